/*
 * Begin binds and clears the surface that the world is drawn on; Resolve, after the last draw,
 * merges the samples into the window. With a single sample Begin binds the window's own
 * framebuffer and Resolve has nothing to do. The renderbuffers get new storage only when the size
 * or the sample count changes.
 */
using Silk.NET.OpenGL;

namespace Tidekeep;

/// <summary>Where the world is drawn: an anti-aliasing buffer, or with one sample per pixel the window itself.</summary>
internal sealed class MultisampleTarget(GL gl)
{
    private readonly uint framebuffer = gl.GenFramebuffer();
    private readonly uint color = gl.GenRenderbuffer();
    private readonly uint depth = gl.GenRenderbuffer();
    private readonly int maxSamples = gl.GetInteger((GetPName)GLEnum.MaxSamples);
    private (int Width, int Height, int Samples) format;

    private bool IsInUse => format.Samples > 1;

    public void Begin(Vector2 size, int samples, Color background)
    {
        // Capped by what the device offers: 4 samples wanted with a maximum of 2 gives 2.
        // Comparing the capped number avoids allocating anew in each frame.
        var wanted = ((int)size.X, (int)size.Y, Math.Min(samples, maxSamples));
        if (format != wanted)
        {
            // Must be set before the calls below, as Allocate reads the format.
            format = wanted;
            Allocate(color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            Allocate(depth, InternalFormat.DepthComponent32f, FramebufferAttachment.DepthAttachment);
        }

        // Also needed after Allocate, which leaves the multisampled framebuffer bound even when
        // the window is wanted.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, IsInUse ? framebuffer : 0);
        gl.Viewport(0, 0, (uint)format.Width, (uint)format.Height);
        gl.ClearColor(background.R, background.G, background.B, 1);
        // Clearing depth obeys the depth mask, so depth writes must be on by now; the shadow pass
        // turns them on.
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    public void Resolve()
    {
        if (!IsInUse)
            return;

        var (width, height, _) = format;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        // Both rectangles are equal because OpenGL does not scale while it resolves samples. Depth
        // is not copied.
        gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    private void Allocate(uint buffer, InternalFormat storage, FramebufferAttachment attachment)
    {
        // When drawing goes straight to the window, the storage shrinks to one pixel, which gives
        // the memory back.
        var (width, height, samples) = IsInUse ? format : (1, 1, 0);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, storage, (uint)width, (uint)height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
