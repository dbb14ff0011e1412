namespace Tidekeep.Engine;

/// <summary>Behaviour on a <see cref="SceneObject"/>. The scene calls the virtual methods, and logs a fault in one.</summary>
public abstract class Component
{
    private SceneObject? owner;
    private bool isAwake;
    private bool hasStarted;

    public SceneObject Object => owner ?? throw new InvalidOperationException($"{GetType().Name} is not on an object.");
    public Scene Scene => Object.Scene;
    public bool IsAlive => Object.IsAlive;
    public bool IsActive => Object.IsActive;

    /// <summary>Lower orders wake, start and run first; equals go in the order in which they joined the scene.</summary>
    public virtual int Order => 0;

    public Vector3 Position
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    protected Clock Time => Scene.Time;
    protected Random Random => Scene.Random;
    protected Log Log => Scene.Platform.Log;

    internal bool IsOn { get; private set; }

    /// <summary>A routine lives only as long as the number that it was started under.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Runs a routine up to its first wait. It ends for good when this component is switched off.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Scene.Routines.Start(this, steps);

    /// <summary>A routine of one step, taken after some game time.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines() => RoutineGeneration++;

    /// <summary>Once, when the object is first active.</summary>
    protected virtual void OnWake() { }

    /// <summary>Once, before the first frame, when whoever made or switched on the object has finished with it.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    protected virtual void OnSwitchedOn() { }

    protected virtual void OnSwitchedOff() { }

    /// <summary>Only for components that have woken.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The application goes to the background (true) or comes back (false).</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    internal void AttachTo(SceneObject newOwner) => owner = newOwner;

    internal void SwitchOn()
    {
        if (!isAwake)
        {
            isAwake = true;
            Scene.Guard(this, static self => self.OnWake());
        }

        // Waking may have switched the object off again.
        if (IsOn || !IsActive)
            return;

        IsOn = true;
        Scene.Guard(this, static self => self.OnSwitchedOn());
        if (!hasStarted)
            Scene.StartSoon(this);
    }

    internal void SwitchOff()
    {
        StopRoutines();
        if (!IsOn)
            return;

        IsOn = false;
        Scene.Guard(this, static self => self.OnSwitchedOff());
    }

    internal bool TryStart()
    {
        if (hasStarted || !IsOn)
            return false;

        hasStarted = true;
        Scene.Guard(this, static self => self.OnStart());
        return true;
    }

    internal void Frame() => OnFrame();

    internal void Pause(bool paused) => OnPause(paused);

    internal void Quit() => OnQuit();

    internal void Die()
    {
        if (isAwake)
            Scene.Guard(this, static self => self.OnDestroyed());
    }
}
