using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.RegularExpressions;

namespace Tessaly.Engine.Drawing;

/// <summary>Whose words a text shows, which decides how much of its markup it may use; each kind is stricter than the one before.</summary>
public enum TextWords
{
    /// <summary>The game's own, which may use every tag.</summary>
    Game,

    /// <summary>What a player wrote for others to read: a message, a letter, a notice.</summary>
    Player,

    /// <summary>A name that a player chose, of a role or a guild: one line, and short.</summary>
    PlayerName,
}

/// <summary>
/// How the game shows what players wrote to other players, whatever reaches it: with colour, bold and italics only, since a
/// size or a link of theirs would change the screens of everybody who reads it; cut with a mark past twice the longest that the
/// game lets anybody write there; without the marks that turn a text's direction, which would carry the game's own words after
/// them along; with at most a few marks over one letter; and cut short at the edge of its box.
/// </summary>
/// <remarks>
/// The words are known for players' by where they came from: what reads them in <see cref="Theirs"/> gets them cleaned, and
/// every text that shows that very string then shows it so, whatever its template says.
/// </remarks>
public static partial class PlayerWords
{
    /// <summary>Twice the longest text that the game lets a player write, which is a guild's notice of 120.</summary>
    public const int LongestWriting = 240;

    /// <summary>Twice the longest name that the game lets a player choose, which is 24.</summary>
    public const int LongestName = 48;

    /// <summary>The most marks that one letter carries: enough for every language that stacks them.</summary>
    public const int MarksPerLetter = 3;

    /// <summary>Ends a text that was cut.</summary>
    public const string CutMark = "…";

    /// <summary>
    /// The only tags that players' words keep, in any case, as the servers keep them: every other tag, whatever its name, is
    /// taken out, so that a tag that the game learns to read tomorrow cannot reach one player's screen from another's.
    /// </summary>
    public static readonly IReadOnlySet<string> AllowedTags = new HashSet<string>(["color", "b", "i"], StringComparer.OrdinalIgnoreCase);

    // Players' words that have been read, each string with whose words it holds; a string that nothing holds any more goes.
    static readonly ConditionalWeakTable<string, Whose> Read = [];

    sealed record Whose(TextWords Words)
    {
        public static readonly Whose Writing = new(TextWords.Player), Name = new(TextWords.PlayerName);
    }

    /// <summary>
    /// Words of a player's as they have come in: cleaned as a text of their kind shows them, and known for theirs, so that
    /// any text that is given this string shows it by their rule. A name is put on one line.
    /// </summary>
    public static string Theirs(string text, TextWords words)
    {
        if (words == TextWords.Game || text.Length == 0)
            return text;

        var cleaned = Shown(text, words);
        Read.AddOrUpdate(cleaned, words == TextWords.PlayerName ? Whose.Name : Whose.Writing);
        return cleaned;
    }

    /// <summary>
    /// A line of the game's own made round some words, as a line that names a player or quotes one: shown by the players'
    /// rule when those words are a player's (see <see cref="Of"/>), as it stands otherwise.
    /// </summary>
    public static string Within(string line, string? words) =>
        words is not null && Of(words) != TextWords.Game ? Theirs(line, TextWords.Player) : line;

    /// <summary>Whose words a string holds: a player's where it came in through <see cref="Theirs"/>, else the game's.</summary>
    public static TextWords Of(string text) => text.Length > 0 && Read.TryGetValue(text, out var whose) ? whose.Words : TextWords.Game;

    /// <summary>
    /// A player's words as a text of this kind shows them, on one line for a name or where asked; the game's own stand as
    /// they are.
    /// </summary>
    public static string Shown(string text, TextWords words, bool oneLine = false) => words switch
    {
        TextWords.Game => text,
        TextWords.PlayerName => Cleaned(text, LongestName, oneLine: true),
        _ => Cleaned(text, LongestWriting, oneLine),
    };

    /// <summary>
    /// A player's words within a bound of its own, cut with <see cref="CutMark"/> beyond it, with no tags but the
    /// <see cref="AllowedTags"/>, without the marks of direction and the marks piled past <see cref="MarksPerLetter"/> on one letter; on one line if asked.
    /// </summary>
    public static string Cleaned(string text, int longest, bool oneLine = false)
    {
        // Cut first, so that what follows never reads more than the bound, however much arrived.
        var cut = text.Length > longest;
        if (cut)
        {
            text = text[..(char.IsHighSurrogate(text[longest - 1]) ? longest - 1 : longest)];

            // Nor in the middle of a tag, which would show what is left of it.
            if (text.LastIndexOf('<') is >= 0 and var open && text.IndexOf('>', open) < 0)
                text = text[..open];
        }

        // A tag taken out may join what stood around it into another.
        while (text.Contains('<') && WithoutForeignTags(text) is var kept && kept != text)
            text = kept;

        if (NeedsLetterCare(text, oneLine))
            text = WithoutStrayMarks(text, oneLine);

        return cut ? text + CutMark : text;
    }

    static bool NeedsLetterCare(string text, bool oneLine)
    {
        foreach (var letter in text)
        {
            if (IsTurn(letter) || (oneLine && letter is '\n' or '\r')
                || CharUnicodeInfo.GetUnicodeCategory(letter) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark)
                return true;
        }

        return false;
    }

    static string WithoutStrayMarks(string text, bool oneLine)
    {
        var kept = new StringBuilder(text.Length);
        var marks = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.IsBmp && IsTurn((char)rune.Value))
                continue;

            if (Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark)
            {
                if (++marks > MarksPerLetter)
                    continue;
            }
            else
            {
                marks = 0;
            }

            // Lines joined with a blank, but after a letter or mark of the scripts that write none between words.
            if (oneLine && rune.Value is '\n' or '\r')
            {
                if (kept.Length > 0 && kept[^1] != ' ' && !IsWrittenWithoutBlanks(kept[^1]))
                    kept.Append(' ');
                continue;
            }

            kept.Append(rune.ToString());
        }

        return kept.ToString();
    }

    static bool IsWrittenWithoutBlanks(char letter) => letter is (>= '\u2E80' and <= '\u9FFF') or (>= '\uAC00' and <= '\uD7AF')
        or (>= '\uF900' and <= '\uFAFF') or (>= '\uFE30' and <= '\uFE4F') or (>= '\uFF00' and <= '\uFFEF');

    // The marks and embeddings of direction, which would turn what follows them, the game's own words included.
    static bool IsTurn(char letter) => letter is '\u061C' or '\u200E' or '\u200F' or (>= '\u202A' and <= '\u202E')
        or (>= '\u2066' and <= '\u2069');

    static string WithoutForeignTags(string text) =>
        AnyTag().Replace(text, tag => AllowedTags.Contains(tag.Groups["name"].Value) ? tag.Value : "");

    /// <summary>What reads as a tag, whatever its name: a name of letters, with a value or without, opened or closed.</summary>
    [GeneratedRegex(@"</?(?<name>[a-z][a-z0-9_-]*)(=[^<>]*)?>", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex AnyTag();
}
