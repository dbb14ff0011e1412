using System.Text.Json.Serialization;

namespace Brevant.Pivotry;

/// <summary>One level played.</summary>
public sealed class GameData
{
    public required int level { get; init; }

    // A score that is not finite must not cost the whole session.
    [JsonNumberHandling(JsonNumberHandling.AllowNamedFloatingPointLiterals)]
    public float score { get; set; }

    public string status { get; set; } = "START";

    /// <summary>In milliseconds of game time.</summary>
    public int playtime { get; set; }
}
