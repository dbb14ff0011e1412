namespace Tidekeep.Content;

/// <summary>Spins a coin a little above its parent, and afloat where that lies on the sea bed.</summary>
internal sealed class Twirl : Component
{
    private const float DegreesPerSecond = 220;
    private const float Hover = 0.27f;

    private float yaw;

    /// <summary>After whatever moves the parent.</summary>
    public override int Order => 50;

    protected override void OnStart() => yaw = Scene.CosmeticRandom.Range(0, 360);

    protected override void OnFrame()
    {
        yaw = (yaw + DegreesPerSecond * Time.Delta) % 360;
        Object.LocalRotation = Space.Turn(pitch: -15, yaw);
        Object.LocalPosition = Space.Up * (Hover + Math.Max(Site.WaterLevel - (Object.Parent?.Position.Y ?? 0), 0));
    }
}
