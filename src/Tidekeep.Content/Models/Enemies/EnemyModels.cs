using Tidekeep.Game;

namespace Tidekeep.Content;

public static class EnemyModels
{
    /// <summary>The states "Walk", "Climb", "Attack" and "Death"; a boss has "Idle" and "Death".</summary>
    public static Figure Build(EnemyType type, bool isBoss, out EnemeyGraphicData looks)
    {
        looks = new EnemeyGraphicData();
        return Blocks.Figure(Palette.Red, isBoss ? 3 : 1.2f, "Walk", "Idle", "Climb", "Attack");
    }

    public static SceneObject TargetMarker() => new();
}
