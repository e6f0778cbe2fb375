using System.Collections.Frozen;
using System.Text;
using System.Text.RegularExpressions;

namespace Tessaly.Sandbox;

/// <summary>
/// What the servers say to players, in the player's language. The code writes every such text in English; each feature's
/// "texts.tsv" gives its simplified and traditional Chinese. A text with blanks, such as "Not enough {0}.", stands for every
/// text that fills them, and what fills a blank is put into the language too where it is a text of its own, such as "gold".
/// Korean and Japanese players, and texts that no table holds, such as what players write, get the English as it stands.
/// </summary>
public static partial class Words
{
    const string Suffix = ".texts.tsv";

    static readonly Lazy<Book> books = new(Load);

    /// <summary>A text in a language.</summary>
    public static string In(string english, Tongue language) => BookOf(language) is { } book ? book.Say(english) : english;

    /// <summary>
    /// A line of the servers' own about somebody whose name must stand as written, such as a player's: only a line with blanks
    /// is put into the language, with what fills its blanks kept as it stands.
    /// </summary>
    public static string Around(string english, Tongue language) =>
        BookOf(language) is { } book ? book.Say(english, wordsFillings: false) : english;

    /// <summary>
    /// A text made of parts, such as the lines of a list and the fields of a line, with each part that is a text of its own
    /// put into the language and the separators kept.
    /// </summary>
    public static string InParts(string english, string separators, Tongue language) => separators == ""
        ? In(english, language)
        : string.Join(separators[0], english.Split(separators[0]).Select(part => InParts(part, separators[1..], language)));

    /// <summary>
    /// A text with blanks in a language, its blanks filled with what is given, which is put into the language already, such as
    /// the name of an item in the tables.
    /// </summary>
    public static string Format(string english, Tongue language, params string[] fillings)
    {
        var text = BookOf(language)?.Template(english) ?? english;
        return Blank().Replace(text, blank => fillings[blank.Groups[1].Value[0] - '0']);
    }

    /// <summary>Whether the tables hold the text, as it stands or through one with blanks.</summary>
    public static bool Knows(string english) => books.Value.Simplified.Knows(english) && books.Value.Traditional.Knows(english);

    /// <summary>Every text of the tables, as each table's line is written.</summary>
    public static IEnumerable<string> All => books.Value.Keys;

    /// <summary>
    /// The texts of a language that the tables put into words, read at the first text asked for in such a language: servers
    /// whose players all read English never hold them.
    /// </summary>
    static Phrases? BookOf(Tongue language) => language switch
    {
        Tongue.SimplifiedChinese => books.Value.Simplified,
        Tongue.TraditionalChinese => books.Value.Traditional,
        _ => null,
    };

    static Book Load()
    {
        var rows = new List<(string Source, string[] Cells)>();
        var assembly = typeof(Words).Assembly;
        foreach (var name in assembly.GetManifestResourceNames().Where(name => name.EndsWith(Suffix, StringComparison.Ordinal)))
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!, Encoding.UTF8);
            var lines = reader.ReadToEnd().Split('\n').Select(line => line.TrimEnd('\r')).ToList();
            if (lines is not ["en\tzh-CN\tzh-TW", ..])
                throw new InvalidDataException($"{name} does not begin with the heading \"en\tzh-CN\tzh-TW\".");

            foreach (var (line, number) in lines.Skip(1).Select((line, index) => (line, index + 2)).Where(row => row.line != ""))
            {
                var cells = line.Split('\t').Select(Unescape).ToArray();
                if (cells.Length != 3 || cells.Any(cell => cell == ""))
                    throw new InvalidDataException($"{name}, line {number}: a line holds three texts, separated by tabs.");

                rows.Add(($"{name}, line {number}", cells));
            }
        }

        return new Book(rows);
    }

    static string Unescape(string cell) => cell.Replace("\\n", "\n", StringComparison.Ordinal);

    [GeneratedRegex(@"\{(\d)\}")]
    private static partial Regex Blank();

    sealed class Book
    {
        public Book(List<(string Source, string[] Cells)> rows)
        {
            var duplicate = rows.GroupBy(row => row.Cells[0]).FirstOrDefault(group => group.Count() > 1);
            if (duplicate is not null)
                throw new InvalidDataException($"\"{duplicate.Key}\" is written twice: {string.Join("; ", duplicate.Select(row => row.Source))}.");

            Keys = [.. rows.Select(row => row.Cells[0])];
            Simplified = new Phrases(rows.Select(row => (row.Cells[0], row.Cells[1])));
            Traditional = new Phrases(rows.Select(row => (row.Cells[0], row.Cells[2])));
        }

        public List<string> Keys { get; }

        public Phrases Simplified { get; }

        public Phrases Traditional { get; }
    }

    /// <summary>One language's texts: those without blanks by their English, and those with blanks as patterns.</summary>
    sealed class Phrases
    {
        readonly FrozenDictionary<string, string> plain;
        readonly FrozenDictionary<string, string> templates;
        readonly List<(Regex Pattern, int[] Order, string Text)> patterns;

        public Phrases(IEnumerable<(string English, string Text)> rows)
        {
            var all = rows.ToList();
            plain = all.Where(row => !Blank().IsMatch(row.English)).ToFrozenDictionary(row => row.English, row => row.Text);
            templates = all.Where(row => Blank().IsMatch(row.English)).ToFrozenDictionary(row => row.English, row => row.Text);

            // The longest fixed words go first, so that "Not enough {0} left." is tried before "Not enough {0}.".
            patterns = [.. all.Where(row => Blank().IsMatch(row.English))
                .OrderByDescending(row => Blank().Replace(row.English, "").Length)
                .Select(row => (Pattern(row.English), Order(row.English), row.Text))];
        }

        public string? Template(string english) => templates.GetValueOrDefault(english);

        public bool Knows(string english) => plain.ContainsKey(english) || patterns.Exists(row => row.Pattern.IsMatch(english));

        public string Say(string english, bool wordsFillings = true)
        {
            if (wordsFillings && plain.TryGetValue(english, out var text))
                return text;

            foreach (var (pattern, order, template) in patterns)
            {
                if (pattern.Match(english) is not { Success: true } match)
                    continue;

                var filled = new string[order.Length == 0 ? 0 : order.Max() + 1];
                for (var group = 0; group < order.Length; group++)
                    filled[order[group]] = wordsFillings ? Filling(match.Groups[group + 1].Value) : match.Groups[group + 1].Value;

                return Blank().Replace(template, blank => filled[blank.Groups[1].Value[0] - '0']);
            }

            return english;
        }

        /// <summary>What fills a blank: a text of its own, or a name or number as it stands.</summary>
        string Filling(string value) => plain.GetValueOrDefault(value, value);

        static Regex Pattern(string english)
        {
            var pattern = new StringBuilder("^");
            var at = 0;
            foreach (Match blank in Blank().Matches(english))
            {
                pattern.Append(Regex.Escape(english[at..blank.Index])).Append("(.+?)");
                at = blank.Index + blank.Length;
            }

            pattern.Append(Regex.Escape(english[at..])).Append('$');
            return new Regex(pattern.ToString(), RegexOptions.Singleline | RegexOptions.CultureInvariant);
        }

        /// <summary>The blank that each group of the pattern fills, in the order in which they stand in the English.</summary>
        static int[] Order(string english) => [.. Blank().Matches(english).Select(blank => blank.Groups[1].Value[0] - '0')];
    }
}
