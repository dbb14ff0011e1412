namespace Tidekeep;

/// <param name="SmallestCaster">Shapes below this size throw no shadow.</param>
/// <param name="SoftShadows">Whether shadows' edges are filtered widely.</param>
/// <param name="Samples">Per pixel; 1 is no anti-aliasing.</param>
internal sealed record QualityProfile(int ShadowMapSize, float SmallestCaster, bool SoftShadows, int Samples)
{
    private static readonly QualityProfile[] ByLevel =
    [
        new(ShadowMapSize: 1024, SmallestCaster: 0.75f, SoftShadows: false, Samples: 1),
        new(ShadowMapSize: 1024, SmallestCaster: 0.45f, SoftShadows: true, Samples: 2),
        new(ShadowMapSize: 1280, SmallestCaster: 0.2f, SoftShadows: true, Samples: 4),
    ];

    public static QualityProfile Of(Quality level) => ByLevel[Math.Clamp((int)level, 0, ByLevel.Length - 1)];
}
