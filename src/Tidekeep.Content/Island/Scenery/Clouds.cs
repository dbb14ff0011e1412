namespace Tidekeep.Content;

/// <summary>A ring of clouds round the world, which turns with the sky that it hangs below.</summary>
internal sealed class Clouds : Component
{
    private const float Distance = 130;
    private const int PerTier = 10;

    /// <summary>The sea rolls away so steeply that a view from above finds its horizon far below sea level.</summary>
    private static readonly float[] TierHeights = [-32, -14, 12];

    private static readonly Material Vapour = new() { Glow = 0.94f, CastsShadow = false };
    private static readonly Mesh Cloud = BuildCloud();

    public static SceneObject Build()
    {
        var random = new Random(2);
        var ring = new SceneObject("Clouds").With(new Clouds());
        foreach (var (tier, height) in TierHeights.Index())
        {
            for (var i = 0; i < PerTier; i++)
            {
                var bearing = 360 * (i + tier / 2f + random.Range(0, 0.5f)) / PerTier;
                var at = Space.OnCircle(bearing, Distance, height + random.Range(-5, 9));
                var facing = Space.Look(at.Flat()) * Space.Turn(yaw: 180 * random.Next(2));
                var size = new Vector3(random.Range(1, 1.35f), 1, 1) * random.Range(3, 6.5f);
                ring.AddChild(new Shape(Cloud, Vapour) { LocalRotation = facing, LocalScale = size }.At(at));
            }
        }

        return ring;
    }

    protected override void OnFrame() =>
        Object.LocalRotation = Space.Turn(yaw: (Object.Parent as Sky)?.Material.Floats.GetValueOrDefault("_Rotation") ?? 0);

    private static Mesh BuildCloud()
    {
        // The shading is painted on, so that a cloud with the sun behind it is white too.
        var (belly, top) = (Color.Hex(0xDCEEFF), Color.White);
        var billow = Solids.Banded(6, (belly, 0.85f, 0), (belly, 1.05f, 0.28f), (top, 0.85f, 0.75f), (top, 0.4f, 1.05f));
        return new MeshBuilder()
            .Add(billow, scale: new(1, 1.15f, 0.8f))
            .Add(billow, new(-1.2f, 0, 0.1f), Space.Turn(yaw: 20), new(0.8f, 0.65f, 0.7f))
            .Add(billow, new(1.25f, 0, -0.1f), Space.Turn(yaw: 40), new(0.75f, 0.5f, 0.75f))
            .Build();
    }
}
