namespace Tidekeep.Content;

/// <summary>Spreads and fades where the pointer went down.</summary>
internal sealed class TouchMark : Component
{
    protected override void OnWake() => Object.Animate(0.35f, t =>
    {
        Object.LocalScale = new Vector3(0.25f + 0.75f * t);
        ((UiElement)Object).Opacity = 1 - t * t;
    }).InRealTime();
}
