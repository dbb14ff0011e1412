/*
 * Builds the bomber and banks it according to how fast its heading changes. Build hands the
 * propellers to the caller, who spins them, and gives the airframe to the component. Every frame
 * the component compares the root's forward direction with that of the frame before and eases the
 * airframe toward the matching roll.
 */
using static Tidekeep.Content.Aviation;
using static Tidekeep.Content.Sculpting;
using static Tidekeep.Engine.Primitives;

namespace Tidekeep.Content;

/// <summary>A tubby twin-engined plane that leans into its turns.</summary>
internal sealed class BomberModel(Shape airframe) : Component
{
    private const float SteepestBank = 40;
    /// <summary>
    /// Degrees of roll for each radian per second of turn, so the steepest bank is reached at 40 /
    /// 25 = 1.6.
    /// </summary>
    private const float BankPerTurnRate = 25;
    private const float Agility = 5;

    /// <summary>
    /// Centre of the engine at positive x. Side places the engine with it and Build the propellers,
    /// and it must stay above Airframe, whose initialiser reads it through Side.
    /// </summary>
    private static readonly Vector3 Nacelle = new(0.98f, 0.14f, 0.3f);
    private static readonly Mesh Airframe = Join(Fuselage(), Side().Paired());
    private static readonly Mesh Propeller = Rotor(3, 0.52f, 0.14f).Turned(pitch: 90);

    private Vector3 lastHeading;
    private float bank;

    public static SceneObject Build(out SceneObject[] rotors)
    {
        // The engine's nose ends 0.7 ahead of its centre, so the propeller turns 0.06 in front of
        // it.
        var hub = Nacelle + Vector3.UnitZ * 0.76f;
        rotors = [new Shape(Propeller).At(hub), new Shape(Propeller).At(hub with { X = -hub.X })];
        var airframe = new Shape(Airframe).With(rotors);
        return new SceneObject("Bomber").With(airframe).With(new BomberModel(airframe));
    }

    protected override void OnFrame()
    {
        // Without time there is no turn rate: 0 / 0 would be NaN, and since bank is blended from
        // its own last value it would stay NaN.
        if (Time.Delta == 0)
            return;

        // For unit vectors the Y of the cross product is the sine of the turn, close to the angle
        // itself over one frame. It is positive for a turn from +z toward +x. On the first frame
        // lastHeading is zero, so the rate is 0 and the plane stays level.
        var turnRate = Vector3.Cross(lastHeading, Object.Forward).Y / Time.Delta;
        lastHeading = Object.Forward;
        bank = float.Lerp(bank, Math.Clamp(-turnRate * BankPerTurnRate, -SteepestBank, SteepestBank), Agility * Time.Delta);
        airframe.LocalRotation = Space.Turn(roll: bank);
    }

    private static Mesh Fuselage() => Join(
        Hull(8, (Palette.Blue, 0.12f, -1.9f), (Palette.Blue, 0.31f, -1.1f), (Palette.Gold, 0.36f, -0.88f), (Palette.Blue, 0.52f, 0),
            (Palette.Blue, 0.52f, 0.95f), (Palette.Gold, 0.42f, 1.32f), (Glass, 0.26f, 1.56f), (Glass, 0, 1.66f)),
        Sphere(Glass, 0.31f, 8, 6).Scaled(1, 1, 1.5f).At(0, 0.42f, 0.66f));

    /// <summary>
    /// Wing, tip and badge are joined before the roll of 4 degrees, so they tilt as one piece.
    /// </summary>
    private static Mesh Side() => Join(
        Join(
            Wing(Palette.Ivory, 0.14f, (0, -0.42f), (1.9f, -0.18f), (1.9f, 0.58f), (0, 0.7f)),
            Wing(Palette.Gold, 0.14f, (1.9f, -0.18f), (2.16f, -0.08f), (2.28f, 0.2f), (2.16f, 0.48f), (1.9f, 0.58f)),
            Roundel.Scaled(0.58f).At(1.55f, 0.07f, 0.2f)).Turned(roll: 4).At(0, 0.14f, 0),
        Hull(8, (Palette.DeepBlue, 0, -0.8f), (Palette.DeepBlue, 0.27f, -0.1f), (Palette.DeepBlue, 0.29f, 0.46f), (Palette.Steel, 0.23f, 0.7f))
            .At(Nacelle),
        Wing(Palette.Ivory, 0.08f, (0, -1.86f), (0.86f, -1.82f), (0.86f, -1.44f), (0, -1.28f)).At(0, 0.12f, 0),
        Fin(Palette.Gold, 0.08f, (-1.86f, -0.1f), (-1.48f, -0.1f), (-1.34f, 0.16f), (-1.58f, 0.62f), (-1.9f, 0.62f)).At(0.88f, 0, 0));
}
