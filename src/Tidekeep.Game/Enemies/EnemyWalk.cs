namespace Tidekeep.Game;

/// <summary>
/// Walks priority layers in order, passing over enemies that are gone. A struct, since every weapon does so every frame.
/// </summary>
public struct EnemyWalk
{
    private readonly HashSet<NpcController>[] layers;
    private readonly int end;
    private int layer;
    private HashSet<NpcController>.Enumerator members;

    internal EnemyWalk(HashSet<NpcController>[] layers, Range range)
    {
        this.layers = layers;
        (layer, end) = (range.Start.GetOffset(layers.Length), range.End.GetOffset(layers.Length));
        members = layers[layer].GetEnumerator();
    }

    public NpcController Current => members.Current;

    public readonly EnemyWalk GetEnumerator() => this;

    public bool MoveNext()
    {
        while (true)
        {
            while (members.MoveNext())
            {
                if (members.Current.IsActive)
                    return true;
            }

            if (++layer >= end)
                return false;
            members = layers[layer].GetEnumerator();
        }
    }
}
