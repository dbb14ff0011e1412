namespace Tidekeep.Engine;

/// <summary>Plays a scene by hand: a manual clock, and a pointer and keys that go the same way as a player's.</summary>
public class SceneDriver(Scene scene) : IDisposable
{
    public Scene Scene { get; protected set; } = scene;

    /// <summary>Real seconds per frame.</summary>
    public float FrameLength { get; set; } = 1 / 60f;

    public virtual void Step() => Scene.Step(FrameLength);

    public void Wait(float realSeconds)
    {
        for (var frames = (int)MathF.Round(realSeconds / FrameLength); frames > 0; frames--)
            Step();
    }

    public void WaitUntil(Func<bool> condition, float withinRealSeconds = 60)
    {
        for (var deadline = Scene.Time.RealNow + withinRealSeconds; !condition(); Step())
        {
            if (Scene.Time.RealNow > deadline)
                throw new TimeoutException($"The condition did not come true within {withinRealSeconds} s.");
        }
    }

    /// <summary>
    /// The visible element of that name; "Outer/Inner" looks only inside Outer. A button is named by its caption.
    /// </summary>
    public UiElement? TryFind(string path)
    {
        IEnumerable<SceneObject> found = Scene.Ui.Canvases;
        foreach (var name in path.Split('/'))
            found = found.SelectMany(scope => scope.Tree())
                .Where(node => node.IsActive && name.Equals(node.Name, StringComparison.OrdinalIgnoreCase));
        return found.OfType<UiElement>().LastOrDefault();
    }

    public UiElement Find(string path) => TryFind(path) ?? throw new InvalidOperationException($"'{path}' is not on screen.");

    /// <summary>The texts of the visible labels inside an element.</summary>
    public string[] Texts(string path) =>
        [.. Find(path).Tree().OfType<Label>().Where(label => label.IsActive).Select(label => label.Text)];

    /// <summary>Clicks each control in turn, and throws if something else lies on top of one.</summary>
    public void Click(params string[] paths)
    {
        foreach (var path in paths)
            Click(Find(path));
    }

    public void Click(UiElement control)
    {
        if (!TryReach(control))
            throw new InvalidOperationException($"'{control}' is covered by '{Scene.Ui.ElementAt(control.ScreenCenter)}'.");
        ClickAt(control.ScreenCenter);
    }

    /// <summary>Wheels a control into view if need be, and says whether a click would then land on it.</summary>
    public bool TryReach(UiElement control)
    {
        if (!IsOnTop(control) && control.Ancestor<ScrollView>() is { } list)
        {
            var notches = (list.Bounds.Center.Y - control.Bounds.Center.Y) / ScrollView.NotchLength;
            Send(new WheelTurned(list.ScreenCenter, notches));
        }

        return IsOnTop(control);
    }

    public void ClickAt(Vector2 screenPoint) => Send(new PointerPressed(screenPoint), new PointerReleased(screenPoint));

    public void Press(Key key) => Send(new KeyPressed(key));

    public void Type(string text) => Send(new TextTyped(text));

    /// <summary>Posts the events and runs one frame.</summary>
    public void Send(params InputEvent[] events)
    {
        foreach (var action in events)
            Scene.Input.Post(action);
        Step();
    }

    public void Dispose()
    {
        Scene.Dispose();
        GC.SuppressFinalize(this);
    }

    private bool IsOnTop(UiElement control) => control.Tree().Contains(Scene.Ui.ElementAt(control.ScreenCenter));
}
