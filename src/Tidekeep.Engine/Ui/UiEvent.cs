namespace Tidekeep.Engine;

/// <summary>An event that tells the listeners bound by the scene, which can be muted, from those that code adds later.</summary>
public sealed class UiEvent<T>
{
    private Action<T>? bindings;
    private Action<T>? listeners;

    public bool BindingsMuted { get; set; }

    public void Bind(Action<T> handler) => bindings += handler;

    public void AddListener(Action<T> handler) => listeners += handler;

    internal void Raise(T value)
    {
        if (!BindingsMuted)
            bindings?.Invoke(value);
        listeners?.Invoke(value);
    }
}
