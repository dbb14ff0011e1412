/*
 * Names the colours that the models share, so that one edit here recolours all that use it.
 * Sculpting code derives its shades from these with Lighter and Darker. Meshes take their colours
 * as they are built.
 */
namespace Tidekeep.Content;

/// <summary>The diorama's colours. Friends wear blue and gold, foes reds and purples.</summary>
public static class Palette
{
    public static readonly Color Blue = Color.Hex(0x2F7DE1);
    public static readonly Color DeepBlue = Color.Hex(0x21489B);
    /// <summary>
    /// Also trims the foes' bosses, such as the ogre's belt and the warlord's cape, so a new tint
    /// shows on both sides.
    /// </summary>
    public static readonly Color Gold = Color.Hex(0xFFC83D);

    public static readonly Color Red = Color.Hex(0xE2403B);
    public static readonly Color Crimson = Color.Hex(0x9E2340);
    public static readonly Color Coral = Color.Hex(0xFF7043);
    public static readonly Color Purple = Color.Hex(0x9447C9);
    public static readonly Color Plum = Color.Hex(0x4E2569);

    public static readonly Color Sand = Color.Hex(0xF7E2A8);
    public static readonly Color WetSand = Color.Hex(0xDDBD84);
    public static readonly Color Grass = Color.Hex(0x86CC52);
    public static readonly Color Leaf = Color.Hex(0x3BA24E);
    public static readonly Color Rock = Color.Hex(0x959CAD);
    public static readonly Color Stone = Color.Hex(0xE0DACE);
    public static readonly Color Wood = Color.Hex(0xB67A45);
    public static readonly Color DarkWood = Color.Hex(0x70452B);
    public static readonly Color Iron = Color.Hex(0x47506A);
    public static readonly Color Steel = Color.Hex(0xC9D4E2);
    public static readonly Color Skin = Color.Hex(0xF7C39A);
    public static readonly Color Ivory = Color.Hex(0xFFF8E8);
    /// <summary>
    /// Dark cloth and boots of the bosses.
    /// </summary>
    public static readonly Color Night = Color.Hex(0x211E33);
}
