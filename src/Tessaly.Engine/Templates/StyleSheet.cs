using System.Collections.Concurrent;
using Tessaly.Engine.Bundles;

namespace Tessaly.Engine.Templates;

/// <summary>The kit's named attribute sets and constants.</summary>
sealed class StyleSheet
{
    public const string Kind = "Styles";

    const int LongestChain = 16;

    readonly Dictionary<(string Name, string For), Markup> styles = [];
    readonly Dictionary<string, MarkupValue> constants = new(StringComparer.OrdinalIgnoreCase);
    readonly ConcurrentDictionary<string, MarkupValue[]> defaults = new();

    public StyleSheet(Bundle? kit)
    {
        foreach (var sheet in kit?.Assets.Where(asset => asset.Kind == Kind) ?? [])
            sheet.Markup.Children.ForEach(Add);
    }

    public MarkupValue? Constant(string name) => constants.GetValueOrDefault(name);

    /// <summary>What every element of a behaviour's type gets, the most general first.</summary>
    /// <remarks>
    /// Asked for nearly every element as a template is read, so each element's are gathered once: the styles and the types
    /// that content may name stay as they are for the life of the sheet.
    /// </remarks>
    public IReadOnlyList<MarkupValue> Defaults(string element)
    {
        if (!defaults.TryGetValue(element, out var gathered))
        {
            gathered = [.. Lineage(element).Reverse()
                .SelectMany(type => styles.TryGetValue(("", type), out var style) ? Flatten(style, element, 0) : [])];
            defaults.TryAdd(element, gathered);
        }

        return gathered;
    }

    /// <summary>The attributes of the styles that <paramref name="names"/> lists; later ones are meant to win.</summary>
    public IEnumerable<MarkupValue> Named(MarkupValue names, string element, int depth = 0)
    {
        if (depth > LongestChain)
            throw names.Error("the style is built on itself.");

        return names.Words.SelectMany(name => Flatten(Find(name, element) ?? throw Unknown(names, name), element, depth));
    }

    static IEnumerable<string> Lineage(string element)
    {
        yield return element;
        for (var type = ContentTypes.Find(element)?.BaseType; type is not null; type = type.BaseType)
            yield return type.Name;

        yield return "";
    }

    void Add(Markup entry)
    {
        if (entry.Name == "Constants")
        {
            if (entry.Attributes.Find(value => !constants.TryAdd(value.Name, value)) is { } repeated)
                throw repeated.Error("the constant is defined twice.");
        }
        else if (entry.Name != "Style")
            throw entry.Error($"Expected <Style> or <Constants>, not <{entry.Name}>.");
        else if (!styles.TryAdd((entry.Find("name")?.Text ?? "", entry.Find("for")?.Text ?? ""), entry))
            throw entry.Error("The style is defined twice.");
    }

    Markup? Find(string name, string element) =>
        Lineage(element).Select(type => styles.GetValueOrDefault((name, type))).FirstOrDefault(style => style is not null)
        ?? styles.FirstOrDefault(style => style.Key.Name == name).Value;

    IEnumerable<MarkupValue> Flatten(Markup style, string element, int depth)
    {
        var own = style.Attributes.Where(value => value.Name is not ("name" or "for" or "style"));
        return style.Find("style") is { } bases ? Named(bases, element, depth + 1).Concat(own) : own;
    }

    ContentException Unknown(MarkupValue names, string name) =>
        names.Error($"the kit has no style \"{name}\".{Spelling.Suggest(name, styles.Keys.Select(key => key.Name))}");
}
