/*
 * Holds the raiders' hats and weapons as meshes built once and shared by all of them. Equip gives
 * a raider its own scene objects for these, hats on the body and weapons on the right arm, so they
 * follow its poses. Changing gear then only means switching which object of a slot is active. Call
 * Equip once for each raider, as every call adds a full set.
 */
using Tidekeep.Game;
using static Tidekeep.Content.Sculpting;
using static Tidekeep.Content.Solids;
using static Tidekeep.Engine.Primitives;

namespace Tidekeep.Content;

/// <summary>The hats and weapons that tell one raider from the next. A weapon points along +z, edge down.</summary>
internal static class RaiderGear
{
    public static readonly Mesh Horn =
        Tube(Palette.Ivory, 3, (0.18f, 0.08f, 0, 0.085f), (0.38f, 0.13f, 0, 0.07f), (0.4f, 0.36f, 0, 0));

    /// <summary>
    /// The blade is outlined in x and y, and the yaw of -90 turns x into z: the corner at x = 0.68
    /// ends up 0.68 along the shaft.
    /// </summary>
    public static readonly Mesh Axe = Join(
        Tube(Palette.DarkWood, 3, (0, 0, -0.12f, 0.04f), (0, 0, 0.62f, 0.04f)),
        Slab(Palette.Steel, 0.06f, (0.4f, 0.04f), (0.28f, -0.27f), (0.68f, -0.27f), (0.56f, 0.04f)).Turned(yaw: -90));

    private static readonly Mesh Cutlass = Join(
        Tube(Palette.Crimson, 3, (0, -0.13f, 0.1f, 0.05f), (0, 0.13f, 0.1f, 0.05f)),
        Slab(Palette.Steel, 0.06f, (0.08f, 0.04f), (0.08f, -0.05f), (0.56f, -0.12f), (0.76f, 0.13f)).Turned(yaw: -90));

    private static readonly Mesh Club =
        Tube(Palette.Wood, Palette.Iron, 4, (0, 0, -0.14f, 0), (0, 0, 0.46f, 0.13f), (0, 0, 0.64f, 0.12f));

    private static readonly Mesh HornedHelmet = Join(Dome(Palette.Red, 0.24f), Horn.Paired());

    private static readonly Mesh Bandana = Join(
        Dome(Palette.Red, 0.2f),
        Tube(Palette.Ivory, 3, (0, 0.08f, -0.26f, 0), (0.12f, 0.08f, -0.4f, 0.08f), (0.2f, -0.08f, -0.5f, 0)).Paired());

    private static readonly Mesh CrestedHelmet = Join(
        Dome(Palette.Red, 0.22f),
        Slab(Palette.Ivory, 0.12f, (-0.4f, 0.04f), (0.16f, 0.1f), (0.22f, 0.34f), (-0.04f, 0.42f), (-0.32f, 0.3f))
            .Turned(yaw: -90));

    /// <summary>
    /// Static fields are set in the order they are written, so both arrays must stay below the
    /// meshes they list. The first entry of each is what a raider shows at the start.
    /// </summary>
    private static readonly Mesh[] Hats = [Worn(HornedHelmet), Worn(Bandana), Worn(CrestedHelmet)];
    private static readonly Mesh[] Weapons = [Held(Axe), Held(Cutlass), Held(Club)];

    /// <summary>Hangs every alternative on the raider, with the first of each slot showing.</summary>
    public static EnemeyGraphicData Equip(Puppet raider) =>
        new() { GraphicsData = new[] { Slot(raider.Body, Hats), Slot(raider.RightArm, Weapons) } };

    // Leaning outward keeps it clear of the big head.
    public static Mesh Held(Mesh weapon) => weapon.Scaled(1.12f).Turned(pitch: -8, yaw: 14, roll: 25).At(Raider.Fist);

    private static EnemyGraphicList Slot(SceneObject joint, Mesh[] meshes)
    {
        var alternatives = new SceneObject[meshes.Length];
        for (var i = 0; i < meshes.Length; i++)
            (alternatives[i] = joint.AddChild(new Shape(meshes[i], Puppet.Extremity))).SetActive(i == 0);
        return new EnemyGraphicList { enemyGraphic = alternatives };
    }

    /// <summary>
    /// Rim, shoulder and tip. A height of 0.24 puts the shoulder at 0.168; the rim's radius stays
    /// 0.32 for every hat.
    /// </summary>
    private static Mesh Dome(Color color, float height) => Lathe(color, 6, (0.32f, -0.02f), (0.26f, height * 0.7f), (0, height));

    // Pushed back, so that the face shows from above.
    private static Mesh Worn(Mesh hat) => hat.Turned(pitch: -16).At(0, Raider.Brow - 0.04f, -0.01f);
}
