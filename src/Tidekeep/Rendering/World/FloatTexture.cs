using Silk.NET.OpenGL;

namespace Tidekeep;

/// <summary>A single-channel 32-bit float texture that can be drawn into.</summary>
internal sealed class FloatTexture
{
    private readonly GL gl;
    private readonly int size;
    private readonly uint texture;
    private readonly uint framebuffer;

    public FloatTexture(GL gl, int size, ReadOnlySpan<float> texels)
    {
        this.gl = gl;
        this.size = size;

        // This may happen in the middle of a pass, whose textures and target must stay as they are.
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.TextureUnits);
        texture = gl.CreateTexture(size, InternalFormat.R32f, PixelFormat.Red, texels);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture2D(
            FramebufferTarget.ReadFramebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
    }

    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    public void BeginDrawing()
    {
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)size, (uint)size);
    }

    public void CopyToTarget()
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, size, size, 0, 0, size, size, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }
}
