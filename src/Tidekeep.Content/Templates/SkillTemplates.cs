/*
 * Describes the two skills and builds their aircraft. Definitions passes Helicopter and Bomber on
 * as delegates, so listing the skills builds no aircraft, and each call of a prefab makes a new
 * one with its own controller.
 */
using Tidekeep.Game;

namespace Tidekeep.Content;

/// <summary>The called-in skills. Their aircraft carry no colliders, so that no bomb takes one for the ground.</summary>
public static class SkillTemplates
{
    /// <summary>By <see cref="SkillType"/>.</summary>
    public static Skill[] Definitions() =>
    [
        new()
        {
            skillType = SkillType.Helicopter,
            skillPrefab = Helicopter,
            icon = Icons.Helicopter,
            spawnPosiiton = new(38, 2, 0),
        },
        new()
        {
            skillType = SkillType.BomberPlane,
            skillPrefab = Bomber,
            icon = Icons.Bomber,
            spawnPosiiton = new(-40, 2, -8),
            timerDependent = false,
            singleTarget = false,
        },
    ];

    private static SceneObject Helicopter()
    {
        // Barrel and bolts must come from the same gun as the root, or the controller would be
        // given parts that do not belong to this helicopter.
        var gun = DefenderModels.Gunship();
        return new SceneObject("Helicopter").With(gun.Root).With(new HelicopterController
        {
            barrel = gun.Barrel,
            attackEffect = gun.Bolts,
            attackRate = 5,
            BulletSpeed = 45,
            baseOrbitRadius = 5,
            orbitSpeed = 35,
            rotationSpeed = 4,
        });
    }

    private static SceneObject Bomber()
    {
        var plane = DefenderModels.Bomber(out var rotors);
        // The bomb is a delegate too: each call makes a new object with its own ArielBomb, so no
        // two bombs share a controller.
        return new SceneObject("Bomber").With(plane).With(new BomberPlaneController
        {
            rotors = rotors,
            bombPrefab = () => new SceneObject("Bomb").With(DefenderModels.Bomb()).Add(new ArielBomb()),
            damageArea = Site.BlastRadius,
            speed = 17,
            turnSpeed = 7,
            flightHeight = 8.5f,
            islandRadius = 24,
            maxRadius = 36,
        });
    }
}
