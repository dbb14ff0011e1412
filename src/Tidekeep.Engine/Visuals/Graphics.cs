namespace Tidekeep.Engine;

public enum Quality
{
    Low,
    Medium,
    High,
}

/// <summary>A full-screen pass into a texture: either a material's shader or a plain copy.</summary>
public readonly record struct TexturePass(RenderTexture Target, ShaderMaterial? Material, RenderTexture? Source);

/// <summary>What the scene tells the renderer, beyond its object tree.</summary>
public sealed class Graphics(Quality quality)
{
    private readonly List<TexturePass> passes = [];

    public Quality Quality { get; set; } = quality;

    /// <summary>In pixels; screen points count from the top left corner.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    public Camera? Camera { get; internal set; }
    public HashSet<ParticleSystem> ParticleSystems { get; } = [];

    /// <summary>This frame's passes, in order. They read their materials as those stand at the end of the frame.</summary>
    public IReadOnlyList<TexturePass> Passes => passes;

    public void Blit(ShaderMaterial material, RenderTexture target) => passes.Add(new TexturePass(target, material, null));

    public void Copy(RenderTexture source, RenderTexture target) => passes.Add(new TexturePass(target, null, source));

    internal void BeginFrame() => passes.Clear();
}
