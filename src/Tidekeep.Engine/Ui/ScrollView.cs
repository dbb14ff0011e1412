namespace Tidekeep.Engine;

/// <summary>A window on children that may be taller than it is. The wheel and dragging scroll it.</summary>
public sealed class ScrollView : UiElement
{
    internal const float NotchLength = 48;

    public ScrollView() => BlocksPointer = true;

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition { get; set => field = Space.Clamp01(value); } = 1;

    /// <summary>How much of the content does not fit, in canvas units.</summary>
    public float Overflow { get; private set; }

    public Color ThumbColor { get; init; } = Color.Black.Faded(0.3f);

    internal void MoveContent(float down)
    {
        if (Overflow > 0)
            VerticalPosition += down / Overflow;
    }

    private protected override void ArrangeChildren(Rect space)
    {
        Overflow = Math.Max(MeasureChildren(space.Size).Y - space.Size.Y, 0);
        var hidden = new Vector2(0, Overflow);
        base.ArrangeChildren(new Rect(space.Position - hidden * (1 - VerticalPosition), space.Size + hidden));
    }
}
