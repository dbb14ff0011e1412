namespace Tidekeep.Engine;

/// <summary>Everything that a scene may ask of the machine it runs on.</summary>
public interface IPlatform
{
    AppInfo App { get; }
    DeviceInfo Device { get; }
    IDataFolder Data { get; }
    Log Log { get; }
    ISpeakers Speakers { get; }

    /// <summary>The wall clock.</summary>
    TimeProvider Calendar { get; }

    /// <summary>The level for a player who has not picked one.</summary>
    Quality DefaultQuality { get; }

    /// <summary>The text of a file shipped beside the executable, or null when it is missing.</summary>
    string? ReadShippedFile(string name);

    /// <summary>Hands a web address, or the name of a shipped file, to the system's handler.</summary>
    void OpenLink(string link);

    /// <summary>Starts a vibration without cancelling one in progress.</summary>
    void Vibrate(int milliseconds, int amplitude);

    /// <summary>Null on a device that has no advertising identifier.</summary>
    Task<string?> RequestAdvertisingId();
}
