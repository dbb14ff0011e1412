/*
 * The constructor compiles one source twice, once per stage, and throws with the device's log if
 * compiling or linking fails. The Set methods write to whichever program is current, so Use must
 * come before them. Use also starts the count of texture units afresh, so textures have to be set
 * again after it.
 */
using Silk.NET.OpenGL;

namespace Tidekeep;

/// <summary>A linked shader. One source holds both stages, told apart by VERTEX and FRAGMENT.</summary>
internal sealed class ShaderProgram
{
    /// <summary>
    /// Units 0 to 3: the shadow map and up to three textures per program. FloatTexture creates its
    /// textures on unit 4, which leaves these bindings alone.
    /// </summary>
    public const int TextureUnits = 4;

    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];
    private int lastTextureUnit;

    public ShaderProgram(GL gl, string name, string source)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, "VERTEX");
        Attach(ShaderType.FragmentShader, "FRAGMENT");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {name} does not link: {gl.GetProgramInfoLog(handle)}");

        void Attach(ShaderType type, string stage)
        {
            var shader = gl.CreateShader(type);
            // The version has to come before everything else in a shader, so it is added here and
            // not in the source.
            gl.ShaderSource(shader, $"#version 330 core\n#define {stage}\n{source}");
            gl.CompileShader(shader);
            if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
                throw new InvalidOperationException($"The shader {name} does not compile: {gl.GetShaderInfoLog(shader)}");
            gl.AttachShader(handle, shader);
        }
    }

    // Unit 0 is the shadow map's: a sampler that is never set reads from there.
    public void Use()
    {
        gl.UseProgram(handle);
        lastTextureUnit = 0;
    }

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Color color) => gl.Uniform3(Locate(name), color.R, color.G, color.B);

    public void Set(string name, FloatTexture texture)
    {
        // Counted up first, so the first texture after Use gets unit 1 and the second unit 2.
        texture.Bind(++lastTextureUnit);
        gl.Uniform1(Locate(name), lastTextureUnit);
    }

    /// <summary>
    /// A name that the linked program does not use yields -1, which is remembered as well; OpenGL
    /// ignores writes to it.
    /// </summary>
    private int Locate(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(handle, name);
}
