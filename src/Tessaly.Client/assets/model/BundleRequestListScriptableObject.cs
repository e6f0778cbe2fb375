namespace Tessaly.Client.Assets;

/// <summary>An asset that names the bundles which some moment of the game needs, such as the start-up or a fight.</summary>
[Wired]
public sealed class BundleRequestListScriptableObject
{
    [Wired] public BundleListInfo BundleListInfos { get; set; } = new();

    /// <summary>The listed bundles that exist. "icon/*" stands for all that begin so, and "-name" takes some out again.</summary>
    public string[] Select(IReadOnlyCollection<string> existing)
    {
        IEnumerable<string> Matches(string pattern) => existing.Where(name =>
            pattern is [.. var start, '*'] ? name.StartsWith(start, StringComparison.Ordinal) : name == pattern);

        IEnumerable<string> chosen = [];
        foreach (var entry in BundleListInfos.bundles)
            chosen = entry is ['-', .. var pattern] ? chosen.Except(Matches(pattern)) : chosen.Union(Matches(entry));
        return [.. chosen];
    }

    [Wired]
    public sealed class BundleListInfo
    {
        [Wired] public string key { get; set; } = "";
        [Wired] public string[] bundles { get; set; } = [];
    }
}
