/*
 * Finds the value at a share of a life by blending the two nearest in an evenly spaced list.
 * Gradient uses the same Split and Locate for colours.
 */
namespace Tessaly.Engine.Drawing;

/// <summary>Values spread evenly over a life, written "0, 1, 1, 0".</summary>
public sealed class Ramp(params float[] values)
{
    public static Ramp One { get; } = new(1);

    public float At(float share)
    {
        var (from, to, blend) = Locate(share, values.Length);
        return float.Lerp(values[from], values[to], blend);
    }

    public static Ramp Parse(string text) => new([.. Split(text).Select(float.Parse)]);

    internal static string[] Split(string text) =>
        text.Split([',', ' '], StringSplitOptions.RemoveEmptyEntries) is { Length: > 0 } parts
            ? parts
            : throw new FormatException("At least one value is needed.");

    internal static (int From, int To, float Blend) Locate(float share, int count)
    {
        // With four values, a share of 0.5 gives place 1.5: From 1, To 2, Blend 0.5. At 1, From
        // and To are both the last.
        var place = Math.Clamp(share, 0, 1) * (count - 1);
        return ((int)place, Math.Min((int)place + 1, count - 1), place - (int)place);
    }
}
