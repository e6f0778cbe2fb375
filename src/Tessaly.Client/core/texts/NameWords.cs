using System.Globalization;
using System.Text;
using Tessaly.Unicode;

namespace Tessaly.Client.Core;

/// <summary>
/// Whether a name that a player typed holds a forbidden word, in any look: wide and styled letters are the plain ones,
/// letters of another alphabet that look the same are those, and marks and case hide nothing. A word hides in capitals,
/// where a small l stands for an I, and in small letters, where "rn" stands for an m. On a system without Unicode's
/// library the words are looked for as they stand, and the servers, which judge every name, say what this let through.
/// </summary>
public static class NameWords
{
    public static bool HasAny(string name, IEnumerable<string> words)
    {
        if (!UnicodeForms.IsAvailable)
            return words.Any(word => word != "" && name.Contains(word, StringComparison.Ordinal));

        var looks = Looks(name);
        return words.Where(word => word.Trim() != "").Select(Looks).Any(word =>
            looks.Capitals.Contains(word.Capitals, StringComparison.Ordinal) || looks.Small.Contains(word.Small, StringComparison.Ordinal));
    }

    static (string Capitals, string Small) Looks(string text)
    {
        var plain = UnicodeForms.Compatible(text);
        var capitals = UnicodeForms.CaseFolded(UnicodeForms.Skeleton(plain.ToUpperInvariant()));
        return (WithoutMarks(capitals), WithoutMarks(UnicodeForms.Skeleton(UnicodeForms.CaseFolded(plain))));
    }

    static string WithoutMarks(string text) => string.Concat(text.EnumerateRunes()
        .Where(rune => Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
            or UnicodeCategory.EnclosingMark))
        .Select(rune => rune.ToString()));
}
