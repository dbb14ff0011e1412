/*
 * Keeps the latest frame rates in a ring of _averageFromAmount samples and shows their mean each
 * frame. Slots not yet filled count as 0, so ten frames at 60 in a ring of 30 show 20FPS.
 */
namespace Tidekeep.Game;

/// <summary>Shows the frame rate, averaged over the last frames.</summary>
public sealed class FPSDisplay : Component
{
    private readonly Dictionary<int, string> CachedNumberStrings = [];
    private int[] _frameRateSamples = [];
    private int _averageCounter;

    public enum DeltaTimeType
    {
        /// <summary>Game time, which follows the speed button.</summary>
        Smooth,

        Unscaled,
    }

    public required Label fpsText { get; init; }
    public DeltaTimeType DeltaType { get; init; }

    /// <summary>Also the first rate that is too high to be shown.</summary>
    public int _cacheNumbersAmount { get; init; } = 300;

    public int _averageFromAmount { get; init; } = 30;
    public int _currentAveraged { get; private set; }

    protected override void OnWake()
    {
        for (var number = 0; number < _cacheNumbersAmount; number++)
            CachedNumberStrings[number] = $"{number}";
        // The amount must be at least 1, because OnFrame writes a slot and divides by it.
        _frameRateSamples = new int[_averageFromAmount];
    }

    protected override void OnFrame()
    {
        _frameRateSamples[_averageCounter] = Rounded(1 / (DeltaType == DeltaTimeType.Smooth ? Time.SmoothDelta : Time.RealDelta));
        _averageCounter = (_averageCounter + 1) % _averageFromAmount;
        // Summed as floats, since several int.MinValue samples would overflow an int.
        _currentAveraged = Rounded(_frameRateSamples.Sum(static sample => (float)sample) / _averageFromAmount);

        // Negative rates are caught first, so a number missing from the cache can only be too
        // high.
        var rate = _currentAveraged < 0
            ? "< 0"
            : CachedNumberStrings.GetValueOrDefault(_currentAveraged) ?? $"> {_cacheNumbersAmount}";
        fpsText.Text = rate + "FPS";
    }

    /// <summary>
    /// A frame time of 0 makes the rate infinite; int.MinValue then drags the mean below zero,
    /// which shows as "&lt; 0".
    /// </summary>
    private static int Rounded(float value) => float.IsFinite(value) ? (int)MathF.Round(value) : int.MinValue;
}
