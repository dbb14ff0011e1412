/*
 * Flips its state on a click and tells listeners of changes, whether they come from a click or
 * from code.
 */
namespace Tidekeep.Engine;

public sealed class Toggle(Sprite? sprite = null) : Button(sprite)
{
    /// <summary>Listeners that code attaches. Raised by changes only.</summary>
    public UiEvent<bool> Changed { get; } = new();

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            // Stored before raising, so listeners read the new value.
            field = value;
            Changed.Raise(value);
        }
    }

    internal override void Click()
    {
        IsOn = !IsOn;
        base.Click();
    }
}
