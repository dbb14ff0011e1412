/*
 * Checks how an archer picks its target and what becomes of its arrows. Both tests use the first
 * archer of the first squad, in an arena whose progress gives that squad level 1 and three arrows
 * a volley. One asks FindTarget directly; the other fires by hand and follows the arrows.
 */
using Tidekeep.Game;

namespace Tidekeep.Tests;

public sealed class ArcherTests : IDisposable
{
    private readonly TestGame game = TestGame.Arena(progress =>
    {
        progress.ArcherSquadLevels[0] = 1;
        progress.SquadRecord(0).UpgradeLevels[(int)ArcherUpgradeTypes.ArrowCount] = 3;
    });

    private Archer Archer => game.Manager.AllArcherSqauds[0].AllArchers[0];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The rival in front stands at distance 1. An enemy at 160 degrees and distance 3 beats it; at
    /// 120 degrees or distance 5 it does not. At 85 degrees and 0.5 it wins simply as the nearest.
    /// </summary>
    [Theory]
    [InlineData(160, 3, true)]
    [InlineData(120, 3, false)]
    [InlineData(180, 5, false)]
    [InlineData(85, 0.5f, true)]
    [InlineData(0, 2, false)]
    public void An_enemy_close_behind_comes_before_the_nearest_in_front(float angle, float distance, bool isChosen)
    {
        var ahead = game.Spawn(Archer.Position + Archer.Object.Forward, layer: 0);
        var other =
            game.Spawn(Archer.Position + Vector3.Transform(Archer.Object.Forward, Space.Turn(yaw: angle)) * distance, layer: 4);
        Assert.Same(isChosen ? other : ahead, Archer.FindTarget());
    }

    [Fact]
    public void A_volley_starts_side_by_side_and_its_arrows_ride_on_the_enemy_until_they_are_gone()
    {
        var npc = game.Spawn(Archer.Position.Flat() * 2.2f, layer: 2);
        game.Scene.Random = new FixedRandom(0.5f);
        npc.CurrentHealth = 10_000;
        var (before, parts) = (game.Scene.Root.Children.ToList(), npc.Object.Children.Count);
        Archer.ShootTarget(npc, damageValue: 0);
        // Switched off, the archer adds no shots of its own to the three being counted.
        Archer.Object.SetActive(false);

        var arrows = game.Scene.Root.Children.Except(before).ToList();
        Assert.Equal(
            [0.5f, 0, 0.5f], arrows.Select(arrow => MathF.Round(arrow.Position.DistanceTo(Archer.firePoint.Position), 3)));
        game.Wait(2);
        Assert.Equal(10_000 - 3 * Archer.squad.baseDamage, npc.CurrentHealth);
        // Skips the children the enemy had before, leaving the arrows now attached to it.
        Assert.Equal(arrows.ToHashSet(), npc.Object.Children.Skip(parts).Intersect(arrows).ToHashSet());

        game.Wait(3.1f);
        Assert.DoesNotContain(arrows, arrow => arrow.IsAlive);
    }
}
