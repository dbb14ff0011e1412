using Silk.NET.OpenGL;

namespace Tidekeep;

/// <summary>
/// Draws a scene into the window. It only reads the scene. What it puts on the device goes with the window's context.
/// </summary>
internal sealed class Renderer : IDisposable
{
    private readonly GL gl;
    private readonly WorldRenderer world;
    private readonly UiPainter ui;

    public Renderer(GameWindow window)
    {
        gl = GL.GetApi(window.GlFunction);
        world = new WorldRenderer(gl);
        ui = new UiPainter(window.GlFunction);
        var name = gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareRenderers.Any(known => name.Contains(known, StringComparison.OrdinalIgnoreCase));
        if (IsSoftware)
            NativeHeap.KeepFreedMemory();
    }

    public bool IsSoftware { get; }

    private static string[] SoftwareRenderers => ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    public void Draw(Scene scene)
    {
        UndoUiState();
        world.Draw(scene);
        ui.Draw(scene);
    }

    /// <summary>Waits until the device has really drawn everything.</summary>
    public void Finish() => gl.Finish();

    /// <summary>The last frame as a PNG file's bytes. Ask before presenting it.</summary>
    public byte[] Capture() => ui.Capture();

    public void Dispose()
    {
        ui.Dispose();
        gl.Dispose();
    }

    // Skia shares the context and leaves it as it pleases.
    private void UndoUiState()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.Multisample);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.ColorMask(true, true, true, true);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        for (uint unit = 0; unit < ShaderProgram.TextureUnits; unit++)
            gl.BindSampler(unit, 0);
    }
}
