using static Tidekeep.Content.Features;
using static Tidekeep.Content.Sculpting;
using static Tidekeep.Content.Solids;
using static Tidekeep.Engine.Primitives;

namespace Tidekeep.Content;

/// <summary>A wide shell with eyes on stalks, and one claw much too big for it.</summary>
internal static class Crab
{
    private const float Clearance = 0.3f;

    private static Breed Unit => field ??= new(Sculpt(Palette.Coral, Color.Hex(0xFFD9B0), isBoss: false), Size: 1, StrideTime: 0.3f);
    private static Breed Boss => field ??= new(Sculpt(Color.Hex(0xB8322A), Color.Hex(0xF0A070), isBoss: true), Size: 2.7f, StrideTime: 1);

    public static Breed Breed(bool isBoss) => isBoss ? Boss : Unit;

    private static Anatomy Sculpt(Color shell, Color belly, bool isBoss)
    {
        var (round, limb) = isBoss ? (10, 5) : (6, 3);
        var carapace = Banded(round, (belly, 0.22f, -0.12f), (belly, 0.42f, 0.06f), (shell, 0.35f, 0.24f), (shell.Lighter(0.1f), 0, 0.34f));
        var eye = Join(
            Tube(shell, limb, (0, -0.34f, -0.06f, 0.06f), (0, 0, 0, 0.045f)),
            Box(isBoss ? shell : Palette.Ivory, 0.18f, 0.19f, 0.15f, taper: 0.85f),
            Eye(0.2f, isBoss).At(0, 0, 0.08f));
        var body = Join(
            carapace.Turned(yaw: 90).Scaled(1.2f, 1, 0.95f), eye.Turned(pitch: -10, roll: -10).At(0.16f, 0.46f, 0.22f).Paired(), isBoss ? Regalia() : Nothing);

        var claw = Claw(Color.Lerp(shell, Palette.Red, 0.5f), belly, isBoss ? 6 : 4);
        var leg = Tube(shell.Darker(0.15f), limb, (0.24f, -0.04f, 0, 0.06f), (0.58f, 0.04f, 0, 0.07f), (0.72f, -Clearance, 0, 0));
        return new Anatomy(
            body, Clearance, new Limbs(claw.Scaled(1.25f), claw.Scaled(0.9f).Mirrored(), new Vector3(0.36f, 0.04f, 0.12f)),
            AlternateLegs(leg, -4, 22, 48));
    }

    // Two curved fingers that open sideways, so that the pincer shows from above.
    private static Mesh Claw(Color shell, Color tips, int sides) => Join(
        Tube(shell, sides, (-0.04f, 0, -0.08f, 0), (0, 0, 0.12f, 0.11f), (0.11f, 0, 0.32f, 0.17f), (0.01f, 0, 0.64f, 0)),
        Tube(shell, tips, sides - 1, (0.02f, 0, 0.14f, 0.08f), (-0.15f, 0, 0.32f, 0.09f), (-0.11f, 0, 0.54f, 0)))
        .Turned(pitch: -18, yaw: 24);

    private static Mesh Regalia() => Join(
        Crown.Scaled(0.46f).At(0, 0.29f, -0.1f),
        Join([.. new[] { 75f, 115, 158 }.Select(bearing =>
            Spike(Palette.Ivory, 0.22f).Turned(pitch: 50).At(0, 0.18f, 0.33f).Turned(yaw: bearing))]).Scaled(1.2f, 1, 0.95f).Paired(),
        Spike(Palette.Ivory, 0.12f).Turned(pitch: 150).At(0.08f, 0.1f, 0.36f).Paired());
}
