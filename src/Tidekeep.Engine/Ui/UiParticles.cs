namespace Tidekeep.Engine;

/// <summary>A burst of sprites that scatter from this element, fly into a target and then take the element with them.</summary>
public sealed class UiParticles(Sprite sprite) : UiElement
{
    public int Count { get; init; } = 1;
    public float ParticleSize { get; init; } = 24;

    /// <summary>How far the particles scatter before the target draws them in, in canvas units.</summary>
    public float Scatter { get; init; } = 60;

    /// <summary>In real seconds, so that none hangs over a stopped game.</summary>
    public float FlightTime { get; init; } = 1;

    public UiElement? Attractor { get; set; }

    public void Play()
    {
        var random = Scene.CosmeticRandom;
        for (var i = 0; i < Count; i++)
        {
            var particle = AddChild(new Image(sprite)).Sized(ParticleSize, ParticleSize);
            var way = Space.OnCircle(random.Range(0, 360), Scatter * random.Range(0.4f, 1));
            particle.Animate(FlightTime * random.Range(0.75f, 1), t => Fly(particle, new Vector2(way.X, way.Z), t))
                .Eased(Ease.Linear).InRealTime().OnComplete(particle.Destroy);
        }

        this.Delay(FlightTime).InRealTime().OnComplete(Destroy);
    }

    private void Fly(Image particle, Vector2 scattered, float t)
    {
        var goal = Attractor is { IsAlive: true }
            ? (Attractor.ScreenCenter - ScreenCenter) / (Ancestor<Canvas>()?.Scale ?? 1)
            : scattered;
        particle.Offset = Vector2.Lerp(scattered * Ease.OutCubic(Math.Min(3 * t, 1)), goal, t * t * t);
        particle.LocalScale = new Vector3(Ease.OutBack(Math.Min(6 * t, 1)));
    }
}
