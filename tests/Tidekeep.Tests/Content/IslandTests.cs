/*
 * Checks the ground, the impact effects and the boats against the water level. The terrain is
 * sampled directly, the effects run in a bare scene, and the boat is watched in a running game.
 * The latter two follow one object from its first moment until just before its removal.
 */
using Tidekeep.Content;
using Tidekeep.Game;

namespace Tidekeep.Tests;

public class IslandTests
{
    /// <summary>
    /// Each row is a ring around the centre with the lowest and highest ground allowed on it, tried
    /// at 360 bearings. At radius 20 the ground must lie at least 1 below the water.
    /// </summary>
    [Theory]
    [InlineData(Site.TowerRadius + 3, 0, 0)]
    [InlineData(8.4f, Site.WaterLevel, 0)]
    [InlineData(10, Site.WaterLevel - 0.31f, Site.WaterLevel)]
    [InlineData(12.8f, Site.WaterLevel - 0.45f, Site.WaterLevel)]
    [InlineData(20, -10, Site.WaterLevel - 1)]
    public void All_round_the_island_lie_a_flat_a_beach_shallows_and_open_water(float radius, float lowest, float highest)
    {
        for (var bearing = 0; bearing < 360; bearing++)
        {
            var point = Space.OnCircle(bearing, radius);
            Assert.InRange(Terrain.Heights.At(point.X, point.Z), lowest, highest);
        }
    }

    /// <summary>
    /// Distance 4 is on the island and 12 is out in the shallows, so only the second may show a
    /// Disturbance.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(12, true)]
    public void Impacts_stir_only_water_and_are_over_before_they_are_removed(float distance, bool stirs)
    {
        Template<SceneObject>[] effects = [EffectModels.BombImpact, EffectModels.JumpImpact, EffectModels.Death];
        foreach (var effect in effects)
        {
            using var driver = new SceneDriver(new Scene(new HeadlessPlatform(), seed: 1));
            var impact = driver.Scene.Spawn(effect, new Vector3(distance, -1, 0));

            driver.Step();
            Assert.True(impact.Position.Y >= Site.WaterLevel);
            Assert.Contains(impact.ComponentsInTree<ParticleSystem>(), system => !system.Particles.IsEmpty);
            Assert.Equal(stirs, impact.Tree().OfType<Disturbance>().Any());

            // The effect's tree is still inspected here, so its particles and disturbances must
            // have ended by themselves within 1.9 seconds.
            driver.Wait(1.9f);
            Assert.All(impact.ComponentsInTree<ParticleSystem>(), system => Assert.True(system.Particles.IsEmpty));
            Assert.Empty(impact.Tree().OfType<Disturbance>());
        }
    }

    [Fact]
    public void A_boat_fades_in_already_on_course_and_has_sunk_before_it_is_removed()
    {
        using var game = TestGame.Running();
        game.MakeInvulnerable();
        // NPCs present at the start are set aside, so the boat found is a new one and its hull can
        // be caught while nearly transparent.
        var known = game.All<NpcController>().ToHashSet();
        game.WaitUntil(() => game.All<NpcController>().Except(known).Any(npc => npc.npcType == NpcType.Boat));
        var boat = game.All<NpcController>().Except(known).First(npc => npc.npcType == NpcType.Boat);
        var hull = boat.graphic.Tree().OfType<Shape>().First();

        Assert.InRange(hull.Opacity, 0, 0.1f);
        Assert.InRange(boat.graphic.Forward.AngleTo(-boat.Position.Flat()), 0, 1);

        game.WaitUntil(() => !hull.IsActive);
        // The hull is hidden while the boat still lives, which shows that the sinking finished
        // before the removal.
        Assert.True(boat.IsAlive);
        Assert.True(hull.Position.Y < Site.WaterLevel - 2);
    }
}
