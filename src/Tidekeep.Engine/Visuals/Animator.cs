namespace Tidekeep.Engine;

public enum AnimationEnd
{
    /// <summary>Starts over. Only a looping state gives way to <see cref="Animator.Choose"/>.</summary>
    Loop,

    /// <summary>Goes back to the first state.</summary>
    Return,

    /// <summary>Keeps the last pose.</summary>
    Hold,
}

/// <param name="Pose">Sets the model's joints for a phase from 0 to 1.</param>
public sealed record AnimationState(string Name, float Length, Action<float> Pose, AnimationEnd End = AnimationEnd.Loop);

/// <summary>Plays one of a model's animation states in game time, beginning with the first.</summary>
public sealed class Animator(params AnimationState[] states) : Component
{
    private HashSet<string>? raisedFlags;
    private float elapsed;

    public AnimationState Current { get; private set; } = states[0];

    /// <summary>Names the state that fits what the model is doing now.</summary>
    public Func<Animator, string>? Choose { get; set; }

    // After the rules, so that a pose shows this frame's state.
    public override int Order => 100;

    public void Play(string name)
    {
        foreach (var state in states)
        {
            if (state.Name != name)
                continue;

            (Current, elapsed) = (state, 0);
            return;
        }

        throw new ArgumentException($"'{Object}' has no animation state '{name}'.", nameof(name));
    }

    public bool GetBool(string parameter) => raisedFlags?.Contains(parameter) ?? false;

    public void SetBool(string parameter, bool value)
    {
        if (value)
            (raisedFlags ??= []).Add(parameter);
        else
            raisedFlags?.Remove(parameter);
    }

    // Loops start at a random phase, or a crowd would march in step.
    protected override void OnWake()
    {
        if (Current.End == AnimationEnd.Loop)
            elapsed = Scene.CosmeticRandom.Range(0, Current.Length);
    }

    protected override void OnFrame()
    {
        elapsed += Time.Delta;
        if (Current.End == AnimationEnd.Return && elapsed >= Current.Length)
            Play(states[0].Name);

        if (Current.End == AnimationEnd.Loop)
        {
            elapsed %= Current.Length;
            if (Choose?.Invoke(this) is { } wanted && wanted != Current.Name)
                Play(wanted);
        }

        Current.Pose(Math.Min(elapsed / Current.Length, 1));
    }
}
