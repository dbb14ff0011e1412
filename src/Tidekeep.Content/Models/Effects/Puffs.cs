namespace Tidekeep.Content;

/// <summary>The stuff that effects are mixed from. It shrinks away where it can, since see-through pixels cost more.</summary>
internal static class Puffs
{
    private static readonly Mesh Ball = Primitives.Sphere(Color.White, 1, sides: 7, bands: 4);
    private static readonly Mesh Shard = Primitives.Sphere(Color.White, 1, sides: 3, bands: 2).Turned(pitch: 90);
    private static readonly Mesh Needle = Shard.Scaled(0.45f, 0.45f, 1.4f);

    public static ParticleStyle SeaMist { get; } = Cloud(Color.White, glow: 0.92f) with
    {
        Count = 7,
        Size = 0.95f,
        Speed = 1.4f,
        Lifetime = 1.9f,
        Spread = (65, 90),
        StartRadius = 0.7f,
        Drag = 1,
        Spin = 0,
        Growth = static life => 0.5f + 0.7f * Ease.OutCubic(life),
        Fade = static life => 0.5f * Math.Min(life * 6, 1) * (1 - life),
    };

    /// <summary>Balls that billow out and dwindle.</summary>
    public static ParticleStyle Cloud(Color color, float glow = 0.8f) => new(Ball)
    {
        Material = Painted(color, glow),
        Variation = 0.4f,
        Spread = (0, 90),
        Drag = 4,
        Spin = 70,
        Growth = static life => Math.Min(0.4f + life * 5, 1) * (1 - life * life),
    };

    public static ParticleStyle Sparks(Color color) => new(Needle)
    {
        Material = Painted(color, glow: 1),
        Variation = 0.45f,
        Spread = (10, 85),
        Drag = 3,
        Growth = static life => 1 - life * life,
    };

    /// <summary>Bits that are thrown up and fall back.</summary>
    public static ParticleStyle Debris(Color color) => new(Shard)
    {
        Material = Painted(color, glow: 0.3f),
        Variation = 0.45f,
        Spread = (10, 50),
        Lifetime = 1.1f,
        Gravity = 20,
        Spin = 500,
        Growth = static life => Math.Min(4 * (1 - life), 1),
    };

    /// <summary>Points upward, and plays by itself unless it is meant to be played again and again.</summary>
    public static ParticleSystem Emitter(ParticleStyle style, bool playsOnStart = true, ParticleSystem? companion = null) =>
        new SceneObject("Particles") { LocalRotation = Space.Turn(pitch: -90) }
            .Add(new ParticleSystem(style) { PlaysOnStart = playsOnStart, Companion = companion });

    private static Material Painted(Color color, float glow) => new() { Tint = color, Glow = glow, CastsShadow = false };
}
