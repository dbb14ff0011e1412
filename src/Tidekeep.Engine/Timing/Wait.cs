namespace Tidekeep.Engine;

/// <summary>What a routine yields. Every wait lasts at least until the next frame.</summary>
public readonly record struct Wait(float Duration, bool InRealTime)
{
    public static Wait NextFrame => default;

    public static Wait Seconds(float gameSeconds) => new(gameSeconds, InRealTime: false);

    public static Wait RealSeconds(float realSeconds) => new(realSeconds, InRealTime: true);
}
