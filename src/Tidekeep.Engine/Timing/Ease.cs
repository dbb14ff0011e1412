/*
 * Supplies curves that start at about 0 and end at about 1, for use as a tween's Easing.
 */
namespace Tidekeep.Engine;

/// <summary>Maps a tween's time, 0 to 1, to its progress.</summary>
public delegate float Easing(float t);

public static class Ease
{
    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => t * (2 - t);

    public static float InOutQuad(float t) => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t);

    public static float OutCubic(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    public static float InOutSine(float t) => (1 - MathF.Cos(MathF.PI * t)) / 2;

    /// <summary>
    /// Overshoots before it settles: at t = 0.58 it gives about 1.1, so progress can exceed 1.
    /// </summary>
    public static float OutBack(float t) => 1 + (t - 1) * (t - 1) * (2.70158f * (t - 1) + 1.70158f);

    public static float OutElastic(float t) => 1 + MathF.Pow(2, -10 * t) * MathF.Sin((10 * t - 0.75f) * MathF.Tau / 3);

    public static float OutBounce(float t) => t switch
    {
        < 4 / 11f => Bounce(t, 0, 0),
        < 8 / 11f => Bounce(t, 6 / 11f, 3 / 4f),
        < 10 / 11f => Bounce(t, 9 / 11f, 15 / 16f),
        _ => Bounce(t, 21 / 22f, 63 / 64f),
    };

    /// <summary>
    /// A parabola whose lowest point is low, at t = middle. Neighbouring arcs meet at 1: at t =
    /// 4/11 the first gives 1 and the second 1/4 + 3/4.
    /// </summary>
    private static float Bounce(float t, float middle, float low) => 121 / 16f * (t - middle) * (t - middle) + low;
}
