/*
 * Cuts text into keys and hands them on only when there is at least one and their times never
 * fall.
 */
namespace Tessaly.Engine.Animation;

/// <summary>One key as content writes it: <c>time:value</c>, <c>time:value:ease</c>, or a bare value that holds from the start.</summary>
readonly record struct KeyText(float Time, string Value, Ease? Ease = null)
{
    public static KeyText[] Split(string text)
    {
        // A null separator splits at any white space, so keys may also stand on separate lines.
        KeyText[] keys = [.. text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).Select(Parse)];
        if (keys.Length == 0)
            throw new FormatException("At least one key is needed.");
        // A bare value counts as time 0, so "0.5:1 3" fails here while "3 0.5:1" passes. A single
        // key makes no pair and passes.
        if (keys.Zip(keys.Skip(1)).Any(pair => pair.Second.Time < pair.First.Time))
            throw new FormatException($"The keys of '{text}' are not in the order of their times.");
        return keys;
    }

    static KeyText Parse(string key) => key.Split(':') switch
    {
        [var value] => new(0, value),
        [var time, var value] => new(float.Parse(time), value),
        [var time, var value, var name] when Enum.TryParse(name, ignoreCase: true, out Ease ease) && Enum.IsDefined(ease) =>
            new(float.Parse(time), value, ease),
        _ => throw new FormatException($"'{key}' is not time:value or time:value:ease."),
    };
}
