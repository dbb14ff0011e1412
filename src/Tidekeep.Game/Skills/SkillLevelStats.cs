namespace Tidekeep.Game;

public enum SkillType
{
    Helicopter,
    BomberPlane,
}

/// <summary>The tuning of every skill, by <see cref="SkillType"/>.</summary>
public sealed record SkillUpgradeData(IReadOnlyList<SkillLevelStats> skillLevelStatsDatas)
{
    public SkillLevelStats For(SkillType type) => skillLevelStatsDatas[(int)type];
}

/// <summary>
/// The tuning of one skill. A stat grows by its increment at each level that, with its offset added, is a multiple of its
/// step; with a step of 0 it never grows. A growth that would cross the stat's cap is skipped whole.
/// </summary>
public sealed class SkillLevelStats
{
    public SkillType skillType { get; set; }

    public int baseCost { get; set; } = 100;
    public float baseCoolDownTime { get; set; } = 1;
    public float baseTimeSpan { get; set; } = 5;
    public int baseActionCount { get; set; } = 3;
    public float baseDamage { get; set; } = 1;

    public float incrementCostMultiplier { get; set; } = 0.5f;
    public float incrementCoolDownTime { get; set; } = 1;
    public float incrementTimeSpan { get; set; } = 5;
    public int incrementActionCount { get; set; } = 3;
    public float incrementDamage { get; set; } = 1;

    public int modLevelCoolDownTime { get; set; } = 2;
    public int modLevelTimeSpan { get; set; } = 5;
    public int modLevelActionCount { get; set; } = 3;
    public int modLevelDamage { get; set; } = 1;

    public int modOffsetCooldowntime { get; set; }
    public int modOffsettimespan { get; set; }
    public int modOffsetActioncount { get; set; }
    public int modOffsetDamage { get; set; }

    /// <summary>The shortest cooldown.</summary>
    public float maxCoolDownTime { get; set; } = 1;

    public float maxTimeSpan { get; set; } = 5;
    public int maxActionCount { get; set; } = 3;
    public float maxDamage { get; set; } = 1;
    public int maxLevel { get; set; } = 99;
}
