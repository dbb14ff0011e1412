/*
 * Begin makes the depth texture the target, resizing it if needed, and clears it for the casters
 * that are drawn next. Bind then puts it on unit 0 for the passes that read it. The size starts at
 * 0, so the first Begin creates the texture.
 */
using Silk.NET.OpenGL;

namespace Tidekeep;

/// <summary>The depth of the world as the sun sees it.</summary>
internal sealed class ShadowMap(GL gl)
{
    private readonly uint framebuffer = gl.GenFramebuffer();
    private uint texture;
    private int size;

    public void Begin(int wantedSize)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (size != wantedSize)
            Resize(wantedSize);
        gl.Viewport(0, 0, (uint)size, (uint)size);
        // Clearing ignores the viewport, so the border is emptied too.
        gl.Clear(ClearBufferMask.DepthBufferBit);

        // The outermost texels stay empty, and everything beyond the map reads them: no shadow there.
        gl.Viewport(1, 1, (uint)size - 2, (uint)size - 2);
    }

    public void Bind()
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    private void Resize(int wantedSize)
    {
        size = wantedSize;
        // At first this is 0, which OpenGL ignores.
        gl.DeleteTexture(texture);
        texture = gl.CreateTexture(size, InternalFormat.DepthComponent32f, PixelFormat.DepthComponent);
        // Sampling now gives the result of a depth comparison, not the depth itself.
        gl.SetTexture(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        // There is no colour attachment, and OpenGL 3.3 calls the framebuffer incomplete while it
        // still names one.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
