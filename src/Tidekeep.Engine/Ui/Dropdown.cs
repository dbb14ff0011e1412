namespace Tidekeep.Engine;

/// <summary>A button that shows the chosen option, and opens a list of the others.</summary>
public sealed class Dropdown : UiElement
{
    private readonly Label caption;
    private readonly UiElement list;
    private readonly Func<string, Button> optionTemplate;

    /// <param name="header">Opens and closes the list.</param>
    /// <param name="list">Takes one button from <paramref name="optionTemplate"/> per option.</param>
    public Dropdown(Button header, Label caption, UiElement list, Func<string, Button> optionTemplate)
    {
        this.caption = caption;
        this.list = list.SwitchedOff();
        this.optionTemplate = optionTemplate;
        header.Clicked += () => list.SetActive(!list.IsSwitchedOn);
    }

    public IReadOnlyList<string> Options { get; private set; } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value { get; private set; }

    public void SetOptions(IEnumerable<string> options)
    {
        Options = [.. options];
        foreach (var stale in list.Children.ToList())
            stale.SwitchedOff().Destroy();
        foreach (var (index, option) in Options.Index())
            list.AddChild(optionTemplate(option)).Clicked += () => Choose(index);
        Choose(0);
    }

    private void Choose(int index)
    {
        Value = index;
        caption.Text = Options.ElementAtOrDefault(index) ?? "";
        list.SetActive(false);
    }
}
