/*
 * Mixes the coin, the impacts and the sparks from particle styles that are set up once and shared
 * by all effects of a kind. Impacts hand three lists to an Impact component, which on start rises
 * to the surface, plays the first list and then picks the land or the sea list by the height of
 * the ground. Hit sparks and the upgrade effect are returned as particle systems instead, for the
 * caller to play. Static fields are set from top to bottom, so the colors and Hoop must stay above
 * the styles that use them.
 */
namespace Tidekeep.Content;

/// <summary>The short-lived effects. Each is over in well under two seconds.</summary>
public static class EffectModels
{
    /// <summary>
    /// Private to this class, so the ring follows a change in the jump's reach only if this number
    /// is changed as well.
    /// </summary>
    private const float StompRadius = 3.5f;

    private static readonly Color Flame = Color.Hex(0xFF8A2B);
    private static readonly Color Flash = Color.Hex(0xFFEE8A);
    private static readonly Color Smoke = Color.Hex(0x8E8AA0);
    private static readonly Color Spray = Color.Hex(0xE6FBFF);

    private static readonly Material Gleaming = new() { Glow = 0.6f, CastsShadow = false };

    /// <summary>
    /// The pitch stands the disc on its edge, so that Twirl's turning about the upright axis shows
    /// both faces.
    /// </summary>
    private static readonly Mesh CoinMesh = Solids
        .Banded(8, (Flash, 0.13f, -0.045f), (Palette.Gold, 0.21f, 0), (Palette.Gold, 0.13f, 0.045f), (Flash, 0, 0.05f))
        .Turned(pitch: 90);

    // Lies across an emitter's way, a little ahead, so that it clears the ground.
    private static readonly Mesh Hoop =
        Carpentry.Stripe(Color.White, (0, 360), 0.9f, 1, steps: 28).At(0, 0.04f, 0).Turned(pitch: 90);

    /// <summary>
    /// Negative gravity makes flame and smoke rise once drag has slowed them. The layers end one
    /// after another: ring at 0.5, flame at about 0.65 and smoke last at about 1.3 seconds.
    /// </summary>
    private static readonly ParticleStyle[] Explosion =
    [
        Shockwave(Flash, Site.BlastRadius),
        Puffs.Cloud(Flash) with { Count = 5, Size = 1.15f, Speed = 8, Lifetime = 0.4f, StartRadius = 0.5f },
        Puffs.Cloud(Flame, glow: 0.7f) with { Count = 9, Size = 1.05f, Speed = 11, Lifetime = 0.65f, Gravity = -7 },
        Puffs.Cloud(Smoke) with { Count = 6, Size = 0.8f, Speed = 7, Lifetime = 1.3f, Spread = (10, 65), Gravity = -8 },
        Puffs.Sparks(Flash) with { Count = 12, Size = 0.24f, Speed = 18, Lifetime = 0.55f },
    ];

    private static readonly ParticleStyle[] Stomp = [Shockwave(Color.White, StompRadius)];
    private static readonly ParticleStyle[] Dust = Upheaval(Palette.Sand.Lighter(0.3f), Palette.Wood);
    /// <summary>
    /// Cloud and bits share one color here, since both are water.
    /// </summary>
    private static readonly ParticleStyle[] Splash = Upheaval(Spray, Spray);

    private static readonly ParticleStyle[] LastBreath =
    [
        Puffs.Cloud(Palette.Ivory) with { Count = 5, Size = 0.3f, Speed = 3.6f, Lifetime = 0.6f, Gravity = -5 },
    ];

    private static readonly ParticleStyle[] Droplets =
        [Puffs.Debris(Spray) with { Count = 5, Size = 0.12f, Speed = 6, Lifetime = 0.6f }];
    private static readonly ParticleStyle Hit = Puffs.Sparks(Flash) with { Count = 3, Size = 0.14f, Speed = 7, Lifetime = 0.26f };
    private static readonly ParticleStyle Halo = Shockwave(Palette.Gold, 2.2f) with { Speed = 1.5f, Lifetime = 0.6f };

    /// <summary>
    /// Sparks leave up to 100 degrees from straight up, so some start slightly downward before the
    /// negative gravity bears them up.
    /// </summary>
    private static readonly ParticleStyle Glitter = Puffs.Sparks(Flash) with
    {
        Count = 18,
        Size = 0.2f,
        Speed = 4,
        Lifetime = 0.9f,
        Spread = (45, 100),
        StartRadius = 0.7f,
        Gravity = -6,
        Spin = 300,
    };

    public static SceneObject Coin() => new SceneObject("Coin").With(new Shape(CoinMesh, Gleaming).With(new Twirl()));

    public static SceneObject BombImpact() => new SceneObject("Bomb impact").With(new Impact(1.7f, Explosion, Dust, Splash));

    public static SceneObject JumpImpact() => new SceneObject("Jump impact").With(new Impact(1.4f, Stomp, Dust, Splash));

    /// <summary>
    /// The land list is empty, so on the beach only the ivory puffs show; at sea droplets and a
    /// small ripple join them.
    /// </summary>
    public static SceneObject Death() => new SceneObject("Death").With(new Impact(0.6f, LastBreath, [], Droplets));

    /// <summary>Sits where an enemy is hit, and is played at every hit.</summary>
    public static ParticleSystem HitSparks() => Puffs.Emitter(Hit, playsOnStart: false);

    /// <summary>Sits on the crossbow's pivot.</summary>
    public static ParticleSystem Upgrade()
    {
        // Both systems sit on one object: the emitter made for the glitter also takes the halo.
        // The halo is what is returned, with the glitter as its companion, so the caller holds a
        // single system.
        var glitter = Puffs.Emitter(Glitter, playsOnStart: false);
        return glitter.Object.Add(new ParticleSystem(Halo) { Companion = glitter });
    }

    /// <summary>A ring that runs out as far as the blow reaches.</summary>
    private static ParticleStyle Shockwave(Color color, float radius) => new(Hoop)
    {
        Material = new Material { Tint = color, Glow = 1, CastsShadow = false },
        Size = radius,
        Lifetime = 0.5f,
        Growth = Ease.OutCubic,
        Fade = static life => 0.9f * (1 - life * life),
    };

    private static ParticleStyle[] Upheaval(Color cloud, Color bits) =>
    [
        Puffs.Cloud(cloud) with { Count = 12, Size = 0.48f, Speed = 11, Lifetime = 0.8f, Spread = (80, 88), StartRadius = 0.7f },
        Puffs.Debris(bits) with { Count = 10, Size = 0.2f, Speed = 11 },
    ];
}
