namespace Tidekeep.Engine;

// Space is y up, z forward, x right. World values are worked out on demand: whatever moves a lot hangs directly
// below the root, where local and world are the same.
public partial class SceneObject
{
    public Vector3 LocalPosition { get; set; }
    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;
    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Vector3 Position
    {
        get => Frame is { } frame ? frame.ToWorld(LocalPosition) : LocalPosition;
        set => LocalPosition = Frame is { } frame ? frame.ToLocal(value) : value;
    }

    public Quaternion Rotation
    {
        get => Frame is { } frame ? frame.Rotation * LocalRotation : LocalRotation;
        set => LocalRotation = Frame is { } frame ? Quaternion.Inverse(frame.Rotation) * value : value;
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Matrix4x4 LocalMatrix => Space.Matrix(LocalPosition, LocalRotation, LocalScale);

    private Vector3 WorldScale => Frame is { } frame ? frame.WorldScale * LocalScale : LocalScale;

    /// <summary>The parent, unless that is the scene's root, which never moves.</summary>
    private SceneObject? Frame => Parent is { Parent: null, scene: not null } ? null : Parent;

    public Vector3 ToWorld(Vector3 local)
    {
        var inParent = LocalPosition + Vector3.Transform(local * LocalScale, LocalRotation);
        return Frame is { } frame ? frame.ToWorld(inParent) : inParent;
    }

    public Vector3 ToLocal(Vector3 world)
    {
        var inParent = Frame is { } frame ? frame.ToLocal(world) : world;
        return Vector3.Transform(inParent - LocalPosition, Quaternion.Inverse(LocalRotation)) / LocalScale;
    }

    public void LookAt(Vector3 point) => TurnToward(point - Position, 1);

    /// <summary>Turns a fraction of the way to looking along a direction. A zero direction turns nothing.</summary>
    public void TurnToward(Vector3 direction, float fraction)
    {
        if (!direction.IsZero())
            Rotation = Quaternion.Normalize(Quaternion.Slerp(Rotation, Space.Look(direction), Space.Clamp01(fraction)));
    }

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        LocalScale = scale / (Frame?.WorldScale ?? Vector3.One);
    }
}
