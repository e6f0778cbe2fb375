using System.Text.RegularExpressions;

namespace Tessaly.Client.Core;

/// <summary>
/// What of the Latin alphabet a Chinese text may hold: numbers, with the units, count signs and level marks ("L5", "Lv.5")
/// beside them, placeholders and markup, addresses and codes, and the few names that every language writes in Latin
/// letters. Any other Latin word in it is English that nobody translated. The content build holds every Chinese text to
/// this, and so do the tests that read the screen of a game in Chinese.
/// </summary>
public static partial class LatinWords
{
    /// <summary>Names that Chinese players read in Latin letters, as they do in every game.</summary>
    public static readonly IReadOnlySet<string> Names = new HashSet<string>(StringComparer.Ordinal) { "VIP", "ID", "GM", "VS" };

    static readonly HashSet<string> Units = new(StringComparer.Ordinal) { "K", "M", "B", "KB", "MB", "GB" };

    /// <summary>
    /// The Latin words of a text that are none of those, in order of their place. <paramref name="names"/> are further names
    /// that pass as they stand, such as those that players gave themselves.
    /// </summary>
    public static IEnumerable<string> Stray(string text, IEnumerable<string>? names = null)
    {
        // A placeholder stands for a number as often as not, and a unit may follow it.
        var rest = Placeholder().Replace(Markup().Replace(Code().Replace(text, " "), " "), "0");
        foreach (var name in (names ?? []).Where(name => name.Length > 0).OrderByDescending(name => name.Length))
            rest = rest.Replace(name, " ", StringComparison.Ordinal);

        foreach (Match word in Word().Matches(rest))
        {
            var before = word.Index > 0 ? rest[word.Index - 1] : ' ';
            var after = word.Index + word.Length < rest.Length ? rest[word.Index + word.Length] : ' ';
            var next = word.Index + word.Length + 1 < rest.Length ? rest[word.Index + word.Length + 1] : ' ';
            var byNumber = char.IsAsciiDigit(before) || (word.Value is "x" or "X" or "L" && char.IsAsciiDigit(after))
                || (word.Value == "Lv" && after == '.' && char.IsAsciiDigit(next));
            if (!Names.Contains(word.Value) && !RomanNumeral().IsMatch(word.Value) && !(byNumber && IsSign(word.Value)))
                yield return word.Value;
        }
    }

    static bool IsSign(string word) => Units.Contains(word) || word is "x" or "X" or "L" or "Lv";

    // Tags, line breaks written as \n, the faces of talk such as [a], and the game's #name# blanks.
    [GeneratedRegex(@"<[^<>]*>|\\n|\[[a-z]\]|#[A-Za-z0-9_]+#?")]
    private static partial Regex Markup();

    // Addresses and codes are no words: "help@tessaly.example", "WELCOME1".
    [GeneratedRegex(@"[\w.+-]+@[\w-]+(\.[\w-]+)+|(?<![A-Za-z0-9])(?=[A-Z0-9]*[0-9])(?=[A-Z0-9]*[A-Z])[A-Z0-9]{4,}(?![A-Za-z0-9])")]
    private static partial Regex Code();

    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"[A-Za-z\u00C0-\u00D6\u00D8-\u00F6\u00F8-\u024F]+")]
    private static partial Regex Word();

    [GeneratedRegex(@"^(X{0,3})(IX|IV|V?I{0,3})$")]
    private static partial Regex RomanNumeral();
}
