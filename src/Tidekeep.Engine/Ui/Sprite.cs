namespace Tidekeep.Engine;

/// <summary>A picture described in numbers, so that it is sharp at any size.</summary>
public abstract record Sprite;

/// <summary>A rounded box that stretches to its element.</summary>
public sealed record BoxSprite(Color Fill, float Radius) : Sprite
{
    public Color Outline { get; init; }
    public float OutlineWidth { get; init; }

    /// <summary>The height of a darker bottom edge, which a pressed button sinks into.</summary>
    public float Lip { get; init; }

    /// <summary>The opacity of a highlight across the upper half.</summary>
    public float Gloss { get; init; }
}

/// <summary>Shapes in a 100 by 100 square, painted in order and kept square in their element.</summary>
public sealed record IconSprite(params IconShape[] Shapes) : Sprite;

/// <param name="Path">SVG path data.</param>
public sealed record IconShape(string Path, Color Fill, Color Stroke = default, float StrokeWidth = 0);
