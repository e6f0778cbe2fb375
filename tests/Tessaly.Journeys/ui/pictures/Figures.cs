using System.Text.RegularExpressions;

namespace Tessaly.Journeys;

/// <summary>
/// Figures that a game writes otherwise than its one rule for numbers: an edition that groups digits groups every figure of
/// four digits or more (but the plain part of an abbreviation, which is bare in Chinese below 100,000, so there a bare figure is
/// compared with the grouped ones of its kind beside it), and an edition that does not groups none. Figures are of one kind
/// when the same words stand before them, or when they stand in texts of one name in the cells of one list. Across the views
/// of one pass the same figure is written in one form. In Chinese a level label puts the word for level before its figure
/// (a half-width dash beside Chinese is one of the marks that <see cref="Marks.Slips"/> finds). Dates, times, years, versions, ids and numbers strung with dashes are no such figures.
/// A figure that its screen writes in bare digits on purpose came from <see cref="Func.Bare(object?)"/> into the very text that
/// shows it, and passes as it stands there: the build fails any other figure that a text writes by its own general text.
/// </summary>
static partial class Figures
{
    /// <summary>The largest figure that an abbreviation writes in bare digits in Chinese: the ten-thousands start at 100,000.</summary>
    const int LongestBareInChinese = 5;

    /// <summary>Words before a figure that make it a name rather than an amount: an id, a number to dial or to type.</summary>
    static readonly string[] NamingWords = ["ID", "Id", "id", "编号", "編號", "No."];

    /// <summary>Each figure seen in this pass so far, by its digits and its form: where, and its words.</summary>
    static readonly Dictionary<(string Digits, bool Grouped), (string Where, string Words)> SeenInPass = [];

    readonly record struct Found(string Digits, bool Grouped, string? Kind, string Words);

    /// <summary>
    /// The faults under a view. Given the pass and the view, its figures are also held against those of the pass's other
    /// views, of this run and of the runs of other features that the same build made.
    /// </summary>
    public static List<string> In(SceneObject within, string? pass = null, string? view = null)
    {
        var texts = WrittenUnder(within);
        var figures = texts.SelectMany(text => FiguresOf(text.Words, text.Text, within)).ToList();
        var groups = VersionInit.Profile.numType == VersionEnum.NumberFormat.Comma;
        var longestBare = Terms.Language == Terms.English ? 3 : LongestBareInChinese;
        var faults = new List<string>();
        foreach (var figure in figures.DistinctBy(figure => figure.Words))
        {
            if (figure.Grouped && !groups)
                faults.Add($"\"{figure.Words}\" groups its figure, where this edition writes figures in bare digits");
            else if (!figure.Grouped && groups && figure.Digits.Length > longestBare)
                faults.Add($"\"{figure.Words}\" writes {figure.Digits} in bare digits, where this edition groups them");
        }

        faults.AddRange(figures.Where(figure => figure.Kind is not null).GroupBy(figure => figure.Kind)
            .Where(kind => kind.Any(figure => figure.Grouped) && kind.Any(figure => !figure.Grouped && figure.Digits.Length <= longestBare))
            .Select(kind => $"\"{kind.First(figure => !figure.Grouped).Words}\" writes its figure ungrouped beside \"{kind.First(figure => figure.Grouped).Words}\""));
        if (Terms.Language != Terms.English)
        {
            faults.AddRange(texts.Select(text => text.Words.Trim()).Distinct().Where(words => LevelAfterItsFigure().IsMatch(words))
                .Select(words => $"\"{words}\" writes a level after its figure, where the game writes the word for level before it"));
        }

        if (pass is not null && view is not null)
            faults.AddRange(Across(pass, view, figures));

        return faults;
    }

    /// <summary>The shown texts under a view with digits in them, but for what the player types.</summary>
    static List<(Text Text, string Words)> WrittenUnder(SceneObject within)
    {
        return [.. Scenes.FindAll<Text>()
            .Where(text => text.IsLive && text.Object.IsWithin(within) && Query.IsShown(text.Object) && text.Color.A > 0.05f
                && text.Object.GetInParents<InputField>() is null)
            .Select(text => (text, Query.TextOf(text.Object)))
            .Where(text => text.Item2.Any(char.IsAsciiDigit))];
    }

