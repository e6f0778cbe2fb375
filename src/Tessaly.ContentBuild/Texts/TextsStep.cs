using System.Text;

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

    /// <summary>Features that share a text may each list it, as long as they agree on the wording.</summary>
    static void Read(SourceFile file, SortedDictionary<string, Term> terms, BuildContext context)
    {
        foreach (var (index, line) in file.Text.ReplaceLineEndings("\n").Split('\n').Index())
        {
            if (string.IsNullOrWhiteSpace(line) || line.StartsWith('#'))
                continue;

            if (line.Split('\t') is not [{ Length: > 0 } key, var text] || key.Contains(' '))
                context.Error(file, index + 1, "Expected a key, a tab and a text.");
            else if (!terms.TryAdd(key, new Term(text, $"{file.Path}({index + 1})")) && terms[key].Text != text)
                context.Error(file, index + 1, $"The text {key} is already \"{terms[key].Text}\", in {terms[key].Place}.");
        }
    }

    sealed record Term(string Text, string Place);
}
