namespace Tessaly.Client.Core;

/// <summary>Lists the layers for a chooser of masks.</summary>
public static class LayerMaskExtensions
{
    /// <summary>The names up to the last named layer; an unnamed one among them is a single blank.</summary>
    public static string[] GetGetMaskNames()
    {
        var names = Enumerable.Range(0, Layers.Count).Select(Layers.NameOf).ToList();
        return [.. names[..(names.FindLastIndex(name => name != "") + 1)].Select(name => name == "" ? " " : name)];
    }
}
