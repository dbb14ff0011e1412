/*
 * Flies one sortie as a state machine that only moves forward: wait, fly in, circle and shoot, fly
 * out. OnStart queues StartHeli, which waits and then calls StartHelicopter; from there OnFrame
 * runs the update method of the current state, which itself decides when the next begins. Position
 * on the orbit follows from the angle and radius kept in the base class. Nothing sets the state
 * back to Idle, so later launches have no effect.
 */
namespace Tidekeep.Game;

/// <summary>The tower's own helicopter. It flies one sortie per launch, whether or not a run is under way.</summary>
public sealed class heliController_Varlo : OrbitingGunship
{
    private const float SortieTime = 12.5f;
    private const float ArrivalDistance = 0.5f;
    private const float OutOfSightDistance = 90;

    public enum HelicopterState
    {
        /// <summary>
        /// The value of a new helicopter's state. OnFrame has no case for it, so nothing moves
        /// until StartHelicopter.
        /// </summary>
        Idle,
        Incoming,
        Engaging,
        Exiting,
    }

    public HelicopterState currentState { get; private set; }
    public required SceneObject tower { get; init; }

    /// <summary>The approach point. Its height is also the orbit's.</summary>
    public Vector3 offsetFromTower { get; init; } = new(0, 10, -15);

    public float approachSpeed { get; init; } = 15;
    public float exitSpeed { get; init; } = 20;
    public float bulletSpeed { get; init; } = 10;
    public float engagementDuration { get; private set; }
    /// <summary>
    /// Runs only while engaging, so the flight in costs none of the duration.
    /// </summary>
    public float engagementTimer { get; private set; }

    protected override Vector3 Center => tower.Position;
    protected override float BoltSpeed => bulletSpeed;

    public void StartHelicopter(float duration)
    {
        if (currentState == HelicopterState.Idle)
            (engagementDuration, engagementTimer, currentState) = (duration, 0, HelicopterState.Incoming);
    }

    /// <summary>Waits as long as the sortie will then last.</summary>
    public IEnumerable<Wait> StartHeli(float duration)
    {
        yield return Wait.Seconds(duration);
        StartHelicopter(duration);
    }

    public NpcController? FindTarget() => targetNpc = MostPressingEnemy();

    protected override void OnStart()
    {
        currentOrbitRadius = baseOrbitRadius;
        StartRoutine(StartHeli(SortieTime));
    }

    protected override void OnFrame()
    {
        switch (currentState)
        {
            case HelicopterState.Incoming:
                UpdateIncoming();
                break;
            case HelicopterState.Engaging:
                UpdateEngaging();
                break;
            case HelicopterState.Exiting:
                UpdateExiting();
                break;
        }
    }

    private void UpdateIncoming()
    {
        var goal = Center + offsetFromTower;
        Position = Position.MovedToward(goal, approachSpeed * Time.Delta);
        Face(Center - Position);
        if (Position.DistanceTo(goal) >= ArrivalDistance)
            return;

        var offset = Position - Center;
        // Turns the arrival point into the base class's angle: straight at the default offset (0,
        // 10, -15), Atan2(-15, 0) gives -90 degrees.
        currentAngle = float.RadiansToDegrees(MathF.Atan2(offset.Z, offset.X));
        currentOrbitRadius = offset.Length();
        currentState = HelicopterState.Engaging;
    }

    private void UpdateEngaging()
    {
        engagementTimer += Time.Delta;
        attackTimer += Time.Delta;
        var target = FindTarget();
        Position = FollowOrbit(target, offsetFromTower.Y > 0 ? offsetFromTower.Y : UsualHeight);
        // Looks at the midpoint between centre and target; without a target that is the centre
        // itself.
        Face((Center + (target?.Position ?? Center)) / 2 - Position);
        if (target is null)
            Circle(1);
        else
            Attack(target);

        // Tested after the attack, so even a duration of 0 gives one frame of engagement.
        if (engagementTimer >= engagementDuration)
            currentState = HelicopterState.Exiting;
    }

    private void Attack(NpcController target)
    {
        LineUpWith(target);
        if (!IsLoaded)
            return;

        ShootTarget(target, damage);
        attackTimer = 0;
    }

    private void UpdateExiting()
    {
        // The line from the centre through the helicopter slopes upward, since the orbit lies
        // above the centre, so it climbs as it leaves.
        var away = Center.DirectionTo(Position);
        Position += away * (exitSpeed * Time.Delta);
        Face(away);
        if (Position.DistanceTo(Center) > OutOfSightDistance)
            Object.SetActive(false);
    }
}
