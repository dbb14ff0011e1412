namespace Tidekeep.Content;

public static class EffectModels
{
    public static SceneObject Coin() => new();

    public static SceneObject BombImpact() => new();

    public static SceneObject JumpImpact() => new();

    public static SceneObject Death() => new();

    /// <summary>Sits on the crossbow's pivot.</summary>
    public static ParticleSystem Upgrade() => new SceneObject().Add(new ParticleSystem(new ParticleStyle(Primitives.Box(Palette.Gold, 1, 1, 1))));
}
