/*
 * Describes a small helicopter as meshes plus mount points, and leaves it to Helicopter to make
 * the finished Gun. The description is put together once, when its static field is set, and Build
 * goes through that same one at each call.
 */
using static Tidekeep.Content.Aviation;
using static Tidekeep.Content.Sculpting;
using static Tidekeep.Content.Solids;
using static Tidekeep.Engine.Primitives;

namespace Tidekeep.Content;

/// <summary>The tower's own little helicopter: a golden bubble on floats.</summary>
internal static class ScoutModel
{
    /// <summary>
    /// Mast stands 0.02 above the top of the iron post at 0.74, and Tail lies 0.08 aside from a fin
    /// 0.07 thick, so a taller post or a thicker fin needs its point moved too.
    /// </summary>
    private static readonly Helicopter Type = new(
        Join(Cabin(), Float().Paired()), Rotor(2, 1.25f, 0.17f),
        Mast: new(0, 0.76f, -0.04f), Tail: new(0.08f, 0.3f, -1.5f), Chin: new(0, -0.44f, 0.2f), Size: 0.85f);

    public static Gun Build() => Type.Build();

    private static Mesh Cabin() => Join(
        Hull(10,
            (Palette.Gold, 0.16f, -0.62f), (Palette.Gold, 0.42f, -0.36f), (Palette.Gold, 0.52f, 0.04f),
            (Palette.Blue, 0.52f, 0.14f), (Glass, 0.43f, 0.42f), (Glass, 0.24f, 0.6f),
            (Glass, 0, 0.66f)),
        Banded(6,
            (Palette.Blue, 0.26f, 0.4f), (Palette.Blue, 0.16f, 0.6f),
            (Palette.Iron, 0.05f, 0.62f), (Palette.Iron, 0.05f, 0.74f)).At(0, 0, -0.06f),
        Tube(Palette.Gold, Palette.Ivory, 5, (0, 0.06f, -0.5f, 0.16f), (0, 0.13f, -1.05f, 0.1f), (0, 0.18f, -1.5f, 0.07f)),
        Fin(Palette.Blue, 0.07f, (-1.58f, -0.08f), (-1.28f, 0.16f), (-1.5f, 0.58f), (-1.7f, 0.58f)));

    /// <summary>
    /// Modelled on one side only, 0.48 off the middle.
    /// </summary>
    private static Mesh Float() => Join(
        Hull(6,
            (Palette.Ivory, 0, -0.68f), (Palette.Ivory, 0.15f, -0.45f),
            (Palette.Ivory, 0.16f, 0.42f), (Palette.Blue, 0, 0.72f)).At(0.48f, -0.64f, 0),
        Box(Palette.Iron, 0.06f, 0.36f, 0.26f).Turned(roll: 28).At(0.39f, -0.45f, 0));
}
