/*
 * Plays whole runs, from the start menu through waves, defeat and retry to a relaunch, and checks
 * what resets, what lasts and how waves progress. Each test makes its own TestGame, and the using
 * declaration closes it at the end. Retry starts a new run within the same launch, while Relaunch
 * starts the game anew from what was saved, so values are captured before either call and compared
 * after it.
 */
using Tidekeep.Game;

namespace Tidekeep.Tests;

public sealed class RunTests
{
    [Fact]
    public void A_player_starts_buys_loses_retries_and_finds_the_progress_at_the_next_launch()
    {
        using var game = new TestGame();
        game.Step();
        Assert.False(game.TryReach(game.Find("Start")));
        game.SkipLoading().Click("Start", "Shop");

        game.WaitUntil(() => game.Find("DAMAGE/Buy") is Button { Interactable: true });
        var coins = game.Manager.Coins;
        game.Click("DAMAGE/Buy");
        Assert.Contains("Level 2", game.Texts("DAMAGE"));
        // A range rather than an exact price, because coins can still come in from the battle
        // while the click is played.
        Assert.InRange(game.Manager.Coins, 0, coins - 1);

        game.WaitUntil(() => game.IsOver, withinRealSeconds: 300);
        var (wave, gems, damage) = (game.Waves.CurrentWave, game.Manager.Gems, game.Crossbow.damage);
        Assert.Superset(new HashSet<string> { $"WAVE: {wave}", $"KILLS: {game.Manager.Kills}", $"HIGHEST WAVE: {wave}" },
            game.Texts("Game over").ToHashSet());
        Assert.False(game.TryReach(game.Find("Speed")));
        // With no gems earned, the comparison after the relaunch would prove nothing.
        Assert.True(gems > 0);

        game.Retry();
        Assert.Equal((1, 0, 0, 1f), (game.Waves.CurrentWave, game.Manager.Coins, game.Manager.Kills, game.Scene.Time.Scale));
        Assert.Empty(game.All<NpcController>());
        Assert.Equal(game.Crossbow.MaxHealth, game.Crossbow.CurrentHealth);
        Assert.Equal(1, Brevant.Pivotry.BVManager.instance.analyticsManager.GetSession().nb_win);

        game.Click("Start");
        game.Lose();
        // The second run ends in wave 1, so the highest wave shown must still come from the first.
        Assert.Superset(new HashSet<string> { "WAVE: 1", $"HIGHEST WAVE: {wave}" }, game.Texts("Game over").ToHashSet());

        game.Relaunch().Click("Start");
        // Gems and the bought damage come back from the save, while the highest wave lasts through
        // a retry but not through a relaunch.
        Assert.Equal((gems, damage, 0), (game.Manager.Gems, game.Crossbow.damage, game.Manager.HighestWave));
    }

    [Fact]
    public void One_seed_plays_the_same_battle_twice()
    {
        Assert.Equal(Battle(), Battle());

        // Plays 40 seconds in a new game and sums it up as text. Survivors' positions are
        // included, so a small drift shows even where kills and gems agree.
        static string Battle()
        {
            using var game = TestGame.Running(progress: Progress.Everything(0.05f));
            game.Wait(40);
            return $"{game.Manager.Kills} {game.Manager.Gems} {string.Join(' ', game.Enemies.Select(npc => npc.Position))}";
        }
    }

    [Fact]
    public void A_wave_sends_a_boat_a_second_pauses_pays_its_bonus_and_grows()
    {
        using var game = TestGame.Running();
        game.Disarm();
        game.Manager.UtilityStatValues = [1.5f, 1, 10.2f];
        game.Wait(9.5f);
        // Boats leave at 0, 1, ... 9 s, which makes ten by 9.5 s.
        Assert.Equal((10, 1), (game.Waves.SpawnedBoats.Count, game.Waves.CurrentWave));

        game.Wait(3.9f);
        Assert.Equal((2, 11), (game.Waves.CurrentWave, game.Waves.CurrentEnemiesThisWave));
        Assert.Equal((150f, 15f), (game.Waves.CurrentEnemyHealth, game.Waves.CurrentEnemyDamage));
        // The 10.2 set above is paid as 11 whole coins, part of the total of 17.
        Assert.Equal((17, "11"), (game.Manager.Coins, game.Screens.waveCompleteCoinsTxt.Text));
        Assert.True(game.Screens.waveCompletePanel.IsActive);
        game.Wait(1.7f);
        Assert.False(game.Screens.waveCompletePanel.IsActive);
    }

    /// <summary>
    /// Wave 11 is back to one kind, so the widening starts again after ten waves.
    /// </summary>
    [Theory]
    [InlineData(4, 1)]
    [InlineData(5, 3)]
    [InlineData(8, 3)]
    [InlineData(9, 5)]
    [InlineData(11, 1)]
    public void The_kinds_of_enemy_widen_over_ten_waves(int wave, int kinds)
    {
        using var game = TestGame.Arena();
        game.SkipToWave(wave);
        for (var i = 0; i < 60; i++)
            game.Waves.SpawnANpc(NpcType.Unit, new Vector3(9, 0, 0), isBoss: false);
        Assert.Equal(kinds, game.Enemies.DistinctBy(npc => npc.enemyType).Count());
    }

    [Fact]
    public void A_retry_leaves_nobody_behind_even_in_the_frame_of_a_landing()
    {
        using var game = TestGame.Running();
        game.Wait(8);
        game.Lose();
        // Puts the last boat ashore just before the retry, so that its landing and the clearing of
        // the field fall together.
        game.Waves.SpawnedBoats[^1].Position = new Vector3(9, 0, 0);
        game.Retry();

        Assert.Empty(game.Enemies);
        Assert.Empty(game.All<NpcController>());
    }

    [Fact]
    public void The_speed_button_cycles_and_the_camera_orbits_on_while_the_sky_stands_still()
    {
        using var game = TestGame.Running();
        var shown = Enumerable.Range(0, 5).Select(_ =>
        {
            game.Click("Speed");
            return game.Texts("Speed").Single();
        });
        // The query is lazy: the five clicks happen in this ToList, and listing it again would
        // click again. The fifth brings the speed back to 1.0x, on which the orbit of 10 in 2 s
        // below depends.
        Assert.Equal(["1.5x", "2.0x", "2.5x", "3.0x", "1.0x"], shown.ToList());

        game.Click("Camera");
        game.Lose();
        var (sky, orbit) = (game.Manager.skyboxMaterial.Floats["_Rotation"], game.Manager.orvoOrbitalFollow.HorizontalAxis);
        game.Wait(2);
        Assert.True(sky > 0);
        Assert.Equal(sky, game.Manager.skyboxMaterial.Floats["_Rotation"]);
        Assert.Equal(orbit + 10, game.Manager.orvoOrbitalFollow.HorizontalAxis, 0.01);
    }
}
