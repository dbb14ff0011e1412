/*
 * Checks the shipped numbers against each other, so that a change of balance that breaks a rule of
 * the game fails here. The upgrade curves, archer thresholds, giants, skills and bomber each have
 * a test. Some need only the data; those on archers and giants also open the game at its menu to
 * read values set on scene objects.
 */
using Tidekeep.Content;
using Tidekeep.Game;

namespace Tidekeep.Tests;

/// <summary>The bounds that the rules rely on, held against the data and the scene that ship.</summary>
public sealed class TuningTests
{
    private static UpgradeDataSO Shop => Tuning.Upgrades;

    [Fact]
    public void Every_stat_has_one_record_that_grows_and_costs_something()
    {
        UpgradeCurve[] curves =
        [
            .. Enum.GetValues<TowerUpgradeTypes>().Select(Shop.Tower),
            .. Enum.GetValues<UtilityUpgradeTypes>().Select(Shop.Utility),
            .. Enum.GetValues<ArcherUpgradeTypes>().Select(Shop.Archer),
        ];
        // The one extra allows for the tank's record, which none of the three enums names.
        Assert.Equal(curves.Length + 1, Shop.UpgradeDataList.Count + Shop.ArcherUpgraedData.Count);
        Assert.All(curves, curve => Assert.True(curve is { startingValue: > 0, ValueIncrement: > 0 }));
        Assert.All(
            [.. curves, Shop.Tank()], curve => Assert.True(curve is { startingPrice: > 0, PriceIncrement: >= 0, MaxLevel: > 1 }));
        Assert.True(Shop.Archer(ArcherUpgradeTypes.ArrowCount) is { startingValue: >= 1, ValueIncrement: >= 1 });
        // The chances are percentages, so even the top level may not pass 100.
        Assert.All<UpgradeCurve>(
            [Shop.Tower(TowerUpgradeTypes.CriticalChance), Shop.Archer(ArcherUpgradeTypes.CriticalChance)],
            chance => Assert.InRange(chance.ValueAt(chance.MaxLevel), 0, 100));
    }

    [Fact]
    public void Every_archer_can_be_earned_and_no_arrow_outlives_its_flight()
    {
        using var game = TestGame.AtMenu();
        var thresholds = Tuning.PurchasesPerArcher;
        // Equal to its own sorted, distinct copy means strictly rising.
        Assert.Equal(thresholds.Order().Distinct(), thresholds);
        // A stat starts at level 1, so one with 10 levels offers 9 purchases. The last threshold
        // must be within the sum of these, or its archer could not be earned.
        Assert.InRange(thresholds[^1], 1, Shop.ArcherUpgraedData.Sum(stat => stat.MaxLevel - 1));
        Assert.All(game.Manager.AllArcherSqauds, squad =>
        {
            Assert.Equal(thresholds.Count + 1, squad.AllArchers.Count);
            // Range plus a margin of 3, divided by the starting speed, is the longest flight,
            // since the speed only grows. A range of 9 at speed 6 would take 2 seconds.
            Assert.InRange(
                (squad.AttackRange + 3) / Shop.Archer(ArcherUpgradeTypes.ArrowSpeed).startingValue, 0, Archer.ArrowLifetime);
        });
    }

    [Fact]
    public void A_giant_always_finishes_its_longest_jump_before_the_next_and_its_blast_is_wide()
    {
        const float IslandWidth = 26, Landing = 0.1f;
        using var game = TestGame.AtMenu();
        var (giant, data) = (game.Manager.AllTanks.MaxBy(each => each.sprintDuration)!, Shop.Tank());
        // Adds the sprint, the rest of the island's width at jump speed, the landing and three of
        // the longest frames. A sprint fraction of 0.25 would leave 19.5 of the 26 to jump, 1.5
        // seconds at speed 13.
        var longestJump =
            giant.sprintDuration + IslandWidth * (1 - giant.sprintFraction) / giant.jumpSpeed + Landing + 3 * Clock.MaxDelta;
        Assert.All([1, data.MaxLevel], level =>
        {
            // AttackRate is compared as the seconds between two jumps, so a lower value means a
            // faster giant.
            Assert.True(data.TankValueAt(TankUpgradeTypes.AttackRate, level) > longestJump);
            Assert.True(data.TankValueAt(TankUpgradeTypes.DamageArea, level) >= 3);
            Assert.True(data.TankValueAt(TankUpgradeTypes.CritFactor, level) >= 1);
        });
    }

    [Fact]
    public void Every_skill_level_improves_something_that_the_skill_uses()
    {
        foreach (var (index, skill) in SkillTemplates.Definitions().Index())
        {
            var tuning = Tuning.Skills.skillLevelStatsDatas[index];
            // The enum, the definitions and the tuning records are matched by index, so all three
            // must keep the same order.
            Assert.Equal(((SkillType)index, (SkillType)index), (skill.skillType, tuning.skillType));

            var levels = Enumerable.Range(0, tuning.maxLevel).Select(level =>
            {
                skill.SetInitialStats(tuning, level);
                // The cooldown is negated so that better means higher in each component.
                return new Vector3(skill.damage, -skill.coolDownTime, skill.timerDependent ? skill.timeSpan : skill.ActionCount);
            }).ToList();
            // The maximum of two levels equals the later one only if no component falls. Damage 10
            // to 12 with the cooldown kept passes; with a cooldown of 8 going to 9 it fails.
            Assert.All(levels.Zip(levels.Skip(1)),
                step => Assert.True(step.First != step.Second && Vector3.Max(step.First, step.Second) == step.Second));
            // The skill still holds its last level, whose cooldown is the shortest because none
            // may rise, so one check covers them all.
            Assert.True(skill.coolDownTime > 0);
        }
    }

    [Fact]
    public void The_bomber_can_always_turn_onto_its_aim_point_and_flies_over_the_tower()
    {
        var plane = SkillTemplates.Definitions()[(int)SkillType.BomberPlane].skillPrefab().Get<BomberPlaneController>()!;
        // A speed of 6 would need a turnSpeed above about 1.91.
        Assert.True(plane.turnSpeed > plane.speed / MathF.PI);
        Assert.True(plane.flightHeight > Site.CrossbowHeight + 2);
    }
}
