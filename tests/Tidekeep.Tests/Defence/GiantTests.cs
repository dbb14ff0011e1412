/*
 * Covers the giant's leap: which crowd it picks, when the damage lands and what happens while no
 * time passes. Each test has its own arena, with the first tank level at 1, and steps it until
 * isJumping changes.
 */
using Tidekeep.Game;

namespace Tidekeep.Tests;

public sealed class GiantTests : IDisposable
{
    private readonly TestGame game = TestGame.Arena(progress => progress.TanksLevels[0] = 1);

    private HulkController Giant => game.Manager.AllTanks[0];

    public void Dispose() => game.Dispose();

    [Fact]
    public void It_leaps_onto_the_densest_crowd_of_the_middle_layers_and_hurts_it_after_touchdown()
    {
        foreach (var layer in new[] { 0, 1, 1, 4, 4 })
            game.Spawn(new Vector3(-5, 0, 0), layer);
        // Five walkers stand on one spot in layers 0, 1 and 4, yet none becomes a target; those in
        // layers 2 and 3 below do.
        game.Wait(8);
        Assert.Equal(0, Giant.targetCount);

        var lone = game.Spawn(new Vector3(0, 0, -6), layer: 2);
        NpcController[] pair = [game.Spawn(new Vector3(5, 0, 1), layer: 3), game.Spawn(new Vector3(5, 0, 2), layer: 3)];
        game.WaitUntil(() => Giant.isJumping);
        game.WaitUntil(() => !Giant.isJumping);
        Assert.Equal(0, Giant.Position.DistanceTo(pair[0].Position), 0.01);
        // Touchdown itself kills nobody; the blow falls within the next 0.15 seconds.
        Assert.DoesNotContain(pair, npc => npc.IsDead);

        game.Wait(0.15f);
        Assert.Equal([true, true, false], pair.Append(lone).Select(npc => npc.IsDead));
        Assert.Equal([(70, 50)], game.Platform.Vibrations);
    }

    [Fact]
    public void A_leap_on_the_spot_survives_a_stopped_clock()
    {
        Giant.Position = Giant.FixGroundHeight(Giant.Position);
        var spot = Giant.Position;
        Giant.StartJump(spot);
        game.WaitUntil(() => Giant.isJumping);
        // Start and goal are the same and the next time step is zero, so neither distance nor time
        // can serve as a divisor without spoiling the position.
        game.Scene.Time.Scale = 0;
        game.Step();
        Assert.Equal(spot, Giant.Position);

        game.Scene.Time.Scale = 1;
        game.Step();
        Assert.False(Giant.isJumping);
    }
}
