namespace Tidekeep.Engine;

public sealed record DeviceInfo
{
    /// <summary>Random, made once per install.</summary>
    public required string UniqueId { get; init; }

    public required string Model { get; init; }
    public required string OperatingSystem { get; init; }
    public required int MemoryMegabytes { get; init; }
    public required int ProcessorCount { get; init; }

    /// <summary>0 where the system does not tell.</summary>
    public required int ProcessorMegahertz { get; init; }

    public required string ProcessorType { get; init; }

    /// <summary>The system's ISO 639 language code in lower case, or "" when undetermined.</summary>
    public required string Language { get; init; }

    /// <summary>The system's ISO 3166 country code in upper case, or "" when undetermined.</summary>
    public required string Region { get; init; }
}
