using SDL;

namespace Tidekeep;

/// <summary>The machine that the player sits at.</summary>
internal sealed class DesktopPlatform : IPlatform, IDisposable
{
#if DEBUG
    private const bool IsDebugBuild = true;
#else
    private const bool IsDebugBuild = false;
#endif

    private readonly DataFolder shipped = new(AppContext.BaseDirectory);
    private readonly FileLog log;
    private readonly SdlSpeakers speakers;

    public DesktopPlatform(DataFolder data, Quality defaultQuality)
    {
        log = new FileLog(data.PathOf("tidekeep.log"), Console.Error);
        speakers = new SdlSpeakers(log);
        Data = data;
        Device = ThisDevice.Describe(data, log);
        DefaultQuality = defaultQuality;
    }

    public AppInfo App { get; } = new(
        Identifier: "com.brevant.tidekeep",
        Version: typeof(DesktopPlatform).Assembly.GetName().Version?.ToString(3) ?? "",
        Installer: "",
        IsDebugBuild,
        IsDeveloperInstall: System.Diagnostics.Debugger.IsAttached);

    public DeviceInfo Device { get; }
    public IDataFolder Data { get; }
    public Log Log => log;
    public ISpeakers Speakers => speakers;
    public TimeProvider Calendar => TimeProvider.System;
    public Quality DefaultQuality { get; }

    public static DataFolder PlayersFolder() => new(Path.Join(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tidekeep"));

    public string? ReadShippedFile(string name) => shipped.Read(name);

    public void OpenLink(string link)
    {
        if (AddressOf(link) is not { } address)
            log.Warning($"'{link}' is neither a web address nor a page shipped with the game.");
        else if (!SDL3.SDL_OpenURL(address.AbsoluteUri))
            log.Warning($"'{link}' could not be opened: {SDL3.SDL_GetError()}");
    }

    // A desktop has nothing to shake, and no advertising identifier.
    public void Vibrate(int milliseconds, int amplitude) { }

    public Task<string?> RequestAdvertisingId() => Task.FromResult<string?>(null);

    public void FlushLog() => log.Flush();

    public void Pause(bool paused)
    {
        speakers.SetPaused(paused);
        log.Flush();
    }

    public void Dispose()
    {
        speakers.Dispose();
        log.Dispose();
    }

    private Uri? AddressOf(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            return address;
        return link == Path.GetFileName(link) && File.Exists(shipped.PathOf(link)) ? new Uri(shipped.PathOf(link)) : null;
    }
}
