using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Tidekeep.Game;

namespace Tidekeep.Content;

/// <summary>The prices and stats that the game ships with.</summary>
public static class Tuning
{
    public const int Giants = 3;
    public const int SkillSlots = 2;

    /// <summary>In gems. The first slot is free, so the second costs twice this.</summary>
    public const int BaseSlotPrice = 2500;

    public static UpgradeDataSO Upgrades { get; } = Read("Upgrades", TuningJson.Default.UpgradeDataSO);
    public static SkillUpgradeData Skills { get; } = Read("Skills", TuningJson.Default.SkillUpgradeData);

    /// <summary>The totals of purchases that bring a squad its second to sixth archer.</summary>
    public static IReadOnlyList<int> PurchasesPerArcher { get; } = [4, 12, 25, 45, 70];

    private static T Read<T>(string name, JsonTypeInfo<T> shape)
    {
        using var file = typeof(Tuning).Assembly.GetManifestResourceStream($"Tuning/{name}") ?? Stream.Null;
        return JsonSerializer.Deserialize(file, shape) ?? throw new JsonException($"The tuning '{name}' is empty.");
    }
}

[JsonSourceGenerationOptions(UseStringEnumConverter = true, UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(UpgradeDataSO))]
[JsonSerializable(typeof(SkillUpgradeData))]
[JsonSerializable(typeof(Links))]
internal sealed partial class TuningJson : JsonSerializerContext;
