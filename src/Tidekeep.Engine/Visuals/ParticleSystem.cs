/*
 * Simulates small meshes in one list: Play appends new particles, OnFrame ages, moves and removes
 * them, and Particles exposes them to readers. The system is registered with the scene's graphics
 * from switching on to switching off, which also drops the living particles. New ones take speed
 * and lifetime from Main, which starts with the style's values and may be changed before Play; the
 * rest comes from the style.
 */
using System.Runtime.InteropServices;

namespace Tidekeep.Engine;

/// <summary>The settings that particles are born with.</summary>
public sealed class ParticleMainModule
{
    public float StartSpeed { get; set; }
    public float StartLifetime { get; set; }
}

/// <summary>Emits small meshes along its object's forward direction. Once emitted they no longer follow the object.</summary>
public sealed class ParticleSystem(ParticleStyle style) : Component
{
    private readonly List<Particle> particles = [];

    public ParticleStyle Style => style;
    public ParticleMainModule Main { get; } = new() { StartSpeed = style.Speed, StartLifetime = style.Lifetime };
    public bool PlaysOnStart { get; init; }

    /// <summary>A system that plays whenever this one does, such as the flash of a muzzle.</summary>
    public ParticleSystem? Companion { get; init; }

    /// <summary>
    /// The span views the list's own storage, so take it anew after particles are added or removed.
    /// </summary>
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public override int Order => 100;

    public void Play()
    {
        for (var i = 0; i < style.Count; i++)
            particles.Add(Emit(Scene.CosmeticRandom));
        Companion?.Play();
    }

    protected override void OnSwitchedOn() => Scene.Graphics.ParticleSystems.Add(this);

    protected override void OnSwitchedOff()
    {
        Scene.Graphics.ParticleSystems.Remove(this);
        particles.Clear();
    }

    protected override void OnStart()
    {
        if (PlaysOnStart)
            Play();
    }

    protected override void OnFrame()
    {
        if (particles.Count == 0)
            return;

        var seconds = Time.Delta;
        var tumble = Space.Turn(pitch: style.Spin * seconds);
        // Particle is a struct, so the loop needs references into the list; changes to copies
        // would be lost.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            // The floor of 0 keeps strong drag from reversing the flight: drag 2 over 0.6 seconds
            // would otherwise give a factor of -0.2.
            particle.Velocity = particle.Velocity * Math.Max(1 - style.Drag * seconds, 0) - Space.Up * (style.Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Rotation *= tumble;
        }

        particles.RemoveAll(static particle => particle.Life >= 1);
    }

    private Particle Emit(Random random)
    {
        var rotation = Object.Rotation;
        // The pitch applies first and tips the way off forward, then the roll swings it to a
        // random side.
        if (style.Spread.Max > 0)
            rotation *=
                Space.Turn(roll: random.Range(0, 360)) * Space.Turn(pitch: random.Range(style.Spread.Min, style.Spread.Max));

        var way = Vector3.Transform(Vector3.UnitZ, rotation);
        var (speed, size, lifetime) = (Varied(Main.StartSpeed), Varied(style.Size), Varied(Main.StartLifetime));
        return new Particle(Position + way * style.StartRadius, way * speed, rotation, size, lifetime);

        // Variation 0.2 turns 10 into a value above 8 and up to 10, with a fresh draw for each
        // call.
        float Varied(float value) => value * (1 - style.Variation * random.NextSingle());
    }
}
