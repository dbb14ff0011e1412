namespace Tidekeep.Game;

/// <summary>Makes the tower solid to a vehicle that steers without regard for it: the vehicle slides along the wall.</summary>
public sealed class TowerBumper : Component
{
    /// <summary>The nearest that the vehicle's middle may come to the tower's.</summary>
    public required float Clearance { get; init; }

    public override int Order => RunOrder.Bumper;

    protected override void OnFrame()
    {
        var offset = (Position - GameManager.instance.Tower.Position).Flat();
        Position += offset.Normalized() * Math.Max(Clearance - offset.Length(), 0);
    }
}
