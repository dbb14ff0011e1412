/*
 * Flies passes over the island in a two-state loop held in flyingAway. While attacking, the plane
 * heads for the centre, picks a crowd once it is within islandRadius, and releases a bomb near the
 * aim point. It then keeps its heading until maxRadius, where the flags are cleared and the next
 * pass begins. Each bomb is reported to SkillManager under the index stored by InitiateSkill, so
 * that call must come before the first drop. Deactivate replaces steering with a climb until the
 * object is destroyed.
 */
namespace Tidekeep.Game;

/// <summary>
/// The plane of the bomber skill. Each pass drops one bomb ahead of the densest crowd, and counts as one action.
/// </summary>
public sealed class BomberPlaneController : Component, ISkill
{
    private const float RotorSpeed = 2000;
    private const float ClusterRadius = 4;

    /// <summary>How far toward the centre the plane aims, since the crowd walks on while the bomb falls.</summary>
    private const float Lead = 3;

    private const float ReleaseDistance = 2;
    private const float BombBayDrop = 0.5f;

    private static readonly Mesh PlainBall = Primitives.Sphere(Color.White, radius: 0.5f);

    private int skillIndex;

    public float damage { get; private set; } = 2;
    public float damageArea { get; init; } = 5;

    /// <summary>Within this distance of the centre the plane attacks; beyond it, it heads back.</summary>
    public float islandRadius { get; init; } = 50;

    /// <summary>Where a fly-out ends.</summary>
    public float maxRadius { get; init; } = 150;

    public float speed { get; init; } = 20;

    /// <summary>Keep it above <see cref="speed"/> / π, or the plane can circle its aim point for ever.</summary>
    public float turnSpeed { get; init; } = 2;

    public float flightHeight { get; init; } = 10;
    public Vector3 islandCenter { get; init; }
    public Template<ArielBomb>? bombPrefab { get; init; }
    public IReadOnlyList<SceneObject> rotors { get; init; } = [];
    public Vector3 targetLocation { get; private set; }
    public bool targetSet { get; private set; }
    public int targetCount { get; private set; }
    public float distanceToCenter { get; private set; }
    public bool flyingAway { get; private set; }
    public bool bombDropped { get; private set; }
    public bool deactivated { get; private set; }

    private static NpcManager npcManager => NpcManager.instance;

    /// <summary>
    /// Height is left out because the plane flies far above its aim point: at 10 units up, a full
    /// distance could never fall below a ReleaseDistance of 2.
    /// </summary>
    public static float HorizontalDistance(Vector3 a, Vector3 b) => (a - b).Flat().Length();

    public void InitiateSkill(int skillIndex)
    {
        this.skillIndex = skillIndex;
        // A button without a skill leaves the default damage in place.
        damage = SkillManager.instance.skillBtns[skillIndex].skill?.damage ?? damage;
    }

    public void Activate() => Position += Space.Up * Sortie.EntryLift;

    public void Deactivate()
    {
        deactivated = true;
        // At ExitClimbSpeed 10 and ExitTime 2 the plane climbs about 20 units before it is
        // destroyed.
        DelayedDestroy(Sortie.ExitTime);
    }

    public void FindTargetLocation()
    {
        var cluster = npcManager.DensestCluster(ClusterRadius, Position);
        targetSet = cluster is not null;
        targetCount = cluster?.Count ?? 0;
        // With the centre at the origin and a crowd at (10, 0, 0), a Lead of 3 aims at (7, 0, 0).
        // Without a crowd the location is the plane's own position and targetSet stays false, so
        // the search repeats next frame.
        targetLocation = cluster?.Position is { } crowd ? crowd + crowd.DirectionTo(islandCenter) * Lead : Position;
    }

    public void FlyTowards(Vector3 target) => Object.TurnToward((target - Position).Flat(), turnSpeed * Time.Delta);

    public void DropBomb()
    {
        var release = Position - Space.Up * BombBayDrop;
        if (bombPrefab is null)
            Scene.Spawn(Dud, release).Destroy(afterSeconds: 10);
        else
            Scene.Spawn(bombPrefab, release, Object.Rotation)
                .SetStats(damage * GameManager.instance.Stat(TowerUpgradeTypes.Damage), damageArea);

        Log.Info("💣 Bomb dropped!");
        // SkillManager adds this to the button's executedCount, which ends the active phase of a
        // skill that is not timer dependent once it reaches ActionCount.
        SkillManager.instance.ExecuteSkill(skillIndex, 1);
    }

    protected override void OnFrame()
    {
        RotateRotors();
        if (deactivated)
            Position += Space.Up * (Sortie.ExitClimbSpeed * Time.Delta);
        else
            Steer();
        // Moves along the heading after steering, so a turn counts in the same frame. The plane
        // has no other horizontal movement.
        Position += Object.Forward * (speed * Time.Delta);
    }

    private void RotateRotors()
    {
        for (var i = 0; i < rotors.Count; i++)
        {
            // The rotation is multiplied onto itself frame after frame, so it is normalized to
            // keep rounding errors from building up. Rotors already destroyed are skipped.
            if (rotors[i] is { IsAlive: true } rotor)
                rotor.LocalRotation = Quaternion.Normalize(rotor.LocalRotation * Space.Turn(roll: RotorSpeed * Time.Delta));
        }
    }

    private void Steer()
    {
        // Height is pinned in every steered frame. The exit climb works because OnFrame no longer
        // calls Steer once deactivated is set.
        Position = Position with { Y = flightHeight };
        distanceToCenter = HorizontalDistance(Position, islandCenter);
        if (!flyingAway)
        {
            Attack();
        }
        else if (distanceToCenter >= maxRadius)
        {
            (flyingAway, targetSet, bombDropped) = (false, false, false);
            // At 150 units out the plane is beyond islandRadius, so the following frames steer for
            // the centre, and the search for a new crowd waits until it is within 50.
            FlyTowards(islandCenter);
        }
    }

    private void Attack()
    {
        var isOverIsland = distanceToCenter <= islandRadius;
        if (isOverIsland && !targetSet)
            FindTargetLocation();
        FlyTowards(isOverIsland ? targetLocation : islandCenter);
        // The targetSet test is needed as well as the distance: with no crowd found,
        // targetLocation equals Position, and a distance of 0 would count as arrival.
        if (!targetSet || HorizontalDistance(Position, targetLocation) >= ReleaseDistance)
            return;

        flyingAway = true;
        if (!bombDropped)
            DropBomb();
        bombDropped = true;
    }

    private void DelayedDestroy(float timer) => After(timer, Object.Destroy);

    // What a plane without a bomb template drops, so that the missing template can be seen.
    private static SceneObject Dud() => new Shape(PlainBall) { Name = "Dud", LocalScale = new Vector3(1.5f) }
        .With(new SphereCollider(0.75f))
        .With(new RigidBody { Mass = 0.5f, Clearance = 0.75f });
}
