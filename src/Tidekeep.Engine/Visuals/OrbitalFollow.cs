namespace Tidekeep.Engine;

/// <summary>Holds its object on an orbit about a point, looking at that point.</summary>
public sealed class OrbitalFollow : Component
{
    public required Vector3 Target { get; init; }
    public required float Distance { get; init; }

    /// <summary>Degrees above the horizontal.</summary>
    public required float Elevation { get; init; }

    /// <summary>Degrees round the orbit; at 0 the object looks along +z.</summary>
    public float HorizontalAxis { get; set; }

    public override int Order => 150;

    protected override void OnFrame()
    {
        HorizontalAxis %= 360;
        Object.Rotation = Space.Turn(pitch: Elevation, yaw: HorizontalAxis);
        Position = Target - Object.Forward * Distance;
    }
}
