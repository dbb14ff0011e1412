using System.Runtime.InteropServices;

namespace Tidekeep.Engine;

/// <summary>A node of the scene: a name, a pose, children, and the components that give it behaviour.</summary>
public partial class SceneObject(string name = "")
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private Scene? scene;

    public string Name { get; set; } = name;
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public Scene Scene => scene ?? throw new InvalidOperationException($"'{Name}' has not been added to a scene.");

    /// <summary>False from the end of the frame in which <see cref="Destroy()"/> was called.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>This object's own switch, whatever its parents' say.</summary>
    public bool IsSwitchedOn { get; private set; } = true;

    /// <summary>Alive, in a scene, and switched on together with every parent.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The children, without the allocation that enumerating an interface costs.</summary>
    public ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(children);

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (IsActive)
            component.SwitchOn();
        return component;
    }

    public T AddChild<T>(T child) where T : SceneObject
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public T? Get<T>() where T : class => components.Find(component => component is T) as T;

    /// <summary>This object and everything below it, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public IEnumerable<T> ComponentsInTree<T>() => Tree().SelectMany(node => node.components).OfType<T>();

    public void SetActive(bool on)
    {
        if (IsSwitchedOn == on)
            return;

        IsSwitchedOn = on;
        RefreshActivity();
    }

    public void SetParent(SceneObject parent, bool keepWorldPose = true)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);

        if (scene is null && parent.scene is { } joined)
            Join(joined);
        RefreshActivity();
    }

    /// <summary>Removes this object and its children at the end of the frame.</summary>
    public void Destroy() => Scene.DestroyAtEndOfFrame(this);

    /// <summary>Destroys this object after some game time, whatever becomes of the caller.</summary>
    public void Destroy(float afterSeconds) => this.Delay(afterSeconds).OnComplete(Destroy);

    public override string ToString() => Name;

    internal static SceneObject RootOf(Scene scene) => new("Scene") { scene = scene, IsActive = true };

    internal void DestroyNow()
    {
        if (!IsAlive)
            return;

        SetActive(false);
        Parent?.children.Remove(this);
        Die();
    }

    private void Die()
    {
        IsAlive = false;
        foreach (var component in components)
            component.Die();
        foreach (var child in children)
            child.Die();
    }

    private void Join(Scene joined)
    {
        scene = joined;
        foreach (var child in children)
            child.Join(joined);
    }

    // The whole subtree changes state before any callback runs, so that callbacks see a consistent scene.
    private void RefreshActivity()
    {
        var active = IsAlive && IsSwitchedOn && Parent is { IsActive: true };
        if (active == IsActive)
            return;

        List<Component> affected = [];
        Spread(active, affected);
        foreach (var component in affected.OrderBy(component => component.Order))
        {
            if (component.IsActive)
                component.SwitchOn();
            else
                component.SwitchOff();
        }
    }

    private void Spread(bool active, List<Component> affected)
    {
        IsActive = active;
        affected.AddRange(components);
        foreach (var child in children)
        {
            if (child.IsSwitchedOn)
                child.Spread(active, affected);
        }
    }
}