    static IEnumerable<Found> FiguresOf(string words, Text text, SceneObject within)
    {
        var from = 0;
        foreach (Match figure in Figure().Matches(words))
        {
            var before = words[from..figure.Index];
            from = figure.Index + figure.Length;
            var label = Label(before);
            if (NamingWords.Any(name => label.EndsWith(name, StringComparison.Ordinal)))
                continue;

            // A figure that stands alone is known by its place: the texts of one name in the cells of one list.
            var kind = label != "" ? label
                : text.Object.GetInParents<TableView>() is { } list ? $"{PathOf(list.Object, within)}|{Query.NameOf(text.Object)}"
                : null;
            // A figure that its screen wrote in bare digits on purpose says so at the call: it came from Func.Bare into this text.
            var whole = figure.Groups["whole"].Value;
            if (!whole.Contains(',') && BareFigures.In(text) is { Count: > 0 } bare && (bare.Contains(figure.Value) || bare.Contains(whole)))
                continue;

            yield return new(whole.Replace(",", "", StringComparison.Ordinal), whole.Contains(','), kind, words);
        }
    }

    /// <summary>The figures of a view that the pass saw before in the other form, here or in another feature's run.</summary>
    static IEnumerable<string> Across(string pass, string view, List<Found> figures)
    {
        var folder = Directory.CreateDirectory(Path.Combine(Game.PictureFolder, pass, "figures")).FullName;
        foreach (var (figure, seen) in EarlierIn(folder, view))
            SeenInPass.TryAdd(figure, seen);

        var faults = new List<string>();
        foreach (var figure in figures.DistinctBy(figure => (figure.Digits, figure.Grouped)))
        {
            if (SeenInPass.TryGetValue((figure.Digits, !figure.Grouped), out var seen) && seen.Where != view)
                faults.Add($"\"{figure.Words}\" writes {figure.Digits} {(figure.Grouped ? "grouped" : "ungrouped")} where {seen.Where} wrote \"{seen.Words}\"");
            SeenInPass.TryAdd((figure.Digits, figure.Grouped), (view, figure.Words));
        }

        var lines = figures.DistinctBy(figure => (figure.Digits, figure.Grouped))
            .Select(figure => $"{figure.Digits}\t{(figure.Grouped ? 1 : 0)}\t{Flat(figure.Words)}");
        // A draft of its own: journeys side by side in one process may picture the same view in the same pass at once.
        var draft = Path.Combine(folder, $"{view}.{Guid.NewGuid():N}.draft");
        File.WriteAllLines(draft, [Build, .. lines]);
        File.Move(draft, Path.Combine(folder, $"{view}.tsv"), overwrite: true);
        return faults;
    }

    /// <summary>The figures that the other views of a pass wrote in runs of this same build.</summary>
    static IEnumerable<((string Digits, bool Grouped) Figure, (string Where, string Words) Seen)> EarlierIn(string folder, string view)
    {
        foreach (var file in Directory.EnumerateFiles(folder, "*.tsv"))
        {
            var other = Path.GetFileNameWithoutExtension(file);
            if (other == view || File.ReadLines(file).FirstOrDefault() != Build)
                continue;

            foreach (var line in File.ReadLines(file).Skip(1))
            {
                if (line.Split('\t') is [var digits, var grouped, var words])
                    yield return ((digits, grouped == "1"), (other, words));
            }
        }
    }

    /// <summary>The build that wrote a pass's figures: the game's and the journeys' code.</summary>
    static readonly string Build = $"{typeof(Func).Assembly.ManifestModule.ModuleVersionId} {typeof(Figures).Assembly.ManifestModule.ModuleVersionId}";

    static string Flat(string words) => words.ReplaceLineEndings(" ").Replace('\t', ' ');

    // The words just before a figure, back to the figure before it, without the spaces and colons between them and it.
    static string Label(string before)
    {
        var label = before.Trim().TrimEnd(':', '：').Trim();
        return label.Length > 12 ? label[^12..] : label;
    }

    static string PathOf(SceneObject from, SceneObject within)
    {
        var names = new List<string>();
        for (var step = from; step is not null && step != within; step = step.Parent)
            names.Add(Query.NameOf(step));

        names.Reverse();
        return string.Join('/', names);
    }

    // Four digits or more, or digits grouped by commas in threes, with or without a fraction, that no digit, point, dash or sign
    // of an id runs into, nor a colon after digits: a date, a time, a version or a number strung with dashes is no figure of
    // this kind, nor is a year before its 年; a figure after a word and its colon is one.
    [GeneratedRegex(@"(?<![\d.,#_\-]|\d\s?[:：]|/\d{1,2}/)(?<whole>\d{1,3}(?:,\d{3})+|\d{4,})(?:\.\d+)?(?![\d:_年]|[.\-,]\d|/\d{1,2}/)")]
    private static partial Regex Figure();

    // A level label of its own that puts the figure before the word for level: 60級 where the game writes 等級60.
    [GeneratedRegex(@"^\d+[级級]$")]
    private static partial Regex LevelAfterItsFigure();
}
