/*
 * Tests ray casts and falling bodies against one small world that the constructor builds: ground
 * that rises along x and a cylinder standing at the centre. Expected distances follow from those
 * shapes, so changing either means working out the numbers again.
 */
namespace Tidekeep.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly SceneDriver stage = Probe.EmptyScene();

    /// <summary>
    /// The ground's height is x / 10, so 0.5 at x = 5. It spans 20 units round the centre and keeps
    /// its edge height of 1 beyond x = 10. The cylinder reaches from height 0 to 3.
    /// </summary>
    public PhysicsTests() => stage.Scene.Add(new SceneObject()
        .With(new TerrainCollider(new HeightField(20, 21, (x, _) => x / 10)) { Layer = Layers.Ground })
        .With(new CylinderCollider(radius: 1, height: 3) { Layer = Layers.Wall, Tag = "wall" }));

    /// <summary>
    /// Each row holds origin, direction, length, layers and the expected distance, null for a miss.
    /// From x = -5 the wall at x = -1 is 4 away, so a length of 3.9 falls short. A ray that starts
    /// inside the cylinder doesn't hit it. Straight down from 9, the cylinder's top is 6 away and
    /// the ground 9.
    /// </summary>
    public static TheoryData<float[], float[], float, Layers, float?> Rays => new()
    {
        { [-5, 1, 0], [1, 0, 0], 10, Layers.All, 4 },
        { [-5, 1, 0], [1, 0, 0], 3.9f, Layers.All, null },
        { [-5, 1, 0], [-1, 0, 0], 10, Layers.All, null },
        { [-5, 4, 0], [1, 0, 0], 10, Layers.All, null },
        { [0.5f, 1, 0], [1, 0, 0], 10, Layers.All, null },
        { [0, 9, 0], [0, -1, 0], 99, Layers.All, 6 },
        { [0, 9, 0], [0, -1, 0], 99, Layers.Ground, 9 },
        { [500, 9, 0], [0, -1, 0], 99, Layers.Ground, 8 },
    };

    public void Dispose() => stage.Dispose();

    [Theory]
    [MemberData(nameof(Rays))]
    public void A_ray_meets_the_nearest_shape_of_its_layers_from_outside(
        float[] origin, float[] way, float length, Layers mask, float? distance) =>
        Assert.Equal(distance, stage.Scene.Physics.Raycast(new Vector3(origin), new Vector3(way), length, mask)?.Distance);

    [Fact]
    public void A_collider_that_is_off_is_not_hit()
    {
        var ball = stage.Scene.Add(new SceneObject().At(0, 6, 0)).Add(new SphereCollider(1));
        // The ball's top is at 7, so 9 - 7 = 2; without the ball the ray goes on to the cylinder's
        // top at 3, which gives 6.
        Assert.Equal(2, Drop());
        ball.Enabled = false;
        Assert.Equal(6, Drop());
        ball.Enabled = true;
        ball.Object.SetActive(false);
        Assert.Equal(6, Drop());

        float? Drop() => stage.Scene.Physics.Raycast(new Vector3(0, 9, 0), -Space.Up, 99)?.Distance;
    }

    [Theory]
    [InlineData(4, true, 0.5f)]
    [InlineData(-4, true, 0.5f)]
    [InlineData(4, false, 4)]
    public void Gravity_rests_a_body_on_the_ground_from_above_or_below(float start, bool useGravity, float rest)
    {
        var body = stage.Scene.Add(new SceneObject().At(5, start, 0).With(new RigidBody { UseGravity = useGravity }));
        stage.Wait(2);
        // At x = 5 the ground is at 0.5. A body that starts below it is lifted onto it, and one
        // without gravity stays where it was.
        Assert.Equal(rest, body.Position.Y, 1e-4);
    }
}
