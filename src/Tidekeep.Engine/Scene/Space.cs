namespace Tidekeep.Engine;

/// <summary>Vector helpers. Angles are in degrees, and a zero direction never yields NaN.</summary>
public static class Space
{
    private const float ZeroLength = 1e-5f;

    public static Vector3 Up => Vector3.UnitY;

    extension(Vector3 vector)
    {
        public bool IsZero() => vector.LengthSquared() <= ZeroLength * ZeroLength;

        public Vector3 Normalized() => vector.IsZero() ? Vector3.Zero : vector / vector.Length();

        /// <summary>The horizontal part.</summary>
        public Vector3 Flat() => vector with { Y = 0 };

        public Vector3 DirectionTo(Vector3 target) => (target - vector).Normalized();

        public float DistanceTo(Vector3 target) => Vector3.Distance(vector, target);

        /// <summary>A step toward the goal that lands exactly on it instead of passing it.</summary>
        public Vector3 MovedToward(Vector3 goal, float step)
        {
            var distance = vector.DistanceTo(goal);
            return distance <= step ? goal : vector + (goal - vector) / distance * step;
        }

        /// <summary>The unsigned angle to another direction; 0 when either has no length.</summary>
        public float AngleTo(Vector3 other)
        {
            var lengths = vector.Length() * other.Length();
            return lengths < 1e-15f
                ? 0
                : float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(vector, other) / lengths, -1, 1)));
        }
    }

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The rotation that looks along a direction with the world's up as up.</summary>
    public static Quaternion Look(Vector3 direction) => direction.IsZero()
        ? Quaternion.Identity
        : Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z), -MathF.Atan2(direction.Y, direction.Flat().Length()), 0);

    /// <summary>Positive pitch dips the nose, positive yaw turns right, positive roll lifts the right side.</summary>
    public static Quaternion Turn(float pitch = 0, float yaw = 0, float roll = 0) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    /// <summary>A point on a horizontal circle about the origin, measured from +x toward +z.</summary>
    public static Vector3 OnCircle(float degrees, float radius, float height = 0)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector3(cos * radius, height, sin * radius);
    }

    /// <summary>A point on the parabola that peaks <paramref name="height"/> above the middle of the straight way.</summary>
    public static Vector3 OnArc(Vector3 from, Vector3 to, float height, float t) =>
        Vector3.Lerp(from, to, t) + Up * (4 * height * t * (1 - t));

    public static Matrix4x4 Matrix(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var turn = Matrix4x4.CreateFromQuaternion(rotation);
        return Matrix4x4.Create(turn.X * scale.X, turn.Y * scale.Y, turn.Z * scale.Z, new Vector4(position, 1));
    }
}
