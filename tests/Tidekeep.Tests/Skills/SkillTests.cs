/*
 * Checks skills in flight: their life from unlock to the end of a sortie, the button's countdown,
 * the bomber's aim and damage, and how stats grow by level. Most of the tests drive a whole
 * windowless game through its skill buttons, where isActive marks a sortie and activeInstance is
 * its vehicle. The arena tests remove waves and other weapons, so that damage can only come from
 * the skill. The last test needs no game and feeds numbers straight into a skill.
 */
using Tidekeep.Content;
using Tidekeep.Game;

namespace Tidekeep.Tests;

public sealed class SkillTests
{
    [Theory]
    [InlineData(SkillType.Helicopter, 1)]
    [InlineData(SkillType.Helicopter, 3)]
    [InlineData(SkillType.BomberPlane, 1)]
    [InlineData(SkillType.BomberPlane, 3)]
    public void A_skill_is_unlocked_equipped_deals_damage_and_ends_across_a_retry_and_a_relaunch(SkillType type, float speed)
    {
        // Unlocking costs five times the base cost, so these gems are spent to exactly 0.
        using var game = TestGame.AtMenu(progress => progress.Gems = 5 * Tuning.Skills.For(type).baseCost);
        game.Click("Slot 1");
        Assert.False(game.TryReach(game.Find($"{type}/Equip")));
        game.Click($"{type}/Unlock", $"{type}/Equip", "Inventory/Close");
        Assert.Equal(0, game.Manager.Gems);

        FlyOneSortie();
        game.Lose();
        game.Retry();
        FlyOneSortie();
        game.Relaunch();
        FlyOneSortie();

        // Starts from the menu, which is where a retry and a relaunch both lead.
        void FlyOneSortie()
        {
            game.Click("Start");
            // With the other weapons silent, a kill can only be the skill's. Invulnerability keeps
            // the run from ending before the sortie does.
            game.Disarm();
            game.MakeInvulnerable();
            while (game.Scene.Time.Scale < speed)
                game.Click("Speed");

            var button = SkillManager.instance.skillBtns[0];
            game.WaitUntil(() => button.isActive);
            Assert.Equal(0, game.Manager.Kills);
            // Kept now, because the vehicle is checked after the button has finished with it.
            var vehicle = button.activeInstance!;
            game.WaitUntil(() => !button.isActive, withinRealSeconds: 20);
            // Divided by the speed to cover the same game time: at speed 3 about 0.73 seconds are
            // enough for 2.2.
            game.Wait(2.2f / speed);
            Assert.False(vehicle.IsAlive);
            Assert.True(game.Manager.Kills > 0);
        }
    }

    [Fact]
    public void A_new_run_sends_the_last_runs_vehicles_away()
    {
        using var game = TestGame.Running(progress: Progress.Equipped(SkillType.Helicopter, SkillType.BomberPlane));
        game.WaitUntil(() => game.All<ISkill>().Count() == 2);
        game.Lose();
        game.Retry();
        // Retrying alone leaves both vehicles in the scene; they go only once the new run has
        // started.
        Assert.Equal(2, game.All<ISkill>().Count());

        game.Click("Start");
        game.Wait(2.1f);
        Assert.Empty(game.All<ISkill>());
    }

    [Fact]
    public void The_gauge_counts_down_and_a_vehicle_that_vanished_does_not_hold_its_button()
    {
        using var game = TestGame.Arena(Progress.Equipped(SkillType.Helicopter));
        var (button, blank) = (SkillManager.instance.skillBtns[0], SkillManager.instance.skillBtns[1]);
        // Progress counts up to the cooldown. Just under 4.7 seconds remain here, and the label
        // must read 4, so it rounds down.
        game.WaitUntil(() => button.progress > button.skill!.coolDownTime - 4.7f);
        Assert.Equal(("4", true), (button.timerText.Text, blank.BlankIcon.IsActive));

        game.WaitUntil(() => button.isActive);
        button.activeInstance!.Destroy();
        // The vehicle can no longer report its end, so the button must be free once the skill's
        // time span has passed.
        game.Wait(button.skill!.timeSpan + 0.1f);
        Assert.False(button.isActive);
    }

