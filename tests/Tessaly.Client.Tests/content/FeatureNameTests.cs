using System.Text.RegularExpressions;

namespace Tessaly.Client.Tests.Content;

/// <summary>
/// A feature goes by one name in each language: the name of its function, wherever a text of the game or of the local
/// servers names it, in a title, a tip, an item's sources or a task.
/// </summary>
public sealed class FeatureNameTests
{
    const string FunctionTable = "content/city/tables/base_openfunc.tsv";

    /// <summary>
    /// The ways in which a text may name the feature, in English, Simplified and Traditional Chinese: each that a text uses
    /// must be the function's name.
    /// </summary>
    [Theory]
    [InlineData(1711, @"\b\w+ of Despair\b", "绝望之.", "絕望之.")]
    [InlineData(1709, @"\b(?:Treasure|Chests?) Bay\b|\bBay of \w+", "(?:藏宝|宝箱|宝藏)海湾", "(?:藏寶|寶箱|寶藏)海灣")]
    public void Every_text_names_the_feature_as_its_function_does(int function, string english, string simplified, string traditional)
    {
        var names = NamesOf(function);
        var found = new List<string>();
        foreach (var (where, line) in Lines())
        {
            foreach (var (pattern, name) in new[] { (english, names.English), (simplified, names.Simplified), (traditional, names.Traditional) })
            {
                found.AddRange(Regex.Matches(line, pattern).Select(match => match.Value)
                    .Where(used => !string.Equals(used, name, StringComparison.OrdinalIgnoreCase))
                    .Select(used => $"{where}: \"{used}\" for \"{name}\""));
            }
        }

        Assert.True(found.Count == 0, string.Join('\n', ["Texts that name the feature otherwise:", .. found]));
    }

    static (string English, string Simplified, string Traditional) NamesOf(int function)
    {
        var rows = File.ReadLines(Path.Combine(FolderNameTests.RepositoryRoot(), FunctionTable)).Where(line => !line.StartsWith('#'));
        var header = rows.First().Split('\t');
        var row = rows.Select(line => line.Split('\t')).Single(cells => cells[Array.IndexOf(header, "typeID")] == $"{function}");
        string Cell(string column) => row[Array.IndexOf(header, column)];
        return (Cell("name2"), Cell("name2_lang_hans"), Cell("name2_lang_hant"));
    }

    /// <summary>Every line of the content's tables and texts, and of the texts that the local servers say.</summary>
    static IEnumerable<(string Where, string Line)> Lines()
    {
        var root = FolderNameTests.RepositoryRoot();
        var files = Directory.EnumerateFiles(Path.Combine(root, "content"), "*.tsv", SearchOption.AllDirectories)
            .Concat(Directory.EnumerateFiles(Path.Combine(root, "src", "Tessaly.Sandbox"), "texts.tsv", SearchOption.AllDirectories));
        foreach (var file in files.Order(StringComparer.Ordinal))
        {
            foreach (var (line, number) in File.ReadLines(file).Select((line, index) => (line, index + 1)).Where(row => !row.line.StartsWith('#')))
                yield return ($"{Path.GetRelativePath(root, file)}:{number}", line);
        }
    }
}
