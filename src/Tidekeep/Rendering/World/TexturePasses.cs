/*
 * A render texture gets its device texture, filled with zeros, when it is first asked for, and
 * keeps it from then on. Run takes the passes in list order, so a later pass sees what earlier
 * ones have written. Each may copy a source into its target, draw a material over it, or do both.
 */
using Silk.NET.OpenGL;

namespace Tidekeep;

/// <summary>Keeps the scene's render textures on the device and runs the passes between them.</summary>
internal sealed class TexturePasses(GL gl, ShaderLibrary shaders)
{
    private readonly Dictionary<RenderTexture, FloatTexture> textures = [];
    /// <summary>
    /// The core profile draws nothing without a vertex array, even when no attribute is read.
    /// </summary>
    private readonly uint noVertices = gl.GenVertexArray();

    public FloatTexture this[RenderTexture texture] => textures.TryGetValue(texture, out var onDevice)
        ? onDevice
        : textures[texture] = new FloatTexture(gl, texture.Size, new float[texture.Size * texture.Size]);

    public void Run(IReadOnlyList<TexturePass> passes)
    {
        for (var i = 0; i < passes.Count; i++)
        {
            var (target, material, source) = passes[i];
            // Comes first because CopyToTarget writes to whatever framebuffer is bound for
            // drawing.
            this[target].BeginDrawing();
            if (source is not null)
                this[source].CopyToTarget();

            if (material is not null)
            {
                Use(material);
                CoverTarget();
            }
        }
    }

    public ShaderProgram Use(ShaderMaterial material)
    {
        // Makes the program current, which the Set calls rely on. Callers may set further uniforms
        // on the result; their textures take the units after the material's.
        var program = shaders.Use(material.Shader);
        foreach (var (name, value) in material.Floats)
            program.Set(name, value);
        foreach (var (name, color) in material.Colors)
            program.Set(name, color);
        foreach (var (name, texture) in material.Textures)
            program.Set(name, this[texture]);
        return program;
    }

    /// <summary>Draws one triangle, which the shader stretches over the whole target.</summary>
    public void CoverTarget()
    {
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
