namespace Tidekeep.Engine;

/// <summary>A collider is on one layer; a ray names the layers that it can hit.</summary>
[Flags]
public enum Layers
{
    None = 0,
    Default = 1,
    Ground = 2,
    Wall = 4,
    All = Default | Ground | Wall,
}
