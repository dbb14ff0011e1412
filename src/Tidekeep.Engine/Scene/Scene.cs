namespace Tidekeep.Engine;

/// <summary>
/// A running game: the object tree and the systems that drive it. Whoever owns the scene feeds <see cref="Input"/> and
/// calls <see cref="Step"/>; a renderer, if there is one, only reads.
/// </summary>
public sealed class Scene : IDisposable
{
    private readonly List<Component> running = [];
    private readonly List<Component> justStarted = [];
    private readonly PriorityQueue<Component, (int Order, long Arrival)> waitingToStart = new();
    private readonly Queue<SceneObject> doomed = [];
    private long arrivals;

    public Scene(IPlatform platform, int seed)
    {
        Platform = platform;
        Random = new Random(seed);
        CosmeticRandom = new Random(~seed);
        Preferences = new Preferences(platform.Data, platform.Log);
        Graphics = new Graphics(platform.DefaultQuality);
        Root = SceneObject.RootOf(this);
        Routines = new Routines(this);
        Tweens = new Tweens(this);
        Ui = new Ui(this);
    }

    public IPlatform Platform { get; }
    public SceneObject Root { get; }
    public Clock Time { get; } = new();
    public Input Input { get; } = new();
    public Physics Physics { get; } = new();
    public Graphics Graphics { get; }
    public Preferences Preferences { get; }
    public Routines Routines { get; }
    public Tweens Tweens { get; }
    public Ui Ui { get; }

    /// <summary>For the rules.</summary>
    public Random Random { get; set; }

    /// <summary>For sparks and wobbles, so that a change of looks never changes how a seeded battle goes.</summary>
    public Random CosmeticRandom { get; }

    public bool IsQuitRequested { get; private set; }

    /// <summary>Puts a tree into the scene. It wakes at once.</summary>
    public T Add<T>(T tree) where T : SceneObject => Root.AddChild(tree);

    public SceneObject Spawn(Template<SceneObject> template, Vector3 position, Quaternion? rotation = null)
    {
        var copy = template().At(position);
        copy.LocalRotation = rotation ?? Quaternion.Identity;
        return Add(copy);
    }

    public T Spawn<T>(Template<T> template, Vector3 position, Quaternion? rotation = null) where T : Component
    {
        var component = template();
        Spawn(() => component.Object, position, rotation);
        return component;
    }

    /// <summary>One frame: input, components, routines and tweens, physics, removals.</summary>
    public void Step(float realSeconds)
    {
        Time.Advance(realSeconds);
        Graphics.BeginFrame();
        StartWaiting();
        Ui.Dispatch(Input);
        RunComponents();
        Routines.Advance();
        Tweens.Advance();
        Physics.Advance(Time.Delta);
        RemoveDoomed();
        Ui.Layout();
        Preferences.SaveIfChanged();
    }

    /// <summary>Runs code from outside as the scene runs its own callbacks: whatever it made starts right after it.</summary>
    public void Run(Action action) => Run(action, static action => action());

    public void Pause(bool paused) => Announce(component => component.Pause(paused));

    /// <summary>Asks the scene's owner to dispose of it after this frame.</summary>
    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Quits: tells every active component, then destroys everything.</summary>
    public void Dispose()
    {
        Announce(component => component.Quit());
        foreach (var tree in Root.Children.Reverse().ToList())
            tree.DestroyNow();
    }

    internal void Run<T>(T state, Action<T> callback)
    {
        Guard(state, callback);
        StartWaiting();
    }

    internal void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception fault)
        {
            Platform.Log.Fault(fault);
        }
    }

    internal void StartSoon(Component component) => waitingToStart.Enqueue(component, (component.Order, arrivals++));

    internal void DestroyAtEndOfFrame(SceneObject target) => doomed.Enqueue(target);

    private void StartWaiting()
    {
        while (waitingToStart.TryDequeue(out var component, out _))
        {
            if (component.TryStart())
                justStarted.Add(component);
        }
    }

    private void RunComponents()
    {
        foreach (var component in justStarted)
            running.Insert(PlaceAfter(component.Order), component);
        justStarted.Clear();

        foreach (var component in running)
        {
            if (component.IsOn)
                Run(component, static component => component.Frame());
        }
    }

    private int PlaceAfter(int order)
    {
        var place = running.Count;
        while (place > 0 && running[place - 1].Order > order)
            place--;
        return place;
    }

    private void RemoveDoomed()
    {
        if (doomed.Count == 0)
            return;

        while (doomed.TryDequeue(out var target))
            target.DestroyNow();
        running.RemoveAll(static component => !component.IsAlive);
    }

    private void Announce(Action<Component> news)
    {
        StartWaiting();
        var listeners = Root.ComponentsInTree<Component>().Where(component => component.IsOn);
        foreach (var component in listeners.OrderBy(component => component.Order).ToList())
            Run(component, news);
        Preferences.SaveIfChanged();
    }
}
