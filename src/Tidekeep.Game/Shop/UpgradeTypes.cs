/*
 * Names the shop's tabs and the stats of each kind. Code casts these values to positions in level
 * arrays, stat arrays and the panel's lists, so a new member belongs at the end.
 */
namespace Tidekeep.Game;

// The values index the saved arrays: never reorder them.

/// <summary>The shop's tabs.</summary>
public enum UpgradeTypes
{
    Tower,
    Archer,
    Tank,
    Utility,
}

public enum TowerUpgradeTypes
{
    Damage,
    AttackRate,
    BulletSpeed,
    Range,
    MaxHealth,
    HealthRegen,
    CritialFactor,
    CriticalChance,
}

public enum UtilityUpgradeTypes
{
    CoinsBouns,
    CoinsPerKill,
    CoinsPerWave,
}

public enum TankUpgradeTypes
{
    Damage,
    DamageArea,
    AttackRate,
    Range,
    CritChance,
    CritFactor,
}

public enum ArcherUpgradeTypes
{
    FireRate,
    ArrowSpeed,
    ArrowDamage,
    CriticalChance,
    CriticalMultiplier,
    ArrowCount,
}
