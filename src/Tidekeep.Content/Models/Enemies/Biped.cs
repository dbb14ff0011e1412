/*
 * Poses a two-legged enemy for each animation that EnemyPuppet times. Every method works out the
 * whole pose from its arguments alone and keeps nothing between frames, so animations can be
 * entered at any phase. Leg angles often include the body's pitch, which cancels the lean and
 * keeps the feet below the hips.
 */
namespace Tidekeep.Content;

/// <summary>An enemy that walks and climbs upright, with a weapon in its right hand.</summary>
internal sealed class Biped(Physique physique) : EnemyPuppet(physique)
{
    private const float Guard = 52;

    // A figure is about as deep, from its middle to its nose, as its legs are long.
    private float ToWall => Site.WallGap / Size - HipHeight;

    protected override void Walk(float phase)
    {
        // Legs are widest apart at a step of 1 or -1, at 48 and -36 degrees, and there the body is
        // lowest; it is highest as they pass.
        var step = phase.Wave();
        PoseBody(rise: HipHeight * 0.22f * (0.6f - Math.Abs(step)), pitch: 6, yaw: 9 * step, roll: 5 * step);
        RaiseLegs(6 + 42 * step, 6 - 42 * step);
        RaiseArms(Guard - 22 * step, 15 + 32 * step, spread: 10);
    }

    protected override void Climb(float phase)
    {
        var reach = phase.Wave();
        PoseBody(rise: 0.05f * phase.Wave(2), advance: ToWall, pitch: -4, roll: 8 * reach);
        RaiseLegs(50 - 30 * reach, 50 + 30 * reach);
        RaiseArms(130 + 26 * reach, 130 - 26 * reach, spread: 14);
    }

    protected override void Strike(float windUp, float blow)
    {
        // From -16 when drawn back to 24 at the hit, where the legs stand at 9 and 44: 15 behind
        // and 20 ahead of upright.
        var lean = 24 * blow - 16 * windUp;
        PoseBody(rise: 0.1f * windUp, advance: 0.14f * blow, pitch: lean, yaw: 20 * windUp - 22 * blow);
        RaiseLegs(lean - 15 * blow, lean + 20 * blow);
        RaiseArms(Guard + 125 * windUp - 10 * blow, 20 + 30 * windUp - 40 * blow, spread: 12);
    }

    protected override void Loom(float roar, float phase)
    {
        // Trembling is scaled by the roar, so a resting boss only breathes.
        var (breath, shake) = (phase.Wave(2), roar * phase.Wave(14));
        var lean = 7 + 2 * breath - 19 * roar;
        PoseBody(pitch: lean, yaw: 10 * phase.Wave() * (1 - roar) + 3 * shake);
        Squash(0.025f * breath - 0.05f * roar);
        RaiseLegs(lean - 8, lean + 8);
        var ready = 20 + 5 * breath;
        RaiseArms(Guard + ready + 25 * roar + 6 * shake, ready + 85 * roar - 6 * shake, spread: 14 + 22 * roar);
    }

    protected override void Topple(float fall, float twitch, bool fromWall)
    {
        // Dividing the hop by Size gives large and small figures the same height in the world. A
        // climber keeps its distance from the wall, so the body does not jump when death begins.
        var down = Ease.OutBounce(fall);
        var hop = 0.3f / Size * fall.Swell(0, 0.3f, 0.7f);
        PoseBody(rise: hop - 0.3f * HipHeight * down, advance: (fromWall ? ToWall : 0) - 0.2f * fall, pitch: -88 * down);
        RaiseLegs(35 * down + 12 * twitch, 35 * down - 12 * twitch);
        RaiseArms(Guard * (1 - down), 15, spread: 10 + 80 * down);
    }
}
