namespace Brevant.Pivotry;

/// <summary>Draws the player's A/B sample, once per device.</summary>
public sealed class ABTestingManager : BaseManager
{
    /// <summary>The sample that plays the unchanged game.</summary>
    public const string Control = "control";

    private readonly Dictionary<string, bool> _results = [];
    private string? _sample;

    private static BVConfig Config => BVMANAGER.bvConfig;
    private static string VersionPrefix => $"{Config.ABVersion}-";

    public string GetPlayerSample()
    {
        if (_sample is not null)
            return _sample;

        GenerateSample();
        return _sample = BVManager.IsTestBuild() && Config.ABForcedSample is { Length: > 0 } forced
            ? ConvertSample(forced, allVersion: false)
            : GetSample();
    }

    public string ConvertSample(string sample, bool allVersion) => allVersion ? sample.Trim() : VersionPrefix + sample.Trim();

    public string[] GetABSamples() => Config.ABSamples.Count == 0
        ? []
        : [.. Config.ABSamples.Prepend(Control).Select(sample => ConvertSample(sample, allVersion: false))];

    /// <summary>The share of players in each sample, from 0 to 1.</summary>
    public float GetABPercent() => 1f / GetABSamples().Length;

    public bool IsPlayerSample(string name)
    {
        if (!_results.TryGetValue(name, out var result))
            _results[name] = result = GetPlayerSample() == ConvertSample(name, allVersion: false);
        return result;
    }

    public bool IsPlayerSampleContains(string name) =>
        GetPlayerSample().StartsWith(VersionPrefix, StringComparison.Ordinal) && GetPlayerSample().Contains(name);

    public bool IsSample() => BVMANAGER.dataManager.HasPlayerSample();

    public string GetSample() => BVMANAGER.dataManager.GetPlayerSample();

    /// <summary>Stores a sample for the next launch; null has that launch draw a new one.</summary>
    public void SetSample(string? sample)
    {
        if (sample is null)
            BVMANAGER.dataManager.DeletePlayerSample();
        else
            BVMANAGER.dataManager.SetPlayerSample(sample);
    }

    protected override void OnWake() => BVMANAGER.abTestingManager = this;

    protected override void OnStart()
    {
        if (Config.ABDebugLog)
            Log.Info($"[AB Testing] : {GetPlayerSample()}");
    }

    // Not from the rules' generator, or a seeded battle would go differently on the first launch.
    private void GenerateSample()
    {
        if (IsSample())
            return;

        var (draw, share) = (Scene.CosmeticRandom.NextSingle(), GetABPercent());
        SetSample(GetABSamples().Where((_, index) => draw < share * (index + 1)).FirstOrDefault(""));
    }
}
