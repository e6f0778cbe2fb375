using System.Reflection;
using System.Text.RegularExpressions;
using Tessaly.Client.Features.Guild.GuildFightUI;
using Tessaly.Client.Features.Tower;
using Tessaly.Client.Heroes;
using Tessaly.Client.UI;

namespace Tessaly.Journeys;

/// <summary>
/// Figures of one kind that a view writes in two forms: a figure of five or more digits grouped in one place and ungrouped in
/// another. Figures are of one kind when the same words stand before them, or when they stand in texts of one name in the
/// cells of one list. Dates, times, versions and numbers strung with dashes are no such figures, nor are those of four digits,
/// which editions write either way.
/// </summary>
static partial class Figures
{
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Texts that a screen writes with its figure in bare digits whatever stands beside them: the screen or cell that writes
    /// it, the field that holds the text, and why.
    /// </summary>
    static readonly (Type Owner, string Field, string Why)[] PlainOnPurpose =
    [
        (typeof(HeroPetController), "fightLvProgress",
            "The heroes' power against the power of the next award level is written as bare digits on either side of the slash."),
        (typeof(TowerDespairFormat), "txt_powerNeed",
            "The despair tower's team screen advises the layer's power as the bare number that the layer holds."),
        (typeof(GuildFightTeamCell), "txtFight", "A team of the player's own in the guild fight shows its power as the bare number."),
    ];

    static readonly (Type Owner, FieldInfo Field)[] PlainFields = [.. PlainOnPurpose.Select(kept =>
        (kept.Owner, kept.Owner.GetField(kept.Field, Fields) ?? throw new InvalidOperationException($"{kept.Owner.Name} no longer has {kept.Field}.")))];

    /// <summary>The faults under a view: each figure written ungrouped where a figure of its kind beside it is grouped.</summary>
    public static List<string> In(SceneObject within)
    {
        var owners = Scenes.FindAll<Behaviour>().Where(behaviour => behaviour.IsLive && behaviour.Object.IsWithin(within)).ToList();
        var plain = PlainFields.SelectMany(kept => owners.Where(kept.Owner.IsInstanceOfType).Select(kept.Field.GetValue)).OfType<Text>().ToHashSet();
        var figures = new List<(string Kind, bool Grouped, string Words)>();
        foreach (var text in Scenes.FindAll<Text>())
        {
            if (!text.IsLive || !text.Object.IsWithin(within) || !Query.IsShown(text.Object) || text.Color.A <= 0.05f)
                continue;

            var words = Query.TextOf(text.Object);
            if (!words.Any(char.IsAsciiDigit) || plain.Contains(text))
                continue;

            var from = 0;
            foreach (Match figure in Figure().Matches(words))
            {
                var label = Label(words[from..figure.Index]);
                from = figure.Index + figure.Length;
                // A figure that stands alone is known by its place: the texts of one name in the cells of one list.
                var kind = label != "" ? label
                    : text.Object.GetInParents<TableView>() is { } list ? $"{PathOf(list.Object, within)}|{Query.NameOf(text.Object)}"
                    : null;
                if (kind is not null)
                    figures.Add((kind, figure.Value.Contains(','), words));
            }
        }

        return [.. figures.GroupBy(figure => figure.Kind)
            .Where(kind => kind.Any(figure => figure.Grouped) && kind.Any(figure => !figure.Grouped))
            .Select(kind => $"\"{kind.First(figure => !figure.Grouped).Words}\" writes its figure ungrouped beside \"{kind.First(figure => figure.Grouped).Words}\"")];
    }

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

    // Five digits or more, or digits grouped by commas in threes up to as many, that no digit, point, colon, dash or sign of an
    // id runs into: a date, a time, a version or a number strung with dashes is no figure of this kind.
    [GeneratedRegex(@"(?<![\d.,:#_\-]|\d[-/])(?:\d{2,3}(?:,\d{3})+|\d(?:,\d{3}){2,}|\d{5,})(?![\d:_]|[.\-]\d|,\d)")]
    private static partial Regex Figure();
}
