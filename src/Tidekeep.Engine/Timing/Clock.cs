namespace Tidekeep.Engine;

/// <summary>Game time and real time, in seconds.</summary>
public sealed class Clock
{
    /// <summary>Longer steps of game time would carry walkers through walls.</summary>
    public const float MaxDelta = 0.1f;

    private const float Smoothing = 0.2f;

    /// <summary>Seconds of game time per real second. At 0, frames and input still go on.</summary>
    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }
    public float SmoothDelta { get; private set; }
    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public long Frame { get; private set; }

    internal void Advance(float realSeconds)
    {
        RealDelta = realSeconds;
        Delta = Math.Min(realSeconds * Scale, MaxDelta);
        SmoothDelta = Frame == 0 ? Delta : float.Lerp(SmoothDelta, Delta, Smoothing);
        Now += Delta;
        RealNow += RealDelta;
        Frame++;
    }
}
