namespace Tidekeep.Game;

/// <summary>Shrinks a button while it is held.</summary>
public sealed class ButtonScaler : Component
{
    private Vector3 originalScale;

    public float scaleDownFactor { get; init; } = 0.9f;
    public float animationDuration { get; init; } = 0.1f;
    public bool playSound { get; init; }

    // In real time: the retry button is pressed while the game stands still.
    public void ScaleButton(Vector3 targetScale) => Object.ScaleTo(targetScale, animationDuration).InRealTime();

    protected override void OnStart()
    {
        originalScale = Object.LocalScale;
        var button = (UiElement)Object;
        button.PointerDown += () => ScaleButton(originalScale * scaleDownFactor);
        button.PointerUp += () => ScaleButton(originalScale);
    }
}
