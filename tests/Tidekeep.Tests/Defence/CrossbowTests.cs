/*
 * Checks the crossbow's firing, its reach and its health in an arena. Stats are set through the
 * game and time is moved by Wait or Step, so the expected numbers follow from rate, flight time
 * and time scale. Targets are read with FindTagret or seen in the health they lose.
 */
using Tidekeep.Content;
using Tidekeep.Game;

namespace Tidekeep.Tests;

public sealed class CrossbowTests : IDisposable
{
    private readonly TestGame game = TestGame.Arena();

    public void Dispose() => game.Dispose();

    [Fact]
    public void It_shoots_the_nearest_at_once_then_at_its_rate_and_each_hit_lands_after_the_flight()
    {
        game.SetStat(TowerUpgradeTypes.AttackRate, 25);
        game.SetStat(TowerUpgradeTypes.Damage, 10);
        game.SetStat(TowerUpgradeTypes.BulletSpeed, 10);
        game.SetStat(TowerUpgradeTypes.CriticalChance, 100);
        var (far, near) = (game.Spawn(new Vector3(6.5f, 0, 0), layer: 0), game.Spawn(new Vector3(0, 0, 5), layer: 3));

        // After 0.6 seconds the shot has been heard but is still in flight. With critical hits
        // certain, a damage of 10 takes 20, so near goes from 100 to 80 and then 60, while far is
        // left alone.
        game.Wait(0.6f);
        Assert.Equal((1, 100f), (game.Platform.Heard.Count(clip => clip == "CrossBowShoot"), near.CurrentHealth));
        game.Wait(0.3f);
        Assert.Equal(80, near.CurrentHealth);
        game.Wait(2);
        Assert.Equal((60f, 100f), (near.CurrentHealth, far.CurrentHealth));
    }

    [Fact]
    public void Only_its_top_range_reaches_a_boss_on_the_farthest_landing_spot()
    {
        var range = Tuning.Upgrades.Tower(TowerUpgradeTypes.Range);
        for (var bearing = 0; bearing < 360; bearing += 15)
        {
            var boss = game.Spawn(Space.OnCircle(bearing, 12.83f, Site.WaterLevel), layer: 4, rank: NpcType.Boss);
            game.Wait(0.5f);
            Assert.Null(TargetAt(range.MaxLevel - 1));
            Assert.Same(boss, TargetAt(range.MaxLevel));
            // TargetAt has left the range at its top level, so this shows that even that ends
            // before about 15.4, a fifth farther out.
            boss.Position *= 1.2f;
            Assert.Null(game.Crossbow.FindTagret());
        }

        NpcController? TargetAt(int level)
        {
            game.SetStat(TowerUpgradeTypes.Range, range.ValueAt(level));
            game.Step();
            return game.Crossbow.FindTagret();
        }
    }

    [Fact]
    public void Health_regenerates_up_to_its_maximum_and_the_last_point_ends_the_run()
    {
        (game.Crossbow.CurrentHealth, game.Scene.Time.Scale) = (965, 3);
        game.Wait(1);
        // From 965 to 995 in one real second at triple speed is 10 points a second of game time.
        // Another second would pass 1000, where the health must stop.
        Assert.Equal(995, game.Crossbow.CurrentHealth, 0.1);
        game.Wait(1);
        Assert.Equal("HP 1K/1K", game.Screens.HealthTxt.Text);

        game.Click("Shop");
        game.Wait(0.6f);
        // Without regeneration the health stays at 2, so the first press must leave the run going
        // and the second must end it.
        game.SetStat(TowerUpgradeTypes.HealthRegen, 0);
        game.Crossbow.CurrentHealth = 2;
        game.Press(Key.T);
        Assert.False(game.IsOver);
        game.Press(Key.T);
        game.Wait(1);
        Assert.Equal((true, 0f, false), (game.IsOver, game.Scene.Time.Scale, game.Crossbow.IsActive));
        // The camera must be back in place although game time now stands still.
        Assert.Equal(Vector3.Zero, game.Screens.orvoCam.Offset?.Offset);
    }
}
