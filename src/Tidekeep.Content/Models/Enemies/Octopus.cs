/*
 * Sculpts the octopus as a Physique for Crawler: a lathed head, two arms and six walking
 * tentacles. The ordinary kind and the boss share one Sculpt, but the boss gets finer meshes,
 * coiled limbs and ornaments. Each is made on first request and then reused.
 */
using static Tidekeep.Content.Features;
using static Tidekeep.Content.Sculpting;
using static Tidekeep.Content.Solids;
using static Tidekeep.Engine.Primitives;

namespace Tidekeep.Content;

/// <summary>A wobbling balloon of a head on curled tentacles.</summary>
internal static class Octopus
{
    /// <summary>
    /// Not tied to the tentacles, whose lowest bend lies at -0.15 with a radius of 0.12; move those
    /// points too when this changes.
    /// </summary>
    private const float Clearance = 0.24f;

    private static Physique Unit => field ??=
        new(Sculpt(Color.Hex(0xAC52F0), Color.Hex(0xFF9BDD), isBoss: false), Size: 1, StrideTime: 0.8f);

    private static Physique Boss => field ??=
        new(Sculpt(Color.Hex(0x7030B8), Color.Hex(0xE0489A), isBoss: true), Size: 2.7f, StrideTime: 1);

    public static Physique Of(bool isBoss) => isBoss ? Boss : Unit;

    private static Anatomy Sculpt(Color skin, Color tips, bool isBoss)
    {
        var (round, limb) = isBoss ? (10, 6) : (6, 3);
        var mantle = Lathe(skin, round, (0.27f, -0.12f), (0.44f, 0.42f), (0.41f, 0.68f), (0.25f, 0.88f), (0, 0.94f));
        // The eyes sit just outside the flat sides of the head. Its radius there is about 0.40,
        // but the middle of a side lies nearer: about 0.35 with six sides and 0.38 with ten, hence
        // the two depths.
        var face = Join(
            Eye(0.27f, isBoss).Turned(pitch: 14).At(0, 0.3f, isBoss ? 0.385f : 0.36f).Turned(yaw: 30).Paired(),
            isBoss ? Regalia(tips) : Nothing);

        var leg = Tube(skin, tips, limb,
            (0.1f, 0, 0, 0.15f), (0.42f, -0.15f, 0, 0.12f), (0.66f, -0.11f, 0, 0.11f), (0.7f, 0.08f, 0, 0));
        var arm = Tube(skin, tips, limb,
            (0, 0, 0, 0.14f), (0.36f, -0.04f, 0, 0.11f), (0.56f, 0.18f, 0, 0.11f), (0.46f, 0.38f, 0, 0));
        if (isBoss)
            (leg, arm) = (Coil(skin, tips, lift: 0), Coil(skin, tips, lift: 0.3f));
        // The head leans back by the 14 degrees that the eyes are pitched down, so they look
        // roughly level.
        return new Anatomy(
            Join(mantle, face).Turned(pitch: -14), Clearance,
            new Limbs(arm.Turned(yaw: -45), new Vector3(0.12f, -0.04f, 0.1f)), AlternateLegs(leg, -18, 24, 68));
    }

    /// <summary>
    /// The lift grows along the limb, from none at the root through a quarter and a half to the
    /// whole, so the root stays put: with 0.3 the tip rises from 0.28 to 0.58.
    /// </summary>
    private static Mesh Coil(Color skin, Color tip, float lift) => Tube(
        skin, tip, 6, (0.05f, 0, 0, 0.15f), (0.36f, -0.12f + lift / 4, 0, 0.12f), (0.6f, -0.1f + lift / 2, 0, 0.1f),
        (0.76f, 0.06f + lift, 0, 0.08f), (0.74f, 0.23f + lift, 0, 0.065f), (0.56f, 0.28f + lift, 0, 0));

    /// <summary>
    /// The two rows of five spots start at 18 and 54 degrees and repeat every 72, so together they
    /// fall on the middles of the head's ten sides. Changing the number of sides would misplace
    /// them.
    /// </summary>
    private static Mesh Regalia(Color spots) => Join(
        Crown.Scaled(0.54f).Turned(pitch: 12).At(0, 0.86f, 0.02f),
        Sphere(spots, 0.08f, 6, 3).Scaled(1, 1, 0.4f).Turned(pitch: -10).At(0, 0.6f, 0.405f).Ringed(5).Turned(yaw: 18),
        Sphere(spots, 0.05f, 6, 3).Scaled(1, 1, 0.4f).Turned(pitch: -38).At(0, 0.76f, 0.335f).Ringed(5).Turned(yaw: 54),
        Sphere(Palette.Night, 0.12f, 6, 3).Scaled(1.3f, 0.6f, 0.5f).At(0, 0.07f, 0.31f),
        Spike(Palette.Ivory, 0.11f).Turned(pitch: 170).At(0.07f, 0.12f, 0.36f).Paired());
}
