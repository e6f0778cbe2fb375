namespace Tessaly.Client.Core;

/// <summary>Ranges, angles and exact comparisons on vectors.</summary>
public static class Vector2Extensions
{
    /// <summary>The overlap of two (first, excluded end) ranges as (first, count); a count below 1 means none.</summary>
    public static Vector2 IntersectionRange(this Vector2 vec, Vector2 otherVec)
    {
        var first = (int)MathF.Max(vec.X, otherVec.X);
        var end = (int)MathF.Min(vec.Y, otherVec.Y);
        return new Vector2(first, end - first);
    }

    /// <summary>Degrees counter-clockwise from the positive x axis, from 0 up to but not including 360.</summary>
    public static float ToAngle(this Vector2 dir) => (float.RadiansToDegrees(MathF.Atan2(dir.Y, dir.X)) + 360) % 360;

    public static bool Equals(this Vector2 p, float x, float y) => p == new Vector2(x, y);

    public static bool Equals(this Vector3 p, float x, float y, float z) => p == new Vector3(x, y, z);
}
