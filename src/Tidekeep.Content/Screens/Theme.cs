namespace Tidekeep.Content;

/// <summary>The colours, boxes and text styles of every screen.</summary>
public static class Theme
{
    public const float Gap = 10;
    public const float Margin = 12;
    public const float ButtonHeight = 56;

    /// <summary>The strip along the bottom that is kept free of controls, for the publisher's banner.</summary>
    public const float BannerClearance = 48;

    /// <summary>The smallest area, in canvas units, that every screen is laid out to fit.</summary>
    public static readonly Vector2 ReferenceSize = new(600, 720);

    public static readonly Color Ink = Color.Hex(0x1B2A4E);
    public static readonly Color Navy = Color.Hex(0x27407A);
    public static readonly Color Blue = Color.Hex(0x3D9BF5);
    public static readonly Color Green = Color.Hex(0x4CC247);
    public static readonly Color Gold = Color.Hex(0xFFC933);
    public static readonly Color Orange = Color.Hex(0xFF9A2B);
    public static readonly Color Red = Color.Hex(0xF0504F);
    public static readonly Color Violet = Color.Hex(0xB55CF0);
    public static readonly Color Cream = Color.Hex(0xFFF6E0);
    public static readonly Color Sand = Color.Hex(0xEFDBB2);
    public static readonly Color Slate = Color.Hex(0x66739A);

    public static readonly BoxSprite Primary = ButtonBox(Green);
    public static readonly BoxSprite Secondary = ButtonBox(Blue);
    public static readonly BoxSprite Accent = ButtonBox(Orange);
    public static readonly BoxSprite Danger = ButtonBox(Red);
    public static readonly BoxSprite Quiet = ButtonBox(Navy.Lighter(0.15f));

    /// <summary>The body of a dialog or of the shop.</summary>
    public static readonly BoxSprite Sheet = new(Cream, 24) { Outline = Ink, OutlineWidth = 4, Lip = 7 };

    /// <summary>One item on a sheet.</summary>
    public static readonly BoxSprite Card = new(Color.White, 14) { Outline = Sand.Darker(0.1f), OutlineWidth = 2, Lip = 3 };

    /// <summary>A sunken area on a sheet.</summary>
    public static readonly BoxSprite Well = new(Sand, 12);

    /// <summary>Behind a read-out that floats over the world.</summary>
    public static readonly BoxSprite Pill = new(Ink.Faded(0.78f), 20);

    /// <summary>What a gauge's fill runs in.</summary>
    public static readonly BoxSprite Groove = new(Ink, 11);

    public static readonly BoxSprite Shade = new(Ink.Faded(0.6f), 0);

    // White with an outline, for the world and for coloured boxes.
    public static readonly TextStyle Title = Outlined(32);
    public static readonly TextStyle ButtonText = Outlined(22);
    public static readonly TextStyle Readout = Outlined(18);

    /// <summary>Red would drown in the dark outline.</summary>
    public static readonly TextStyle ReadoutInRed = Readout with { Outline = Color.White };

    // Dark, for sheets and cards.
    public static readonly TextStyle Heading = new(26, Ink);
    public static readonly TextStyle Strong = new(18, Ink);
    public static readonly TextStyle Body = new(18, Ink) { IsHeavy = false };
    public static readonly TextStyle Value = new(21, Blue.Darker(0.2f)) { Align = TextAlign.Left };
    public static readonly TextStyle Caption = new(15, Slate);

    public static TextStyle Outlined(float size, Color? color = null) =>
        new(size, color ?? Color.White) { Outline = Ink, OutlineWidth = 1 + size / 14 };

    extension(Vector2 canvasSize)
    {
        /// <summary>Like a phone's screen: room to spare above and below the island, and none beside it.</summary>
        public bool IsUpright => canvasSize.Y > 1000;
    }

    extension(TextStyle style)
    {
        public TextStyle Left => style with { Align = TextAlign.Left };
        public TextStyle Right => style with { Align = TextAlign.Right };
    }

    private static BoxSprite ButtonBox(Color fill) => new(fill, 15) { Outline = Ink, OutlineWidth = 3, Lip = 5, Gloss = 0.2f };
}
