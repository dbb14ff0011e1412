namespace Tidekeep.Game;

/// <summary>The tuning of one tower stat, of one utility stat, or of all giants.</summary>
public sealed class UpgradeData : UpgradeCurve
{
    public UpgradeTypes UpgradeType { get; init; }
    public TowerUpgradeTypes TowerUpgradeType { get; init; }
    public UtilityUpgradeTypes UtilityUpgradeType { get; init; }

    /// <summary>By <see cref="TankUpgradeTypes"/>.</summary>
    public float[] TankUpgradesStartingValuesPerType { get; set; } = [];

    public float[] TankUpgradesIncrementsPerType { get; set; } = [];

    /// <summary>Of the first giant; the second costs twice as much, and so on.</summary>
    public int TankUnlockPrice { get; init; }

    /// <summary>A giant that is not bought shows the values of level 1.</summary>
    public float TankValueAt(TankUpgradeTypes stat, int level) =>
        Linear(TankUpgradesStartingValuesPerType[(int)stat], TankUpgradesIncrementsPerType[(int)stat], Math.Max(level, 1));
}

/// <summary>The tuning of one archer stat, shared by all squads.</summary>
public sealed class ArcherUpgraedData : UpgradeCurve
{
    public ArcherUpgradeTypes UpgradeType { get; init; }
}

/// <summary>The shop's tuning. Of two records for the same thing, the first counts.</summary>
public sealed record UpgradeDataSO(IReadOnlyList<UpgradeData> UpgradeDataList, IReadOnlyList<ArcherUpgraedData> ArcherUpgraedData)
{
    public UpgradeData Tower(TowerUpgradeTypes stat) =>
        UpgradeDataList.First(data => data.UpgradeType == UpgradeTypes.Tower && data.TowerUpgradeType == stat);

    public UpgradeData Utility(UtilityUpgradeTypes stat) =>
        UpgradeDataList.First(data => data.UpgradeType == UpgradeTypes.Utility && data.UtilityUpgradeType == stat);

    public UpgradeData Tank() => UpgradeDataList.First(data => data.UpgradeType == UpgradeTypes.Tank);

    public ArcherUpgraedData Archer(ArcherUpgradeTypes stat) => ArcherUpgraedData.First(data => data.UpgradeType == stat);
}
