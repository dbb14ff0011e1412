/*
 * Lays the shown children end to end along one axis, while each gets the stack's full size across
 * it.
 */
namespace Tidekeep.Engine;

/// <summary>
/// The order matters: the value is used as a vector index, 0 for X and 1 for Y.
/// </summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>A row or a column. Children that fill share what the others leave.</summary>
public sealed class Stack(Axis axis, float spacing) : UiElement
{
    public Axis Axis { get; set; } = axis;

    private int Along => (int)Axis;

    private protected override Vector2 MeasureChildren(Vector2 space)
    {
        var offer = space.WithElement(Along, Share(space));
        // Starting one spacing below zero cancels the gap added after the last child.
        var (largest, length) = (Vector2.Zero, -spacing);
        foreach (var child in Shown)
        {
            var claim = child.Claim(offer);
            largest = Vector2.Max(largest, claim);
            length += claim[Along] + spacing;
        }

        return largest.WithElement(Along, Math.Max(length, 0));
    }

    private protected override void ArrangeChildren(Rect space)
    {
        var offer = space.Size.WithElement(Along, Share(space.Size));
        var position = space.Position;
        foreach (var child in Shown)
        {
            var length = child.Measure(offer)[Along];
            child.Arrange(new Rect(position, space.Size.WithElement(Along, length)));
            position[Along] += length + spacing;
        }
    }

    /// <summary>
    /// Finds the length offered to each filling child. With 100 of space, spacing 10, one child of
    /// 30 and two that fill, 110 - 40 - 10 - 10 leaves 50, so each gets 25.
    /// </summary>
    private float Share(Vector2 space)
    {
        var (left, sharers) = (space[Along] + spacing, 0);
        foreach (var child in Shown)
        {
            var fills = (Axis == Axis.Horizontal ? child.Width : child.Height).Fills;
            sharers += fills ? 1 : 0;
            left -= spacing + (fills ? 0 : child.Measure(space)[Along]);
        }

        return sharers == 0 ? space[Along] : Math.Max(left, 0) / sharers;
    }
}
