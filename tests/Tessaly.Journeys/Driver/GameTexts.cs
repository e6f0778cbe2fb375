using System.Collections.Concurrent;

namespace Tessaly.Journeys;

/// <summary>The texts that the game's content writes in a language, as its text files hold them, placeholders and all.</summary>
static class GameTexts
{
    static readonly ConcurrentDictionary<string, HashSet<string>> byLanguage = new();

    public static HashSet<string> Of(string language) => byLanguage.GetOrAdd(language, static language =>
        [.. Directory.EnumerateFiles(Path.Combine(Repository.Root, "content"), $"{language}.tsv", SearchOption.AllDirectories)
            .Where(file => Path.GetFileName(Path.GetDirectoryName(file)) == "texts")
            .SelectMany(File.ReadLines).Where(line => !line.StartsWith('#') && line.Contains('\t'))
            .Select(line => line[(line.IndexOf('\t') + 1)..].Replace("\\n", "\n", StringComparison.Ordinal))]);
}
