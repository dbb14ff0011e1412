namespace Tidekeep.Content;

/// <summary>Makes a panel spring up each time it is shown. In real time, since some panels come with a stopped game.</summary>
public sealed class PopIn : Component
{
    private const float Duration = 0.22f;

    public float StartScale { get; init; } = 0.85f;

    protected override void OnSwitchedOn()
    {
        Object.LocalScale = new Vector3(StartScale);
        Object.ScaleTo(Vector3.One, Duration).Eased(Ease.OutBack).InRealTime();
    }
}
