namespace Tidekeep.Game;

internal static class FireTimer
{
    /// <summary>
    /// What a timer that ran from <paramref name="before"/> to <paramref name="now"/> in this frame holds after a shot. A shot
    /// on time carries its overshoot, or every interval would be rounded up to whole frames; one that had to wait banks nothing.
    /// </summary>
    public static float AfterShot(float before, float now, float interval) => before < interval ? now - interval : 0;
}
