namespace Tidekeep.Engine;

/// <summary>
/// A machine made of lists, for tests and simulations. It outlives its scenes, as a real one outlives a launch.
/// </summary>
public sealed class HeadlessPlatform : IPlatform, ISpeakers
{
    public AppInfo App { get; set; } = new("test.app", "1.0.0", "none", IsDebugBuild: false, IsDeveloperInstall: false);

    public DeviceInfo Device { get; set; } = new()
    {
        UniqueId = "headless-device",
        Model = "Headless",
        OperatingSystem = "None",
        MemoryMegabytes = 1024,
        ProcessorCount = 1,
        ProcessorMegahertz = 1000,
        ProcessorType = "Simulated",
        Language = "en",
        Region = "US",
    };

    public MemoryFolder Data { get; } = new();
    public MemoryLog Log { get; init; } = new();
    public TimeProvider Calendar { get; set; } = TimeProvider.System;
    public Quality DefaultQuality { get; set; } = Quality.High;
    public string? AdvertisingId { get; set; }

    /// <summary>Stands in for files beside the executable; a null text for one that is missing.</summary>
    public Dictionary<string, string?> ShippedFiles { get; } = [];

    public List<string> OpenedLinks { get; } = [];
    public List<(int Milliseconds, int Amplitude)> Vibrations { get; } = [];

    /// <summary>The names of the clips that were started on a source that was not muted.</summary>
    public List<string> Heard { get; } = [];

    IDataFolder IPlatform.Data => Data;
    Log IPlatform.Log => Log;
    ISpeakers IPlatform.Speakers => this;

    public string? ReadShippedFile(string name) =>
        ShippedFiles.TryGetValue(name, out var text) ? text : new DataFolder(AppContext.BaseDirectory).Read(name);

    public void OpenLink(string link) => OpenedLinks.Add(link);

    public void Vibrate(int milliseconds, int amplitude) => Vibrations.Add((milliseconds, amplitude));

    public Task<string?> RequestAdvertisingId() => Task.FromResult(AdvertisingId);

    void ISpeakers.Prepare(AudioClip clip) { }

    void ISpeakers.Play(AudioSource source, AudioClip clip)
    {
        if (!source.Mute)
            Heard.Add(clip.Name);
    }

    void ISpeakers.Stop(AudioSource source) { }
}
