/*
 * Builds the ordinary raider and the warlord, each once on first use, and shares the result
 * through Of. Grunt and Warlord sculpt a body and two arms, and Assemble adds boots and joints.
 * The ordinary raider's weapon and hat are not part of its anatomy: RaiderGear.Equip hangs them on
 * the puppet, placed by Fist and Brow. The warlord's axe and headgear are joined into his meshes.
 */
using static Tidekeep.Content.Features;
using static Tidekeep.Content.Sculpting;
using static Tidekeep.Content.Solids;
using static Tidekeep.Engine.Primitives;

namespace Tidekeep.Content;

/// <summary>A bearded pirate in red, and the caped warlord who leads them.</summary>
internal static class Raider
{
    /// <summary>
    /// Height above the hips at which the tunic ends and the head begins. Brow follows from it,
    /// 0.34 + 0.33 = 0.67, so raising the neck lifts the hats too.
    /// </summary>
    public const float Neck = 0.34f;
    public const float Brow = Neck + 0.33f;

    private static readonly Vector3 Shoulder = new(0.25f, 0.28f, 0);

    /// <summary>
    /// Measured from the shoulder. It is computed on each read, so RaiderGear's static fields can
    /// use it whatever the order in which the two classes are initialised.
    /// </summary>
    public static Vector3 Fist => new(0.06f, -0.25f, 0);

    private static Physique Unit => field ??= new(Grunt(), Size: 1, StrideTime: 0.5f);
    private static Physique Boss => field ??= new(Warlord(), Size: 2.85f, StrideTime: 1);

    public static Physique Of(bool isBoss) => isBoss ? Boss : Unit;

    private static Anatomy Grunt()
    {
        var shield = Banded(6, (Palette.Crimson, 0.2f, 0), (Palette.Wood, 0, 0.09f)).Turned(pitch: 90, yaw: 60);
        var arm = Arm(Palette.Skin);
        return Assemble(
            Join(Torso(Palette.Red, Palette.Crimson), Head(Palette.Skin, Color.Hex(0xA8402A), isBoss: false)),
            arm, Join(arm, shield.At(0.12f, -0.2f, 0.04f)), Palette.Plum);
    }

    private static Anatomy Warlord()
    {
        // Each band takes the colour of the ring that ends it, so the first two rings make a gold
        // border from y = -0.2 to -0.15 and the rest is crimson.
        var cape = Loft(
            (Palette.Gold, Hem(0.4f, -0.2f, -0.3f)), (Palette.Gold, Hem(0.385f, -0.15f, -0.285f)),
            (Palette.Crimson, Hem(0.3f, 0.18f, -0.2f)), (Palette.Crimson, Hem(0.2f, 0.36f, -0.1f)));
        var body = Join(
            Torso(Palette.Iron.Darker(0.3f), Palette.Crimson), cape,
            Box(Palette.Gold, 0.13f, 0.1f, 0.06f).At(0, 0.08f, 0.24f),
            Head(Palette.Skin.Darker(0.12f), Palette.Plum, isBoss: true),
            Spike(Palette.Ivory, 0.07f).At(0.06f, Neck + 0.07f, 0.29f).Paired(),
            RaiderGear.Horn.At(0, Brow - 0.06f, -0.02f).Paired(),
            Crown.Scaled(0.56f, 0.44f, 0.56f).Turned(pitch: -6).At(0, Brow, 0));
        var arm = Join(
            Arm(Palette.Crimson), Sphere(Palette.Night, 0.095f, 6, 4).At(Fist),
            Sphere(Palette.Iron, 0.14f, 7, 4).At(0.06f, 0, 0), Spike(Palette.Gold, 0.16f).Turned(roll: -60).At(0.15f, 0.05f, 0));
        var shield = Join(
            Banded(10,
                (Palette.DarkWood, 0.25f, 0), (Palette.Gold, 0.25f, 0.03f),
                (Palette.Gold, 0.2f, 0.04f), (Palette.Crimson, 0, 0.08f)),
            Spike(Palette.Steel, 0.16f).At(0, 0.05f, 0)).Turned(pitch: 90, yaw: 55);
        // The second axe is rolled half a turn about its own shaft, which puts a blade on both
        // sides.
        var axe = Join(RaiderGear.Axe, RaiderGear.Axe.Turned(roll: 180));
        return Assemble(body, Join(arm, RaiderGear.Held(axe)), Join(arm, shield.At(0.14f, -0.24f, 0.06f)), Palette.Night);

        // Four corners in the same order for every ring, so that the loft joins like to like.
        // Hem(0.4, -0.2, -0.3) has corners at x = ±0.4, z = -0.16 and at x = ±0.2, z = -0.38.
        static Vector3[] Hem(float width, float y, float z) =>
            [new(width, y, z + 0.14f), new(-width, y, z + 0.14f), new(-width / 2, y, z - 0.08f), new(width / 2, y, z - 0.08f)];
    }

    /// <summary>
    /// Both arms come in sculpted as right arms, and the shield arm is mirrored here.
    /// </summary>
    private static Anatomy Assemble(Mesh body, Mesh weaponArm, Mesh shieldArm, Color boots) => new(
        body, HipHeight: 0.28f, new Limbs(weaponArm, shieldArm.Mirrored(), Shoulder),
        new Limbs(Box(boots, 0.17f, 0.3f, 0.22f, taper: 0.7f).At(0, -0.13f, 0.01f), new Vector3(0.12f, 0, 0)));

    private static Mesh Torso(Color tunic, Color kilt) =>
        Banded(6, (kilt, 0.28f, -0.05f), (kilt, 0.25f, 0.08f), (tunic, 0.23f, Neck));

    /// <summary>
    /// The eye is moved before it is turned, so the yaw also swings it round the head, to about x =
    /// 0.11, z = 0.215, and Paired adds the other.
    /// </summary>
    private static Mesh Head(Color skin, Color hair, bool isBoss) => Join(
        Prism(skin, 6, 0.27f, Brow - Neck + 0.02f),
        Lathe(hair, 5, (0.3f, -0.02f), (0.27f, 0.3f)).Turned(yaw: -90).Scaled(1.05f, 1, 0.75f).At(0, 0, -0.1f),
        Eye(0.15f, isBoss).At(-0.015f, 0.21f, 0.24f).Turned(yaw: 30).Paired(),
        Tube(hair, 3, (0, 0.11f, 0.17f, 0.2f), (0, -0.16f, 0.3f, 0)).Scaled(1.2f, 1, 1)).At(0, Neck, 0);

    private static Mesh Arm(Color color) => Tube(color, 3, (-0.02f, 0.04f, 0, 0.07f), (0.07f, -0.3f, 0, 0.1f));
}
