using System.Text.Json.Serialization;

namespace Tidekeep.Game;

/// <summary>The save file's top level. Only the first record is used.</summary>
public sealed class GameSaveData
{
    public List<SaveData?>? saveData { get; set; } = [];
}

/// <summary>The global file's content: nothing.</summary>
public sealed class GlobalSaveData;

/// <summary>The player's progress, in the names and the order of the file. A file may lack any member.</summary>
public sealed class SaveData
{
    /// <summary>Always 0: a run is not saved.</summary>
    public int? CurrentWave { get; set; } = 0;

    public bool? WasGameRunning { get; set; }
    public int? Gems { get; set; }
    public int[]? TowerUpgradeLevels { get; set; }
    public int[]? ArcherSquadLevels { get; set; }
    public int[]? TanksLevels { get; set; }
    public int[]? UtilityUpgradeLevels { get; set; }
    public float[]? TowerStatValues { get; set; }
    public float[]? UtilityStatValues { get; set; }
    public List<ArcherSquadLevelData?>? ArcherSquadLevelDataList { get; set; }
    public int[]? SkillLevelIndexes { get; set; }
    public List<int>? UnlockedSkills { get; set; }
    public int? unlockedSlotCount { get; set; }
    public List<SkillType>? EquippedSkills { get; set; }
    public float? maxTimeScale { get; set; }

    internal static SaveData Of(GameManager game) => new()
    {
        WasGameRunning = game.WasGameRunning,
        Gems = game.Gems,
        TowerUpgradeLevels = game.TowerUpgradeLevels,
        ArcherSquadLevels = game.ArcherSquadLevels,
        TanksLevels = game.TanksLevels,
        UtilityUpgradeLevels = game.UtilityUpgradeLevels,
        TowerStatValues = game.TowerStatValues,
        UtilityStatValues = game.UtilityStatValues,
        ArcherSquadLevelDataList = [.. game.ArcherSquadLevelDataList],
        SkillLevelIndexes = game.SkillLevelIndexes,
        UnlockedSkills = game.UnlockedSkills,
        unlockedSlotCount = game.unlockedSlotCount,
        EquippedSkills = game.EquippedSkills,
        maxTimeScale = game.maxTimeScale,
    };
}

[JsonSerializable(typeof(GameSaveData))]
[JsonSerializable(typeof(GlobalSaveData))]
internal sealed partial class SaveJson : JsonSerializerContext;
