/*
 * Covers the helicopter's sortie and the tank's choice of target, its detour round the tower and
 * its driving. The driving tests hook AssertClearOfTower to Stepped, so a tank that cuts into the
 * tower for a single frame fails them, while WaitUntil fails a tank that gets stuck. The detour
 * geometry is tested on a bare TankController without a scene.
 */
using Tidekeep.Content;
using Tidekeep.Game;

namespace Tidekeep.Tests;

public sealed class VehicleTests
{
    [Fact]
    public void The_tower_helicopter_flies_one_sortie_hurts_walkers_and_is_switched_off_out_of_sight()
    {
        using var game = TestGame.Running();
        // A rate of 0 gives no crossbow bolts, so the kills counted below can't be theirs.
        game.SetStat(TowerUpgradeTypes.AttackRate, 0);
        game.MakeInvulnerable();
        var helicopter = game.Manager.heliController!;

        game.WaitUntil(() => helicopter.currentState == heliController_Varlo.HelicopterState.Incoming);
        Assert.Equal(12.5, game.Scene.Time.Now, 0.15);
        game.WaitUntil(() => helicopter.currentState == heliController_Varlo.HelicopterState.Exiting);
        // The sortie begins about 12.5 seconds into the game and turns to leave once the
        // engagement timer has reached 12.5 too.
        Assert.Equal(12.5, helicopter.engagementTimer, 0.05);
        Assert.True(game.Manager.Kills > 0);
        game.WaitUntil(() => !helicopter.IsActive, withinRealSeconds: 10);
    }

    [Fact]
    public void The_tank_marks_the_farthest_enemy_of_the_innermost_outer_layer()
    {
        using var game = TestGame.Arena();
        var tank = game.All<TankController>().Single();
        // A factor scales the tank's own position, so with the tank at distance r from the centre
        // the enemies are 10r, 0, 2r and 3r away from it. The first is farthest but in layer 1,
        // and the last is farther than the third but in layer 3. Layer 2 wins, and in it the enemy
        // at 2r.
        NpcController[] enemies = [At(-9, layer: 1), At(1, layer: 2), At(-1, layer: 2), At(-2, layer: 3)];
        game.Wait(0.1f);

        Assert.Equal([false, false, true, false], enemies.Select(npc => npc.targetedEffect!.IsActive));
        Assert.True(tank.tankPathVisual.IsActive);

        NpcController At(float factor, int layer) => game.Spawn(tank.Position * factor, layer);
    }

    [Theory]
    [InlineData(10, 0, -10, 0, true)]
    [InlineData(10, 0, 10, 8, false)]
    [InlineData(10, 0, 1, 1, true)]
    [InlineData(2.8f, 0, 1, 1, false)]
    [InlineData(1, 0, 10, 0, true)]
    [InlineData(1, 0, 1, 0, false)]
    public void A_way_crosses_the_detour_circle_only_by_passing_its_rim(float x1, float z1, float x2, float z2, bool crosses)
    {
        var tank = new TankController { tankPathVisual = DefenderModels.TankPath() };
        // The rim is at 2.8 here. From (10, 0) to (1, 1) the way passes it going in and from (1,
        // 0) to (10, 0) going out. A way that starts on the rim and leads inwards doesn't count,
        // nor does one of no length.
        Assert.Equal(crosses, tank.IntersectsInnerCircle(new Vector2(x1, z1), new Vector2(x2, z2)));
        // Start and goal face each other across the centre, so both sides are equally long; the
        // result is the rim point at negative z.
        Assert.Equal(new Vector3(0, 0, -2.8f), tank.GetTangentPoint(new Vector3(10, 0, 0), new Vector3(-10, 0, 0)));
    }

    [Fact]
    public void The_tank_reaches_a_standing_target_on_every_bearing_and_clears_the_tower()
    {
        using var game = TestGame.Arena();
        var tank = game.All<TankController>().Single();
        var target = game.Spawn(new Vector3(10, 0, 0), layer: 3);
        game.FrameLength = 0.05f;
        game.Stepped += () => AssertClearOfTower(tank);

        // The tank starts from the same place in each round while the target moves round by 4
        // degrees, from a way that needs no detour to one that does, or the reverse.
        for (var bearing = 0; bearing <= 180; bearing += 4)
        {
            (tank.Position, target.Position) = (new Vector3(10, 0, 0), Space.OnCircle(bearing, 10));
            game.WaitUntil(() => tank.Position.DistanceTo(target.Position) < 1, withinRealSeconds: 20);
        }
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(Clock.MaxDelta)]
    public void The_tank_neither_enters_the_tower_after_a_walker_nor_sticks_to_its_wall(float frameLength)
    {
        using var game = TestGame.Arena();
        var tank = game.All<TankController>().Single();
        game.FrameLength = frameLength;
        game.Stepped += () => AssertClearOfTower(tank);

        for (var bearing = 120; bearing <= 180; bearing += 10)
        {
            // Both are inside the detour circle, so the tank drives straight.
            tank.Position = new Vector3(3.5f, 0, 0);
            var walker = game.Spawn(Space.OnCircle(bearing, 6.1f));
            game.WaitUntil(() => walker.isClimbing);
            // Killing the walker once it climbs leaves the tank wherever the chase has brought it,
            // close to the wall.
            walker.TakeDamage(walker.MaxHealth);

            // The next enemy stands nine units out on the far side of the centre, so the straight
            // way to it leads through the tower.
            var next = game.Spawn(tank.Position.Flat().Normalized() * -9, layer: 3);
            game.WaitUntil(() => tank.Position.DistanceTo(next.Position) < 1, withinRealSeconds: 15);
            next.TakeDamage(next.MaxHealth);
            // The body has to be gone before the next round, or it could still be around when a
            // new walker is to be chased.
            game.WaitUntil(() => !next.IsAlive);
        }
    }

    /// <summary>
    /// Takes every mesh corner of the tank to world space and measures the nearest one's level
    /// distance from the centre, so the hull's turn counts and not just its position.
    /// </summary>
    private static void AssertClearOfTower(TankController tank)
    {
        var corners = tank.Object.Tree().OfType<Shape>()
            .SelectMany(part => part.Mesh.Vertices.ToArray().Select(vertex => part.ToWorld(vertex.Position)));
        Assert.InRange(corners.Min(corner => corner.Flat().Length()), Site.TowerFootRadius, float.MaxValue);
    }
}
