using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Tessaly.Journeys;

/// <summary>The texts that the game's content writes in a language, as its text files hold them, placeholders and all.</summary>
static partial class GameTexts
{
    static readonly ConcurrentDictionary<string, HashSet<string>> byLanguage = new();

    public static HashSet<string> Of(string language) => byLanguage.GetOrAdd(language, static language =>
        [.. Directory.EnumerateFiles(Path.Combine(Repository.Root, "content"), $"{language}.tsv", SearchOption.AllDirectories)
            .Where(file => Path.GetFileName(Path.GetDirectoryName(file)) == "texts")
            .SelectMany(File.ReadLines).Where(line => !line.StartsWith('#') && line.Contains('\t'))
            .Select(line => line[(line.IndexOf('\t') + 1)..].Replace("\\n", "\n", StringComparison.Ordinal))]);

    static readonly ConcurrentDictionary<string, List<Regex>> endingInAnEllipsis = new();

    /// <summary>
    /// The texts of a language that end in an ellipsis of their own, each as a pattern that its placeholders match anything
    /// in, so that a text that the game wrote from one of them is known by its ellipsis.
    /// </summary>
    public static List<Regex> EndingInAnEllipsis(string language) => endingInAnEllipsis.GetOrAdd(language, static language =>
        [.. Of(language).Where(text => text.TrimEnd().EndsWith('…') || text.TrimEnd().EndsWith("...", StringComparison.Ordinal))
            .Select(text => new Regex("^" + Placeholder().Replace(Regex.Escape(text.Trim()), ".*") + "$", RegexOptions.Singleline))]);

    /// <summary>A placeholder as an escaped text writes it: "{0}", "{count}", "{0:N0}".</summary>
    [GeneratedRegex(@"\\\{[^}]*}")]
    private static partial Regex Placeholder();
}
