/*
 * Keeps counters, consents, the language, the A/B sample and revenues as single entries under
 * string keys, read and written through the static methods of ADataManager. Getters supply the
 * default for a key that is not stored yet. The two ad counters and won levels pass through
 * CheckMmpEvent, which sends a milestone's event through the core's mmpManager and stores a flag
 * under the event's name. The core must be awake before this manager, because OnWake registers
 * there.
 */
using static Brevant.ADataManager;

namespace Brevant.Pivotry;

/// <summary>Everything that the package keeps between launches, and the milestones that its counters reach.</summary>
public sealed class BVDataManager : BaseManager
{
    public const string PLAYER_LAUNCH_COUNT = "BV_PLAYER_LAUNCH_COUNT";
    public const string PLAYER_GAME_COUNT = "BV_PLAYER_GAME_COUNT";
    public const string ADVERTISING_ID = "ADVERTISING_ID";
    public const string IOS_CONSENT_SHOWN = "IOS_CONSENT_SHOWN";
    public const string AB_PLAYER_SAMPLE = "BV_PLAYER_SAMPLE";
    public const string TALVEX_REVENUE = "TALVEX_REVENUE";
    public const string LANGUAGE = "LANGUAGE";
    public const string GDPR_ADS = "GDPR_ADS";
    public const string GDPR_ANALYTICS = "GDPR_ANALYTICS";
    public const string INTERSTITIALS_NB = "INTERSTITIALS_NB";
    public const string REWARDEDS_NB = "REWARDEDS_NB";
    public const string TIMESTAMP = "TIMESTAMP";
    public const string DEBUG_OPENED = "DEBUG_OPENED";
    /// <summary>
    /// A prefix rather than a whole key: the event's name follows it, as in
    /// "MMP_EVENT_10_interstitials_watched".
    /// </summary>
    public const string MMP_EVENT = "MMP_EVENT_";

    private readonly int[] _interstitialsWatchedMilestones = [10, 15, 20];
    private readonly int[] _rewardedsWatchedMilestones = [2, 5, 7];
    private readonly int[] _levelsReachedMilestones = [3, 5, 7, 10, 15, 20, 25, 30, 40, 50, 100, 150, 200, 250, 300, 400, 500];

    public int GetPlayerLaunchCount() => GetInt(PLAYER_LAUNCH_COUNT, 0);
    public void SetPlayerLaunchCount(int amount) => SetInt(PLAYER_LAUNCH_COUNT, amount);
    public void IncrementPlayerLaunchCount() => Increment(PLAYER_LAUNCH_COUNT);

    public int GetPlayerGameCount() => GetInt(PLAYER_GAME_COUNT, 0);
    public void SetPlayerGameCount(int amount) => SetInt(PLAYER_GAME_COUNT, amount);
    public void IncrementPlayerGameCount() => Increment(PLAYER_GAME_COUNT);

    public int GetInterstitialsNb() => GetInt(INTERSTITIALS_NB, 0);
    public int GetRewardedsNb() => GetInt(REWARDEDS_NB, 0);

    public string GetAdvertisingId() => GetString(ADVERTISING_ID, "");
    public void SetAdvertisingId(string id) => SetString(ADVERTISING_ID, id);

    public bool GetIosConsentFlowShown() => GetBool(IOS_CONSENT_SHOWN, false);
    public void SetIosConsentFlowShown() => SetBool(IOS_CONSENT_SHOWN, true);

    /// <summary>
    /// GetPlayerSample answers "" when nothing is stored, so the presence of a sample is asked for
    /// separately.
    /// </summary>
    public bool HasPlayerSample() => HasKey(AB_PLAYER_SAMPLE);
    public string GetPlayerSample() => GetString(AB_PLAYER_SAMPLE, "");
    public void SetPlayerSample(string sample) => SetString(AB_PLAYER_SAMPLE, sample);
    public void DeletePlayerSample() => DeleteKey(AB_PLAYER_SAMPLE);

