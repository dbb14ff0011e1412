/*
 * Places the shown children row by row, recomputing the column count from the width in both the
 * measuring and the arranging step.
 */
namespace Tidekeep.Engine;

/// <summary>Equal cells, in as many columns as the width allows.</summary>
public sealed class Grid(float minCellWidth, float cellHeight, float spacing) : UiElement
{
    private protected override Vector2 MeasureChildren(Vector2 space)
    {
        var rows = MathF.Ceiling(Count() / (float)Columns(space.X));
        // The last row has no gap below it. Without children the sum is -spacing, hence the floor
        // of 0.
        return new Vector2(space.X, Math.Max(rows * (cellHeight + spacing) - spacing, 0));
    }

    private protected override void ArrangeChildren(Rect space)
    {
        var columns = Columns(space.Size.X);
        var pitch = new Vector2((space.Size.X + spacing) / columns, cellHeight + spacing);
        var index = 0;
        foreach (var child in Shown)
        {
            var (row, column) = Math.DivRem(index++, columns);
            child.Arrange(new Rect(space.Position + pitch * new Vector2(column, row), pitch - new Vector2(spacing)));
        }
    }

    /// <summary>
    /// Adding one spacing makes n cells take n pitches: width 320, minimum 100 and spacing 10 give
    /// 330 / 110 = 3. Fewer children stretch over the width, and the minimum of 1 avoids dividing
    /// by zero.
    /// </summary>
    private int Columns(float width) => Math.Max(Math.Min((int)((width + spacing) / (minCellWidth + spacing)), Count()), 1);

    private int Count()
    {
        var count = 0;
        foreach (var _ in Shown)
            count++;
        return count;
    }
}
