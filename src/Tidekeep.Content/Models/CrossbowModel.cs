/*
 * Builds the tower's ballista as a Gun, along with the dashed circle that marks its range. The
 * barrel is an invisible object that aims and emits the bolts, while the visible model sits beside
 * it on a mount. Swivel turns the mount after the barrel every frame, so shots follow the true aim
 * even while the model is still catching up.
 */
using static Tidekeep.Content.Sculpting;

namespace Tidekeep.Content;

/// <summary>The ballista on the tower's roof.</summary>
public static class CrossbowModel
{
    /// <summary>
    /// Measured on the mount, outside the 1.12 scaling of the ballista; the tip of the loaded bolt
    /// lies a little beyond, at 1.25 * 1.12 = 1.4.
    /// </summary>
    private const float Muzzle = 1.3f;

    private static readonly Material Shining = new() { Glow = 0.85f, CastsShadow = false };
    private static readonly Material Polished = new() { Glow = 0.2f };
    private static readonly Mesh Ballista = Join(Stock(), Limb().Paired(), LoadedBolt().At(0, 0.28f, 0)).Scaled(1.12f);

    // White shows on grass and water, and the blue round it on sand and foam.
    private static readonly Mesh Dashes = Join(
        Carpentry.Stripe(Palette.Blue, (0, 3.6f), 0.489f, 0.5f, steps: 1),
        Carpentry.Stripe(Color.White, (0.3f, 3.3f), 0.492f, 0.497f, steps: 1).At(0, 0.0005f, 0)).Ringed(60);

    /// <summary>
    /// Bolt and streak are one mesh, so a single particle draws both. This field must stay below
    /// Shining, because static fields are initialised in the order of the text.
    /// </summary>
    private static readonly ParticleStyle Shot = new(Join(Bolt(), Streak())) { Material = Shining };

    private static readonly ParticleStyle MuzzlePuff = Puffs.Cloud(Palette.Ivory) with
    {
        Count = 3,
        Size = 0.2f,
        Speed = 4,
        Lifetime = 0.25f,
        Spread = (15, 50),
    };

    /// <summary>Its origin is the pivot, at <see cref="Site.CrossbowHeight"/>.</summary>
    public static Gun Build(out SceneObject recoiling)
    {
        var puff = new SceneObject("Muzzle").At(0, 0.25f, Muzzle).Add(new ParticleSystem(MuzzlePuff));
        // Mount and barrel start at the same yaw, so the model has nothing to catch up with before
        // the first target.
        var barrel = new SceneObject("Barrel") { LocalRotation = Space.Turn(yaw: 140) };
        var bolts = barrel.Add(new ParticleSystem(Shot) { Companion = puff });
        // The puff hangs on the mount and so appears at the visible muzzle. The ballista is a
        // child as well, which lets the caller shift it for the recoil without disturbing the turn
        // that Swivel gives the mount.
        var mount = new SceneObject("Mount") { LocalRotation = barrel.LocalRotation }
            .With(new Swivel(barrel))
            .With(recoiling = new Shape(Ballista, Polished), puff.Object);
        return new Gun(new SceneObject("Crossbow").With(barrel, mount), barrel, bolts);
    }

    /// <summary>Flat on its origin, which belongs just above the grass, the highest ground that it crosses.</summary>
    public static Decal RangeCircle() => new(Dashes, Shining with { Tint = Color.White.Faded(0.7f) }) { Name = "Range circle" };

    private static Mesh Stock() => Join(
        Primitives.Box(Palette.DeepBlue, 0.5f, 0.36f, 0.5f).At(0, -0.12f, 0),
        Primitives.Box(Palette.Blue, 0.38f, 0.28f, 1.9f, taper: 0.9f).At(0, 0.1f, 0),
        Primitives.Box(Palette.DeepBlue, 0.56f, 0.38f, 0.3f, taper: 0.85f).At(0, 0.08f, 0.68f),
        Primitives.Box(Palette.Gold, 0.44f, 0.34f, 0.14f).At(0, 0.1f, -0.92f),
        Primitives.Prism(Palette.Gold, 8, 0.23f, 0.09f).Turned(roll: -90).At(0.19f, 0.08f, -0.55f).Paired());

    /// <summary>
    /// One half, to be mirrored. Its string runs from near the tip to the middle at z -0.5, where
    /// the tail of LoadedBolt lies too, so move the two together.
    /// </summary>
    private static Mesh Limb() => Join(
        Solids.Tube(Palette.Gold, Palette.Ivory, 4,
            (0.2f, 0.12f, 0.7f, 0.19f), (0.66f, 0.16f, 0.6f, 0.17f), (1.02f, 0.22f, 0.3f, 0.13f), (1.3f, 0.28f, 0.12f, 0.06f)),
        Solids.Tube(Palette.Ivory, 3, (1.2f, 0.27f, 0.16f, 0.035f), (0, 0.29f, -0.5f, 0.035f)));

    private static Mesh LoadedBolt() =>
        Solids.Tube(Palette.Steel, 4, (0, 0, -0.5f, 0.05f), (0, 0, 0.85f, 0.05f), (0, 0, 0.9f, 0.14f), (0, 0, 1.25f, 0));

    private static Mesh Bolt() => Join(
        Solids.Tube(Palette.Ivory, 4, (0, 0, -1, 0.06f), (0, 0, 0.3f, 0.06f)),
        Solids.Tube(Palette.Gold, 4, (0, 0, 0.22f, 0), (0, 0, 0.32f, 0.17f), (0, 0, 0.75f, 0)));

    private static Mesh Streak() => Solids.Tube(Palette.Gold, 4, (0, 0, -1.9f, 0), (0, 0, -0.8f, 0.13f), (0, 0, -0.5f, 0));

    /// <summary>Swings the model after the barrel, which snaps to each target, but never dips its nose into the roof.</summary>
    private sealed class Swivel(SceneObject barrel) : Component
    {
        private const float Quickness = 30;
        private const float SteepestDip = -0.34f;

        protected override void OnFrame()
        {
            // The level part has length 1, so the limit is a slope: a barrel aimed 45 degrees down
            // has Y -0.71, which is raised to -0.34, and the model dips about 19 degrees. Upward
            // aim is not limited.
            var aim = barrel.Forward.Flat().Normalized() with { Y = Math.Max(barrel.Forward.Y, SteepestDip) };
            Object.TurnToward(aim, Quickness * Time.Delta);
        }
    }
}
