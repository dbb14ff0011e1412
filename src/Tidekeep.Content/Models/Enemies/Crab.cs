/*
 * Sculpts the crab's meshes and packs them with size and stride time into a Physique, which
 * Crawler animates. One Sculpt serves both the ordinary crab and the boss, with flags choosing
 * colors, roundness, claw and ornaments. Each variant is made when first asked for and then
 * shared, so a crab must not alter its Physique.
 */
using static Tidekeep.Content.Features;
using static Tidekeep.Content.Sculpting;
using static Tidekeep.Content.Solids;
using static Tidekeep.Engine.Primitives;

namespace Tidekeep.Content;

/// <summary>A wide shell with eyes on stalks, and one claw much too big for it.</summary>
internal static class Crab
{
    /// <summary>
    /// Both the body's height and the depth of the leg tips, so the feet just touch the ground
    /// whatever the value.
    /// </summary>
    private const float Clearance = 0.3f;

    private static Physique Unit => field ??=
        new(Sculpt(Palette.Coral, Color.Hex(0xFFD9B0), isBoss: false), Size: 1, StrideTime: 0.3f);

    private static Physique Boss => field ??=
        new(Sculpt(Color.Hex(0xB8322A), Color.Hex(0xF0A070), isBoss: true), Size: 2.5f, StrideTime: 1);

    public static Physique Of(bool isBoss) => isBoss ? Boss : Unit;

    private static Anatomy Sculpt(Color shell, Color belly, bool isBoss)
    {
        // Sides of the round parts and of the limbs. The boss is 2.5 times as large, so its
        // corners would show more.
        var (round, limb) = isBoss ? (10, 5) : (6, 3);
        var carapace = Banded(round,
            (belly, 0.22f, -0.12f), (belly, 0.42f, 0.06f), (shell, 0.35f, 0.24f), (shell.Lighter(0.1f), 0, 0.34f));
        var eye = Join(
            Tube(shell, limb, (0, -0.34f, -0.06f, 0.06f), (0, 0, 0, 0.045f)),
            Box(isBoss ? shell : Palette.Ivory, 0.18f, 0.19f, 0.15f, taper: 0.85f),
            Eye(0.2f, isBoss).At(0, 0, 0.08f));
        // The shell is turned before it is stretched; the other way round, the extra width would
        // run from front to back. It ends up about 0.5 to each side and 0.4 deep.
        var body = Join(
            carapace.Turned(yaw: 90).Scaled(1.2f, 1, 0.95f),
            eye.Turned(pitch: -10, roll: -10).At(0.16f, 0.46f, 0.22f).Paired(),
            isBoss ? Regalia() : Nothing);

        // The same claw serves both arms, at 1.25 on the right and mirrored at 0.9 on the left,
        // which makes the right one about 1.4 times as large.
        var claw = (isBoss ? Crusher(shell, belly) : Pincer(belly)).Turned(pitch: -20, yaw: 24);
        // Three bearings make a set of three legs, the middle one on the other side. With the
        // mirrored set that gives six, and Crawler lifts one set while the other pushes.
        var leg = Tube(shell.Darker(0.15f), limb, (0.24f, -0.04f, 0, 0.06f), (0.58f, 0.04f, 0, 0.07f), (0.72f, -Clearance, 0, 0));
        return new Anatomy(
            body, Clearance, new Limbs(claw.Scaled(1.25f), claw.Scaled(0.9f).Mirrored(), new Vector3(0.36f, 0.04f, 0.12f)),
            AlternateLegs(leg, -4, 22, 48));
    }

    // Two curved fingers that open sideways, so that the pincer shows from above.
    private static Mesh Pincer(Color tips) => Join(
        Tube(Palette.Red, tips, 4, (-0.04f, 0, -0.08f, 0), (0, 0, 0.14f, 0.13f), (0.15f, 0, 0.36f, 0.14f), (0.04f, 0, 0.64f, 0)),
        Tube(Palette.Red, tips, 3, (0.02f, 0, 0.14f, 0.1f), (-0.17f, 0, 0.34f, 0.1f), (-0.12f, 0, 0.57f, 0)));

    private static Mesh Crusher(Color shell, Color tips) => Join(
        Tube(shell.Darker(0.15f), 5, (0, 0, -0.1f, 0.07f), (0, 0, 0.14f, 0.07f)),
        Sphere(shell, 0.18f, 8, 5).Scaled(1.1f, 0.85f, 1).At(0, 0, 0.24f),
        Tube(shell, tips, 6, (0.05f, 0, 0.24f, 0.13f), (0.15f, 0, 0.42f, 0.1f), (0.13f, 0, 0.56f, 0.07f), (0.02f, 0, 0.7f, 0)),
        Tube(shell, tips, 6,
            (-0.06f, 0, 0.26f, 0.1f), (-0.18f, 0, 0.42f, 0.07f), (-0.17f, 0, 0.52f, 0.05f), (-0.09f, 0, 0.63f, 0)),
        Spike(Palette.Ivory, 0.14f).At(0.02f, 0.13f, 0.24f)).Turned(roll: 25);

    /// <summary>
    /// The barbs are stretched by the same factors as the shell, so they stay seated on it; change
    /// both together.
    /// </summary>
    private static Mesh Regalia() => Join(
        Crown.Scaled(0.46f).At(0, 0.29f, -0.1f),
        Join(Barb(75), Barb(115), Barb(158)).Scaled(1.2f, 1, 0.95f).Paired(),
        Spike(Palette.Ivory, 0.12f).Turned(pitch: 150).At(0.08f, 0.1f, 0.36f).Paired());

    /// <summary>
    /// Placed at the front, leaning outward, and then swung about the shell's middle, so bearing
    /// counts degrees from the front: 75 is nearly sideways, 158 nearly at the tail.
    /// </summary>
    private static Mesh Barb(float bearing) =>
        Spike(Palette.Ivory, 0.22f).Turned(pitch: 50).At(0, 0.18f, 0.33f).Turned(yaw: bearing);
}
