using System.Globalization;
using System.Text;

namespace Tessaly.Unicode;

/// <summary>
/// How a text reads to the eye, by Unicode's forms and its skeleton of look-alikes: wide, styled and raised letters are the
/// plain ones, a run of blanks is one, and a letter of another alphabet that looks like one of ours is that one. Look-alikes
/// of one case, such as a capital I and a small l, are found before the case goes, and those of the other, such as "rn" and
/// "m", after it.
/// </summary>
public static class LookAlikes
{
    /// <summary>Whether two texts read the same; their marks count.</summary>
    public static bool AreSame(string one, string other) => Folded(one) == Folded(other) || Uncased(one) == Uncased(other);

    /// <summary>
    /// Whether any of the words shows in the text in any look, marks and case hiding nothing: a word hides in capitals,
    /// where a small l stands for an I, and in small letters, where "rn" stands for an m.
    /// </summary>
    public static bool HoldsAny(string text, IEnumerable<string> words)
    {
        var looks = Looks(text);
        return words.Where(word => word.Trim() != "").Select(Looks).Any(word =>
            looks.Capitals.Contains(word.Capitals, StringComparison.Ordinal) || looks.Small.Contains(word.Small, StringComparison.Ordinal));
    }

    /// <summary>Whether the character is a mark that goes on the letter before it.</summary>
    public static bool IsMark(Rune rune) => Rune.GetUnicodeCategory(rune)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;

    /// <summary>Look-alikes made one, and then without case.</summary>
    static string Folded(string text) => UnicodeForms.CaseFolded(UnicodeForms.Skeleton(Plain(text)));

    /// <summary>Without case, and then look-alikes made one.</summary>
    static string Uncased(string text) => UnicodeForms.Skeleton(UnicodeForms.CaseFolded(Plain(text)));

    /// <summary>The compatible form, with every run of blanks one space and none at either end.</summary>
    static string Plain(string text) =>
        string.Join(' ', UnicodeForms.Compatible(text).Split(default(char[]), StringSplitOptions.RemoveEmptyEntries));

    static (string Capitals, string Small) Looks(string text) =>
        (WithoutMarks(Folded(text.ToUpperInvariant())), WithoutMarks(Uncased(text)));

    static string WithoutMarks(string text) =>
        string.Concat(text.EnumerateRunes().Where(rune => !IsMark(rune)).Select(rune => rune.ToString()));
}
