/*
 * Turns key text into a checked list whose values are still text, then into a Curve by way of the
 * caller's reader.
 */
namespace Tessaly.Engine.Animation;

/// <summary>
/// Keys as content writes them: each <c>time:value</c>, <c>time:value:ease</c>, or a bare value from the start.
/// </summary>
sealed record KeyList(KeyText[] Keys)
{
    public static KeyList Parse(string text)
    {
        KeyText[] keys = [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(ParseKey)];
        // Only a step back in time is refused. Equal times pass, since two keys at one time make a
        // jump in the curve.
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.Second.Time < pair.First.Time))
            throw new FormatException("It takes one or more keys in the order of their times.");
        return new(keys);
    }

    /// <summary>
    /// Times and eases carry over untouched, so the same text can yield several curves that differ
    /// only in readValue.
    /// </summary>
    public Curve ToCurve(Func<string, float> readValue) =>
        new(Keys.Select(key => new CurveKey(key.Time, readValue(key.Value), key.Ease)));

    /// <summary>
    /// Enum.TryParse also takes numerals, so IsDefined is needed to turn away an ease such as 99.
    /// </summary>
    static KeyText ParseKey(string key) => key.Split(':') switch
    {
        [var value] => new(0, value),
        [var time, var value] => new(float.Parse(time), value),
        [var time, var value, var name] when Enum.TryParse(name, ignoreCase: true, out Ease ease) && Enum.IsDefined(ease) =>
            new(float.Parse(time), value, ease),
        _ => throw new FormatException($"'{key}' is not time:value or time:value:ease."),
    };
}

readonly record struct KeyText(float Time, string Value, Ease? Ease = null);
