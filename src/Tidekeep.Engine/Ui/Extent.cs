namespace Tidekeep.Engine;

/// <summary>A width or a height: a plain number of canvas units, or one of the rules below.</summary>
public readonly record struct Extent
{
    private Extent(float limit, bool fills, bool fits) => (Limit, Fills, Fits) = (limit, fills, fits);

    /// <summary>Takes the space on offer; in a row or column, an equal share of what the others leave.</summary>
    public static Extent Fill => UpTo(float.PositiveInfinity);

    /// <summary>Hugs the children that do not fill.</summary>
    public static Extent Fit => new(float.PositiveInfinity, fills: false, fits: true);

    internal float Limit { get; }
    internal bool Fills { get; }
    internal bool Fits { get; }

    /// <summary>Fills, but no further than a limit.</summary>
    public static Extent UpTo(float limit) => new(limit, fills: true, fits: false);

    public static implicit operator Extent(float units) => new(units, fills: false, fits: false);

    internal float Within(float space) => Fills || Fits ? Math.Min(space, Limit) : Limit;
}
