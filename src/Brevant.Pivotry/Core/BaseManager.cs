namespace Brevant.Pivotry;

/// <summary>A manager of the package. Managers reach each other through the core.</summary>
public abstract class BaseManager : Component
{
    // A scene lives on one thread, so tests and simulations can run many cores side by side.
    [ThreadStatic]
    private static BVManager? core;

    public static BVManager bvManager
    {
        get => BVMANAGER;
        private protected set => core = value;
    }

    public override int Order => ExecutionOrder.Managers;

    internal static bool HasCore => core is { IsAlive: true };

    protected static BVManager BVMANAGER => Awake(core);

    protected bool isQuitting { get; private set; }

    protected override void OnQuit() => isQuitting = true;

    protected override void OnDestroyed()
    {
        if (!isQuitting)
            OnDestroyNotQuitting();
    }

    protected virtual void OnDestroyNotQuitting() { }

    private protected static T Awake<T>(T? manager) where T : BaseManager =>
        manager ?? throw new InvalidOperationException($"No {typeof(T).Name} is awake.");
}
