using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brevant.Pivotry;

/// <summary>The optional log lines.</summary>
[Flags]
[JsonConverter(typeof(JsonStringEnumConverter<BVLogCategories>))]
public enum BVLogCategories
{
    None = 0,
    PVResourceLoad = 1,
    PVRequests = 2,
    MediationSdk = 4,
}

/// <summary>The package's configuration. A key or an id that is null or empty switches its service off.</summary>
public sealed class BVConfig
{
    public const string VERSION = "2.6.0";
    public const string ResourcePath = "BVConfigData";
    public const string FileName = ResourcePath + ".json";

    public string? displayName { get; set; }

    /// <summary>The game's id at the publisher, and the password of the debug window.</summary>
    public string? gameBvId { get; set; }

    public uint ABVersion { get; set; } = 1;
    public string? ABForcedSample { get; set; } = "";
    public IReadOnlyList<string> ABSamples { get; set; } = [];
    public bool ABDebugLog { get; set; } = true;

    public bool UseBanners { get; set; } = true;

    [BvBoolShow(nameof(UseBanners), true)]
    public bool TransparentBannerBackground { get; set; }

    [BvBoolShow(nameof(UseBanners), true)]
    public bool UseBannersInEditor { get; set; }

    /// <summary>In real seconds.</summary>
    public float InterstitialInterval { get; set; } = 20;

    public bool rewardedResetDelay { get; set; }
    public BVLogCategories activeLogs { get; set; }

    public string? SocialAppId { get; set; }
    public string? SocialClientToken { get; set; }
    public bool MmpPartner { get; set; } = true;

    public string? AndroidInterstitial { get; set; }
    public string? AndroidRewarded { get; set; }
    public string? AndroidBanner { get; set; }
    public string? IosStoreId { get; set; }
    public string? IosInterstitial { get; set; }
    public string? IosRewarded { get; set; }
    public string? IosBanner { get; set; }
    public string? SecondNetworkId { get; set; }
    public string? ThirdNetworkId { get; set; }

    /// <summary>The endpoint's base address, ending in "/v". While it is empty nothing leaves the machine.</summary>
    public string? URL_PROD { get; set; }

    public string? URL_DEV { get; set; }

    /// <summary>A web address, or the name of a shipped file.</summary>
    public string? DATA_PRIVACY_URL { get; set; }

    [BvBoolShow(nameof(MmpPartner), true)]
    public string? API_KEY { get; set; }

    [BvReadOnly]
    [JsonIgnore]
    public string deviceKey => Platform.Device.UniqueId;

    private static IPlatform Platform => BVManager.instance.Scene.Platform;

    public static BVConfig Create() => AResourcesManager.Load<BVConfig>(ResourcePath) ?? new BVConfig();

    /// <summary>Reads the file beside the executable. Whatever is wrong with it gives one error and the defaults.</summary>
    public static BVConfig Read(IPlatform platform)
    {
        try
        {
            return Parse(platform.ReadShippedFile(FileName) ?? throw new FileNotFoundException("It is missing."));
        }
        catch (Exception problem) when (problem is JsonException or IOException)
        {
            platform.Log.Error($"[Pivotry][CONFIG]{FileName} cannot be used, so the defaults apply. {problem.Message}");
            return new BVConfig();
        }
    }

    public void LogWarning(string msg) => Platform.Log.Warning($"[Pivotry][CONFIG]{msg}");

    private static BVConfig Parse(string json)
    {
        var config = JsonSerializer.Deserialize(json, PivotryJson.Default.BVConfig) ?? throw new JsonException("It is null.");
        return config.ABSamples.Any(string.IsNullOrWhiteSpace) ? throw new JsonException("An A/B sample has no name.") : config;
    }
}
