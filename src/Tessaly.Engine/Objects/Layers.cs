namespace Tessaly.Engine;

/// <summary>The names of the 32 layers by which cameras and physics tell objects apart. The game names those it uses.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;
    public const int UI = 5;
    public const int Everything = ~0;

    static readonly string[] names = [.. Enumerable.Repeat("", Count)];

    static Layers()
    {
        Define(Default, nameof(Default));
        Define(UI, nameof(UI));
    }

    public static void Define(int layer, string name) => names[layer] = name;

    /// <summary>The layer's name; empty when it has none.</summary>
    public static string NameOf(int layer) => names[layer];

    /// <summary>The layer of that name, or -1.</summary>
    public static int Named(string name) => name.Length == 0 ? -1 : Array.IndexOf(names, name);

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    public static bool IsInMask(int layer, int mask) => (mask & (1 << layer)) != 0;
}
