/*
 * Paints each canvas of a scene through Skia, into the same window framebuffer that the world was
 * drawn to. Draw hands every canvas a fresh Brush, and Paint walks the tree with it, passing
 * position-independent state such as opacity down to the children. Labels and icons go to
 * StampCache, boxes to BoxPainter. The Skia surface is kept between frames and replaced when the
 * screen size changes.
 */
using SkiaSharp;

namespace Tidekeep;

/// <summary>Paints the canvases over the finished world.</summary>
internal sealed class UiPainter : IDisposable
{
    /// <summary>
    /// Skia is told that the window's framebuffer has this many, so the window must be created to
    /// match.
    /// </summary>
    public const int StencilBits = 8;

    private const float HoverLift = 0.14f;
    private const float ThumbWidth = 5;

    private readonly GRGlInterface bindings;
    private readonly GRContext context;
    private readonly StampCache stamps;
    private readonly BoxPainter boxes = new();
    private SKSurface? surface;
    private Vector2 surfaceSize;

    public UiPainter(Func<string, nint> glFunction)
    {
        bindings = GRGlInterface.CreateOpenGl(name => glFunction(name));
        context = GRContext.CreateGl(bindings);
        stamps = new StampCache(context);
    }

    public void Draw(Scene scene)
    {
        // Skia remembers the OpenGL state that it set last. The world has been drawn since, so
        // without this it would skip changes that are needed.
        context.ResetContext();
        var target = SurfaceOfSize(scene.Graphics.ScreenSize).Canvas;
        for (var i = 0; i < scene.Ui.Canvases.Count; i++)
        {
            var canvas = scene.Ui.Canvases[i];
            Paint(canvas, new Brush(target, canvas.Scale, Opacity: 1, IsGreyed: false));
        }

        // Skia only queues drawing until it is flushed, so this has to happen before the frame is
        // presented.
        context.Flush();
        stamps.EndFrame();
    }

    public byte[] Capture()
    {
        // Not a snapshot: Skia would hand out its last one again, unaware of what was drawn behind its back.
        using var pixels = new SKBitmap((int)surfaceSize.X, (int)surfaceSize.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        SurfaceOfSize(surfaceSize).ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        using var png = pixels.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public void Dispose()
    {
        // The stamps and the surface live in the context, so they go before it, and the context
        // before its bindings.
        stamps.Dispose();
        boxes.Dispose();
        surface?.Dispose();
        context.Dispose();
        bindings.Dispose();
    }

    private SKSurface SurfaceOfSize(Vector2 size)
    {
        if (surface is not null && size == surfaceSize)
            return surface;

        surface?.Dispose();
        surfaceSize = size;
        // Framebuffer 0 is the window itself. OpenGL counts its rows from the bottom, hence the
        // BottomLeft origin below; otherwise the interface would be upside down.
        var window = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget((int)size.X, (int)size.Y, 0, StencilBits, window);
        return surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    /// <summary>
    /// Opacity multiplies down the tree, so 0.5 inside 0.5 is painted at 0.25, and a disabled
    /// button greys everything beneath it. An element at zero opacity returns early and takes its
    /// children with it.
    /// </summary>
    private void Paint(UiElement element, Brush brush)
    {
        brush = brush with
        {
            Opacity = brush.Opacity * element.Opacity,
            IsGreyed = brush.IsGreyed || element is Button { Interactable: false },
        };
        if (brush.Opacity <= 0)
            return;

        var box = brush.InPixels(element.Bounds);
        // The scale and any clip set from here on also hold for the children, until RestoreToCount
        // takes them off for the next sibling.
        var depth = brush.Canvas.Save();
        if (element.LocalScale != Vector3.One)
            brush.Canvas.Scale(element.LocalScale.X, element.LocalScale.Y, box.MidX, box.MidY);

        PaintSelf(element, box, brush);
        foreach (var child in element.ChildSpan)
        {
            if (child is UiElement { IsActive: true } shown)
                Paint(shown, brush);
        }

        // After the children, so that the thumb lies on top of them.
        if (element is ScrollView { Overflow: > 0 } list)
            PaintThumb(list, brush);
        brush.Canvas.RestoreToCount(depth);
    }

    private void PaintSelf(UiElement element, SKRect box, Brush brush)
    {
        switch (element)
        {
            case ScrollView:
                // Not undone here: it has to last while Paint draws the children, which it cuts
                // off at the view's edge.
                brush.Canvas.ClipRect(box);
                break;
            case Label label:
                stamps.Draw(label, box, brush);
                break;
            case Image { Sprite: IconSprite icon } image:
                stamps.Draw(icon, image.Color, box, brush);
                break;
            case Image { Sprite: BoxSprite sprite } image:
                boxes.Draw(
                    image is Button { ShowsFeedback: true } button ? WithFeedback(sprite, button) : sprite, image, box, brush);
                break;
        }
    }

    /// <summary>
    /// Pressed wins over hovered. Without its lip, the darkened face takes the whole height of the
    /// box.
    /// </summary>
    private static BoxSprite WithFeedback(BoxSprite sprite, Button button) =>
        button.IsPressed ? sprite with { Fill = sprite.Fill.Darker(HoverLift), Lip = 0 }
        : button.IsHovered ? sprite with { Fill = sprite.Fill.Lighter(HoverLift) }
        : sprite;

    private void PaintThumb(ScrollView list, Brush brush)
    {
        var view = list.Bounds;
        // The thumb is to the view as the view is to the whole content: a view of 300 with an
        // overflow of 100 gives 300 * 300 / 400 = 225. That leaves 75 to travel, none of it used
        // at a VerticalPosition of 1, the top, and all of it at 0.
        var length = view.Size.Y * view.Size.Y / (view.Size.Y + list.Overflow);
        var corner = new Vector2(view.End.X - ThumbWidth, view.Position.Y + (view.Size.Y - length) * (1 - list.VerticalPosition));
        boxes.Fill(
            brush.InPixels(new Rect(corner, new Vector2(ThumbWidth, length))), ThumbWidth * brush.Scale, list.ThumbColor, brush);
    }
}
