namespace Tidekeep.Engine;

public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

public class Image(Sprite? sprite = null) : UiElement
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Multiplies the sprite's colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>How much of the sprite shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Space.Clamp01(value); } = 1;

    public FillMethod FillMethod { get; init; }
}
