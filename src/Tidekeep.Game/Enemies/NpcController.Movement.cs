/*
 * Takes an enemy from the sea to the crossbow, driven by Move, which OnFrame calls while CanMove
 * is set. A boat sails until it is within the island's radius, then Land spawns its units and
 * sometimes a boss. A unit walks and files itself by distance until a ray meets the wall; the
 * Climb routine then lifts it and swaps Target from tower to crossbow, and AttackTower strikes
 * once that is in reach. The flags isClimbing, AtTopOfTower and isAttacking keep these phases
 * apart. Move has no branch for a boss.
 */
namespace Tidekeep.Game;

// The way from the open sea to the crossbow: sail, land, walk, climb, strike.
public sealed partial class NpcController
{
    public const string WallTag = "TowerWall";

    /// <summary>Seconds for which a boat lies where it landed.</summary>
    public const float BeachedTime = 10;

    private const float TurnRate = 5;
    private const float LandingScatter = 2;
    private const float WallRayHeight = 0.5f;
    private const float StrikeInterval = 1;

    private RigidBody? rb;
    /// <summary>
    /// Never cleared once set, so the strikes are started only once.
    /// </summary>
    private Routine? attackRoutine;

    /// <summary>The tower, and after the climb the crossbow.</summary>
    public SceneObject? Target { get; private set; }

    public float speed { get; set; } = 2;
    public bool CanMove { get; set; } = true;

    /// <summary>The water level, at which boats sail.</summary>
    public float initialY { get; private set; }

    public float climbSpeed { get; init; } = 2;
    public float wallDetectDistance { get; init; } = 2;
    public Layers TowerWallLayer { get; init; } = Layers.Wall;
    public bool ShouldRotateWhileClimbing { get; init; } = true;
    public bool isClimbing { get; private set; }
    public bool AtTopOfTower { get; private set; }
    public float AttackRadius { get; init; } = 1;
    public bool isAttacking { get; private set; }
    public Collider? Collider { get; init; }

    private bool IsTargetInReach => Target is { IsAlive: true } && Position.DistanceTo(Target.Position) <= AttackRadius;

    private void Move()
    {
        if (Target is not { IsAlive: true })
            return;

        if (npcType == NpcType.Boat)
            Sail(Target.Position);
        else if (npcType == NpcType.Unit)
            Advance(Target.Position);
    }

    private void Sail(Vector3 goal)
    {
        var course = (goal - Position).Flat();
        // Nearer than this the boat takes no step, which avoids normalising a course of almost no
        // length.
        if (course.Length() > 0.1f)
        {
            Position = (Position + course.Normalized() * (speed * Time.Delta)) with { Y = initialY };
            Object.TurnToward(course, TurnRate * Time.Delta);
        }

        if (Position.DistanceTo(goal) <= GameManager.instance.IslandRadius)
            Land();
    }

    private void Land()
    {
        // Keeps OnFrame from calling Move again; the boat is still within the radius and would
        // otherwise land new units in every frame until it is destroyed.
        CanMove = false;
        var waves = NpcManager.instance;
        for (var i = 0; i < waves.unitsPerBoat; i++)
            waves.SpawnANpc(NpcType.Unit, LandingSpot(), isBoss: false);

        // True for multiples of WavesPerCycle; the flag keeps further boats from bringing a second
        // boss while it is set.
        if (waves.CurrentWave % NpcManager.WavesPerCycle == 0 && !waves.BossSpawned)
        {
            waves.SpawnANpc(NpcType.Boss, LandingSpot(), isBoss: true);
            waves.BossSpawned = true;
        }

        DelayedDestroy(BeachedTime);
    }

    private Vector3 LandingSpot() =>
        Position + new Vector3(Random.Range(-LandingScatter, LandingScatter), 0, Random.Range(-LandingScatter, LandingScatter));

    private void Advance(Vector3 goal)
    {
        if (AtTopOfTower && !isAttacking && IsTargetInReach)
        {
            // Once isAttacking is set, later frames take the walking branch below, where this zero
            // is what holds the unit in place while it still turns and files itself.
            speed = 0;
            attackRoutine ??= StartRoutine(AttackTower());
        }
        else if (!isClimbing)
        {
            Walk(goal);
            FileByDistance(Position.DistanceTo(goal));
            ClimbIfAtWall();
        }
    }

    // Crowding bends the way but never turns the model, and the roof is too small for it to count there.
    private void Walk(Vector3 goal)
    {
        var heading = (goal - Position).Flat().Normalized();
        // Normalising the sum again means that the push alters the direction but not the pace.
        var way = AtTopOfTower ? heading : (heading + NpcManager.instance.GetSeparationForce(this)).Normalized();
        Object.TurnToward(heading, TurnRate * Time.Delta);
        Position += way * (speed * Time.Delta);
        NpcManager.instance.NoteStep(this);
    }

    /// <summary>
    /// The first threshold not exceeded wins, so they must ascend. With 5, 10 and 20, a distance of
    /// 7 files into layer 1, while 25 matches none and leaves the enemy in the layer it had.
    /// </summary>
    private void FileByDistance(float distance)
    {
        var registry = NpcManager.instance;
        for (var layer = 0; layer < registry.priorityLayerThresolds.Length; layer++)
        {
            if (distance > registry.priorityLayerThresolds[layer])
                continue;

            AddToPriorityHashset(registry.SpawnedNpcs[layer]);
            return;
        }
    }

    private void ClimbIfAtWall()
    {
        var hit = Scene.Physics.Raycast(Position + Space.Up * WallRayHeight, Object.Forward, wallDetectDistance, TowerWallLayer);
        // Without a hit the tag is null, which differs from WallTag too, so both cases end here.
        if (hit?.Collider.Tag != WallTag)
            return;

        // Set before the routine starts, so that Advance stops walking and cannot start a second
        // climb.
        isClimbing = true;
        StartRoutine(Climb());
    }

    // Gravity stays off afterwards: the unit walks on at the height that it has reached.
    private IEnumerable<Wait> Climb()
    {
        var game = GameManager.instance;
        var upright = graphic.LocalRotation;
        rb?.UseGravity = false;
        Collider?.Enabled = false;

        while (Position.Y < game.TowerTopPosition.Position.Y)
        {
            if (ShouldRotateWhileClimbing)
                graphic.Rotation = Space.Look(Object.Forward) * Space.Turn(pitch: -90);
            Position += Space.Up * (climbSpeed * Time.Delta);
            yield return Wait.NextFrame;
            // A unit killed on the wall stops there; its flags and Target stay as they were.
            if (IsDead)
                yield break;
        }

        graphic.LocalRotation = upright;
        AtTopOfTower = true;
        Target = game.TowerWeapon;
        isClimbing = false;
    }

    /// <summary>
    /// Strikes at once, then after each interval. Out of reach it deals nothing but keeps waiting,
    /// and the damage is read anew for each strike, so it follows the wave manager's current value.
    /// </summary>
    private IEnumerable<Wait> AttackTower()
    {
        isAttacking = true;
        while (isAttacking && !IsDead)
        {
            if (IsTargetInReach)
                GameManager.instance.GunController.TakeDamage(NpcManager.instance.CurrentEnemyDamage);
            yield return Wait.Seconds(StrikeInterval);
        }
    }
}
