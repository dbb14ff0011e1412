using static Tidekeep.Content.Sculpting;
using static Tidekeep.Content.Solids;

namespace Tidekeep.Content;

/// <summary>A little bowman under a pointed cap.</summary>
internal static class ArcherModel
{
    private static readonly Mesh Body = Join(Boot().Paired(), Tunic(), Quiver(), Head().At(0, 0.44f, 0));

    // Canted, so that its curve shows from the front and from above.
    private static readonly Mesh Bow = Join(
        Tube(Palette.Gold, 3, (0, -0.36f, -0.14f, 0.02f), (0, -0.18f, 0, 0.05f), (0, 0.18f, 0, 0.05f), (0, 0.36f, -0.14f, 0.02f)),
        Tube(Palette.Ivory, 3, (0, -0.35f, -0.14f, 0.013f), (0, 0.35f, -0.14f, 0.013f))).Turned(roll: 32);

    private static readonly Mesh BowArm = Join(Arm(0.08f, 0.3f), Bow.At(0.08f, -0.02f, 0.32f));
    private static readonly Mesh StringArm = Arm(-0.14f, 0.2f);

    public static Figure Build()
    {
        var (bowArm, stringArm) = (new Shape(BowArm).At(-0.14f, 0.36f, 0.03f), new Shape(StringArm).At(0.16f, 0.35f, 0.02f));
        var body = new Shape(Body).With(bowArm, stringArm);
        var root = new SceneObject("Archer").With(body);
        var animator = new Animator(new("Idle", 2.6f, Watch), new("Attack", 0.35f, Loose, AnimationEnd.Return));
        return new Figure(root, root.Add(animator));

        void Watch(float phase) => Pose(aim: 0, kick: 0.12f * phase.Wave(2), glance: 14 * phase.Wave());

        // The arrow is already on its way, so this is the follow-through.
        void Loose(float phase) => Pose(aim: 1 - Ease.InQuad(phase), kick: phase.Swell(-0.1f, 0.2f, 1), glance: 0);

        void Pose(float aim, float kick, float glance)
        {
            body.LocalRotation = Space.Turn(pitch: -14 * kick, yaw: glance + 16 * aim);
            body.LocalScale = new Vector3(1, 1 + 0.12f * kick, 1);
            bowArm.LocalRotation = Space.Turn(pitch: 14 - 36 * aim, yaw: -12 * aim);
            stringArm.LocalRotation = Space.Turn(pitch: 10 - 40 * aim, yaw: 110 * kick);
        }
    }

    private static Mesh Boot() => Tube(Palette.DarkWood, 3, (0.08f, 0, 0.02f, 0.09f), (0.08f, 0.14f, 0, 0.06f));

    private static Mesh Tunic() => Banded(6, (Palette.DeepBlue, 0.2f, 0.12f), (Palette.DeepBlue, 0.13f, 0.44f));

    private static Mesh Quiver() => Tube(Palette.DarkWood, Palette.Gold, 3,
        (-0.08f, 0.14f, -0.2f, 0.06f), (0.08f, 0.42f, -0.23f, 0.08f), (0.14f, 0.54f, -0.26f, 0.08f));

    private static Mesh Head()
    {
        var face = Banded(6, (Palette.Skin, 0.2f, 0), (Palette.Skin, 0.2f, 0.24f));
        var eye = Dot(Palette.Night, 4, 0.04f).Scaled(1, 1.5f, 1).At(-0.01f, 0.11f, 0.178f).Turned(yaw: 30);
        var hood = Tube(Palette.Blue, 4, (0, -0.06f, -0.09f, 0.21f), (0, 0.18f, -0.08f, 0.2f));
        var cap = Banded(6, (Palette.Blue, 0.225f, 0), (Palette.Blue, 0.15f, 0.17f), (Palette.Gold, 0, 0.33f));
        return Join(face, eye.Paired(), hood, cap.Turned(pitch: -14).At(0, 0.19f, -0.01f));
    }

    private static Mesh Arm(float x, float z) => Tube(Palette.Skin, 3, (0, 0, -0.02f, 0.05f), (x, 0, z, 0.06f));
}
