namespace Brevant.Pivotry;

/// <summary>The uploaded record. Here and in its parts, the names and the order of the members are the wire format.</summary>
public sealed class AppData
{
    public required string device_key { get; init; }
    public required int device_platform { get; init; }
    public required string device_advertising_id { get; set; }
    public required string device_model { get; init; }
    public required string device_os_version { get; init; }
    public required int device_memory_size { get; init; }
    public required int device_processor_count { get; init; }
    public required int device_processor_frequency { get; init; }
    public required string device_processor_type { get; init; }
    public required string? game_key { get; init; }
    public required string game_version { get; init; }
    public required string game_ab_testing { get; init; }
    public required string sdk_version { get; init; }

    /// <summary>Null between an upload and the next session.</summary>
    public SessionData? session { get; set; }
}
