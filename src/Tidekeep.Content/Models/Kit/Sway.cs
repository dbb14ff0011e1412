namespace Tidekeep.Content;

/// <summary>Rocks its object to and fro about the pose that it starts in.</summary>
/// <param name="period">Seconds for one swing there and back.</param>
/// <param name="lag">The share of a swing by which it is late.</param>
internal sealed class Sway(float period, float lag, float pitch = 0, float yaw = 0, float roll = 0) : Component
{
    private Quaternion rest;

    protected override void OnStart() => rest = Object.LocalRotation;

    protected override void OnFrame()
    {
        // The roll is a quarter swing behind, which makes a circling of what would be a nod.
        var (sin, cos) = MathF.SinCos(MathF.Tau * (float)((Time.Now / period - lag) % 1));
        Object.LocalRotation = rest * Space.Turn(pitch * sin, yaw * sin, roll * cos);
    }
}
