namespace Tidekeep.Engine;

/// <summary>Where a camera stands, and the tangent of half its vertical field of view.</summary>
public readonly record struct CameraView(Vector3 Position, Quaternion Rotation, float Spread)
{
    public static CameraView Lerp(CameraView from, CameraView to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Quaternion.Slerp(from.Rotation, to.Rotation, t),
        float.Lerp(from.Spread, to.Spread, t));
}

/// <summary>The eye of the scene. It follows the first active virtual camera, and glides when that changes.</summary>
public sealed class Camera(params VirtualCamera[] rigs) : Component
{
    private VirtualCamera? live;
    private CameraView blendFrom;
    private float blend = 1;

    /// <summary>In real seconds.</summary>
    public float BlendDuration { get; init; } = 1.2f;

    public CameraView View { get; private set; } = new(Vector3.Zero, Quaternion.Identity, 1);

    public override int Order => 200;

    public Vector2 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point - View.Position, Quaternion.Inverse(View.Rotation));
        var screen = Scene.Graphics.ScreenSize;
        return screen / 2 + new Vector2(seen.X, -seen.Y) * (screen.Y / 2 / (Math.Max(seen.Z, 0.01f) * View.Spread));
    }

    protected override void OnSwitchedOn() => Scene.Graphics.Camera = this;

    protected override void OnFrame()
    {
        if (Array.Find(rigs, static rig => rig.IsActive) is not { } wanted)
            return;

        if (live is not null && wanted != live)
            (blendFrom, blend) = (View, 0);
        live = wanted;

        blend = Math.Min(blend + Time.RealDelta / BlendDuration, 1);
        View = blend < 1 ? CameraView.Lerp(blendFrom, live.View, Ease.InOutSine(blend)) : live.View;
    }
}
