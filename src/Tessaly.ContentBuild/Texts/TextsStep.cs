using System.Text;
using System.Text.RegularExpressions;

namespace Tessaly.ContentBuild;

/// <summary>Joins the features' localized texts into one built-in resource a language.</summary>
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
    }

    /// <summary>The comment that lets the next English text keep wide or East Asian characters that its wording is given with.</summary>
    public const string Verbatim = "# verbatim";

    const string English = "en";

    /// <summary>Full-width punctuation and forms, and the letters of the Chinese, Japanese and Korean scripts.</summary>
    static readonly Regex Foreign = new(@"[\u3000-\u303F\uFF00-\uFFEF]|[\p{IsCJKUnifiedIdeographs}\p{IsHiragana}\p{IsKatakana}\p{IsHangulSyllables}\p{IsHangulJamo}]");

    /// <summary>Features that share a text may each list it, as long as they agree on the wording.</summary>
    static void Read(SourceFile file, SortedDictionary<string, Term> terms, BuildContext context)
    {
        var verbatim = false;
        foreach (var (index, line) in file.Text.ReplaceLineEndings("\n").Split('\n').Index())
        {
            if (string.IsNullOrWhiteSpace(line) || line.StartsWith('#'))
            {
                verbatim = line.Trim() == Verbatim;
                continue;
            }

            if (line.Split('\t') is not [{ Length: > 0 } key, var text] || key.Contains(' '))
                context.Error(file, index + 1, "Expected a key, a tab and a text.");
            else if (!terms.TryAdd(key, new Term(text, $"{file.Path}({index + 1})")) && terms[key].Text != text)
                context.Error(file, index + 1, $"The text {key} is already \"{terms[key].Text}\", in {terms[key].Place}.");
            else if (file.Name == English && !verbatim && Foreign.Match(text) is { Success: true } slip)
                context.Error(file, index + 1, $"The English text {key} holds \"{slip.Value}\", a full-width or East Asian character; "
                    + $"another language's text belongs in its own file, or put \"{Verbatim}\" above a wording that is given so.");

            verbatim = false;
        }
    }

    sealed record Term(string Text, string Place);
}
