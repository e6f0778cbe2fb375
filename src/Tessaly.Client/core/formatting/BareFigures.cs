using System.Runtime.CompilerServices;

namespace Tessaly.Client.Core;

/// <summary>
/// The figures written bare on purpose, by <see cref="Func.Bare"/>, and the text that took each: what a reader of the screen,
/// such as the test that holds every figure to the edition's rule, takes for a bare figure on purpose rather than a slip. A
/// figure counts only in the text that was given the string it was made into, and only while that text shows it.
/// </summary>
public static class BareFigures
{
    /// <summary>As many as the screens of a few views make before they show them, so that the record stays small.</summary>
    const int Kept = 512;

    /// <summary>The fewest digits in a row that make a figure whose form a reader judges.</summary>
    const int JudgedDigits = 4;

    // The bare figures made and not yet given to any text, each the very string that was made.
    static readonly List<string> Waiting = [];

    // The bare figures that each text was given, with the value that it was given them in.
    static readonly ConditionalWeakTable<Text, Mark> Taken = [];

    // The bare figures that some text has taken, each the very string made, which any text may be given again as it stands.
    static readonly ConditionalWeakTable<string, string> Shown = [];

    sealed record Mark(string Value, string[] Figures);

    static BareFigures() => Text.ValueGiven += Took;

    internal static void Saw(string figure)
    {
        if (!IsJudged(figure))
            return;

        Waiting.Add(figure);
        if (Waiting.Count > Kept)
            Waiting.RemoveAt(0);
    }

    /// <summary>The figures written bare on purpose that a text shows now: those that its present value was made of.</summary>
    public static IReadOnlyList<string> In(Text text) =>
        Taken.TryGetValue(text, out var mark) && string.Equals(mark.Value, text.Value, StringComparison.Ordinal) ? mark.Figures : [];

    // The first text given a value made of a bare figure takes it; a figure taken is no one else's but as the very string made,
    // as a list's cells show again what their rows hold.
    static void Took(Text text, string value)
    {
        if (Shown.TryGetValue(value, out var again))
        {
            Taken.AddOrUpdate(text, new(value, [again]));
            return;
        }

        if (Waiting.Count == 0)
            return;

        List<string>? figures = null;
        for (var i = Waiting.Count - 1; i >= 0; i--)
        {
            var figure = Waiting[i];
            if (ReferenceEquals(figure, value) || value.Contains(figure, StringComparison.Ordinal))
            {
                (figures ??= []).Add(figure);
                Waiting.RemoveAt(i);
                Shown.AddOrUpdate(figure, figure);
            }
        }

        if (figures is not null)
            Taken.AddOrUpdate(text, new(value, [.. figures]));
    }

    static bool IsJudged(string figure)
    {
        var run = 0;
        foreach (var letter in figure)
        {
            run = char.IsAsciiDigit(letter) ? run + 1 : 0;
            if (run >= JudgedDigits)
                return true;
        }

        return false;
    }
}
