namespace Tidekeep.Engine;

/// <summary>A point of view that the <see cref="Camera"/> takes while this object is active.</summary>
public sealed class VirtualCamera : Component
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 45;

    /// <summary>In a window narrower than this, the view grows taller instead of losing its sides.</summary>
    public float NarrowestAspect { get; init; } = 1;

    public CameraOffset? Offset { get; init; }

    internal CameraView View
    {
        get
        {
            var screen = Scene.Graphics.ScreenSize;
            var spread = MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) * Math.Max(1, NarrowestAspect * screen.Y / screen.X);
            return new CameraView(Object.ToWorld(Offset?.Offset ?? Vector3.Zero), Object.Rotation, spread);
        }
    }
}

/// <summary>Shifts a virtual camera along its own axes.</summary>
public sealed class CameraOffset : Component
{
    public Vector3 Offset { get; set; }
}
