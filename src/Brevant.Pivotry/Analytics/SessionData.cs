namespace Brevant.Pivotry;

/// <summary>One stay in the foreground. The frame figures are those of the whole launch so far.</summary>
public sealed class SessionData
{
    public string key { get; } = Guid.NewGuid().ToString();
    public bool is_first { get; set; }
    public bool is_consent_flow_shown { get; set; }
    public int consent_flow_status { get; set; }

    /// <summary>The games that were started and not finished.</summary>
    public int nb_start { get; set; }

    public int nb_win { get; set; }
    public int nb_lose { get; set; }

    /// <summary>In milliseconds of game time; the three times after it are in real seconds.</summary>
    public int playtime { get; set; }

    public int time_load { get; set; }
    public int time_no_ads { get; set; }
    public int time_ads { get; set; }
    public int fps { get; set; }
    public int fps_no_ads { get; set; }
    public int fps_ads { get; set; }
    public string? app_tracking_status { get; set; }
    public string? push_notif_status { get; set; }
    public MmpPartnerData? mmp_partner { get; set; }
    public required string bundleID { get; init; }
    public required string mmp { get; init; }
    public required string mediation { get; init; }
    public required string installerName { get; init; }
    public string subplatform { get; } = "Google";
    public Dictionary<string, int> events { get; } = [];
    public List<GameData> games { get; } = [];
    public List<AdData> ads_interstitial { get; } = [];
    public List<AdData> ads_rewarded { get; } = [];
    public List<AdData> ads_banner { get; } = [];
    public List<AdData> ads_inapp { get; } = [];
}
