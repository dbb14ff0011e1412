using static Tidekeep.Content.Sculpting;
using static Tidekeep.Content.Solids;
using static Tidekeep.Engine.Primitives;

namespace Tidekeep.Content;

/// <summary>The parts that enemies of different kinds have in common.</summary>
internal static class Features
{
    private static readonly (float, float)[] Scowl = [(-0.5f, 0.1f), (-0.36f, -0.42f), (0.36f, -0.46f), (0.54f, 0), (0.42f, 0.52f)];

    /// <summary>One unit across, standing on the origin.</summary>
    public static Mesh Crown => field ??= Join(
        Banded(10, (Palette.Gold, 0.46f, 0), (Palette.Gold, 0.5f, 0.26f), (Palette.Crimson, 0.38f, 0.26f), (Palette.Crimson, 0, 0.44f)),
        Join(
            Slab(Palette.Gold, 0.09f, (-0.27f, 0), (0.27f, 0), (0, 0.44f)).Turned(pitch: 14).At(0, 0.24f, 0.41f),
            Sphere(Palette.Gold.Lighter(0.4f), 0.08f, 5, 3).At(0, 0.68f, 0.52f),
            Sphere(Palette.Purple, 0.09f, 4, 2).At(0, 0.2f, 0.48f)).Ringed(5));

    /// <summary>An angry right eye that looks along +z. A boss's burns under a heavy brow.</summary>
    public static Mesh Eye(float size, bool isBoss) => (isBoss
        ? Join(
            Slab(Palette.Gold.Lighter(0.45f), 0.2f, Scowl),
            Patch(Palette.Night, (-0.16f, -0.1f), (-0.04f, -0.42f), (0.08f, -0.1f), (-0.04f, 0.3f)).At(0, 0, 0.12f),
            Box(Palette.Night, 1.25f, 0.24f, 0.4f).Turned(roll: 25).At(0, 0.4f, 0.04f))
        : Join(
            Patch(Palette.Ivory, Scowl),
            Patch(Palette.Night, (-0.32f, -0.3f), (0.14f, -0.3f), (0.14f, 0.36f), (-0.32f, 0.17f)).At(0, 0, 0.06f))).Scaled(size);

    /// <summary>Stands on the origin.</summary>
    public static Mesh Spike(Color color, float length) => Cone(color, 4, length * 0.36f, length);

    /// <summary>Every other leg of a crawler, from one leg that points along +x. Its mirror image is the rest.</summary>
    /// <param name="bearings">Degrees toward the tail, one for each pair of legs.</param>
    public static Limbs AlternateLegs(Mesh leg, params float[] bearings) =>
        new(Join([.. bearings.Select((bearing, i) => i % 2 == 0 ? leg.Turned(yaw: bearing) : leg.Turned(yaw: bearing).Mirrored())]));
}
