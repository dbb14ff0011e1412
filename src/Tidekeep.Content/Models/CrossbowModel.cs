namespace Tidekeep.Content;

public static class CrossbowModel
{
    /// <summary>Its origin is the pivot, at <see cref="Site.CrossbowHeight"/>.</summary>
    public static Gun Build(out SceneObject recoiling)
    {
        recoiling = new SceneObject();
        var gun = Blocks.Gun();
        gun.Root.AddChild(recoiling);
        return gun;
    }

    public static Decal RangeCircle() => new(Primitives.Box(Palette.Gold, 0, 0, 0), Material.Default);
}
