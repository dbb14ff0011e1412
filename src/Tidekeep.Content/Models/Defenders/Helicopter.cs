/*
 * Turns the meshes and mounting points of a helicopter type into a Gun. Rotors and cannon are
 * children of the airframe, so they share its scale and its swaying. A single looping animation
 * moves the airframe inside the root, which leaves the root's own position and rotation to whoever
 * flies it.
 */
using static Tidekeep.Content.Sculpting;
using static Tidekeep.Content.Solids;
using static Tidekeep.Engine.Primitives;

namespace Tidekeep.Content;

/// <summary>The meshes of one type of helicopter, and where its moving parts are mounted.</summary>
internal sealed record Helicopter(Mesh Airframe, Mesh MainRotor, Vector3 Mast, Vector3 Tail, Vector3 Chin, float Size)
{
    private const float HoverTime = 2.4f;
    /// <summary>
    /// Must be a whole number, so that the rotors end a loop at the angle where the next begins.
    /// Seven turns in 2.4 seconds are about 2.9 a second.
    /// </summary>
    private const int TurnsPerHover = 7;

    private static readonly Material Fire = new() { Glow = 1, CastsShadow = false };
    /// <summary>
    /// Copies Fire, so it must be declared after it.
    /// </summary>
    private static readonly Material Blur = Fire with { Tint = Color.White.Faded(0.16f) };

    private static readonly Mesh TailRotor = Aviation.Rotor(3, 0.36f, 0.1f);

    private static readonly Mesh Cannon = Join(
        Sphere(Palette.Iron, 0.2f, 6, 4),
        Aviation.Hull(6,
            (Palette.Iron, 0.09f, 0), (Palette.Iron, 0.09f, 0.5f), (Palette.Gold, 0.13f, 0.5f), (Palette.Gold, 0.13f, 0.64f)));

    private static readonly ParticleStyle Tracer =
        new(Tube(Color.Hex(0xFFA726), Color.Hex(0xFFFBD0), 4, (0, 0, -1.3f, 0), (0, 0, -0.3f, 0.13f), (0, 0, 0, 0)))
        {
            Material = Fire,
            Speed = 20,
            Growth = static life => life.Between(0, 0.1f),
        };

    private static readonly ParticleStyle MuzzleFlash = new(Sphere(Color.Hex(0xFFE680), 0.24f, 5, 2))
    {
        Material = Fire,
        Count = 3,
        Lifetime = 0.1f,
        Speed = 4,
        Variation = 0.4f,
        Spread = (0, 22),
        StartRadius = 0.65f,
        Growth = static life => 1 - life * life,
    };

    /// <summary>
    /// A faint disc as wide as the rotor, just under the blades, to suggest their blur. It is
    /// computed when the record is constructed; a copy made using "with" and another MainRotor
    /// would keep the old disc.
    /// </summary>
    private readonly Mesh disc = Dot(Color.White, 20, Reach(MainRotor)).Turned(pitch: -90).At(0, -0.03f, 0);

    public Gun Build()
    {
        var rotor = new Shape(MainRotor).At(Mast).With(new Shape(disc, Blur));
        var tailRotor = new Shape(TailRotor).At(Tail);
        var barrel = new Shape(Cannon).At(Chin);
        var airframe = new Shape(Airframe) { LocalScale = new Vector3(Size) }.With(rotor, tailRotor, barrel);

        // Tracer and flash are both emitted from the cannon, so they follow the bobbing airframe.
        var bolts = barrel.Add(new ParticleSystem(Tracer) { Companion = barrel.Add(new ParticleSystem(MuzzleFlash)) });
        var root = new SceneObject("Helicopter").With(airframe).With(new Animator(new AnimationState("Hover", HoverTime, Hover)));
        return new Gun(root, barrel, bolts);

        void Hover(float phase)
        {
            var spin = 360 * TurnsPerHover * phase;
            airframe.LocalPosition = Space.Up * (0.12f * phase.Wave());
            // The roll runs a quarter of a cycle ahead of the rise and fall, so the two don't peak
            // together.
            airframe.LocalRotation = Space.Turn(pitch: -6, roll: 4 * (phase + 0.25f).Wave());
            rotor.LocalRotation = Space.Turn(yaw: spin);
            // The right-hand turn applies first: the rotor spins about its own y, then is laid on
            // its side. Doubling the spin still gives whole turns per loop, 14.
            tailRotor.LocalRotation = Space.Turn(roll: -90) * Space.Turn(yaw: 2 * spin);
        }
    }

    /// <summary>
    /// The largest X is the radius because Aviation.Rotor lays a blade along +x, its tip at 0.9 +
    /// 0.1 of the radius. A mesh without vertices makes Max throw.
    /// </summary>
    private static float Reach(Mesh rotor) => rotor.Vertices.ToArray().Max(vertex => vertex.Position.X);
}
