namespace Tidekeep.Content;

/// <summary>The lie of the land: a grassy flat, a beach, shallows to wade in, and the sea bed.</summary>
public static class Terrain
{
    public static HeightField Heights { get; } = new(span: 56, resolution: 160, HeightAt);

    private static float HeightAt(float x, float z) => MathF.Sqrt(x * x + z * z) switch
    {
        < 7 => 0,
        < 10.5f and var r => -(r - 7) * 0.22f,
        < 13 => -0.77f,
        var r => Math.Max(-0.77f - (r - 13) * 0.4f, -6),
    };
}
