/*
 * Builds a tank from two static meshes, a chassis and a turret riding on it, and the dashed line
 * that marks its path. The root object keeps to the course it is given, while the looping
 * animation sets the chassis onto the ground or the water at the root's place. The turret is a
 * child of the chassis, so it follows every tilt and adds its own turn.
 */
using static Tidekeep.Content.Aviation;
using static Tidekeep.Content.Sculpting;
using static Tidekeep.Content.Solids;
using static Tidekeep.Engine.Primitives;

namespace Tidekeep.Content;

/// <summary>A toy tank that is as much at home afloat as ashore.</summary>
internal static class TankModel
{
    /// <summary>
    /// Depth of the tracks' underside below the water when afloat.
    /// </summary>
    private const float Draught = 0.25f;
    private const int Dashes = 9;

    // The path is laid a unit above the ground.
    private const float PathDrop = -0.8f;

    private static readonly Material Faint = new() { Tint = Color.White.Faded(0.45f), Glow = 1 };

    private static readonly Mesh Chassis = Join(
        Fin(Palette.Blue, 0.74f, (-0.6f, 0.14f), (0.5f, 0.14f), (0.8f, 0.4f), (0.42f, 0.58f), (-0.56f, 0.58f), (-0.7f, 0.42f)),
        Join(
            Fin(Palette.Iron, 0.26f, (-0.52f, 0), (0.52f, 0), (0.72f, 0.2f), (0.62f, 0.38f), (-0.62f, 0.38f), (-0.72f, 0.2f)),
            Box(Palette.Gold, 0.32f, 0.07f, 1.26f).At(0, 0.42f, 0),
            Wheel(-0.42f), Wheel(0), Wheel(0.42f)).At(0.44f, 0, 0).Paired(),
        Sphere(Palette.Ivory, 0.08f, 6, 3).At(0.22f, 0.5f, 0.64f).Paired(),
        Tube(Palette.Steel, 5, (0.24f, 0.5f, -0.58f, 0.06f), (0.24f, 0.82f, -0.6f, 0.06f), (0.24f, 0.88f, -0.74f, 0.07f)));

    /// <summary>
    /// The barrel is pitched before it is moved, so it tilts about its own root: the muzzle, 0.9
    /// out, ends up about 0.13 higher.
    /// </summary>
    private static readonly Mesh Turret = Join(
        Banded(8, (Palette.DeepBlue, 0.36f, 0), (Palette.DeepBlue, 0.41f, 0.08f), (Palette.Blue, 0.36f, 0.3f), (Palette.Blue, 0.22f, 0.38f)),
        Roundel.Scaled(0.4f, 1.2f, 0.4f).At(0, 0.38f, 0),
        Hull(6, (Palette.Steel, 0.1f, 0.3f), (Palette.Steel, 0.09f, 0.72f), (Palette.Gold, 0.14f, 0.74f), (Palette.Gold, 0.14f, 0.9f),
            (Palette.Night, 0.09f, 0.9f)).Turned(pitch: -8).At(0, 0.14f, 0),
        Prism(Palette.Iron, 3, 0.025f, 0.62f).At(-0.22f, 0.26f, -0.18f),
        Fin(Palette.Gold, 0.03f, (-0.54f, 0.77f), (-0.18f, 0.66f), (-0.18f, 0.88f)).At(-0.22f, 0, 0));

    /// <summary>
    /// Each dash fills 0.4 to 1 of its own unit along z, and nine of them are then squeezed into a
    /// length of one: the last ends at exactly 1. The pitch lays them flat, facing up.
    /// </summary>
    private static readonly Mesh Dashed = Join([.. Enumerable.Range(0, Dashes).Select(dash =>
        Patch(Palette.Blue, (-0.07f, -0.6f), (0.07f, -0.6f), (0.07f, 0), (-0.07f, 0))
            .Turned(pitch: -90).At(0, PathDrop, dash + 0.4f))]).Scaled(1, 1, 1f / Dashes);

    public static SceneObject Build()
    {
        var turret = new Shape(Turret).At(0, 0.57f, -0.06f);
        var chassis = new Shape(Chassis).With(turret);
        var root = new SceneObject("Tank").With(chassis);
        return root.With(new Animator(new AnimationState("Rumble", 4, phase =>
        {
            // It is driven in straight lines, which cut through the beach's slope.
            var place = root.Position;
            // The higher of the two wins, so the tank begins to float where the ground falls more
            // than Draught below the water. Only the chassis is lifted; root keeps its own height.
            chassis.Position = place with { Y = Math.Max(Terrain.Heights.At(place.X, place.Z), Site.WaterLevel - Draught) };
            // Whole numbers of waves end where they began, so the loop closes without a jerk.
            chassis.LocalRotation = Space.Turn(pitch: 1.2f * phase.Wave(11), roll: phase.Wave(7));
            turret.LocalRotation = Space.Turn(yaw: 22 * phase.Wave());
        })));
    }

    public static Line Path() => new(Dashed, Faint);

    /// <summary>
    /// Turned so that its axis points outward; 0.13 is half the track's width of 0.26, which puts
    /// the flat back on the track's side.
    /// </summary>
    private static Mesh Wheel(float z) =>
        Banded(8, (Palette.Steel, 0.15f, 0), (Palette.Steel, 0.06f, 0.04f), (Palette.Gold, 0, 0.06f)).Turned(roll: -90).At(0.13f, 0.19f, z);
}
