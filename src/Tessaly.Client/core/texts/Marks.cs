using System.Text.RegularExpressions;

namespace Tessaly.Client.Core;

/// <summary>
/// The marks that join the pieces of a text, as the reader's language writes them: English puts a space after its colon and
/// comma and before a bracket, Chinese writes the full-width forms with no space. A join that the game makes in code goes
/// through one of these, and the content build and the tests that read a Chinese screen hold every text to <see cref="Slips"/>.
/// </summary>
public static partial class Marks
{
    const char NoBreakSpace = '\u00A0';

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
        ['['] = "Marks/TagOpen",
        [']'] = "Marks/TagClose",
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

    /// <summary>A tag set off in square brackets, as a level after a name: "[Lv.9]", "【等级9】".</summary>
    public static string Tagged(object? tag) => Joined(Mark('[') + tag + Mark(']'), tag);

    /// <summary>A title and a name, or a place and a page of it: "Warrior · Leon", "战士·里昂".</summary>
    public static string Named(string title, string name) => Joined(title.TrimEnd() + Mark('.') + name.TrimStart(), title, name);

    /// <summary>A name of several words that a wrapped line keeps whole: "Rousing Chorus" never ends one line and begins the next.</summary>
    public static string Unbroken(string words) => words.Replace(' ', NoBreakSpace);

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
    /// Chinese writes "·", a dash, a square bracket), and a question or exclamation mark or semicolon; and in a line that
    /// holds Chinese, those marks beside a space or a digit too, but for a dash (a range, a date, a minus) and a colon or
    /// comma between figures (a time, a grouped number). Tags and line breaks written as \n are no characters of the text,
    /// and a placeholder is no Chinese.
    /// </summary>
    public static IEnumerable<string> Slips(string text)
    {
        var shown = Markup().Replace(text, "");
        var beside = HalfWidthBesideChinese.Matches(shown);
        foreach (Match slip in beside)
            yield return slip.Value.Trim();

        // A mark found beside Chinese is told once, though a space or a figure stands on its other side too.
        var told = beside.SelectMany(slip => Enumerable.Range(slip.Index, slip.Length)).ToHashSet();
        foreach (Match slip in HalfWidthBesideSpaceOrDigit.Matches(shown))
        {
            if (!told.Overlaps(Enumerable.Range(slip.Index, slip.Length)) && IsInChineseLine(shown, slip.Index))
                yield return slip.Value;
        }
    }

    static bool IsInChineseLine(string text, int index)
    {
        var start = text.LastIndexOf('\n', index) + 1;
        var end = text.IndexOf('\n', index) is >= 0 and var lineEnd ? lineEnd : text.Length;
        return Ideograph().Match(text, start) is { Success: true } ideograph && ideograph.Index < end;
    }

    /// <summary>The commas of an English text that a letter follows with no space between.</summary>
    public static IEnumerable<string> Crowded(string text)
    {
        foreach (Match slip in CommaBeforeLetter().Matches(Markup().Replace(text, "")))
            yield return slip.Value;
    }

    /// <summary>The ellipses of a Chinese text written as one "…", where Chinese writes two, "……", each with the letter before it.</summary>
    public static IEnumerable<string> Halved(string text)
    {
        var shown = Markup().Replace(text, "");
        if (!Ideograph().IsMatch(shown))
            yield break;

        foreach (Match lone in LoneEllipsis().Matches(shown))
            yield return lone.Value;
    }

    [GeneratedRegex(@"<[^<>]*>|\\n")]
    private static partial Regex Markup();

    /// <summary>Every mark held to Chinese but the full stop, which counts only alone.</summary>
    static readonly char[] Signs = [.. Texts.Keys.Where(sign => sign != '.'), '!', '?', ';'];

    /// <summary>The marks that stand between two figures in a time or a grouped number.</summary>
    static readonly char[] Between = [':', ','];

    /// <summary>The marks that no figure or space may stand beside in a Chinese line; a dash joins ranges and dates.</summary>
    static readonly char[] Lone = [.. Signs.Except(Between).Where(sign => sign != '-')];

    /// <summary>
    /// Chinese here is an ideograph or a full-width mark. The marks are those of <see cref="Texts"/>, so that a mark which the
    /// rule comes to join with is held to it at once. A full stop counts alone, not in "..." or between Latin letters or
    /// digits, where it is a decimal point or the mark of "Lv.".
    /// </summary>
    static readonly Regex HalfWidthBesideChinese = BesideChinese(Escaped(Signs));

    /// <summary>
    /// Beside a space or a digit in a Chinese line: a bracket, bullet or sentence mark on either side; a colon or comma after a
    /// figure or a placeholder only where no figure follows ("{0}:00" is a time), and before one only where none comes first.
    /// </summary>
    static readonly Regex HalfWidthBesideSpaceOrDigit = new(
        $@"[ 0-9][{Escaped(Lone)}]|[{Escaped(Lone)}][ 0-9]|[0-9}}][{Escaped(Between)}](?![0-9])|(?<![0-9}}])[{Escaped(Between)}][0-9]| [{Escaped(Between)}]|[{Escaped(Between)}] ",
        RegexOptions.Compiled);

    static string Escaped(IEnumerable<char> signs) => string.Concat(signs.Select(sign => $@"\{sign}"));

    static Regex BesideChinese(string signs)
    {
        const string Chinese = @"[\p{IsCJKUnifiedIdeographs}\u3000-\u303F\uFF00-\uFFEF]";
        return new($@"{Chinese} *(?:[{signs}]|(?<![.A-Za-z0-9])\.(?!\.))|(?:[{signs}]|(?<!\.)\.(?![.A-Za-z0-9])) *{Chinese}", RegexOptions.Compiled);
    }

    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex Ideograph();

    [GeneratedRegex(@"[^…\s]?(?<!…)…(?!…)")]
    private static partial Regex LoneEllipsis();

    [GeneratedRegex(@"[A-Za-z0-9)\]],[A-Za-z]")]
    private static partial Regex CommaBeforeLetter();
}
