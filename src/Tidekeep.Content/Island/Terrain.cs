namespace Tidekeep.Content;

/// <summary>The lie of the land: a grassy flat, a beach, shallows to wade in, and the sea bed with its islets.</summary>
public static class Terrain
{
    /// <summary>The height at which the turf's edge meets the sand.</summary>
    internal const float BeachTop = -0.14f;

    internal const float TurfEdgeWidth = 0.16f;

    private const float WadingDepth = 0.28f;
    private const float BeachFootWidth = 1.3f;
    private const float SeaBed = -6;
    private const float ShelfSlope = 0.5f;
    private const float IsletSlope = 0.36f;

    /// <summary>Far enough out to be clear of the boats.</summary>
    internal static readonly Islet[] Islets =
    [
        new(Bearing: 43, Distance: 28, Radius: 2.9f), new(66, 26.5f, 0.7f), new(113, 27, 0.9f), new(141, 27.5f, 2.2f),
        new(153, 25, 0.6f), new(188, 25, 1), new(226, 28, 2.6f), new(262, 25.5f, 0.8f), new(312, 28, 2.3f),
        new(346, 25, 0.7f), new(24, 25, 0.8f),
    ];

    public static HeightField Heights { get; } = new(span: 68, resolution: 170, HeightAt);

    /// <summary>How far from the middle the grass ends, at a bearing in degrees.</summary>
    internal static float GrassLine(float bearing) =>
        ShoreLine(bearing) - 2.15f + Wave(bearing, 4, 70, 0.4f) + Wave(bearing, 9, 10, 0.2f);

    internal static float ShoreLine(float bearing) =>
        9.05f + Wave(bearing, 3, 200, 0.27f) + Wave(bearing, 5, 40, 0.19f) + Wave(bearing, 8, 110, 0.08f);

    /// <summary>The point of the ground straight above or below another.</summary>
    internal static Vector3 OnGround(Vector3 point) => point with { Y = Heights.At(point.X, point.Z) };

    private static float ShelfLine(float bearing) => 13.1f + Wave(bearing, 3, 170, 0.35f) + Wave(bearing, 7, 0, 0.25f);

    private static float Wave(float bearing, int crests, float phase, float height) =>
        height * MathF.Sin(float.DegreesToRadians(bearing * crests + phase));

    private static float HeightAt(float x, float z)
    {
        var point = new Vector3(x, 0, z);
        var height = Math.Max(MainIsland(float.RadiansToDegrees(MathF.Atan2(z, x)), point.Length()), SeaBed);
        foreach (var islet in Islets)
        {
            var offshore = point.DistanceTo(islet.Centre) - islet.Radius;
            height = Math.Max(height, Site.WaterLevel - offshore * IsletSlope * Math.Max(offshore, 1));
        }

        return height;
    }

    private static float MainIsland(float bearing, float radius)
    {
        var shore = ShoreLine(bearing);
        if (radius > shore)
        {
            var wading = WadingDepth * Ramp(radius, shore, shore + BeachFootWidth);
            return Site.WaterLevel - wading - ShelfSlope * Math.Max(radius - ShelfLine(bearing), 0);
        }

        var grass = GrassLine(bearing);
        var beach = grass + TurfEdgeWidth;
        return BeachTop * Ramp(radius, grass, beach) + (Site.WaterLevel - BeachTop) * Ramp(radius, beach, shore);
    }

    private static float Ramp(float value, float from, float to) => Space.Clamp01((value - from) / (to - from));
}

/// <summary>A bank of sand or a reef out at sea. Its radius is that of its waterline.</summary>
internal sealed record Islet(float Bearing, float Distance, float Radius)
{
    public Vector3 Centre { get; } = Space.OnCircle(Bearing, Distance);
}
