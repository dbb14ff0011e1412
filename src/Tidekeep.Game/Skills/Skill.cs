namespace Tidekeep.Game;

/// <summary>One skill as it stands now. Only its level is saved; the stats are replayed from the tuning at each launch.</summary>
public sealed class Skill
{
    public int Level { get; private set; }
    public SkillType skillType { get; init; }
    public required Template<SceneObject> skillPrefab { get; init; }
    public Sprite? icon { get; init; }
    public Vector3 spawnPosiiton { get; init; }
    public float coolDownTime { get; private set; } = 1;

    /// <summary>Whether the active phase lasts <see cref="timeSpan"/> seconds or <see cref="ActionCount"/> actions.</summary>
    public bool timerDependent { get; init; } = true;

    public float timeSpan { get; private set; } = 5;
    public int ActionCount { get; private set; } = 3;
    public bool singleTarget { get; init; } = true;

    /// <summary>Per hit, in multiples of the crossbow's damage.</summary>
    public float damage { get; private set; } = 1;

    public void SetInitialStats(SkillLevelStats skillStats, int levelIndex)
    {
        Level = 1;
        coolDownTime = skillStats.baseCoolDownTime;
        timeSpan = skillStats.baseTimeSpan;
        ActionCount = skillStats.baseActionCount;
        damage = skillStats.baseDamage;
        while (Level <= levelIndex)
        {
            Level++;
            IncrementStats(skillStats);
        }
    }

    /// <summary>Applies the growth of the current level.</summary>
    public void IncrementStats(SkillLevelStats skillStats)
    {
        var nextCoolDown = coolDownTime + skillStats.incrementCoolDownTime;
        if (GrowsNow(skillStats.modLevelCoolDownTime, skillStats.modOffsetCooldowntime)
            && nextCoolDown >= skillStats.maxCoolDownTime)
            coolDownTime = ToTenths(nextCoolDown);

        var nextCount = ActionCount + skillStats.incrementActionCount;
        if (GrowsNow(skillStats.modLevelActionCount, skillStats.modOffsetActioncount) && nextCount <= skillStats.maxActionCount)
            ActionCount = nextCount;

        var nextSpan = timeSpan + skillStats.incrementTimeSpan;
        if (GrowsNow(skillStats.modLevelTimeSpan, skillStats.modOffsettimespan) && nextSpan <= skillStats.maxTimeSpan)
            timeSpan = ToTenths(nextSpan);

        var nextDamage = damage + skillStats.incrementDamage;
        if (GrowsNow(skillStats.modLevelDamage, skillStats.modOffsetDamage) && nextDamage <= skillStats.maxDamage)
            damage = ToTenths(nextDamage);
    }

    /// <summary>The gems that the next level costs.</summary>
    public int GetUpgradeCost(SkillLevelStats skillStats)
    {
        float cost = skillStats.baseCost;
        for (var level = 1; level < Level; level++)
            cost += skillStats.incrementCostMultiplier * cost;
        return (int)cost;
    }

    /// <summary>Raises the level. Paying for it is the card's business.</summary>
    public void Upgrade(SkillLevelStats skillStats)
    {
        Level++;
        IncrementStats(skillStats);
        GameManager.instance.SkillLevelIndexes[(int)skillType] = Level - 1;
        SaveLoadManager.instance.SaveGame();
        SkillInventory.instance.ReloadUpgradeBtns();
    }

    private bool GrowsNow(int step, int offset) => step != 0 && (Level + offset) % step == 0;

    private static float ToTenths(float value) => (float)(Math.Round(value * 10.0) / 10);
}
