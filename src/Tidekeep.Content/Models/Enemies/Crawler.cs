namespace Tidekeep.Content;

/// <summary>An enemy on many legs. It is pitched up to climb, so that the wall lies where the ground was.</summary>
internal sealed class Crawler(Physique physique) : EnemyPuppet(physique)
{
    private const float Stride = 0.13f;
    private const float StepHeight = 0.11f;

    /// <summary>How much the body squashes with each step.</summary>
    public float Softness { get; init; } = 0.03f;

    /// <summary>Degrees by which it goes side first.</summary>
    public float Sidle { get; init; }

    /// <summary>Degrees by which it rolls over when it dies.</summary>
    public float Overturn { get; init; } = 170;

    private float ToWall => -Site.WallGap / Size;

    protected override void Walk(float phase) => Scuttle(phase, rise: 0, Sidle);

    protected override void Climb(float phase) => Scuttle(phase, ToWall, sidle: 0);

    protected override void Strike(float windUp, float blow)
    {
        PoseBody(rise: 0.16f * windUp, advance: 0.24f * blow - 0.1f * windUp, pitch: 10 * blow - 30 * windUp);
        Squash(Softness * (blow - windUp));
        Tread(0, Vector3.Zero, 0);
        RaiseArms(60 * windUp - 8 * blow, 60 * windUp - 8 * blow);
    }

    protected override void Loom(float roar, float phase)
    {
        var (sway, shake) = (phase.Wave(2), roar * phase.Wave(10));
        PoseBody(rise: 0.12f * roar, pitch: -24 * roar, yaw: 8 * phase.Wave(), roll: 2 * shake);
        Squash(Softness * (0.5f * sway - roar));
        Tread(phase * 4, Vector3.Zero, StepHeight / 2);
        RaiseArms(14 + 12 * sway + 35 * roar + 8 * shake, 14 - 12 * sway + 35 * roar - 8 * shake);
    }

    protected override void Topple(float fall, float twitch, bool fromWall)
    {
        var hop = 0.55f / Size * MathF.Sin(MathF.PI * fall);
        PoseBody(rise: hop + (fromWall ? ToWall * (1 - fall) : 0), roll: Overturn * Ease.InOutSine(fall));
        Tread(twitch / 4, Vector3.UnitZ * (Stride / 2), 0);
        RaiseArms(15 * twitch, -15 * twitch);
    }

    private void Scuttle(float phase, float rise, float sidle)
    {
        var step = phase.Wave();
        PoseBody(rise, yaw: sidle + 5 * step, roll: 3 * step);
        Squash(Softness * phase.Wave(2));
        Tread(phase, Space.OnCircle(90 + sidle, Stride), StepHeight);
        RaiseArms(14 + 16 * step, 14 - 16 * step);
    }

    // One set of legs lifts and swings forward while the other pushes back.
    private void Tread(float phase, Vector3 stride, float height)
    {
        var (swing, lift) = (phase.Wave(), height * (phase + 0.25f).Wave());
        RightLeg.LocalPosition = stride * swing + Space.Up * Math.Max(lift, 0);
        LeftLeg.LocalPosition = stride * -swing + Space.Up * Math.Max(-lift, 0);
    }
}
