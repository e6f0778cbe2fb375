namespace Tessaly.Engine;

/// <summary>The arithmetic of moving things, all in single precision.</summary>
public static class MathEx
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends between two values; <paramref name="t"/> is held to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => from + ((to - from) * Clamp01(t));

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + ((to - from) * Clamp01(t));

    /// <summary>How far, from 0 to 1, a value lies between two others; 0 when those are equal.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Wraps a value into 0 up to <paramref name="length"/>, negative ones too.</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - (MathF.Floor(value / length) * length);
        return wrapped >= 0 && wrapped < length ? wrapped : 0;
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        Math.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
        Vector3.Distance(from, to) <= maxStep ? to : from + ((to - from).Direction() * maxStep);

    /// <summary>
    /// One step of a critically damped spring that takes about <paramref name="smoothTime"/> to arrive. The decay is the
    /// usual cubic stand-in for the exponential, and the value never passes its target.
    /// </summary>
    public static float Damp(float current, float target, ref float velocity, float smoothTime, float seconds)
    {
        var stiffness = 2 / Math.Max(smoothTime, 1e-4f);
        var x = stiffness * seconds;
        var decay = 1 / (1 + x + (0.48f * x * x) + (0.235f * x * x * x));
        var offset = current - target;
        var push = (velocity + (stiffness * offset)) * seconds;
        velocity = (velocity - (stiffness * push)) * decay;
        var next = target + ((offset + push) * decay);
        if (offset * (next - target) >= 0)
            return next;

        velocity = 0;
        return target;
    }

    /// <summary>The vector at length 1; zero stays zero.</summary>
    public static Vector2 Direction(this Vector2 vector) => vector.LengthSquared() < 1e-10f ? default : Vector2.Normalize(vector);

    /// <inheritdoc cref="Direction(Vector2)"/>
    public static Vector3 Direction(this Vector3 vector) => vector.LengthSquared() < 1e-10f ? default : Vector3.Normalize(vector);

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);
}
