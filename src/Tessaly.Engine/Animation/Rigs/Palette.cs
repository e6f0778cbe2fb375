namespace Tessaly.Engine.Animation;

/// <summary>A colour that may shade from the top of a shape to its bottom.</summary>
readonly record struct Dye(Color Top, Color Bottom);

/// <summary>Names for dyes. An entry is one colour, two colours, or the name of another entry.</summary>
sealed class Palette(IEnumerable<KeyValuePair<string, string>> given)
{
    public const string Outline = "ink";

    static readonly Dictionary<string, string> Always =
        new() { [Outline] = "#2b1d2e", ["shade"] = "#2b1d2e2e", ["shine"] = "#ffffff66" };

    readonly Dictionary<string, string> entries = Always.Concat(given).Reverse().DistinctBy(entry => entry.Key).ToDictionary();

    public IEnumerable<string> Names => entries.Keys;

    /// <summary>None when the text is neither colours nor a name that leads to some.</summary>
    public Dye? Find(string text)
    {
        for (var hops = 0; hops < entries.Count && entries.TryGetValue(text, out var meaning); hops++)
            text = meaning;

        return text.Split(' ', StringSplitOptions.RemoveEmptyEntries) is { Length: 1 or 2 } words
            && Color.TryParse(words[0], out var top) && Color.TryParse(words[^1], out var bottom) ? new(top, bottom) : null;
    }
}
