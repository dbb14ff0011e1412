using System.Text.Json;

namespace Tidekeep.Content;

/// <summary>The game's outbound links, from a file beside the executable so that they can change without a build.</summary>
public sealed record Links(string? CommunityLink)
{
    public const string FileName = "Links.json";

    public static Links Read(IPlatform platform)
    {
        var none = new Links("");
        try
        {
            return JsonSerializer.Deserialize(platform.ReadShippedFile(FileName) ?? "{}", TuningJson.Default.Links) ?? none;
        }
        catch (Exception problem) when (problem is JsonException or IOException)
        {
            platform.Log.Error($"{FileName} could not be read, so its links stay hidden: {problem.Message}");
            return none;
        }
    }
}
