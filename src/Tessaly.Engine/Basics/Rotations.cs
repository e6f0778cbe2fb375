namespace Tessaly.Engine;

/// <summary>Rotations as Euler angles in degrees: first about z, then x, then y.</summary>
public static class Rotations
{
    /// <summary>Below this many degrees, an angle is rounding noise around zero.</summary>
    const float Noise = 1e-4f;

    public static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return FromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion AboutZ(float degrees) => FromEuler(new Vector3(0, 0, degrees));

    /// <summary>The angles of a rotation, each in 0..360.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));

        // Looking straight up or down, yaw and roll turn about the same axis; all of the turn is given to yaw.
        var (yaw, roll) = Math.Abs(m.M32) > 0.999999f
            ? (MathF.Atan2(-m.M13, m.M11), 0)
            : (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return Wrap(Vector3.RadiansToDegrees(new Vector3(pitch, yaw, roll)));
    }

    /// <summary>The upright rotation that points the z axis along a direction.</summary>
    public static Quaternion Looking(Vector3 direction) => FromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, new Vector2(direction.X, direction.Z).Length()), 0);

    public static Vector3 Wrap(Vector3 degrees) => new(Wrap(degrees.X), Wrap(degrees.Y), Wrap(degrees.Z));

    /// <summary>
    /// Turns by roll about z, then pitch about x, then yaw about y, in radians. The runtime's own form of this works out the
    /// three sines and cosines side by side, in code that on some processors is compiled only once a frame first needs it,
    /// and again for large angles: several milliseconds each time, in the middle of a frame of the town.
    /// </summary>
    static Quaternion FromYawPitchRoll(float yaw, float pitch, float roll)
    {
        var (sinRoll, cosRoll) = MathF.SinCos(roll * 0.5f);
        var (sinPitch, cosPitch) = MathF.SinCos(pitch * 0.5f);
        var (sinYaw, cosYaw) = MathF.SinCos(yaw * 0.5f);
        return new Quaternion(
            (cosYaw * sinPitch * cosRoll) + (sinYaw * cosPitch * sinRoll),
            (sinYaw * cosPitch * cosRoll) - (cosYaw * sinPitch * sinRoll),
            (cosYaw * cosPitch * sinRoll) - (sinYaw * sinPitch * cosRoll),
            (cosYaw * cosPitch * cosRoll) + (sinYaw * sinPitch * sinRoll));
    }

    static float Wrap(float degrees) => Math.Abs(degrees) < Noise ? 0 : MathEx.Repeat(degrees, 360);
}
