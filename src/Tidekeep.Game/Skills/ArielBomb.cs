/*
 * Finds the ground under the release point once, in OnStart, and stores the hit as a fixed target.
 * The hit also sets isFalling, which OnFrame waits for before it moves anything. From then on each
 * frame adds to the speed and steps toward the target, until the bomb is within the fuse distance,
 * deals its area damage and destroys its object.
 */
namespace Tidekeep.Game;

/// <summary>Falls straight onto whatever was below it at the release, and explodes there.</summary>
public sealed class ArielBomb : Component
{
    private const float FuseDistance = 0.1f;

    private Vector3 targetPosition;
    private float fallSpeed;

    public float gravityAcceleration { get; init; } = 9.8f;
    public float rotationSpeed { get; init; } = 10;
    public float groundCheckDistance { get; init; } = 100;
    public bool isFalling { get; private set; }
    public bool hasExploded { get; private set; }
    public float damage { get; private set; } = 2;
    public float damageArea { get; private set; } = 2;

    public void SetStats(float damage, float damageArea) => (this.damage, this.damageArea) = (damage, damageArea);

    public void RotateTowards(Vector3 lookAtPosition) => Object.TurnToward(lookAtPosition - Position, rotationSpeed * Time.Delta);

    public void AreaDamage()
    {
        GlobalEffectsManager.instance.ShowBombImpact(Position);
        NpcManager.instance.AreaDamage(Position, damage, damageArea, CriticalChance: 1, CriticalFactor: 1);
        GameManager.instance.VibrateBig();
    }

    protected override void OnStart()
    {
        if (Scene.Physics.Raycast(Position, -Space.Up, groundCheckDistance) is not { } ground)
        {
            Log.Warning("Bomb did not find ground beneath.");
            return;
        }

        targetPosition = ground.Point;
        RotateTowards(targetPosition);
        isFalling = true;
    }

    protected override void OnFrame()
    {
        if (!isFalling || hasExploded)
            return;

        // The speed grows before the step: with a Time.Delta of 0.1 the first frame reaches 0.98
        // and allows a move of 0.098.
        fallSpeed += gravityAcceleration * Time.Delta;
        Position = Position.MovedToward(targetPosition, fallSpeed * Time.Delta);
        RotateTowards(targetPosition);
        if (Position.DistanceTo(targetPosition) >= FuseDistance)
            return;

        // Set first, so a further frame on this object returns early and cannot deal the damage
        // twice.
        hasExploded = true;
        AreaDamage();
        Object.Destroy();
    }
}
