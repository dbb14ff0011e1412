namespace Tidekeep.Engine;

/// <summary>Names one of the renderer's shaders.</summary>
public sealed record Shader(string Name);

/// <summary>A square texture of single 32-bit floats that lives on the graphics device. It starts as zeros.</summary>
public sealed class RenderTexture(int size)
{
    public int Size => size;
}

/// <summary>A shader with values for its named properties.</summary>
public sealed class ShaderMaterial(Shader shader)
{
    public Shader Shader => shader;
    public Dictionary<string, float> Floats { get; } = [];
    public Dictionary<string, Color> Colors { get; } = [];
    public Dictionary<string, RenderTexture> Textures { get; } = [];
}