    /// <summary>
    /// With nothing stored the "{}" default is read, and a null result becomes an empty dictionary,
    /// so callers can add to it without a check.
    /// </summary>
    public Dictionary<string, double> GetTalvexRevenue() => GetObject<Dictionary<string, double>>(TALVEX_REVENUE, "{}") ?? [];
    public void SetTalvexRevenue(Dictionary<string, double> revenues) => SetObject(TALVEX_REVENUE, revenues);

    /// <summary>
    /// GetLanguage falls back to the default code and so cannot show whether a choice was made;
    /// I18nManager asks here before it takes the device's language.
    /// </summary>
    public bool HasLanguage() => HasKey(LANGUAGE);
    public string GetLanguage() => GetString(LANGUAGE, LanguageCodes.Default);
    public void SetLanguage(string lang) => SetString(LANGUAGE, lang);

    /// <summary>
    /// Counts as granted until SetGdprAds has stored an answer; the analytics consent follows the
    /// same rule.
    /// </summary>
    public bool GetGdprAds() => GetBool(GDPR_ADS, true);
    public void SetGdprAds(bool consent) => SetBool(GDPR_ADS, consent);

    public bool GetGdprAnalytics() => GetBool(GDPR_ANALYTICS, true);
    public void SetGdprAnalytics(bool analytics) => SetBool(GDPR_ANALYTICS, analytics);

    public bool GetDebugWindowOpened() => GetBool(DEBUG_OPENED, false);
    public void SetDebugWindowOpened(bool value) => SetBool(DEBUG_OPENED, value);

    public bool IsMmpEventSent(string name) => GetBool(MMP_EVENT + name, false);
    public void SetMmpEventSent(string name, bool value) => SetBool(MMP_EVENT + name, value);

    public int GetTimestamp() => (int)Scene.Platform.Calendar.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>Seconds since the first launch.</summary>
    public int GetDiffTimestamp() => GetTimestamp() - GetInt(TIMESTAMP, 0);

    public void IncrementInterstitialsNb() =>
        CheckMmpEvent(Increment(INTERSTITIALS_NB), _interstitialsWatchedMilestones, "_interstitials_watched");

    public void IncrementRewardedsNb() =>
        CheckMmpEvent(Increment(REWARDEDS_NB), _rewardedsWatchedMilestones, "_rewardeds_watched");

    public void IncrementLevelPlayed(int level, bool win)
    {
        // Nothing is counted here: the level number itself is the value tested. A win at level 10
        // asks for "10_level_reached", while a loss asks for nothing.
        if (win)
            CheckMmpEvent(level, _levelsReachedMilestones, "_level_reached");
    }

    /// <summary>Sends the event of a milestone, once per device.</summary>
    public void CheckMmpEvent(int value, int[] milestones, string endString)
    {
        // The value and the suffix form both the event's name and the end of its flag's key: 2 and
        // "_rewardeds_watched" give "2_rewardeds_watched". Changing a suffix would therefore make
        // events that were already sent count as new.
        var name = value + endString;
        // Only an exact match counts, so a win at level 4 does not stand for the milestone at 3.
        if (!milestones.Contains(value) || IsMmpEventSent(name))
            return;

        BVMANAGER.mmpManager.SendEvent(name);

        // Partners that have not been started drop the event, so it is still owed.
        if (BVMANAGER.mmpManager.IsInit())
            SetMmpEventSent(name, true);
    }

    protected override void OnWake()
    {
        BVMANAGER.dataManager = this;
        // Written only when absent, since a new value at each launch would restart the time that
        // GetDiffTimestamp measures.
        if (!HasKey(TIMESTAMP))
            SetInt(TIMESTAMP, GetTimestamp());
    }

    /// <summary>
    /// A missing counter reads as 0, so the first call stores and returns 1. The new count is
    /// returned so that the caller can test it against its milestones without a second read.
    /// </summary>
    private static int Increment(string key)
    {
        var count = GetInt(key, 0) + 1;
        SetInt(key, count);
        return count;
    }
}
