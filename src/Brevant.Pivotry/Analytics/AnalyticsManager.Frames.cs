namespace Brevant.Pivotry;

// The frame figures run from the launch; an upload does not reset them.
public sealed partial class AnalyticsManager
{
    /// <summary>The first frames count as loading.</summary>
    public const int TIME_LOAD_NB = 10;

    // Sums of frames are doubles: after a few hours a float would round every frame it adds.
    private double _timeLoad;
    private int _timeNb;
    private double _fpsNoAdsTime;
    private int _fpsNoAdsNb;
    private double _fpsAdsTime;
    private int _fpsAdsNb;
    private DateTimeOffset? pauseTime;
    private TimeSpan? absence;

    public float GetFps() => Rate(_fpsAdsNb + _fpsNoAdsNb, _fpsAdsTime + _fpsNoAdsTime);

    public float GetFpsNoAds() => Rate(_fpsNoAdsNb, _fpsNoAdsTime);

    public float GetFpsAds() => Rate(_fpsAdsNb, _fpsAdsTime);

    // The frame after a return spans the time in the background. Neither that time nor the frame itself counts.
    protected override void OnFrame()
    {
        var (frames, seconds) = absence is { } away
            ? (0, Math.Clamp(Time.RealDelta - away.TotalSeconds, 0, Time.RealDelta))
            : (1, Time.RealDelta);
        absence = null;

        if (_timeNb < TIME_LOAD_NB)
            (_timeNb, _timeLoad) = (_timeNb + frames, _timeLoad + seconds);
        else if (BVMANAGER.adsManager.IsInterstitialOrRewardedVisible())
            (_fpsAdsNb, _fpsAdsTime) = (_fpsAdsNb + frames, _fpsAdsTime + seconds);
        else
            (_fpsNoAdsNb, _fpsNoAdsTime) = (_fpsNoAdsNb + frames, _fpsNoAdsTime + seconds);
    }

    private static float Rate(int frames, double seconds) => seconds > 0 ? MathF.Round(frames / (float)seconds) : 0;

    private void NoteDeparture() => pauseTime ??= Scene.Platform.Calendar.GetUtcNow();

    private void NoteReturn()
    {
        if (pauseTime is { } departure)
            absence = absence.GetValueOrDefault() + (Scene.Platform.Calendar.GetUtcNow() - departure);
        pauseTime = null;
    }

    private void WriteFrameFigures(SessionData session)
    {
        session.time_load = (int)Math.Round(_timeLoad);
        session.time_ads = (int)Math.Round(_fpsAdsTime);
        session.time_no_ads = (int)Math.Round(_fpsNoAdsTime);
        session.fps = (int)GetFps();
        session.fps_ads = (int)GetFpsAds();
        session.fps_no_ads = (int)GetFpsNoAds();
    }
}
