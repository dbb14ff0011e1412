/*
 * Drives enemies through a simulated game and checks how they walk, climb, strike, die, pay out
 * and push one another apart. A test puts units in with game.Spawn or lands them by boat, moves
 * time on with Wait, WaitUntil or Step, then reads the outcome from the unit, game.Waves,
 * game.Manager or game.Screens. xUnit builds a new instance for every test case, so no two cases
 * share the game field.
 */
using Tidekeep.Content;
using Tidekeep.Game;

namespace Tidekeep.Tests;

public sealed class EnemyTests : IDisposable
{
    private readonly TestGame game = TestGame.Arena();

    /// <summary>
    /// Pairs every enemy kind with a frame of 1/60 s and with one of Clock.MaxDelta, so the
    /// expectations have to hold at both frame lengths.
    /// </summary>
    public static TheoryData<EnemyType, float> Walkers
    {
        get
        {
            TheoryData<EnemyType, float> rows = [];
            foreach (var kind in Enum.GetValues<EnemyType>())
            {
                rows.Add(kind, 1 / 60f);
                rows.Add(kind, Clock.MaxDelta);
            }

            return rows;
        }
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Walkers))]
    public void A_unit_passes_through_the_layers_climbs_the_wall_and_strikes_once_a_second(EnemyType kind, float frameLength)
    {
        game.FrameLength = frameLength;
        // Regeneration would blur the exact health differences asserted below.
        game.SetStat(TowerUpgradeTypes.HealthRegen, 0);
        var npc = game.Spawn(new Vector3(9, Site.WaterLevel, 9), type: kind);
        List<int> layers = [];
        game.Stepped += () => layers.Add(Array.IndexOf(game.Waves.SpawnedNpcs, npc.myParentMap));

        game.WaitUntil(() => npc.isClimbing);
        // Distinct keeps the order of first sight, so a layer skipped in a long frame or entered
        // out of turn breaks the match.
        Assert.Equal([4, 3, 2, 1, 0], layers.Distinct());
        Assert.InRange(npc.Position.Flat().Length() - Site.TowerRadius, 0.25f, 0.5f);

        game.WaitUntil(() => npc.isAttacking);
        Assert.Equal(10, game.Crossbow.MaxHealth - game.Crossbow.CurrentHealth);
        game.Waves.CurrentEnemyDamage = 100;
        // Blows come a second apart, so 2.5 s hold two more of them: 10 + 2 × 100 = 210.
        game.Wait(2.5f);
        Assert.Equal(210, game.Crossbow.MaxHealth - game.Crossbow.CurrentHealth);

        // Its next blow falls due while it is dying.
        npc.TakeDamage(npc.MaxHealth);
        game.WaitUntil(() => !npc.IsAlive);
        Assert.Equal(210, game.Crossbow.MaxHealth - game.Crossbow.CurrentHealth);
    }

    [Fact]
    public void A_unit_killed_on_the_wall_climbs_no_further()
    {
        var npc = game.Spawn(new Vector3(0, 0, -3));
        game.WaitUntil(() => npc.Position.Y > 1);
        var height = npc.Position.Y;
        npc.TakeDamage(1000);
        game.Wait(0.5f);
        Assert.Equal(height, npc.Position.Y);

        game.Wait(1);
        Assert.False(npc.IsAlive);
    }

    [Theory]
    [InlineData(EnemyType.Human, NpcType.Unit, 0.15f, 1)]
    [InlineData(EnemyType.Spider, NpcType.Unit, 0.16f, 0)]
    [InlineData(EnemyType.Crab, NpcType.Unit, 0.9f, 2)]
    [InlineData(EnemyType.Octopus, NpcType.Unit, 0.1f, 2)]
    [InlineData(EnemyType.Crab, NpcType.Boss, 0.9f, 25)]
    public void A_death_pays_once_however_often_it_is_dealt(EnemyType kind, NpcType rank, float draw, int gems)
    {
        game.Scene.Random = new FixedRandom(draw);
        game.Manager.UtilityStatValues = [1.25f, 6.1f, 0];
        var npc = game.Spawn(new Vector3(6, 0, 0), layer: 2, kind, rank);
        npc.TakeDamage(npc.MaxHealth);
        npc.TakeDamage(1);

        Assert.Equal((1, 9, gems), (game.Manager.Kills, game.Manager.Coins, game.Manager.Gems));
        // No frame has passed since the hits, so the unit must leave game.Enemies within
        // TakeDamage itself.
        Assert.Empty(game.Enemies);
    }

    [Fact]
    public void A_hit_flashes_punches_and_shows_its_number_and_all_of_that_passes()
    {
        var npc = game.Spawn(new Vector3(6, 0, 0), layer: 2);
        var plain = npc.Renderer!.Materials;
        npc.TakeDamage(12.5f);
        game.Wait(0.05f);
        Assert.All(npc.Renderer.Materials, material => Assert.Equal(npc.flashMaterial, material));
        Assert.True(npc.graphic.LocalScale.X > 1.1f);
        Assert.Equal(["12.5"], game.Texts("Numbers"));

        game.Wait(1);
        Assert.Equal(plain, npc.Renderer.Materials);
        Assert.Equal(Vector3.One, npc.graphic.LocalScale);
        Assert.Empty(game.Texts("Numbers"));
    }

    [Fact]
    public void The_first_boat_of_every_tenth_wave_brings_one_boss_whose_health_follows_the_crossbow()
    {
        game.SkipToWave(10);
        game.SetStat(TowerUpgradeTypes.Damage, 3);
        // Both boats set out in the same frame, yet one boss is expected among the 11 units they
        // land.
        for (var boat = 0; boat < 2; boat++)
            game.Waves.SpawnNpcAtRadiusEdge(NpcType.Boat, Vector3.Zero);
        game.WaitUntil(() => game.Enemies.Any());
        game.Wait(0.2f);

        var boss = Assert.Single(game.Enemies, npc => npc.isBoss);
        Assert.Equal(11, game.Enemies.Count());
        boss.TakeDamage(30);
        game.Step();
        Assert.Equal(("120/150", 0.8f), (game.Screens.BossHealthTxt.Text, game.Screens.BossHealthFill.FillAmount));

        // A hit far beyond the remaining 120 must read as 0, not as a negative number.
        boss.TakeDamage(500);
        game.Step();
        Assert.Equal("0/150", game.Screens.BossHealthTxt.Text);
        game.WaitUntil(() => !boss.IsAlive);
        Assert.False(game.Screens.BossHealthBarObejct.IsActive);

        game.MakeInvulnerable();
        // The boss of wave 10 must not use up the one due at wave 20.
        game.SkipToWave(20);
        game.Waves.SpawnNpcAtRadiusEdge(NpcType.Boat, Vector3.Zero);
        game.WaitUntil(() => game.Enemies.Any(npc => npc.isBoss), withinRealSeconds: 10);
    }

    [Fact]
    public void The_separation_push_is_the_mean_over_everyone_nearer_than_two()
    {
        var random = new Random(3);
        var lone = game.Spawn(new Vector3(-8, 0, 0), layer: 2);
        game.Spawn(new Vector3(-6, 0, 0), layer: 2);
        // The neighbour stands exactly 2 away, which is not nearer than two, so it does not push.
        Assert.Equal(Vector3.Zero, game.Waves.GetSeparationForce(lone));
        game.Spawn(new Vector3(-7, 0, 0), layer: 0);
        // One neighbour at distance 1 gives -1 / 1² = -1, times 1.2.
        Assert.Equal(new Vector3(-1.2f, 0, 0), game.Waves.GetSeparationForce(lone));
        game.Spawn(lone.Position, layer: 4);
        // A unit on the very same spot gives no direction, yet it counts in the mean: -1 / 2 × 1.2
        // = -0.6.
        Assert.Equal(new Vector3(-0.6f, 0, 0), game.Waves.GetSeparationForce(lone));

        // Asked in the middle of a frame, when the walkers have just moved and one of them has died.
        var walkers = Enumerable.Range(0, 37).Select(_ => game.Spawn(new Vector3(4.5f, 0, 0) + random.InsideDisc(2))).ToList();
        game.Scene.Add(new SceneObject()).Add(new EachFrame(() =>
        {
            Assert.All(game.Enemies, npc => Assert.Equal(0, PlainPush(npc).DistanceTo(game.Waves.GetSeparationForce(npc)), 1e-3));
            // The remainder picks one of the first five walkers, so the last of the 37 is spared
            // and its push can be compared again right after a death.
            walkers[(int)game.Scene.Time.Frame % 5].TakeDamage(1000);
            Assert.Equal(0, PlainPush(walkers[^1]).DistanceTo(game.Waves.GetSeparationForce(walkers[^1])), 1e-3);
        }));
        game.Wait(0.2f);

        // Works the push out by brute force as a yardstick for GetSeparationForce. A neighbour at
        // distance d adds a vector of length 1/d, so one 0.5 away adds 2; the divisor of at least
        // 1 gives a zero push when nobody is near.
        Vector3 PlainPush(NpcController npc)
        {
            var ways = game.Enemies.Where(other => other != npc).Select(other => npc.Position - other.Position)
                .Where(way => way.Length() < 2).ToList();
            var push = ways.Aggregate(Vector3.Zero, (sum, way) => way.IsZero() ? sum : sum + way / way.LengthSquared());
            return push / Math.Max(ways.Count, 1) * 1.2f;
        }
    }

    [Fact]
    public void Area_damage_reaches_to_its_very_edge_but_spares_layer_zero()
    {
        NpcController[] enemies = [game.Spawn(new(4, 0, 0), 0), game.Spawn(new(4, 0, 2), 1), game.Spawn(new(4, 0, 0), 4),
            game.Spawn(new(4, 0, 2.1f), 2)];
        // A certain critical makes the hit 10 × 3 = 30. The unit exactly 2 away takes it, the one
        // 2.1 away does not, and the one in layer 0 keeps its 100 although it stands at the
        // centre.
        game.Waves.AreaDamage(new Vector3(4, 0, 0), damage: 10, damageArea: 2, CriticalChance: 100, CriticalFactor: 3);
        Assert.Equal([100, 70, 70, 100], enemies.Select(npc => npc.CurrentHealth));
    }
}
