namespace Tessaly.Engine.Drawing;

/// <summary>The named layers in which renderers are drawn, back to front.</summary>
public static class SortingLayers
{
    public const string Default = "Default";

    static readonly string[] Standard = ["Back", Default, "Front", "UI", "Top"];
    static string[] names = Standard;

    public static IReadOnlyList<string> Names => names;

    /// <summary>Replaces the table, before any renderer is made. It must hold the default layer.</summary>
    public static void Define(params string[] backToFront)
    {
        if (!backToFront.Contains(Default))
            throw new ArgumentException($"The sorting layers must include \"{Default}\".", nameof(backToFront));
        names = backToFront;
    }

    /// <summary>A layer's distance in front of the default layer, whose id is thus 0. An unknown name is the default.</summary>
    public static int IdOf(string name) => Array.IndexOf(names, name) is >= 0 and var index ? index - DefaultIndex : 0;

    public static string NameOf(int id) => names.ElementAtOrDefault(id + DefaultIndex) ?? Default;

    internal static void Reset() => names = Standard;

    static int DefaultIndex => Array.IndexOf(names, Default);
}
