namespace Tidekeep.Game;

public sealed partial class NpcManager
{
    private readonly Crowd crowd = new();
    private long? crowdFrame;

    /// <summary>The rising distances from its target up to which a walking unit belongs to layers 0 to 3.</summary>
    public float[] priorityLayerThresolds { get; init; } = new float[4];

    /// <summary>The living units and bosses in five priority layers: 0 nearest the tower, 4 the new arrivals.</summary>
    public HashSet<NpcController>[] SpawnedNpcs { get; } = [[], [], [], [], []];

    /// <summary>Every boat since the last reset, those that are gone included.</summary>
    public List<NpcController> SpawnedBoats { get; } = [];

    /// <summary>The active enemies of some layers, layer by layer.</summary>
    public EnemyWalk Enemies(Range layers) => new(SpawnedNpcs, layers);

    public void RemoveNpcFromHash(NpcController npc)
    {
        foreach (var layer in SpawnedNpcs)
            layer.Remove(npc);
        NoteChangeOfMembers();
    }

    public Vector3 GetSeparationForce(NpcController? npc)
    {
        if (npc is not { IsActive: true })
            return Vector3.Zero;

        // Within a frame the crowd changes only by a landing, a death or a walker's step, and each of those reports itself.
        if (crowdFrame != Time.Frame)
            crowd.Gather(Enemies(..));
        crowdFrame = Time.Frame;
        return crowd.PushOn(npc);
    }

    /// <summary>Hits everyone in the area, each with a critical roll of their own. Layer 0, at the wall, is safe.</summary>
    public void AreaDamage(Vector3 impactPosition, float damage, float damageArea, float CriticalChance, float CriticalFactor)
    {
        // Gathered first, because a death changes the layers.
        List<NpcController> victims = [];
        foreach (var npc in Enemies(1..))
        {
            if (npc.Position.DistanceTo(impactPosition) <= damageArea)
                victims.Add(npc);
        }

        foreach (var npc in victims)
            npc.TakeDamage(Critical.Roll(Random, damage, CriticalChance, CriticalFactor));
    }

    public void LogPriorityLayer() =>
        Log.Info(string.Join(" || ", SpawnedNpcs.Select((layer, index) => $"layer_{index} : {layer.Count}")));

    internal void NoteStep(NpcController walker) => crowd.Update(walker);

    internal void NoteChangeOfMembers() => crowdFrame = null;

    private void DestroyEnemies()
    {
        foreach (var npc in SpawnedBoats.Concat(SpawnedNpcs.SelectMany(layer => layer)))
        {
            // Destruction waits for the end of the frame. Until then a walker would file itself again, and a boat could land.
            npc.Object.SetActive(false);
            npc.Object.Destroy();
        }

        SpawnedBoats.Clear();
        foreach (var layer in SpawnedNpcs)
            layer.Clear();
    }
}
