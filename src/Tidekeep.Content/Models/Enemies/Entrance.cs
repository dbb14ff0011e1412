namespace Tidekeep.Content;

/// <summary>Makes a new enemy spring up out of the surf.</summary>
internal sealed class Entrance : Component
{
    private const float Duration = 0.45f;
    private const float HopHeight = 0.5f;

    /// <summary>For an enemy that never walks, and so is never turned.</summary>
    public bool FacesTower { get; init; }

    protected override void OnStart()
    {
        if (FacesTower)
            Object.TurnToward(-Position.Flat(), 1);

        var size = Object.LocalScale;
        Object.LocalScale = Vector3.Zero;
        Object.Animate(Duration, t =>
        {
            Object.LocalScale = size * Ease.OutBack(t);
            Object.LocalPosition = Space.OnArc(Vector3.Zero, Vector3.Zero, HopHeight, t);
        }).Eased(Ease.Linear);
    }
}
