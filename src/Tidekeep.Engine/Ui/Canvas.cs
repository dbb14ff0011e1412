namespace Tidekeep.Engine;

/// <summary>The root of a screen. It covers the window and decides how many pixels a canvas unit is.</summary>
public sealed class Canvas : UiElement
{
    /// <param name="sortOrder">Higher canvases lie on top.</param>
    /// <param name="referenceSize">The window size at which a unit is a pixel.</param>
    public Canvas(string name, int sortOrder, Vector2 referenceSize) : base(name)
    {
        SortOrder = sortOrder;
        ReferenceSize = referenceSize;
        Add(new Registration());
    }

    public int SortOrder { get; }
    public Vector2 ReferenceSize { get; }

    /// <summary>Scales with the window's width (0), its height (1) or a mix. Without it, the reference size just fits.</summary>
    public float? MatchWidthOrHeight { get; set; }

    /// <summary>An area that stays in view whatever the match, even if the window is reshaped later.</summary>
    public Vector2 MinimumSize { get; init; }

    public float Scale
    {
        get
        {
            var ratio = Scene.Graphics.ScreenSize / ReferenceSize;
            var limit = Scene.Graphics.ScreenSize / MinimumSize;
            return MatchWidthOrHeight is { } match
                ? Math.Min(MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match), Math.Min(limit.X, limit.Y))
                : Math.Min(ratio.X, ratio.Y);
        }
    }

    /// <summary>The window's size in canvas units.</summary>
    public Vector2 Size => Scene.Graphics.ScreenSize / Scale;

    private sealed class Registration : Component
    {
        public override int Order => int.MinValue;

        protected override void OnSwitchedOn() => Scene.Ui.Show((Canvas)Object);

        protected override void OnSwitchedOff() => Scene.Ui.Hide((Canvas)Object);
    }
}
