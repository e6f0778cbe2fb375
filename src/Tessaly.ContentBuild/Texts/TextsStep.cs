using System.Text;
using System.Text.RegularExpressions;
using Tessaly.Client.Core;

namespace Tessaly.ContentBuild;

/// <summary>
/// Joins the features' localized texts into one built-in resource a language, and holds every language that an edition
/// offers to the English texts beside it: the same keys, and in Chinese no English word.
/// </summary>
sealed class TextsStep : IBuildStep
{
    public void Run(BuildContext context)
    {
        foreach (var language in context.FilesIn("texts").GroupBy(file => file.Name))
        {
            SortedDictionary<string, Term> terms = new(StringComparer.Ordinal);
            foreach (var file in language)
                Read(file, terms, context);

            var lines = string.Join('\n', terms.Select(term => $"{term.Key}\t{term.Value.Text}"));
            context.Add(Bundle.ResourcesName, TextAsset.Kind, Package.TextsFolder + language.Key, Encoding.UTF8.GetBytes(lines));
        }

        CompareWithEnglish(context);
    }

    /// <summary>
    /// The comment that lets the next text keep what its language would not: wide or East Asian characters in English,
    /// Latin words in Chinese, for a wording that is given so or a text that is no words, such as a font's name.
    /// </summary>
    public const string Verbatim = "# verbatim";

    const string English = "en";

    /// <summary>Full-width punctuation and forms, and the letters of the Chinese, Japanese and Korean scripts.</summary>
    static readonly Regex Foreign = new(@"[\u3000-\u303F\uFF00-\uFFEF]|[\p{IsCJKUnifiedIdeographs}\p{IsHiragana}\p{IsKatakana}\p{IsHangulSyllables}\p{IsHangulJamo}]");

    /// <summary>The key, text and line of each entry of a file, and whether it is marked verbatim; lines that are none are null.</summary>
    static IEnumerable<(int Line, Entry? Entry)> Lines(SourceFile file)
    {
        var verbatim = false;
        foreach (var (index, line) in file.Text.ReplaceLineEndings("\n").Split('\n').Index())
        {
            if (string.IsNullOrWhiteSpace(line) || line.StartsWith('#'))
            {
                verbatim = line.Trim() == Verbatim;
                continue;
            }

            yield return (index + 1, line.Split('\t') is [{ Length: > 0 } key, var text] && !key.Contains(' ')
                ? new Entry(key, text, verbatim)
                : null);
            verbatim = false;
        }
    }

    /// <summary>Features that share a text may each list it, as long as they agree on the wording.</summary>
    static void Read(SourceFile file, SortedDictionary<string, Term> terms, BuildContext context)
    {
        var isChinese = OfferedLanguages.IsChinese(file.Name);
        foreach (var (line, entry) in Lines(file))
        {
            if (entry is not var (key, text, verbatim))
                context.Error(file, line, "Expected a key, a tab and a text.");
            else if (!terms.TryAdd(key, new Term(text, $"{file.Path}({line})")) && terms[key].Text != text)
                context.Error(file, line, $"The text {key} is already \"{terms[key].Text}\", in {terms[key].Place}.");
            else if (file.Name == English && !verbatim && Foreign.Match(text) is { Success: true } slip)
                context.Error(file, line, $"The English text {key} holds \"{slip.Value}\", a full-width or East Asian character; "
                    + $"another language's text belongs in its own file, or put \"{Verbatim}\" above a wording that is given so.");
            else if (isChinese && !verbatim && LatinWords.Stray(text).FirstOrDefault() is { } word)
                context.Error(file, line, EnglishWord($"The text {key}", word));
            else if (isChinese && !verbatim && Marks.Slips(text).FirstOrDefault() is { } halfWidth)
                context.Error(file, line, HalfWidthMark($"The text {key}", halfWidth));
            else if (isChinese && !verbatim && Marks.Halved(text).FirstOrDefault() is { } halved)
                context.Error(file, line, HalvedEllipsis($"The text {key}", halved));
            else if (file.Name == English && !verbatim && Marks.Crowded(text).FirstOrDefault() is { } crowded)
                context.Error(file, line, $"The English text {key} writes \"{crowded}\" with no space after its comma.");
        }
    }

    /// <summary>What the build says of a Chinese text that holds a Latin word that is no name, number or sign.</summary>
    public static string EnglishWord(string what, string word) =>
        $"{what} holds the English word \"{word}\"; write it in Chinese, or put \"{Verbatim}\" above a text that is no words.";

    /// <summary>What the build says of a Chinese text that joins Chinese with a half-width mark.</summary>
    public static string HalfWidthMark(string what, string slip) =>
        $"{what} writes \"{slip}\", a half-width mark beside Chinese; Chinese writes ：，（）【】。！？；· in full width.";

    /// <summary>What the build says of a Chinese text that writes its ellipsis as one mark.</summary>
    public static string HalvedEllipsis(string what, string halved) =>
        $"{what} writes \"{halved}\", an ellipsis of one mark; Chinese writes it as two, \"……\".";

    /// <summary>Each folder of texts holds, for each offered language, a file of the same keys as its English one.</summary>
    static void CompareWithEnglish(BuildContext context)
    {
        var offered = OfferedLanguages.Of(context);
        foreach (var folder in context.FilesIn("texts").GroupBy(file => file.Path[..file.Path.LastIndexOf('/')]))
        {
            var english = folder.FirstOrDefault(file => file.Name == English);
            var englishKeys = english is null ? [] : Keys(english);
            foreach (var (language, edition) in offered)
            {
                var path = $"{folder.Key}/{language}.tsv";
                var translation = folder.FirstOrDefault(file => file.Name == language);
                var keys = translation is null ? [] : Keys(translation);
                foreach (var (key, line) in englishKeys.Where(key => !keys.ContainsKey(key.Key)))
                    context.Error(english!, line, $"The text {key} has no {language} translation in {path}, which the edition {edition} offers.");
                foreach (var (key, line) in keys.Where(key => !englishKeys.ContainsKey(key.Key)))
                    context.Error(translation!, line, $"The text {key} is not in {folder.Key}/{English}.tsv.");
                foreach (var (key, line) in Blanks(translation, english))
                    context.Error(translation!, line, $"The text {key} is empty, though it is not in English; put \"{Verbatim}\" above a text that is empty on purpose.");
            }
        }
    }

    /// <summary>The texts of a translation that are empty, unmarked, where the English one has words: a game shows them so.</summary>
    static IEnumerable<(string Key, int Line)> Blanks(SourceFile? translation, SourceFile? english)
    {
        if (translation is null || english is null)
            return [];

        var worded = Lines(english).Select(line => line.Entry).OfType<Entry>().Where(entry => !string.IsNullOrWhiteSpace(entry.Text))
            .Select(entry => entry.Key).ToHashSet(StringComparer.Ordinal);
        return Lines(translation).Where(line => line.Entry is { Verbatim: false } entry && entry.Text.Trim() == "" && worded.Contains(entry.Key))
            .Select(line => (line.Entry!.Key, line.Line));
    }

    static Dictionary<string, int> Keys(SourceFile file) =>
        Lines(file).Where(line => line.Entry is not null).DistinctBy(line => line.Entry!.Key)
            .ToDictionary(line => line.Entry!.Key, line => line.Line, StringComparer.Ordinal);

    sealed record Entry(string Key, string Text, bool Verbatim);

    sealed record Term(string Text, string Place);
}
