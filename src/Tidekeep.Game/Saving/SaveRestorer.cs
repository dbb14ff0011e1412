namespace Tidekeep.Game;

/// <summary>
/// Copies a record into the game manager. What the record lacks keeps the scene's starting value, and what the game could
/// not use is brought into range, so that no other code needs to doubt the progress.
/// </summary>
internal sealed class SaveRestorer(GameManager game, SkillUpgradeData skills, int skillSlots)
{
    /// <summary>Leaves a counter room to grow without overflowing.</summary>
    private const int LargestCount = 1_000_000_000;

    public void Restore(SaveData saved)
    {
        game.WasGameRunning = saved.WasGameRunning ?? game.WasGameRunning;
        game.Gems = Math.Clamp(saved.Gems ?? game.Gems, 0, LargestCount);
        game.maxTimeScale = saved.maxTimeScale is >= 1 and < float.PositiveInfinity and var speed ? speed : game.maxTimeScale;
        RestoreShop(saved);
        RestoreSkills(saved);
    }

    private void RestoreShop(SaveData saved)
    {
        var tuning = game.UpgradeDataSO;
        game.TowerUpgradeLevels =
            Levels(saved.TowerUpgradeLevels, game.TowerUpgradeLevels, 1, stat => tuning.Tower((TowerUpgradeTypes)stat).MaxLevel);
        game.UtilityUpgradeLevels =
            Levels(saved.UtilityUpgradeLevels, game.UtilityUpgradeLevels, 1,
                stat => tuning.Utility((UtilityUpgradeTypes)stat).MaxLevel);
        game.TanksLevels = Levels(saved.TanksLevels, game.TanksLevels, 0, _ => tuning.Tank().MaxLevel);
        game.ArcherSquadLevels = Levels(saved.ArcherSquadLevels, game.ArcherSquadLevels, 0, _ => LargestCount);
        game.TowerStatValues = Stats(saved.TowerStatValues, game.TowerStatValues);
        game.UtilityStatValues = Stats(saved.UtilityStatValues, game.UtilityStatValues);

        foreach (var squad in game.ArcherSquadLevelDataList)
        {
            if (saved.ArcherSquadLevelDataList?.Find(record => record?.SquadIndex == squad.SquadIndex) is not { } record)
                continue;

            squad.UpgradeLevels =
                Levels(record.UpgradeLevels, squad.UpgradeLevels, 1, stat => tuning.Archer((ArcherUpgradeTypes)stat).MaxLevel);
            squad.ArcherCount = Math.Clamp(record.ArcherCount, 1, game.Squad(squad.SquadIndex).AllArchers.Count);
            squad.TotalUpgrades = Math.Clamp(record.TotalUpgrades, 0, LargestCount);
        }
    }

    private void RestoreSkills(SaveData saved)
    {
        game.SkillLevelIndexes =
            Levels(saved.SkillLevelIndexes, game.SkillLevelIndexes, 0, type => skills.For((SkillType)type).maxLevel - 1);
        game.UnlockedSkills = saved.UnlockedSkills?.FindAll(type => Enum.IsDefined((SkillType)type)) ?? game.UnlockedSkills;
        game.EquippedSkills = saved.EquippedSkills?.FindAll(Enum.IsDefined) ?? game.EquippedSkills;
        game.unlockedSlotCount = Math.Clamp(saved.unlockedSlotCount ?? game.unlockedSlotCount, 0, skillSlots);
    }

    private static int[] Levels(int[]? saved, int[] starting, int lowest, Func<int, int> highestAt) =>
        Merge(saved ?? [], starting, (level, index) => Math.Clamp(level, lowest, highestAt(index)));

    // JSON reads 1e39 as infinity but cannot write it, so not even a surplus entry may stay that way.
    private static float[] Stats(float[]? saved, float[] starting) => Array.ConvertAll(
        Merge(saved ?? [], starting, (value, index) => float.IsFinite(value) && value >= 0 ? value : starting[index]),
        value => float.IsFinite(value) ? value : 0);

    // Entries beyond the scene's are kept: nothing reads them, and a newer version may have written them.
    private static T[] Merge<T>(T[] saved, T[] starting, Func<T, int, T> mend) =>
        [.. saved.Take(starting.Length).Select(mend), .. saved.Skip(starting.Length), .. starting.Skip(saved.Length)];
}
