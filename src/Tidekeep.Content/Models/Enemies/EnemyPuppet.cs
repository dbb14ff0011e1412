namespace Tidekeep.Content;

/// <summary>The timing that every enemy's animations share. Each way of getting about brings its own poses.</summary>
internal abstract class EnemyPuppet : Puppet
{
    private const float DeathTime = 0.9f;
    private const float DropFromWall = 1.3f;

    private readonly float strideTime;
    private bool isOnWall;

    protected EnemyPuppet(Physique physique) : base(physique.Anatomy)
    {
        strideTime = physique.StrideTime;
        LocalScale = new Vector3(Size = physique.Size);
    }

    protected float Size { get; }

    public Animator UnitAnimator() => new(
        new("Walk", strideTime, phase => { isOnWall = false; Walk(phase); }),
        new("Climb", strideTime, phase => { isOnWall = true; Climb(phase); }),
        new("Attack", 1, Attack),
        Death());

    public Animator BossAnimator() => new(new("Idle", 3.2f, Threaten), Death());

    protected abstract void Walk(float phase);

    protected abstract void Climb(float phase);

    /// <param name="windUp">1 when drawn back furthest.</param>
    /// <param name="blow">1 at the moment of the hit.</param>
    protected abstract void Strike(float windUp, float blow);

    /// <param name="roar">1 when reared up to full height.</param>
    /// <param name="phase">Of the whole loop, for breathing and trembling.</param>
    protected abstract void Loom(float roar, float phase);

    /// <param name="fall">From 0, on its feet, to 1, on its back.</param>
    /// <param name="twitch">From -1 to 1.</param>
    protected abstract void Topple(float fall, float twitch, bool fromWall);

    private AnimationState Death() => new("Death", DeathTime, Die, AnimationEnd.Hold);

    // The damage is dealt as the loop begins, so the swing that leads to it comes at the end.
    private void Attack(float phase)
    {
        const float Release = 0.88f;
        isOnWall = false;
        Strike(phase.Swell(0.35f, Release, 1), blow: 1 - Ease.InOutSine(phase.Between(0.1f, 0.45f)) + phase.Between(Release, 1));
    }

    private void Threaten(float phase) =>
        Loom(Ease.InOutSine(phase.Between(0.45f, 0.6f)) - Ease.OutBack(phase.Between(0.85f, 1)), phase);

    private void Die(float phase)
    {
        Topple(phase.Between(0, 0.45f), phase.Wave(4), isOnWall);
        Body.LocalScale = new Vector3(1 - Ease.InQuad(phase.Between(0.6f, 1)));
        if (isOnWall)
            Position = Parent!.Position - Space.Up * Math.Min(DropFromWall * Ease.InQuad(phase), Math.Max(Parent.Position.Y, 0));
    }
}
