using static Tidekeep.Content.Sculpting;
using static Tidekeep.Content.Solids;
using static Tidekeep.Engine.Primitives;

namespace Tidekeep.Content;

/// <summary>The parts that the aircraft have in common.</summary>
internal static class Aviation
{
    public static readonly Color Glass = Color.Hex(0xA5EBFF);

    /// <summary>The badge of the tower's air force, one unit across and facing up.</summary>
    public static readonly Mesh Roundel = Join(
        Prism(Palette.DeepBlue, 10, 0.5f, 0.03f),
        Wing(Palette.Gold, 0.04f, (0, 0), (0.13f, 0.17f), (0, 0.46f), (-0.13f, 0.17f)).Ringed(5).At(0, 0.04f, 0));

    public static readonly Mesh Bomb = Join(
        Hull(8, (Palette.Iron, 0.1f, -0.6f), (Palette.Iron, 0.3f, -0.1f), (Palette.Gold, 0.32f, 0.08f), (Palette.Iron, 0.27f, 0.32f),
            (Palette.Iron, 0, 0.5f)),
        Slab(Palette.Gold, 0.05f, (0, -0.68f), (0.34f, -0.78f), (0.34f, -0.5f), (0, -0.22f)).Ringed(4).Turned(pitch: 90));

    /// <summary>A round body along z, given from tail to nose.</summary>
    public static Mesh Hull(int sides, params (Color Color, float Radius, float Z)[] profile) => Banded(sides, profile).Turned(pitch: 90);

    /// <summary>A level plate; its outline runs counterclockwise as seen from above.</summary>
    public static Mesh Wing(Color color, float thickness, params (float X, float Z)[] outline) =>
        Slab(color, thickness, outline).Turned(pitch: 90);

    /// <summary>An upright plate along the hull; its outline runs counterclockwise with the nose to the right.</summary>
    public static Mesh Fin(Color color, float thickness, params (float Z, float Y)[] outline) =>
        Slab(color, thickness, outline).Turned(yaw: -90);

    /// <summary>Turns about y.</summary>
    public static Mesh Rotor(int blades, float radius, float width) => Join(
        Lathe(Palette.Gold, 6, (width * 0.8f, -0.05f), (width * 0.7f, 0.07f), (0, 0.16f)),
        Join(
            Box(Palette.Iron, radius * 0.8f, 0.03f, width).At(radius * 0.4f, 0, 0),
            Box(Palette.Gold, radius * 0.2f, 0.03f, width).At(radius * 0.9f, 0, 0)).Ringed(blades));
}
