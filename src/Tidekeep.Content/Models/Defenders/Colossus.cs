/*
 * Sculpts the giant's body parts and offers them as one Anatomy, which ColossusPuppet passes to
 * its base class to be posed. Torso, helmet and cape form a single rigid mesh; arm and leg are
 * separate, and each is modelled around its own joint so that it can swing there.
 */
using static Tidekeep.Content.Sculpting;
using static Tidekeep.Content.Solids;
using static Tidekeep.Engine.Primitives;

namespace Tidekeep.Content;

/// <summary>The tower's giant: a barrel-chested knight whose gauntlets are his weapons.</summary>
internal static class Colossus
{
    /// <summary>
    /// Must stay above Anatomy, whose initialiser reads this colour through Torso and Helmet.
    /// </summary>
    private static readonly Color Gaze = Color.Hex(0x9BFBFF);

    /// <summary>
    /// HipHeight has to match the leg: the boot's centre lies at -0.47 and half its thickness is
    /// 0.09, so the sole is 0.56 below the hip and rests on the ground.
    /// </summary>
    public static Anatomy Anatomy { get; } = new(
        Join(Torso(), Helmet().At(0, 1.02f, 0.08f), Cape()), HipHeight: 0.56f,
        new Limbs(Arm(), new Vector3(0.66f, 0.84f, 0)), new Limbs(Leg(), new Vector3(0.26f, 0, 0)));

    /// <summary>
    /// Two rings at the same height, as at 0.12, make a hard step in colour and width, here the
    /// edge of the belt. The chest gem is tipped by 96 degrees: 90 would point it straight ahead,
    /// and the rest turns it slightly down.
    /// </summary>
    private static Mesh Torso() => Join(
        Banded(8, (Palette.DeepBlue, 0.52f, -0.14f), (Palette.DeepBlue, 0.44f, 0.12f), (Palette.Gold, 0.47f, 0.12f), (Palette.Gold, 0.48f, 0.25f),
            (Palette.Blue, 0.68f, 0.72f), (Palette.Blue, 0.6f, 0.98f), (Palette.Gold, 0.38f, 1.08f)).Scaled(1, 1, 0.8f),
        Banded(4, (Palette.Gold, 0.22f, 0), (Palette.Gold, 0.16f, 0.09f), (Gaze, 0, 0.15f)).Turned(yaw: 45).Turned(pitch: 96).At(0, 0.66f, 0.45f));

    /// <summary>
    /// The front of the dark visor is at 0.25 + 0.1 = 0.35, so the eyes at 0.355 lie just before it
    /// and are not swallowed.
    /// </summary>
    private static Mesh Helmet() => Join(
        Banded(8, (Palette.Steel, 0.33f, 0), (Palette.Steel, 0.37f, 0.42f), (Palette.Gold, 0.385f, 0.42f), (Palette.Gold, 0.37f, 0.49f),
            (Palette.Steel, 0.26f, 0.63f), (Palette.Steel, 0, 0.7f)),
        Box(Palette.Night, 0.48f, 0.2f, 0.2f).At(0, 0.29f, 0.25f),
        Dot(Gaze, 8, 0.068f).At(0.12f, 0.29f, 0.355f).Paired(),
        Box(Palette.Gold, 0.07f, 0.36f, 0.06f).At(0, 0.28f, 0.35f),
        Tube(Palette.Blue, 5, (0, 0.6f, 0.12f, 0.06f), (0, 0.82f, 0, 0.15f), (0, 0.82f, -0.28f, 0.17f), (0, 0.58f, -0.5f, 0.11f),
            (0, 0.34f, -0.5f, 0)));

    /// <summary>
    /// The emblem is thicker than the cloth, 0.1 against 0.07, so it shows through the surface. The
    /// pitch swings the hem backward, away from the legs.
    /// </summary>
    private static Mesh Cape() => Join(
        Slab(Palette.DeepBlue, 0.07f, (-0.36f, 0), (-0.48f, -0.9f), (0, -1.14f), (0.48f, -0.9f), (0.36f, 0)),
        Slab(Palette.Gold, 0.1f, (0, -0.28f), (-0.2f, -0.56f), (0, -0.84f), (0.2f, -0.56f))).Turned(pitch: 10).At(0, 1, -0.48f);

    private static Mesh Arm() => Join(
        Banded(8, (Palette.Gold, 0.36f, 0), (Palette.Gold, 0.36f, 0.08f), (Palette.Blue, 0.28f, 0.24f), (Palette.Blue, 0, 0.33f))
            .Turned(roll: -28).At(0.03f, -0.02f, 0),
        Tube(Palette.Iron, 6, (0.04f, 0, 0, 0.17f), (0.16f, -0.44f, 0, 0.16f)),
        Banded(8, (Palette.Steel, 0.22f, -0.52f), (Palette.Steel, 0.32f, -0.42f), (Palette.Steel, 0.31f, -0.2f), (Palette.Blue, 0.24f, -0.1f),
            (Palette.Gold, 0.29f, -0.08f), (Palette.Gold, 0.29f, 0.03f)).At(0.18f, -0.42f, 0.02f));

    private static Mesh Leg() => Join(
        Banded(6, (Palette.Steel, 0.2f, -0.42f), (Palette.Steel, 0.22f, -0.22f), (Palette.Iron, 0.16f, 0.05f)),
        Box(Palette.Gold, 0.4f, 0.18f, 0.56f, taper: 0.8f).At(0, -0.47f, 0.06f));
}
