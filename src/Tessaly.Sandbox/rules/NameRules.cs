using System.Buffers;
using System.Collections.Frozen;
using System.Globalization;
using System.Text;

namespace Tessaly.Sandbox;

/// <summary>Why a name that a player chose will not do.</summary>
public enum NameFault { BadLength, Forbidden }

[Table("base_name_filter")]
sealed record ForbiddenWord(string Fname);

/// <summary>
/// What a name that a player gives a role or a guild may be made of, and the form in which names are compared. A name shows
/// every character it holds, and two names that look alike on the screen are one name: a forbidden word is found, and a
/// name is taken, whatever width, case or alphabet its letters are written in.
/// </summary>
public static class NameRules
{
    /// <summary>Chat messages are cut at commas, and texts read the brackets as markup.</summary>
    static readonly SearchValues<char> Reserved = SearchValues.Create(",<>");

    /// <summary>Letters and marks that draw nothing, or only a blank, though their categories call them visible.</summary>
    static readonly FrozenSet<int> Blanks = [0x034F, 0x115F, 0x1160, 0x17B4, 0x17B5, 0x2800, 0x3164, 0xFFA0];

    /// <summary>Cyrillic and Greek letters, and a few Latin ones, that the game's fonts draw as plain Latin letters.</summary>
    static readonly FrozenDictionary<char, char> LookAlikes = Pairs(
        "АВЕКМНОРСТУХЅІЈӀҮҺԚԜаеорсухѕіјӏһԁԛԝү" + "ΑΒΕΖΗΙΚΜΝΟΡΤΥΧαεικνορυχγ" + "ıɑɡ",
        "ABEKMHOPCTYXSIJIYHQWaeopcyxsijlhdqwy" + "ABEZHIKMNOPTYXaeikvopuxy" + "iag");

    /// <summary>Letter-like symbols that read as plain letters.</summary>
    static readonly FrozenDictionary<char, char> Symbols = Pairs("ℂℊℋℌℍℎℐℑℒℓℕℙℚℛℜℝℤℨ\u212Aℬℭℯℰℱℳℴℹ", "CgHHHhIILlNPQRRRZZKBCeEFMoi");

    /// <summary>The ligatures from U+FB00 on, as the letters that they join.</summary>
    static readonly string[] Ligatures = ["ff", "fi", "fl", "ffi", "ffl", "st", "st"];

    /// <summary>
    /// Judges a name whose width, with a character outside ASCII counting two, must lie from shortest to longest. It fails
    /// on reserved or unseen characters and on a forbidden word of the tables, each compared in the folded form.
    /// </summary>
    public static NameFault? Judge(string name, int shortest, int longest, Tables tables)
    {
        var width = Width(name);
        if (width < shortest || width > longest)
            return NameFault.BadLength;

        if (name.AsSpan().ContainsAny(Reserved) || !IsShown(name))
            return NameFault.Forbidden;

        var folded = Fold(name);
        var words = tables.All<ForbiddenWord>().Select(word => Fold(word.Fname));
        return words.Any(word => word != "" && folded.Contains(word, StringComparison.Ordinal)) ? NameFault.Forbidden : null;
    }

    /// <summary>Whether two names read the same on the screen.</summary>
    public static bool AreSame(string one, string other) => Fold(one) == Fold(other);

    /// <summary>
    /// The form in which names are compared: the wide, styled, circled and joined forms of letters and digits made the plain
    /// ones, every blank a space, look-alikes the Latin letters that they look like, all in lower case, and without the
    /// characters that draw nothing, which older names may still hold.
    /// </summary>
    public static string Fold(string text)
    {
        var folded = new StringBuilder(text.Length);
        foreach (var rune in text.EnumerateRunes().Where(rune => !IsUnseen(rune)))
        {
            foreach (var letter in Plain(rune))
                folded.Append(char.ToLowerInvariant(LookAlikes.GetValueOrDefault(letter, letter)));
        }

        return folded.ToString();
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

    /// <summary>
    /// The plain letters or digits that a compatible form stands for. The process runs without the system's Unicode library,
    /// so the forms that players use to pass one letter for another are listed here.
    /// </summary>
    static string Plain(Rune rune) => rune.Value switch
    {
        >= 0xFF01 and <= 0xFF5E => $"{(char)(rune.Value - 0xFEE0)}",
        _ when Rune.GetUnicodeCategory(rune) is UnicodeCategory.SpaceSeparator => " ",
        >= 0x1D400 and <= 0x1D6A3 => Letter((rune.Value - 0x1D400) % 52),
        >= 0x1D7CE and <= 0x1D7FF => $"{(char)('0' + ((rune.Value - 0x1D7CE) % 10))}",
        >= 0x249C and <= 0x24B5 => $"{(char)('a' + rune.Value - 0x249C)}",
        >= 0x24B6 and <= 0x24CF => $"{(char)('A' + rune.Value - 0x24B6)}",
        >= 0x24D0 and <= 0x24E9 => $"{(char)('a' + rune.Value - 0x24D0)}",
        >= 0x1F130 and <= 0x1F189 when (rune.Value - 0x1F130) % 0x20 < 26 => $"{(char)('A' + ((rune.Value - 0x1F130) % 0x20))}",
        >= 0xFB00 and <= 0xFB06 => Ligatures[rune.Value - 0xFB00],
        _ when rune.IsBmp && Symbols.TryGetValue((char)rune.Value, out var plain) => $"{plain}",
        _ => rune.ToString(),
    };

    /// <summary>One of the 52 letters of a styled alphabet, capitals first.</summary>
    static string Letter(int index) => $"{(char)(index < 26 ? 'A' + index : 'a' + index - 26)}";

    static FrozenDictionary<char, char> Pairs(string from, string to) =>
        from.Zip(to).ToFrozenDictionary(pair => pair.First, pair => pair.Second);
}
