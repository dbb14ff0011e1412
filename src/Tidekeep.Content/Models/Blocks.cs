/*
 * Makes figures from a single five-sided prism, with animation states that move nothing, and a gun
 * that shoots small golden boxes.
 */
namespace Tidekeep.Content;

internal static class Blocks
{
    private static readonly Dictionary<(Color, float), Mesh> Meshes = [];

    public static Figure Figure(Color color, float height, params string[] states)
    {
        // Guards the shared cache: figures of equal colour and height use the first mesh stored
        // for that pair.
        lock (Meshes)
        {
            Meshes.TryAdd((color, height), Primitives.Prism(color, 5, height / 4, height));
            var root = new Shape(Meshes[(color, height)]);
            return new Figure(root, root.Add(new Animator([.. states.Select(name => new AnimationState(name, 1, _ => { })), new("Death", 1, _ => { }, AnimationEnd.Hold)])));
        }
    }

    public static Gun Gun()
    {
        var barrel = new SceneObject();
        return new Gun(new SceneObject().With(barrel), barrel, barrel.Add(new ParticleSystem(new ParticleStyle(Primitives.Box(Palette.Gold, 0.1f, 0.1f, 1)))));
    }
}
