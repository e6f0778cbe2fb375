namespace Tessaly.Engine.Drawing;

/// <summary>The named layers in which renderers are drawn, back to front.</summary>
public static class SortingLayers
{
    public const string Default = "Default";

    static readonly string[] names = ["Back", Default, "Front", "UI", "Top"];

    /// <summary>A layer's distance in front of the default layer, whose id is thus 0. An unknown name is the default.</summary>
    public static int IdOf(string name) => Array.IndexOf(names, name) is >= 0 and var index ? index - DefaultIndex : 0;

    public static string NameOf(int id) => names.ElementAtOrDefault(id + DefaultIndex) ?? Default;

    static int DefaultIndex => Array.IndexOf(names, Default);
}
