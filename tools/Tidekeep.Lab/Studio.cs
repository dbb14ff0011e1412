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

    /// <summary>Writes the last frame drawn.</summary>
    public void Save(string pngPath) => File.WriteAllBytes(pngPath, renderer.Capture());

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }
}
