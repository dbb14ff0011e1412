namespace Tidekeep.Engine;

public class Button : Image
{
    public Button(Sprite? sprite = null) : base(sprite) => BlocksPointer = true;

    public event Action? Clicked;

    /// <summary>A button that is not interactable still blocks the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False for a backdrop, which should not light up under the pointer.</summary>
    public bool ShowsFeedback { get; init; } = true;

    public bool IsHovered => Interactable && Scene.Ui.Hovered == this;
    public bool IsPressed => Interactable && Scene.Ui.Pressed == this;

    public void RemoveListeners() => Clicked = null;

    internal virtual void Click() => Clicked?.Invoke();
}
