namespace Tidekeep;

/// <param name="SmallestCaster">Shapes below this size throw no shadow.</param>
/// <param name="SoftShadows">Whether shadows' edges are filtered widely.</param>
/// <param name="Samples">Per pixel; 1 is no anti-aliasing.</param>
internal sealed record QualityProfile(int ShadowMapSize, float SmallestCaster, bool SoftShadows, int Samples)
{
    private static readonly QualityProfile[] ByLevel =
    [
        new(ShadowMapSize: 1024, SmallestCaster: 0.75f, SoftShadows: false, Samples: 1),
        new(ShadowMapSize: 1024, SmallestCaster: 0.3f, SoftShadows: true, Samples: 2),
        new(ShadowMapSize: 1536, SmallestCaster: 0, SoftShadows: true, Samples: 4),
    ];

    public static QualityProfile Of(Quality level) => ByLevel[Math.Clamp((int)level, 0, ByLevel.Length - 1)];
}
