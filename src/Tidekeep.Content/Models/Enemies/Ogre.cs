/*
 * Builds the ogre's meshes in an ordinary and a boss version, each once, on the first call of Of
 * that asks for it, and then shared by every ogre of that rank. Sculpt joins the parts into an
 * Anatomy whose joints a Puppet can pose. Body parts are placed relative to the point between the
 * hips, arm parts relative to the shoulder.
 */
using static Tidekeep.Content.Features;
using static Tidekeep.Content.Sculpting;
using static Tidekeep.Content.Solids;
using static Tidekeep.Engine.Primitives;

namespace Tidekeep.Content;

/// <summary>All shoulders and jaw, with a tree trunk for a club.</summary>
internal static class Ogre
{
    /// <summary>
    /// Measured from the shoulder joint. The hand and the club's grip both use it, so they move
    /// together.
    /// </summary>
    private static readonly Vector3 Fist = new(0.16f, -0.72f, 0.02f);

    private static Physique Unit => field ??=
        new(Sculpt(Color.Hex(0xC93A68), Palette.Plum, isBoss: false), Size: 0.9f, StrideTime: 0.95f);

    private static Physique Boss => field ??=
        new(Sculpt(Color.Hex(0x7E1F48), Palette.Night, isBoss: true), Size: 1.8f, StrideTime: 1);

    public static Physique Of(bool isBoss) => isBoss ? Boss : Unit;

    private static Anatomy Sculpt(Color hide, Color cloth, bool isBoss)
    {
        var (round, limb) = isBoss ? (10, 7) : (6, 4);
        var torso = Banded(round, (cloth, 0.47f, -0.14f), (cloth, 0.47f, 0.16f), (hide, 0.64f, 0.8f), (hide, 0.34f, 1.12f));
        // Only the torso is flattened front to back, before the join, so the head keeps its
        // proportions.
        var body = Join(torso.Scaled(1.08f, 1, 0.78f), Head(hide, isBoss).At(0, 1.02f, 0.24f), isBoss ? Regalia() : Mane(cloth));
        var arm = Join(
            Tube(hide, limb, (0, 0.08f, 0, 0.22f), (0.14f, -0.58f, 0, 0.19f)),
            Box(hide.Lighter(0.18f), 0.42f, 0.38f, 0.44f, taper: 0.85f).At(Fist),
            isBoss ? Armour() : Cone(Palette.Iron, 5, 0.37f, 0.28f).Turned(roll: -30).At(0.02f, 0.04f, 0));
        // The leg reaches 0.48 below its joint, which equals HipHeight, so the foot meets the
        // ground at 0. Change both together.
        var leg = Tube(hide.Darker(0.2f), limb, (0, -0.48f, 0.03f, 0.25f), (0, 0, 0, 0.19f));
        return new Anatomy(
            body, HipHeight: 0.48f,
            new Limbs(Join(arm, Club(isBoss).Turned(pitch: -10, yaw: 10).At(Fist)), arm.Mirrored(), new Vector3(0.62f, 0.78f, 0)),
            new Limbs(leg, new Vector3(0.26f, 0, 0)));
    }

    private static Mesh Head(Color hide, bool isBoss) => Join(
        Box(hide.Lighter(0.18f), 0.54f, 0.44f, 0.48f, taper: 0.86f).At(0, 0.2f, 0),
        Box(hide.Darker(0.2f), 0.6f, 0.2f, 0.5f).At(0, -0.01f, 0.08f),
        Eye(0.18f, isBoss).Turned(pitch: -4).At(0.12f, 0.27f, 0.23f).Paired(),
        Cone(Palette.Ivory, 3, 0.075f, 0.22f).Turned(pitch: 12, roll: -16).At(0.22f, 0.07f, 0.28f).Paired(),
        Tube(Palette.Ivory, 3, (0.2f, 0.3f, 0, 0.11f), (0.43f, 0.38f, 0, 0.085f), (0.44f, 0.64f, 0.08f, 0)).Paired(),
        isBoss ? Crown.Scaled(0.56f).At(0, 0.4f, 0) : Nothing);

    private static Mesh Mane(Color color) =>
        Tube(color, 3, (0, 1.5f, 0.4f, 0), (0, 1.28f, -0.08f, 0.3f), (0, 0.62f, -0.56f, 0));

    /// <summary>
    /// The shaft runs along z, but Ringed turns about y. The six spikes are therefore ringed round
    /// an upright axis at y = 0.76, and the last pitch of 90 lays that ring over to z = 0.76.
    /// </summary>
    private static Mesh Club(bool isBoss) => Join(
        Tube(Palette.DarkWood, Palette.Wood, isBoss ? 7 : 5, (0, 0, -0.4f, 0), (0, 0, 0.86f, 0.22f), (0, 0, 1, 0.13f)),
        isBoss ? Spike(Palette.Steel, 0.22f).Turned(pitch: 90).At(0, 0.76f, 0.17f).Ringed(6).Turned(pitch: 90) : Nothing);

    /// <summary>
    /// The belt repeats the torso's scaling, so its radius of 0.51 stays just outside the waist's
    /// 0.47 all round.
    /// </summary>
    private static Mesh Regalia() => Join(
        Prism(Palette.Gold, 10, 0.51f, 0.12f).Scaled(1.08f, 1, 0.78f).At(0, 0.1f, 0),
        Sphere(Palette.Ivory, 0.14f, 6, 4).At(0, 0.16f, 0.39f),
        Spike(Palette.Ivory, 0.42f).Turned(pitch: -35).At(0, 1.02f, -0.26f),
        Spike(Palette.Ivory, 0.38f).Turned(pitch: -70).At(0, 0.78f, -0.45f),
        Spike(Palette.Ivory, 0.3f).Turned(pitch: -90).At(0, 0.48f, -0.4f));

    private static Mesh Armour() => Join(
        Join(
            Banded(8,
                (Palette.Gold, 0.34f, 0), (Palette.Gold, 0.34f, 0.06f), (Palette.Iron, 0.26f, 0.22f), (Palette.Iron, 0, 0.3f)),
            Spike(Palette.Ivory, 0.34f).At(0, 0.24f, 0)).Turned(roll: -32).At(0, 0.04f, 0),
        Prism(Palette.Gold, 7, 0.25f, 0.16f).At(0.14f, -0.54f, 0));
}
