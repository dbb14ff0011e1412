namespace Tidekeep.Game;

/// <summary>A group of archers on the tower who share one block of stats.</summary>
public sealed class ArcherSquad : Component
{
    public required int SquadIndex { get; init; }
    public required IReadOnlyList<Archer> AllArchers { get; init; }

    /// <summary>Has no effect: the length of <see cref="AllArchers"/> is the bound.</summary>
    public int MaxCountInSquad { get; init; } = 6;

    public int CurrentArcherCount { get; private set; } = 1;
    public int arrowsPerShot { get; private set; } = 1;

    /// <summary>The most that an arrow of a volley is turned from the aim, in degrees.</summary>
    public float spreadAngle { get; init; } = 5;

    /// <summary>Volleys per hundred seconds.</summary>
    public float fireRate { get; private set; } = 1;

    public float arrowSpeed { get; private set; } = 20;
    public float baseDamage { get; private set; } = 10;
    public float criticalChance { get; private set; } = 0.1f;
    public float CriticalFactor { get; private set; } = 2;
    public float AttackRange { get; init; } = 15;

    /// <summary>Mans the gallery as the squad's record says, and takes its stats.</summary>
    public void SetData()
    {
        CurrentArcherCount = GameManager.instance.SquadRecord(SquadIndex).ArcherCount;
        foreach (var (index, archer) in AllArchers.Index())
        {
            archer.squad = this;
            archer.Object.SetActive(index < CurrentArcherCount);
        }

        SetStats();
    }

    public void SetStats()
    {
        var tuning = GameManager.instance.UpgradeDataSO;
        var levels = GameManager.instance.SquadRecord(SquadIndex).UpgradeLevels;
        fireRate = Stat(ArcherUpgradeTypes.FireRate);
        arrowSpeed = Stat(ArcherUpgradeTypes.ArrowSpeed);
        baseDamage = Stat(ArcherUpgradeTypes.ArrowDamage);
        criticalChance = Stat(ArcherUpgradeTypes.CriticalChance);
        CriticalFactor = Stat(ArcherUpgradeTypes.CriticalMultiplier);

        // The starting value and the growth are each cut to whole arrows by themselves.
        var arrows = tuning.Archer(ArcherUpgradeTypes.ArrowCount);
        arrowsPerShot =
            (int)arrows.startingValue + (int)(arrows.ValueIncrement * (levels[(int)ArcherUpgradeTypes.ArrowCount] - 1));

        float Stat(ArcherUpgradeTypes stat) => tuning.Archer(stat).ValueAt(levels[(int)stat]);
    }

    protected override void OnStart() => SetData();
}
