using System.Buffers;
using System.Collections.Frozen;
using System.Globalization;
using System.Text;
using Tessaly.Unicode;

namespace Tessaly.Sandbox;

/// <summary>Why a name that a player chose will not do.</summary>
public enum NameFault { BadLength, Forbidden, Separator }

[Table("base_name_filter")]
sealed record ForbiddenWord(string Fname);

/// <summary>
/// Marks a method that gives a name of the servers' own lists, to one of their own characters or guilds or to a ready-made
/// start of the host, through <see cref="PlayerName.OurOwn"/>: nothing that a player writes reaches it, so it needs no
/// judging. No other method makes a name without the rule.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class NamesOurOwnAttribute : Attribute;

/// <summary>
/// What a name that a player gives a role or a guild may be made of, and the form in which names are compared. A name shows
/// every character it holds, its letters carry no towers of marks, and two names that look alike on the screen are one name:
/// a forbidden word is found, and a name is taken, whatever width, case or alphabet its letters are written in, by Unicode's
/// own forms of a text and its skeleton of look-alikes.
/// </summary>
public static class NameRules
{
    /// <summary>The most marks that one letter carries, as in Vietnamese or Thai; more pile up over the lines around it.</summary>
    public const int MostMarks = 3;

    /// <summary>
    /// What a name may not hold, as the game's formats that carry names take it for the end or start of something: the
    /// compact records of the town, chat names cut at commas, the colons of the lists of names and values, and the brackets
    /// that texts read as markup.
    /// </summary>
    public const string Separators = CompactText.Separators + ",:<>";

    /// <summary>The refusal of a name that holds a separator, in the words of every language.</summary>
    public const string HoldsASeparator = "A name cannot hold any of | ^ @ # : , <>";

    static readonly SearchValues<char> separators = SearchValues.Create(Separators);

    /// <summary>Letters and marks that draw nothing, or only a blank, though their categories call them visible.</summary>
    static readonly FrozenSet<int> Blanks = [0x034F, 0x115F, 0x1160, 0x17B4, 0x17B5, 0x2800, 0x3164, 0xFFA0];

    /// <summary>
    /// Judges a name whose width, with a character outside ASCII counting two, must lie from shortest to longest. It fails
    /// on a separator, on unseen characters, on a letter under more marks than a few, and on a forbidden word of the tables in
    /// any look.
    /// </summary>
    public static NameFault? Judge(string name, int shortest, int longest, Tables tables)
    {
        var width = Width(name);
        if (width < shortest || width > longest)
            return NameFault.BadLength;

        if (name.AsSpan().ContainsAny(separators))
            return NameFault.Separator;

        if (!IsShown(name) || HasTowerOfMarks(name))
            return NameFault.Forbidden;

        return LookAlikes.HoldsAny(name, tables.All<ForbiddenWord>().Select(word => word.Fname)) ? NameFault.Forbidden : null;
    }

    /// <summary>Refuses a name that <see cref="Judge"/> fails, in the words of the game's own forms.</summary>
    public static void Require(string name, int shortest, int longest, Tables tables)
    {
        switch (Judge(name, shortest, longest, tables))
        {
            case NameFault.BadLength:
                throw new Refusal("That name is too short or too long.");
            case NameFault.Forbidden:
                throw new Refusal("That name cannot be given.");
            case NameFault.Separator:
                throw new Refusal(HoldsASeparator);
        }
    }

    /// <summary>Whether two names read the same on the screen, in any width, case or alphabet; marks count.</summary>
    public static bool AreSame(string one, string other) => LookAlikes.AreSame(one, other);

    /// <summary>Whether a letter of the name, written as Unicode composes it, carries more marks than a few.</summary>
    static bool HasTowerOfMarks(string name)
    {
        var marks = 0;
        foreach (var rune in UnicodeForms.Composed(name).EnumerateRunes())
        {
            marks = LookAlikes.IsMark(rune) ? marks + 1 : 0;
            if (marks > MostMarks)
                return true;
        }

        return false;
    }

    /// <summary>The width as the game's forms count it, where a question mark counts two as a letter outside ASCII does.</summary>
    static int Width(string name) => name.Sum(letter => char.IsAscii(letter) && letter != '?' ? 1 : 2);

    /// <summary>Whether every character of a well-formed name draws something that a reader sees.</summary>
    static bool IsShown(string name)
    {
        for (var rest = name.AsSpan(); !rest.IsEmpty;)
        {
            if (Rune.DecodeFromUtf16(rest, out var rune, out var used) is not OperationStatus.Done || IsUnseen(rune))
                return false;

            rest = rest[used..];
        }

        return true;
    }

    /// <summary>
    /// Controls, formats such as joiners and direction marks, breaks of lines and paragraphs, characters that no letter stands
    /// for, marks that enclose a letter or strike through it, variation selectors, and the blanks that pose as letters.
    /// </summary>
    static bool IsUnseen(Rune rune) => Rune.GetUnicodeCategory(rune) switch
    {
        UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
            or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned or UnicodeCategory.Surrogate
            or UnicodeCategory.EnclosingMark => true,
        _ => Blanks.Contains(rune.Value) || IsOverlay(rune.Value) || IsVariationSelector(rune.Value),
    };

    /// <summary>Combining strokes, slashes, rings and bars, drawn through the letter before them so that it reads as another.</summary>
    static bool IsOverlay(int code) => code is (>= 0x0334 and <= 0x0338) or 0x20D2 or 0x20D3 or (>= 0x20D8 and <= 0x20DA)
        or 0x20E5 or 0x20E6 or 0x20EA or 0x20EB;

    static bool IsVariationSelector(int code) => code is (>= 0x180B and <= 0x180F) or (>= 0xFE00 and <= 0xFE0F)
        or (>= 0xE0100 and <= 0xE01EF);
}
