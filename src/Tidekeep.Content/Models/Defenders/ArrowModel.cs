using static Tidekeep.Content.Sculpting;
using static Tidekeep.Content.Solids;

namespace Tidekeep.Content;

/// <summary>An arrow that shrinks away once it has arrived, since it comes to rest above the heads of most enemies.</summary>
internal sealed class ArrowModel(Shape look) : Component
{
    // Longer than a frame: a new arrow lies still for one.
    private const float Linger = 0.11f;
    private const float Gone = 0.25f;

    private static readonly Material Bright = new() { Glow = 0.5f, CastsShadow = false };

    private static readonly Mesh Mesh = Join(
        Tube(Palette.DarkWood, 3, (0, 0, -0.7f, 0.035f), (0, 0, -0.15f, 0.035f)),
        Tube(Palette.Ivory, 3, (0, 0, -0.22f, 0.095f), (0, 0, 0, 0)),
        Tube(Palette.Gold, 3, (0, 0, -0.82f, 0.12f), (0, 0, -0.48f, 0)));

    private Vector3 lastPlace;
    private float timeAtRest;

    public static SceneObject Build() =>
        new SceneObject("Arrow").With(new Shape(Mesh, Bright).As(out var look)).With(new ArrowModel(look));

    // The local position stands still both in the air and stuck in a walking enemy.
    protected override void OnFrame()
    {
        timeAtRest = Object.LocalPosition == lastPlace ? timeAtRest + Time.Delta : 0;
        lastPlace = Object.LocalPosition;
        look.LocalScale = new Vector3(1 - timeAtRest.Between(Linger, Gone));
    }
}
