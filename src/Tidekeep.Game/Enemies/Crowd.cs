namespace Tidekeep.Game;

/// <summary>
/// The registered enemies' positions, packed for the separation push. Odd for speed's sake: every walker looks at every
/// other enemy in every frame, and in flat arrays the processor can compare many of them at once.
/// </summary>
internal sealed class Crowd
{
    private const float Radius = 2;
    private const float Strength = 1.2f;
    private const float Touching = 1e-5f;

    private readonly Dictionary<NpcController, int> places = [];
    private float[] xs = [], ys = [], zs = [];

    public void Gather(EnemyWalk enemies)
    {
        places.Clear();
        foreach (var npc in enemies)
            places.Add(npc, places.Count);

        // The last vector's spare lanes lie infinitely far away.
        var length = places.Count + Vector<float>.Count;
        if (xs.Length < length)
            (xs, ys, zs) = (new float[2 * length], new float[2 * length], new float[2 * length]);
        xs.AsSpan(places.Count..length).Fill(float.PositiveInfinity);
        foreach (var (npc, place) in places)
            Store(npc, place);
    }

    /// <summary>Takes note that one enemy has moved since the crowd was gathered.</summary>
    public void Update(NpcController npc)
    {
        if (places.TryGetValue(npc, out var place))
            Store(npc, place);
    }

    /// <summary>The mean push away from the neighbours, each the stronger the nearer it stands.</summary>
    public Vector3 PushOn(NpcController npc)
    {
        Update(npc);
        var (x, y, z) = (new Vector<float>(npc.Position.X), new Vector<float>(npc.Position.Y), new Vector<float>(npc.Position.Z));
        var (pushX, pushY, pushZ, found) = (Vector<float>.Zero, Vector<float>.Zero, Vector<float>.Zero, Vector<int>.Zero);
        for (var i = 0; i < places.Count; i += Vector<float>.Count)
        {
            var (awayX, awayY, awayZ) =
                (x - new Vector<float>(xs, i), y - new Vector<float>(ys, i), z - new Vector<float>(zs, i));
            var squared = awayX * awayX + awayY * awayY + awayZ * awayZ;
            var isNear = Vector.LessThan(squared, new Vector<float>(Radius * Radius));
            var pushes = isNear & Vector.GreaterThan(squared, new Vector<float>(Touching * Touching));
            var weight = Vector<float>.One / squared;
            pushX += Vector.ConditionalSelect(pushes, awayX * weight, Vector<float>.Zero);
            pushY += Vector.ConditionalSelect(pushes, awayY * weight, Vector<float>.Zero);
            pushZ += Vector.ConditionalSelect(pushes, awayZ * weight, Vector<float>.Zero);
            found += isNear & Vector<int>.One;
        }

        var neighbours = Vector.Sum(found) - (places.ContainsKey(npc) ? 1 : 0);
        return neighbours == 0
            ? Vector3.Zero
            : new Vector3(Vector.Sum(pushX), Vector.Sum(pushY), Vector.Sum(pushZ)) / neighbours * Strength;
    }

    private void Store(NpcController npc, int place) =>
        (xs[place], ys[place], zs[place]) = (npc.Position.X, npc.Position.Y, npc.Position.Z);
}
