/*
 * Counts the shots of the tower's crossbow and of one archer squad over 60 game seconds at a given
 * upgrade level, and compares both counts with the rates. Ten idle seconds come first, so shots
 * saved up in them would break the tolerance of 1.
 */
using Tidekeep.Content;
using Tidekeep.Game;

namespace Tidekeep.Tests;

public sealed class FireRateTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(12, 1)]
    [InlineData(12, 3)]
    [InlineData(20, 3)]
    public void Crossbow_and_archers_fire_at_their_rates_at_any_speed_and_bank_nothing_while_idle(int level, float speed)
    {
        const float Seconds = 60;
        using var game = TestGame.Arena(progress =>
        {
            progress.ArcherSquadLevels[0] = 1;
            progress.SquadRecord(0).UpgradeLevels[(int)ArcherUpgradeTypes.FireRate] = level;
        });
        game.SetStat(TowerUpgradeTypes.AttackRate, Tuning.Upgrades.Tower(TowerUpgradeTypes.AttackRate).ValueAt(level));
        game.Scene.Time.Scale = speed;
        HashSet<SceneObject> arrows = [];
        // An arrow can stay in the scene for several frames; the set counts it once.
        game.Stepped += () => arrows.UnionWith(game.Scene.Root.Children.Where(child => child.Name == "Arrow"));
        game.Wait(10);

        var squad = game.Manager.Squad(0);
        game.Spawn(squad.AllArchers[0].Position.Flat() * 2, layer: 2).CurrentHealth = 1e9f;
        // At speed 3, 20 real seconds make up the 60 game seconds.
        game.Wait(Seconds / speed);

        var bolts = game.Platform.Heard.Count(clip => clip == "CrossBowShoot");
        Assert.Equal(Seconds * game.Crossbow.attackRate / 50, bolts, tolerance: 1);
        Assert.Equal(Seconds * squad.fireRate / 100, arrows.Count, tolerance: 1);
    }
}
