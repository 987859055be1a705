namespace Hallowmark.Engine;

/// <summary>Between quaternions and the (pitch, yaw, roll) degrees that nodes are turned by.</summary>
public static class Angles
{
    public static Quaternion ToQuaternion(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Vector3 FromQuaternion(Quaternion turn)
    {
        var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(turn));
        var pitch = MathF.Atan2(-m.M32, float.Hypot(m.M31, m.M33));
        // Looking straight up or down, yaw and roll are the same turn; it is counted as yaw.
        return Vector3.RadiansToDegrees(
            MathF.Abs(m.M32) > 0.99999f
                ? new(pitch, MathF.Atan2(-m.M13, m.M11), 0)
                : new(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
        );
    }

    /// <summary>The turn, without roll, that points z this way.</summary>
    public static Quaternion Towards(Vector3 way) =>
        Quaternion.CreateFromYawPitchRoll(MathF.Atan2(way.X, way.Z), MathF.Atan2(-way.Y, float.Hypot(way.X, way.Z)), 0);

    /// <summary>The same direction, from 0 up to 360.</summary>
    public static float Wrap(float degrees) => (degrees % 360 + 360) % 360;

    /// <summary>The shorter way round, from -180 up to 180.</summary>
    public static float Between(float from, float to) => Wrap(to - from + 180) - 180;
}
