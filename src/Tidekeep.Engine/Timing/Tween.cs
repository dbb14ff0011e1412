/*
 * Turns elapsed time into calls of apply with the eased progress. The configuring methods return
 * the tween itself, so calls chain, and what they set takes effect at the next Advance. Kill only
 * sets a flag; Tweens skips the ended tween and removes it after its next pass.
 */
namespace Tidekeep.Engine;

/// <summary>A change spread over time. One that is killed, or whose target is destroyed, never completes.</summary>
public sealed class Tween
{
    private readonly float duration;
    private readonly Action<float> apply;
    private readonly long frameOfBirth;
    private Easing easing = Ease.OutQuad;
    private Action? started;
    private Action? updated;
    private Action? completed;
    private float elapsed;
    private bool inRealTime;
    private bool hasEnded;

    internal Tween(SceneObject target, float duration, Action<float> apply)
    {
        Target = target;
        this.duration = duration;
        this.apply = apply;
        frameOfBirth = target.Scene.Time.Frame;
    }

    public SceneObject Target { get; }
    public bool IsRunning => !hasEnded && Target.IsAlive;

    /// <summary>Replaces the default, <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Easing curve)
    {
        easing = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        // A delay is negative elapsed time. After Delayed(0.5f), steps of 0.2 give -0.3, -0.1 and
        // 0.1, so the excess already counts towards the duration.
        elapsed = -seconds;
        return this;
    }

    public Tween InRealTime()
    {
        inRealTime = true;
        return this;
    }

    public Tween OnStart(Action action)
    {
        started += action;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        updated += action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    public void Kill() => hasEnded = true;

    internal void Advance()
    {
        // The time of the frame that made the tween had already passed by then.
        var time = Target.Scene.Time;
        if (time.Frame > frameOfBirth)
            elapsed += inRealTime ? time.RealDelta : time.Delta;
        if (elapsed < 0)
            return;

        // Cleared before the call, so the start handlers run only once, even if one throws.
        var starting = started;
        started = null;
        starting?.Invoke();

        var isOver = elapsed >= duration;
        // Set before the callbacks, so a tween whose last apply throws still ends.
        hasEnded |= isOver;
        // The last call gets exactly 1, whatever the curve returns there, and a duration of 0
        // never reaches the division.
        apply(isOver ? 1 : easing(elapsed / duration));
        updated?.Invoke();
        if (isOver)
            completed?.Invoke();
    }
}
