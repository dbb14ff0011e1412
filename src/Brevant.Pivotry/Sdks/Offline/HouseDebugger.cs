namespace Brevant.Pivotry;

/// <summary>Lists the state of the mediation for testers. Its object is on while it shows.</summary>
public sealed class HouseDebugger : Component
{
    public required Button Close { get; init; }
    public required SceneObject List { get; init; }

    /// <summary>Makes one line from a name and a value.</summary>
    public required Func<string, string, SceneObject> LineTemplate { get; init; }

    public void Show(IEnumerable<(string Name, string Value)> facts)
    {
        foreach (var stale in List.Children)
            stale.SwitchedOff().Destroy();
        foreach (var (name, value) in facts)
            List.AddChild(LineTemplate(name, value));
        Object.SetActive(true);
    }

    protected override void OnWake() => Close.Clicked += () => Object.SetActive(false);
}
