namespace Tidekeep.Game;

// What the player owns. The scene gives the starting values, and a save file replaces them.
public sealed partial class GameManager
{
    public required UpgradeDataSO UpgradeDataSO { get; init; }

    /// <summary>By <see cref="TowerUpgradeTypes"/>.</summary>
    public required int[] TowerUpgradeLevels { get; set; }

    /// <summary>By squad: 0 locked, 1 bought.</summary>
    public required int[] ArcherSquadLevels { get; set; }

    /// <summary>By giant: 0 not bought, otherwise its level.</summary>
    public required int[] TanksLevels { get; set; }

    /// <summary>By <see cref="UtilityUpgradeTypes"/>.</summary>
    public required int[] UtilityUpgradeLevels { get; set; }

    public required float[] TowerStatValues { get; set; }
    public required float[] UtilityStatValues { get; set; }
    public required List<ArcherSquadLevelData> ArcherSquadLevelDataList { get; set; }

    /// <summary>Entry n − 1 is the total of purchases at which a squad of n archers gains another.</summary>
    public required IReadOnlyList<int> ArcherSqaudRequiredUpgradesToIncreaseCount { get; init; }

    public float maxTimeScale { get; set; } = 3;

    /// <summary>By <see cref="SkillType"/>: the level less one.</summary>
    public int[] SkillLevelIndexes { get; set; } = new int[Enum.GetValues<SkillType>().Length];

    public List<int> UnlockedSkills { get; set; } = [];
    public required int unlockedSlotCount { get; set; }
    public List<SkillType> EquippedSkills { get; set; } = [];
    public bool WasGameRunning { get; set; }
    public int Gems { get; set; }

    /// <summary>Of this run.</summary>
    public int Coins { get; set; }

    /// <summary>Of this run.</summary>
    public int Kills { get; set; }

    /// <summary>Of this launch.</summary>
    public int HighestWave { get; set; }

    public float Stat(TowerUpgradeTypes stat) => TowerStatValues[(int)stat];

    public float Stat(UtilityUpgradeTypes stat) => UtilityStatValues[(int)stat];

    /// <summary>A reward in whole coins, before the coin bonus.</summary>
    public int Reward(UtilityUpgradeTypes kind) => (int)MathF.Ceiling(Stat(kind));

    public ArcherSquadLevelData SquadRecord(int squadIndex) =>
        ArcherSquadLevelDataList.First(record => record.SquadIndex == squadIndex);

    public ArcherSquad Squad(int squadIndex) => AllArcherSqauds.First(squad => squad.SquadIndex == squadIndex);

    /// <summary>The total of purchases that earns a squad its next archer, or null when it can grow no further.</summary>
    public int? PurchasesForNextArcher(ArcherSquadLevelData record)
    {
        var thresholds = ArcherSqaudRequiredUpgradesToIncreaseCount;
        var canGrow = record.ArcherCount <= thresholds.Count && record.ArcherCount < Squad(record.SquadIndex).AllArchers.Count;
        return canGrow ? thresholds[record.ArcherCount - 1] : null;
    }

    /// <summary>Earnings get the coin bonus; spending, a negative amount, does not.</summary>
    public void AddCoins(int amount) =>
        Coins += amount < 0 ? amount : (int)MathF.Ceiling(amount * Stat(UtilityUpgradeTypes.CoinsBouns));

    public void AddGems(int amount) => Gems += amount;

    public bool TrySpendCoins(int price)
    {
        if (Coins < price)
            return false;

        AddCoins(-price);
        return true;
    }

    public bool TrySpendGems(int price)
    {
        if (Gems < price)
            return false;

        AddGems(-price);
        return true;
    }
}
