using System.Text.RegularExpressions;

namespace Tessaly.Client.Core;

/// <summary>
/// The marks that join the pieces of a text, as the reader's language writes them: English puts a space after its colon and
/// comma and before a bracket, Chinese writes the full-width forms with no space. A join that the game makes in code goes
/// through one of these, and the content build and the tests that read a Chinese screen hold every text to <see cref="Slips"/>.
/// </summary>
public static partial class Marks
{
    /// <summary>The texts of the marks, by the half-width mark that the game's own words give for each.</summary>
    static readonly Dictionary<char, string> Texts = new()
    {
        [':'] = "Marks/Colon",
        [','] = "Marks/Comma",
        ['('] = "Marks/Open",
        [')'] = "Marks/Close",
        ['.'] = "Marks/Dot",
        ['•'] = "Marks/Dot",
        ['-'] = "Marks/Dash",
    };

    /// <summary>A label and what it labels: "Power: 59,305", "战力：59,305".</summary>
    public static string Labelled(string label, object? value) => Joined(label.TrimEnd() + Mark(':') + value, label, value);

    /// <summary>A label whose figure stands apart, in a text of its own: "Health:", "血量：".</summary>
    public static string Label(string label) => Joined(label.TrimEnd() + Mark(':').TrimEnd(), label);

    /// <summary>Two clauses of one sentence: "At Lv.5, gold rises", "5级时，金币提升".</summary>
    public static string Listed(string first, string second) => Joined(first.TrimEnd() + Mark(',') + second.TrimStart(), first, second);

    /// <summary>A text with a word aside in brackets: "Free (3)", "免费（3）".</summary>
    public static string Aside(string text, object? aside) => Joined(text.TrimEnd() + Mark('(') + aside + Mark(')'), text, aside);

    /// <summary>A word alone in brackets: "(3)", "（3）".</summary>
    public static string Bracketed(object? aside) => Joined(Mark('(').TrimStart() + aside + Mark(')'), aside);

    /// <summary>A title and a name, or a place and a page of it: "Warrior · Leon", "战士·里昂".</summary>
    public static string Named(string title, string name) => Joined(title.TrimEnd() + Mark('.') + name.TrimStart(), title, name);

    /// <summary>
    /// A join that the game's rules write with half-width marks, such as the ":" or ":+" between a stat and its figure, in the
    /// reader's language: each mark becomes its text, which brings its own spaces, and the spaces around it go.
    /// </summary>
    public static string Local(string join) => Texts.Keys.Any(join.Contains)
        ? string.Concat(join.Trim().Select(sign => Texts.ContainsKey(sign) ? Mark(sign) : $"{sign}"))
        : join;

    // A join of a player's words, as a name after a label, is a line that names a player, shown by their rule wherever it goes.
    static string Joined(string line, params object?[] pieces) =>
        PlayerWords.Within(line, pieces.OfType<string>().FirstOrDefault(piece => PlayerWords.Of(piece) != TextWords.Game));

    // Without the texts, as before they are loaded, a mark stands as the game's rules write it.
    static string Mark(char sign) => Terms.Find(Texts[sign]) ?? $"{sign}";

    /// <summary>
    /// The half-width marks of a Chinese text that stand beside a Chinese character or full-width mark, each with its
    /// neighbours: every mark that this rule joins pieces with (a colon, comma, bracket, full stop, the bullet "•" where
    /// Chinese writes "·", a dash), and a question or exclamation mark or semicolon. Tags and line breaks written as \n are
    /// no characters of the text, and a placeholder is no Chinese.
    /// </summary>
    public static IEnumerable<string> Slips(string text)
    {
        var shown = Markup().Replace(text, "");
        foreach (Match slip in HalfWidthBesideChinese.Matches(shown))
            yield return slip.Value.Trim();
    }

    /// <summary>The commas of an English text that a letter follows with no space between.</summary>
    public static IEnumerable<string> Crowded(string text)
    {
        foreach (Match slip in CommaBeforeLetter().Matches(Markup().Replace(text, "")))
            yield return slip.Value;
    }

    [GeneratedRegex(@"<[^<>]*>|\\n")]
    private static partial Regex Markup();

    /// <summary>
    /// Chinese here is an ideograph or a full-width mark. The marks are those of <see cref="Texts"/>, so that a mark which the
    /// rule comes to join with is held to it at once. A full stop counts alone, not in "..." or between Latin letters or
    /// digits, where it is a decimal point or the mark of "Lv.".
    /// </summary>
    static readonly Regex HalfWidthBesideChinese = BesideChinese(string.Concat(Texts.Keys.Where(sign => sign != '.').Append('!').Append('?').Append(';')
        .Select(sign => $@"\{sign}")));

    static Regex BesideChinese(string signs)
    {
        const string Chinese = @"[\p{IsCJKUnifiedIdeographs}\u3000-\u303F\uFF00-\uFFEF]";
        return new($@"{Chinese} *(?:[{signs}]|(?<![.A-Za-z0-9])\.(?!\.))|(?:[{signs}]|(?<!\.)\.(?![.A-Za-z0-9])) *{Chinese}", RegexOptions.Compiled);
    }

    [GeneratedRegex(@"[A-Za-z0-9)\]],[A-Za-z]")]
    private static partial Regex CommaBeforeLetter();
}
