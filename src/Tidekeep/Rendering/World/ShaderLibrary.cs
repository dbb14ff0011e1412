/*
 * Use finds the program for a shader's name and the current SoftShadows, builds it if it is
 * missing, and makes it current. Both variants are kept, so switching back compiles nothing.
 */
using Silk.NET.OpenGL;

namespace Tidekeep;

/// <summary>Compiles each shader when it is first used.</summary>
internal sealed class ShaderLibrary(GL gl)
{
    private readonly Dictionary<(string Name, bool SoftShadows), ShaderProgram> programs = [];

    public bool SoftShadows { get; set; }

    public ShaderProgram Use(Shader shader)
    {
        if (!programs.TryGetValue((shader.Name, SoftShadows), out var program))
        {
            // The line directive makes the compiler's messages count from the top of the shader's
            // own source.
            var source = (SoftShadows ? "#define SOFT_SHADOWS\n" : "")
                + Embedded.Text("Shaders/Common.glsl") + "#line 1\n" + Embedded.Text($"Shaders/{shader.Name}.glsl");
            programs[(shader.Name, SoftShadows)] = program = new ShaderProgram(gl, shader.Name, source);
        }

        program.Use();
        return program;
    }
}
