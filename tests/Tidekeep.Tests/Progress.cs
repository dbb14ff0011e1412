/*
 * Builds actions that overwrite a game's saved progress before a test plays it. Everything sets
 * tower, utility, tank, archer and skill levels to a share of their maximum and hands the skill
 * slots to Equipped, which can also be used alone.
 */
using Tidekeep.Content;
using Tidekeep.Game;

namespace Tidekeep.Tests;

/// <summary>Ready-made progress to launch a <see cref="TestGame"/> with.</summary>
internal static class Progress
{
    /// <summary>Everything unlocked and equipped, with every level at a share of its top.</summary>
    public static Action<GameManager> Everything(float share) => game =>
    {
        var tuning = game.UpgradeDataSO;
        game.TowerUpgradeLevels = [.. Enum.GetValues<TowerUpgradeTypes>().Select(stat => Level(tuning.Tower(stat).MaxLevel))];
        game.UtilityUpgradeLevels =
            [.. Enum.GetValues<UtilityUpgradeTypes>().Select(stat => Level(tuning.Utility(stat).MaxLevel))];
        Array.Fill(game.TanksLevels, Level(tuning.Tank().MaxLevel));
        Array.Fill(game.ArcherSquadLevels, 1);
        foreach (var squad in game.ArcherSquadLevelDataList)
        {
            squad.UpgradeLevels = [.. Enum.GetValues<ArcherUpgradeTypes>().Select(stat => Level(tuning.Archer(stat).MaxLevel))];
            // Levels start at 1, so level - 1 is the number bought. The sum has to be ready before
            // the next line, which adds an archer for each threshold it reaches.
            squad.TotalUpgrades = squad.UpgradeLevels.Sum(level => level - 1);
            squad.ArcherCount = 1 + Tuning.PurchasesPerArcher.Count(needed => squad.TotalUpgrades >= needed);
        }

        // Skills store an index counted from 0, hence the level less 1.
        game.SkillLevelIndexes = [.. Tuning.Skills.skillLevelStatsDatas.Select(skill => Level(skill.maxLevel) - 1)];
        Equipped(Enum.GetValues<SkillType>())(game);

        // Never below 1, even for a share of 0. Halves round to the even number: a top of 5 at a
        // share of 0.5 gives 2.
        int Level(int top) => Math.Max((int)MathF.Round(top * share), 1);
    };

    public static Action<GameManager> Equipped(params SkillType[] skills) => game =>
    {
        // Opens every slot and replaces the unlocked skills with just the given ones.
        game.unlockedSlotCount = Tuning.SkillSlots;
        game.UnlockedSkills = [.. skills.Cast<int>()];
        game.EquippedSkills = [.. skills];
    };
}
