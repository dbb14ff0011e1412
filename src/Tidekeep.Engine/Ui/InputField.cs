using System.Globalization;

namespace Tidekeep.Engine;

/// <summary>One line of typed text. A click gives it the keys, a click elsewhere or Enter takes them away.</summary>
public sealed class InputField : Image
{
    private readonly Label label;

    public InputField(Sprite background, TextStyle style) : base(background)
    {
        BlocksPointer = true;
        label = AddChild(new Label("", style));
    }

    public event Action<string>? TextChanged;

    /// <summary>Shows a dot for each character.</summary>
    public bool IsMasked { get; init; }

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            label.Text = IsMasked ? new string('•', value.Length) : value;
            TextChanged?.Invoke(value);
        }
    } = "";

    public Color TextColor
    {
        get => label.Color;
        set => label.Color = value;
    }

    internal bool HasFocus
    {
        set => label.ShowsCaret = value;
    }

    internal void EraseLast()
    {
        if (Text.Length > 0)
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
    }
}
