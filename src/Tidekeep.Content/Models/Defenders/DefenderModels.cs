namespace Tidekeep.Content;

public static class DefenderModels
{
    public static Figure Archer() => Blocks.Figure(Palette.Blue, 0.9f, "Idle", "Attack");

    public static SceneObject Arrow() => new();

    public static Figure Giant() => Blocks.Figure(Palette.Blue, 2.4f, "Idle");

    public static Gun Gunship() => Blocks.Gun();

    public static Gun TowerHelicopter() => Blocks.Gun();

    public static SceneObject Bomber(out SceneObject[] rotors)
    {
        rotors = [];
        return new SceneObject();
    }

    public static SceneObject Bomb() => new();

    public static SceneObject Tank() => new();

    public static Line TankPath() => new(Primitives.Box(Palette.Gold, 0, 0, 0), Material.Default);
}
