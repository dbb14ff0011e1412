namespace Tidekeep.Engine;

/// <summary>A manager that the others reach through <see cref="instance"/>, which it takes when it wakes.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    // A scene lives on one thread, so tests and simulations can play many games side by side.
    [ThreadStatic]
    private static T? current;

    public static T instance => current ?? throw new InvalidOperationException($"No {typeof(T).Name} is awake.");

    /// <summary>Whether this one takes over from a living instance; otherwise the first to wake stays.</summary>
    protected virtual bool ReplacesEarlier => false;

    protected override void OnWake()
    {
        if (ReplacesEarlier || current is not { IsAlive: true })
            current = (T)this;
    }
}
