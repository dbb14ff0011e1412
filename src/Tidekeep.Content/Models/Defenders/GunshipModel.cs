/*
 * Supplies the shapes and mounting points of the heavy helicopter; the Helicopter record does the
 * assembling and animating. The meshes are made once, in the static Type, and shared by the
 * gunships that Build returns.
 */
using static Tidekeep.Content.Aviation;
using static Tidekeep.Content.Sculpting;
using static Tidekeep.Content.Solids;
using static Tidekeep.Engine.Primitives;

namespace Tidekeep.Content;

/// <summary>The heavy helicopter: navy and white, with stub wings and rocket pods.</summary>
internal static class GunshipModel
{
    /// <summary>
    /// The mounting points are in the airframe's own units, before Size shrinks the whole to 0.88.
    /// The tail rotor sits 0.1 to the side to clear the fin, which is 0.09 thick.
    /// </summary>
    private static readonly Helicopter Type = new(
        Join(Fuselage(), Armament().Paired()), Rotor(4, 1.7f, 0.17f),
        Mast: new(0, 0.92f, 0), Tail: new(0.1f, 0.62f, -2.05f), Chin: new(0, -0.48f, 0.8f), Size: 0.88f);

    public static Gun Build() => Type.Build();

    /// <summary>
    /// The tail boom starts at z -0.7, inside the body that ends at -0.95, so no gap shows at the
    /// joint. Of these parts just the tailplane needs mirroring.
    /// </summary>
    private static Mesh Fuselage() => Join(
        Hull(8,
            (Palette.Ivory, 0.24f, -0.95f), (Palette.Ivory, 0.54f, -0.5f), (Palette.Gold, 0.57f, -0.3f),
            (Palette.Ivory, 0.58f, 0.4f), (Palette.DeepBlue, 0.42f, 0.95f), (Palette.Gold, 0.26f, 1.18f),
            (Palette.Gold, 0, 1.28f)),
        Sphere(Glass, 0.4f, 8, 6).Scaled(1, 1, 1.35f).Turned(pitch: 15).At(0, 0.26f, 0.58f),
        Box(Palette.DeepBlue, 0.56f, 0.3f, 0.95f, taper: 0.75f).At(0, 0.6f, -0.14f),
        Prism(Palette.Iron, 6, 0.08f, 0.25f).At(0, 0.7f, 0),
        Tube(Palette.Ivory, Palette.DeepBlue, 6, (0, 0.06f, -0.7f, 0.3f), (0, 0.13f, -1.2f, 0.22f), (0, 0.24f, -2.05f, 0.11f)),
        Fin(Palette.Gold, 0.09f, (-2.12f, 0.02f), (-1.72f, 0.24f), (-2.02f, 0.85f), (-2.28f, 0.85f)),
        Wing(Palette.Gold, 0.06f, (0, -1.75f), (0.52f, -1.78f), (0.52f, -1.58f), (0, -1.4f)).At(0, 0.18f, 0).Paired());

    /// <summary>
    /// One side, mirrored by the caller. The wing's root at x 0.4 is buried in the body, and the
    /// strut leans outward to meet the skid at x 0.46.
    /// </summary>
    private static Mesh Armament() => Join(
        Wing(Palette.DeepBlue, 0.1f, (0.4f, -0.3f), (1.14f, -0.24f), (1.14f, 0.16f), (0.4f, 0.34f))
            .Turned(roll: -6).At(0, 0.08f, 0),
        Hull(6, (Palette.Gold, 0.12f, -0.4f), (Palette.Gold, 0.2f, -0.26f), (Palette.Blue, 0.2f, 0.36f), (Palette.Gold, 0, 0.66f))
            .At(0.94f, -0.22f, 0),
        Tube(Palette.Iron, 4, (0.46f, -0.78f, -0.6f, 0.06f), (0.46f, -0.78f, 0.6f, 0.06f), (0.46f, -0.64f, 0.82f, 0.06f)),
        Box(Palette.Iron, 0.07f, 0.42f, 0.4f).Turned(roll: 22).At(0.38f, -0.58f, 0));
}
