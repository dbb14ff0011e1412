namespace Tidekeep.Content;

/// <summary>Everyone and everything that fights for the tower. All of them face +z.</summary>
public static class DefenderModels
{
    /// <summary>The states "Idle" and "Attack".</summary>
    public static Figure Archer() => ArcherModel.Build();

    /// <summary>Its tip is at the origin. The root must be the object that is flown.</summary>
    public static SceneObject Arrow() => ArrowModel.Build();

    /// <summary>Leaps while its animator's bool "Attack" is true, and chooses its other states itself.</summary>
    public static Figure Giant() => ColossusPuppet.Build();

    public static Gun Gunship() => GunshipModel.Build();

    public static Gun TowerHelicopter() => ScoutModel.Build();

    /// <param name="rotors">To be spun about their own z.</param>
    public static SceneObject Bomber(out SceneObject[] rotors) => BomberModel.Build(out rotors);

    public static SceneObject Bomb() => new SceneObject("Bomb").With(new Shape(Aviation.Bomb));

    public static SceneObject Tank() => TankModel.Build();

    public static Line TankPath() => TankModel.Path();
}
