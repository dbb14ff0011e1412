namespace Tidekeep.Engine;

/// <summary>A sequence of steps with waits between them, owned by a component.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int generation;
    private bool hasEnded;
    private long frameOfLastStep;
    private double dueAt;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        generation = owner.RoutineGeneration;
    }

    public bool IsRunning => !hasEnded && owner.IsActive && generation == owner.RoutineGeneration;

    internal bool IsDue => IsRunning && owner.Scene.Time.Frame > frameOfLastStep && Now >= dueAt;

    private double Now => steps.Current.InRealTime ? owner.Scene.Time.RealNow : owner.Scene.Time.Now;

    public void Stop() => hasEnded = true;

    // An iterator that has thrown has no further steps, so a faulty routine ends in the next frame.
    internal void Resume()
    {
        if (!steps.MoveNext())
        {
            Stop();
            return;
        }

        frameOfLastStep = owner.Scene.Time.Frame;
        dueAt = Now + steps.Current.Duration;
    }
}
