/*
 * Puts together an enemy from its kind: a puppet that moves it, a shape from its model class, an
 * entrance and an animator. Kinds share the two puppets, Biped and Crawler, and differ by shape
 * and a few settings. It also makes the bobbing marker that points at a target.
 */
using Tidekeep.Game;

namespace Tidekeep.Content;

public static class EnemyModels
{
    private static readonly EnemeyGraphicData NoAlternatives = new();
    private static readonly Material Shining = new() { Glow = 0.6f, CastsShadow = false };

    private static readonly Mesh Pointer =
        Solids.Banded(4,
            (Palette.Gold, 0, 0), (Palette.Gold, 0.25f, 0.4f), (Palette.DeepBlue, 0.25f, 0.49f), (Palette.Gold, 0, 0.6f));

    /// <summary>The states "Walk", "Climb", "Attack" and "Death"; a boss has "Idle" and "Death".</summary>
    public static Figure Build(EnemyType type, bool isBoss, out EnemeyGraphicData looks)
    {
        // A new kind needs an arm here, or Build throws before anything is made.
        EnemyPuppet puppet = type switch
        {
            EnemyType.Human => new Biped(Raider.Of(isBoss)),
            EnemyType.Giant => new Biped(Ogre.Of(isBoss)),
            EnemyType.Spider => new Crawler(Spider.Of(isBoss)),
            EnemyType.Octopus => new Crawler(Octopus.Of(isBoss)) { Softness = 0.13f, Overturn = 85 },
            EnemyType.Crab => new Crawler(Crab.Of(isBoss)) { Sidle = 40 },
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };

        // Only the ordinary human gets gear of its own. All others receive the same shared
        // instance, so callers must not write to it.
        looks = type == EnemyType.Human && !isBoss ? RaiderGear.Equip(puppet) : NoAlternatives;
        puppet.Add(new Entrance { FacesTower = isBoss });
        return new Figure(puppet, puppet.Add(isBoss ? puppet.BossAnimator() : puppet.UnitAnimator()));
    }

    /// <summary>Points down at its origin.</summary>
    public static SceneObject TargetMarker()
    {
        var pointer = new Shape(Pointer, Shining);
        return new SceneObject("Target marker").With(pointer).With(new Animator(new AnimationState("Bob", 0.9f, phase =>
        {
            // The height runs from 0 to 0.2, so the tip never sinks below the origin.
            pointer.LocalPosition = Space.Up * (0.1f + 0.1f * phase.Wave());
            // A quarter turn maps the four-sided pointer onto itself, so the loop shows no jump.
            pointer.LocalRotation = Space.Turn(yaw: 90 * phase);
        })));
    }
}
