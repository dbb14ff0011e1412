/*
 * Models the archer as a trunk with two separate arms and animates him in code. The meshes are
 * static and shared, while Build makes new shapes for each archer and lets the animation functions
 * capture them. Both states, Watch and Loose, reduce their phase to three numbers and leave the
 * actual turning to Pose.
 */
using static Tidekeep.Content.Sculpting;
using static Tidekeep.Content.Solids;

namespace Tidekeep.Content;

/// <summary>A little bowman under a feathered cap.</summary>
internal static class ArcherModel
{
    /// <summary>
    /// Holds what never moves against the trunk, cap and quiver included; the arms stay out because
    /// Pose turns them.
    /// </summary>
    private static readonly Mesh Body = Join(
        Banded(6, (Palette.Blue, 0.21f, 0.12f), (Palette.Blue, 0.13f, 0.44f), (Palette.Skin, 0.2f, 0.44f), (Palette.Skin, 0.2f, 0.68f)),
        Tube(Palette.DarkWood, 3, (0.08f, 0, 0.02f, 0.09f), (0.08f, 0.14f, 0, 0.06f)).Paired(),
        Tube(Palette.DeepBlue, 4, (0, 0.38f, -0.08f, 0.23f), (0, 0.62f, -0.07f, 0.22f)),
        Patch(Palette.Night, (-0.028f, 0), (0.028f, 0), (0.028f, 0.085f), (-0.028f, 0.085f)).At(-0.01f, 0.51f, 0.178f).Turned(yaw: 30).Paired(),
        Join(
            Banded(6, (Palette.Gold, 0.245f, 0), (Palette.Gold, 0.225f, 0.055f), (Palette.Blue, 0, 0.32f)),
            Tube(Palette.Ivory, 3, (0.13f, 0.06f, 0, 0), (0.19f, 0.24f, -0.06f, 0.06f), (0.19f, 0.34f, -0.2f, 0)))
            .Turned(pitch: -16).At(0, 0.63f, -0.01f),
        Tube(Palette.DarkWood, Palette.Ivory, 3, (-0.08f, 0.14f, -0.2f, 0.06f), (0.08f, 0.42f, -0.23f, 0.08f), (0.14f, 0.54f, -0.26f, 0.08f)));

    // Canted, so that its curve shows from the front and from above.
    private static readonly Mesh Bow = Join(
        Tube(Palette.Gold, 3, (0, -0.36f, -0.14f, 0.015f), (0, -0.18f, 0, 0.045f), (0, 0.18f, 0, 0.045f), (0, 0.36f, -0.14f, 0.015f)),
        Tube(Palette.Ivory, 3, (0, -0.35f, -0.14f, 0.013f), (0, 0.35f, -0.14f, 0.013f))).Turned(roll: 42);

    /// <summary>
    /// The bow is joined to the hand, which ends at (0.08, 0, 0.3), so it follows the arm without
    /// an object of its own. It must be declared after Bow, which would still be null otherwise.
    /// </summary>
    private static readonly Mesh BowArm = Join(Arm(0.08f, 0.3f), Bow.At(0.08f, -0.02f, 0.32f));
    private static readonly Mesh StringArm = Arm(-0.14f, 0.2f);

    public static Figure Build()
    {
        var (bowArm, stringArm) = (new Shape(BowArm).At(-0.14f, 0.36f, 0.03f), new Shape(StringArm).At(0.16f, 0.35f, 0.02f));
        var body = new Shape(Body).With(bowArm, stringArm);
        var root = new SceneObject("Archer").With(body);
        return new Figure(root, root.Add(new Animator(new("Idle", 2.6f, Watch), new("Attack", 0.35f, Loose, AnimationEnd.Return))));

        // Keeps aim at 0, the value at which Loose ends, so the arms don't jump when the archer
        // goes back to watching.
        void Watch(float phase) => Pose(aim: 0, kick: 0.12f * phase.Wave(2), glance: 14 * phase.Wave());

        // The arrow is already on its way, so this is the follow-through.
        void Loose(float phase) => Pose(aim: 1 - Ease.InQuad(phase), kick: phase.Swell(-0.1f, 0.2f, 1), glance: 0);

        // Sets every rotation and scale that the states use, so nothing is left over from the
        // state before. At aim 1 the bow arm is pitched 14 - 36 = -22 degrees and at aim 0 it
        // hangs at 14; halfway through Loose, aim is 1 - 0.25 = 0.75 and the pitch -13.
        void Pose(float aim, float kick, float glance)
        {
            body.LocalRotation = Space.Turn(pitch: -14 * kick, yaw: glance + 16 * aim);
            body.LocalScale = new Vector3(1, 1 + 0.12f * kick, 1);
            bowArm.LocalRotation = Space.Turn(pitch: 14 - 36 * aim, yaw: -12 * aim);
            stringArm.LocalRotation = Space.Turn(pitch: 10 - 40 * aim, yaw: 110 * kick);
        }
    }

    /// <summary>
    /// Runs from the shoulder at the origin to the hand at (x, 0, z), so that a rotation of the
    /// shape swings it about the shoulder.
    /// </summary>
    private static Mesh Arm(float x, float z) => Tube(Palette.Skin, 3, (0, 0, -0.02f, 0.05f), (x, 0, z, 0.06f));
}