    [Fact]
    public void The_bomber_ends_wherever_and_whenever_its_target_appears_and_its_bomb_scales_with_the_crossbow()
    {
        using var game = TestGame.Arena(Progress.Equipped(SkillType.BomberPlane));
        // The fixed seed repeats the same 25 sorties on each run. Coarse frames of 0.05 seconds
        // make the flight take bigger steps.
        var (button, random) = (SkillManager.instance.skillBtns[0], new Random(1));
        game.FrameLength = 0.05f;
        game.SetStat(TowerUpgradeTypes.Damage, 2);
        HashSet<float> hits = [];
        for (var sortie = 0; sortie < 25; sortie++)
        {
            game.WaitUntil(() => button.isActive);
            // The target turns up at a random moment of the sortie, at a random angle and
            // distance, and stands still because it is given a layer.
            game.Wait(random.Range(0, 5));
            var target = game.Spawn(Space.OnCircle(random.Range(0, 360), random.Range(4, 11)), layer: 2);
            game.WaitUntil(() => !button.isActive, withinRealSeconds: 20);
            game.Wait(2);
            // Measures damage in bomb hits. With a crossbow damage of 2 and a skill damage of 3,
            // one hit takes 6 and counts as 1; an unscaled hit would give 0.5 and fail below.
            hits.Add((target.MaxHealth - target.CurrentHealth) / (2 * button.skill!.damage));
            // Keeps this target from drawing the next sortie's bombs.
            target.TakeDamage(1000);
        }

        Assert.Subset(new HashSet<float> { 0, 1, 2 }, hits);
        Assert.Contains(2, hits);
    }

    [Fact]
    public void The_bomber_aims_ahead_of_the_crowd_and_a_bomb_on_the_roof_still_reaches_the_towers_foot()
    {
        using var game = TestGame.Arena(Progress.Equipped(SkillType.BomberPlane));
        game.WaitUntil(() => game.All<BomberPlaneController>().Any());
        var plane = game.All<BomberPlaneController>().Single();
        NpcController[] enemies = [game.Spawn(new Vector3(4, 0, 0), layer: 2), game.Spawn(new Vector3(-3, 0, 0), layer: 1)];
        plane.FindTargetLocation();
        // The enemies' midpoint is x = 0.5, so the expected x = 1 shows that the aim is not the
        // plain centre.
        Assert.Equal(new Vector3(1, 0, 0), plane.targetLocation);

        // Puts the plane right above the aim, so that the bomb comes down on the tower. The
        // enemies stand 3 and 4 units from that point.
        plane.Position = plane.targetLocation with { Y = plane.flightHeight };
        game.Scene.Run(plane.DropBomb);
        var bomb = game.All<ArielBomb>().Single();
        game.WaitUntil(() => bomb.hasExploded);

        Assert.Equal(Site.TowerHeight, bomb.Position.Y, 0.1);
        Assert.All(enemies, npc => Assert.True(npc.IsDead));
    }

    /// <summary>
    /// Cooldown falls 10, 8.5, 7, 5.5 and stays, as 4 would pass the limit of 5. Damage grows at
    /// levels divisible by 3, and 2.5 at level 9 would pass 2. Actions grow at odd levels and stop
    /// at 7, as 9 would pass 8. The cost is 100 times 1.5 per level gained, rounded down: level 4
    /// gives 337.5, so 337.
    /// </summary>
    [Theory]
    [InlineData(2, 8.5f, 1, 3, 150)]
    [InlineData(3, 7, 1.5f, 5, 225)]
    [InlineData(4, 5.5f, 1.5f, 5, 337)]
    [InlineData(9, 5.5f, 2, 7, 2562)]
    public void Stats_grow_at_their_own_levels_and_stop_short_of_their_caps(
        int level, float cooldown, float damage, int actions, int cost)
    {
        var tuning = new SkillLevelStats
        {
            baseCoolDownTime = 10,
            incrementCoolDownTime = -1.5f,
            modLevelCoolDownTime = 1,
            maxCoolDownTime = 5,
            incrementDamage = 0.5f,
            modLevelDamage = 3,
            maxDamage = 2,
            incrementActionCount = 2,
            modLevelActionCount = 2,
            modOffsetActioncount = 1,
            maxActionCount = 8,
            modLevelTimeSpan = 0,
            maxTimeSpan = 99,
        };
        var skill = new Skill { skillPrefab = () => new SceneObject() };
        skill.SetInitialStats(tuning, level - 1);
        Assert.Equal((cooldown, damage, actions, 5f, cost),
            (skill.coolDownTime, skill.damage, skill.ActionCount, skill.timeSpan, skill.GetUpgradeCost(tuning)));
    }
}
