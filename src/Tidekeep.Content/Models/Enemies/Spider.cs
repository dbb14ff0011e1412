/*
 * Builds the spider's meshes for both ranks, each once on first use, and shares them through Of.
 * One leg is sculpted pointing out along +x, then turned about the y axis to make the others. The
 * foremost pair fills the arm slot of the Anatomy and the rest fill the leg slot.
 */
using static Tidekeep.Content.Features;
using static Tidekeep.Content.Sculpting;
using static Tidekeep.Content.Solids;
using static Tidekeep.Engine.Primitives;

namespace Tidekeep.Content;

/// <summary>A fat striped abdomen on high knees. Its front pair of legs serves as arms.</summary>
internal static class Spider
{
    /// <summary>
    /// Serves as both the hip height and the depth of the feet below it, so the tips touch the
    /// ground.
    /// </summary>
    private const float Clearance = 0.34f;

    private static Physique Unit => field ??=
        new(Sculpt(Palette.Plum, Color.Hex(0xF0477E), isBoss: false), Size: 1, StrideTime: 0.32f);

    private static Physique Boss => field ??=
        new(Sculpt(Color.Hex(0x3E1D58), Palette.Red, isBoss: true), Size: 2.7f, StrideTime: 1);

    public static Physique Of(bool isBoss) => isBoss ? Boss : Unit;

    private static Anatomy Sculpt(Color shell, Color stripe, bool isBoss)
    {
        var (round, limb) = isBoss ? (10, 5) : (6, 3);
        var abdomen = Banded(round,
            (shell, 0, 0), (shell, 0.3f, 0.14f), (shell, 0.36f, 0.34f),
            (stripe, 0.33f, 0.48f), (shell, 0.2f, 0.66f), (stripe, 0, 0.76f));
        var head = Join(
            Lathe(shell.Lighter(0.12f), round, (0.16f, -0.16f), (0.27f, -0.04f), (0.22f, 0.18f), (0, 0.27f)),
            Eye(0.18f, isBoss).Turned(pitch: -12).At(0, 0.07f, 0.225f).Turned(yaw: 30).Paired(),
            Tube(Palette.Ivory, limb, (0.1f, -0.05f, 0.2f, 0.06f), (0.05f, -0.24f, 0.33f, 0)).Paired(),
            isBoss ? Crown.Scaled(0.36f).Turned(pitch: 6).At(0, 0.2f, 0) : Nothing);
        // The abdomen is built upright and tipped backwards here, thorns included. Its tip, at
        // 0.76, lands near y = 0.36, z = -0.65.
        var body = Join(Join(abdomen, isBoss ? Thorns() : Nothing).Turned(pitch: -62).At(0, 0, 0.02f), head.At(0, 0.02f, 0.2f));

        var hip = (0.08f, -0.06f, 0, 0.065f);
        var leg = isBoss
            ? Tube(shell, stripe, limb, hip, (0.46f, 0.26f, 0, 0.075f), (0.7f, 0.06f, 0, 0.06f), (0.8f, -Clearance, 0, 0))
            : Tube(shell, shell.Darker(0.3f), limb, hip, (0.46f, 0.22f, 0, 0.095f), (0.72f, -Clearance, 0, 0));
        return new Anatomy(
            body, Clearance, new Limbs(leg.Turned(yaw: -48), new Vector3(0.06f, 0, 0.1f)), AlternateLegs(leg, -18, 12, 44));
    }

    /// <summary>
    /// The bases sit just inside the abdomen, at 0.31 where its radius is about 0.34 and at 0.25
    /// where it is about 0.27. Slimming the abdomen would leave them floating.
    /// </summary>
    private static Mesh Thorns() => Join(
        Spike(Palette.Ivory, 0.2f).Turned(pitch: 95).At(0, 0.26f, 0.31f).Ringed(5),
        Spike(Palette.Ivory, 0.2f).Turned(pitch: 55).At(0, 0.56f, 0.25f).Ringed(5));
}
