/*
 * Builds the enemies in code: each template in All wraps a delegate that makes a whole object with
 * its controller. Boats get little more than a model, while units and bosses share Fighter, which
 * takes speeds and heights from Breeds and the figure from EnemyModels. Breeds is indexed by the
 * enum's value, so a new EnemyType needs a row at the matching place.
 */
using Tidekeep.Game;

namespace Tidekeep.Content;

/// <summary>The boats, units and bosses.</summary>
public static class EnemyTemplates
{
    private static readonly Material Flash = new() { Overlay = Color.White.Faded(0.5f) };

    /// <summary>By <see cref="EnemyType"/>.</summary>
    private static readonly Breed[] Breeds =
    [
        new(Speed: 1.5f, ClimbSpeed: 1.3f, Height: 1.2f, BossHeight: 3.8f, CrawlsUpWalls: false),
        new(Speed: 1.2f, ClimbSpeed: 1.0f, Height: 2.0f, BossHeight: 3.7f, CrawlsUpWalls: false),
        new(Speed: 1.8f, ClimbSpeed: 1.8f, Height: 0.8f, BossHeight: 2.4f, CrawlsUpWalls: true),
        new(Speed: 1.3f, ClimbSpeed: 1.4f, Height: 1.2f, BossHeight: 3.6f, CrawlsUpWalls: true),
        new(Speed: 1.4f, ClimbSpeed: 1.2f, Height: 0.8f, BossHeight: 2.2f, CrawlsUpWalls: true),
    ];

    /// <summary>By <see cref="NpcType"/>.</summary>
    public static IReadOnlyList<EnemyPrefabs> All { get; } =
    [
        Of(Enumerable.Range(0, BoatModels.Variants), Boat),
        Of(Enum.GetValues<EnemyType>(), type => Fighter(type, NpcType.Unit)),
        Of(Enum.GetValues<EnemyType>(), type => Fighter(type, NpcType.Boss)),
    ];

    /// <summary>
    /// Each lambda captures its own kind, and the templates keep the order of the kinds, which for
    /// an enum is that of its values.
    /// </summary>
    private static EnemyPrefabs Of<T>(IEnumerable<T> kinds, Func<T, NpcController> build) =>
        new([.. kinds.Select(kind => new Template<NpcController>(() => build(kind)))]);

    private static NpcController Boat(int variant) => new SceneObject("Boat").With(BoatModels.Build(variant).As(out var model))
        .Add(new NpcController { npcType = NpcType.Boat, graphic = model, EnemyGraphicsPerType = [new EnemeyGraphicData()] });

    private static NpcController Fighter(EnemyType type, NpcType rank)
    {
        var (breed, isBoss) = (Breeds[(int)type], rank == NpcType.Boss);
        // A boss of the first breed is 3.8 high where its unit is 1.2, which puts the boss's
        // marker at 4.3 and its sparks at 1.9.
        var height = isBoss ? breed.BossHeight : breed.Height;
        var figure = EnemyModels.Build(type, isBoss, out var looks);
        var root = new SceneObject($"{type} {rank}").With(new RigidBody()).With(
            new SceneObject("Graphic").With(figure.Root).As(out var graphic),
            EnemyModels.TargetMarker().At(0, height + 0.5f, 0).SwitchedOff().As(out var marker),
            new Disturbance(radius: isBoss ? 1.4f : 0.6f).As(out var wading));

        // The collider's centre is raised by its own radius, so the sphere rests on the object's
        // position. Bosses get the same size as units.
        var npc = root.Add(new NpcController
        {
            npcType = rank,
            enemyType = type,
            speed = breed.Speed,
            climbSpeed = breed.ClimbSpeed,
            ShouldRotateWhileClimbing = breed.CrawlsUpWalls,
            wallDetectDistance = Site.WallReach,
            AttackRadius = Site.StrikeReach,
            Collider = root.Add(new SphereCollider(radius: 0.4f, center: Space.Up * 0.4f)),
            graphic = graphic,
            EnemyGraphicsPerType = [looks],
            Renderer = figure.Root.Add(new ModelRenderer()),
            flashMaterial = Flash,
            flashDuration = 0.08f,
            Anim = figure.Animator,
            targetedEffect = marker,
        });
        // Climbing wins when the enemy is climbing and attacking at once. Bosses keep whatever
        // choice their animator came with.
        if (!isBoss)
            figure.Animator.Choose = _ => npc.isClimbing ? "Climb" : npc.isAttacking ? "Attack" : "Walk";
        root.Add(new EnemyEffects(npc, wading, height));
        return npc;
    }

    private sealed record Breed(float Speed, float ClimbSpeed, float Height, float BossHeight, bool CrawlsUpWalls);
}
