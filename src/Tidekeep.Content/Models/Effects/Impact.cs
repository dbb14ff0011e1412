namespace Tidekeep.Content;

/// <summary>Raises an effect to the surface, and throws up what is there: dust on land, spray and a ripple at sea.</summary>
internal sealed class Impact(float rippleRadius, ParticleStyle[] anywhere, ParticleStyle[] onLand, ParticleStyle[] atSea)
    : Component
{
    private const float StirSeconds = 0.12f;

    protected override void OnStart()
    {
        var ground = Terrain.OnGround(Position).Y;
        var isAtSea = ground < Site.WaterLevel;
        Position = Position with { Y = Math.Max(Position.Y, Math.Max(ground, Site.WaterLevel)) };
        foreach (var style in anywhere.Concat(isAtSea ? atSea : onLand))
            Object.AddChild(Puffs.Emitter(style).Object);
        if (isAtSea)
            Object.AddChild(new Disturbance(rippleRadius) { Strength = 2 }).Destroy(StirSeconds);
    }
}
