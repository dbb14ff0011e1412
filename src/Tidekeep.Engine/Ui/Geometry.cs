/*
 * Gives the layout its arithmetic: boxes, the margins taken off them, and the fractions that place
 * a smaller box inside a larger one.
 */
namespace Tidekeep.Engine;

/// <summary>A box in canvas units, with y running down.</summary>
public readonly record struct Rect(Vector2 Position, Vector2 Size)
{
    public Vector2 End => Position + Size;
    public Vector2 Center => Position + Size / 2;

    /// <summary>
    /// The left and top edges count as inside, the right and bottom do not, so boxes that touch
    /// never share a point and an empty box holds none.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Position.X && point.Y >= Position.Y && point.X < End.X && point.Y < End.Y;

    /// <summary>
    /// Margins larger than the box leave a size of zero, not a negative one: 8 on both sides of a
    /// width of 10 gives width 0, starting 8 further right.
    /// </summary>
    public Rect Inset(Edges edges) =>
        new(Position + new Vector2(edges.Left, edges.Top), Vector2.Max(Size - edges.Total, Vector2.Zero));
}

public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all);
}

/// <summary>Where in its space an element sits, as fractions from the top left.</summary>
public static class Anchors
{
    public static Vector2 TopLeft => new(0, 0);
    public static Vector2 Top => new(0.5f, 0);
    public static Vector2 TopRight => new(1, 0);
    public static Vector2 Left => new(0, 0.5f);
    public static Vector2 Center => new(0.5f, 0.5f);
    public static Vector2 Right => new(1, 0.5f);
    public static Vector2 BottomLeft => new(0, 1);
    public static Vector2 Bottom => new(0.5f, 1);
    public static Vector2 BottomRight => new(1, 1);
}
