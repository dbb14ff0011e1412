namespace Tidekeep.Content;

/// <summary>Lets a screen rearrange itself whenever its canvas takes a new size.</summary>
internal sealed class Responsive(Action<Vector2> rearrange) : Component
{
    private Vector2 lastSize;

    protected override void OnFrame()
    {
        if (((UiElement)Object).Ancestor<Canvas>() is { } canvas && canvas.Size != lastSize)
            rearrange(lastSize = canvas.Size);
    }
}
