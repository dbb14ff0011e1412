namespace Tidekeep.Game;

/// <summary>One squad's saved progress.</summary>
public sealed class ArcherSquadLevelData
{
    public int SquadIndex { get; set; }

    /// <summary>By <see cref="ArcherUpgradeTypes"/>.</summary>
    public int[] UpgradeLevels { get; set; } = [];

    public int ArcherCount { get; set; } = 1;

    /// <summary>The levels bought over all stats, which earn the squad more archers.</summary>
    public int TotalUpgrades { get; set; }
}
