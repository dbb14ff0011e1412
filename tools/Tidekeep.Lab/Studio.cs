namespace Tidekeep.Lab;

/// <summary>The real renderer on a window that needs no display.</summary>
internal sealed class Studio : IDisposable
{
    private readonly GameWindow window;
    private readonly Renderer renderer;

    public Studio(int width, int height)
    {
        window = new GameWindow(width, height, offscreen: true);
        renderer = new Renderer(window);
    }

    public Vector2 Size => window.PixelSize;

    /// <summary>Returns when the frame is really finished.</summary>
    public void Draw(Scene scene)
    {
        renderer.Draw(scene);
        renderer.Finish();
    }

    /// <summary>The last frame drawn, as a PNG file's bytes.</summary>
    public byte[] Capture() => renderer.Capture();

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }
}
