/*
 * Hangs a tapering flag on a pole as a chain of scene objects. Each panel is a child of the one
 * before, so it inherits the swings of those nearer the pole and adds its own, and the motion
 * grows toward the tip.
 */
namespace Tidekeep.Content;

/// <summary>The flag over the tower: a chain of panels, each swinging a little later than the one before.</summary>
internal static class Banner
{
    private const float PoleHeight = 2.5f;
    private const int Panels = 5;
    private const float PanelWidth = 0.33f;

    private static readonly Material Cloth = new() { Glow = 0.55f };

    private static readonly Mesh Pole = new MeshBuilder()
        .Add(Primitives.Prism(Palette.DarkWood, 5, 0.055f, PoleHeight))
        .Add(Primitives.Sphere(Palette.Gold, 0.11f, sides: 5, bands: 3), Space.Up * (PoleHeight + 0.05f))
        .Build();

    private static readonly Mesh[] Flag = [.. Enumerable.Range(0, Panels).Select(Panel)];

    public static SceneObject Build()
    {
        var pole = new Shape(Pole) { Name = "Banner" };
        // The first hinge is on the pole, 0.52 below its top, which leaves room for the cloth's
        // half height of 0.48. Later hinges are one panel's width along their holder.
        var (holder, hinge) = (pole, Space.Up * (PoleHeight - 0.52f));
        foreach (var (i, panel) in Flag.Index())
        {
            var swing = new Sway(period: 1.3f, lag: i * 0.2f, yaw: 12 + 7 * i);
            (holder, hinge) = (holder.AddChild(new Shape(panel, Cloth).At(hinge).With(swing)), Vector3.UnitX * PanelWidth);
        }

        return pole;
    }

    private static Mesh Panel(int index)
    {
        var half = new MeshBuilder()
            .Sheet(Palette.DeepBlue, Corner(0, 0), Corner(0, 0.3f), Corner(1, 0.3f), Corner(1, 0))
            .Sheet(Palette.Gold, Corner(0, 0.3f), Corner(0, 1), Corner(1, 1), Corner(1, 0.3f))
            .Build();
        return Sculpting.Join(half, half.Scaled(1, -1, 1));

        // Edge 1 of a panel gives the same height as edge 0 of the next, so the outline runs on
        // unbroken.
        Vector3 Corner(float edge, float up) =>
            new(edge * PanelWidth, up * float.Lerp(0.48f, 0.06f, Ease.InQuad((index + edge) / Panels)), 0);
    }
}
