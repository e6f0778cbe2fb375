namespace Tessaly.Engine.Animation;

/// <summary>A value at a time. <paramref name="Ease"/> shapes the way to it; without one the curve flows smoothly.</summary>
public readonly record struct CurveKey(float Time, float Value, Ease? Ease = null);

/// <summary>
/// A number over time. It rests at its first and last key and at every turning point, never overshoots a key unless an ease
/// says so, and holds its end values outside its keys. Two keys at one time make a jump.
/// </summary>
public sealed class Curve
{
    readonly CurveKey[] keys;
    readonly float[] slopes;

    public Curve(params IEnumerable<CurveKey> keys)
    {
        this.keys = [.. keys];
        ArgumentOutOfRangeException.ThrowIfZero(this.keys.Length, nameof(keys));
        slopes = new float[this.keys.Length];
        for (var i = 1; i < slopes.Length - 1; i++)
            slopes[i] = SlopeAt(i);
    }

    public float EndTime => keys[^1].Time;

    public static Curve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        new(new CurveKey(startTime, startValue), new CurveKey(endTime, endValue));

    /// <summary>Reads keys such as <c>0:0 0.2:40:OutBack 0.5:0</c>, or one bare number for a constant.</summary>
    public static Curve Parse(string text) => KeyList.Parse(text).ToCurve(float.Parse);

    public float At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;

        if (next == 0)
            return keys[0].Value;
        return next == keys.Length ? keys[^1].Value : Between(next - 1, time);
    }

    float Between(int index, float time)
    {
        var (from, to) = (keys[index], keys[index + 1]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (to.Ease is { } ease)
            return float.Lerp(from.Value, to.Value, Easing.Apply(ease, t));

        var drift = t * (1 - t) * ((1 - t) * slopes[index] - t * slopes[index + 1]) * span;
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t) + drift;
    }

    /// <summary>The harmonic mean of the slopes on either side, which keeps the curve between its keys.</summary>
    float SlopeAt(int index)
    {
        var (before, after) = (SlopeFrom(index - 1), SlopeFrom(index));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    float SlopeFrom(int index)
    {
        var span = keys[index + 1].Time - keys[index].Time;
        return span > 0 ? (keys[index + 1].Value - keys[index].Value) / span : 0;
    }
}
