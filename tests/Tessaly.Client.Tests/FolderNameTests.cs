namespace Tessaly.Client.Tests;

/// <summary>
/// A feature is one folder name in every tree, so that whoever looks for "heroes" finds its screens, content, server side and
/// tests under that name. Beside the features, a tree holds only the platform that they all build on.
/// </summary>
public sealed class FolderNameTests
{
    /// <summary>The features: folders under every tree's <c>features/</c>, and at the top of <c>content/</c>.</summary>
    public static readonly string[] Features =
    [
        "activities", "artifacts", "bag", "battle", "cards", "city", "equipment", "farm", "forge", "gacha", "guide", "guild",
        "heroes", "login", "plans", "pvp", "shop", "social", "stages", "tools", "tower", "town", "wardrobe",
    ];

    /// <summary>Each tree, and the platform folders that may stand at its top beside <c>features/</c>.</summary>
    public static readonly IReadOnlyDictionary<string, string[]> Platform = new Dictionary<string, string[]>
    {
        ["src/Tessaly.Client"] = ["assets", "core", "data", "fx", "net", "ui"],
        ["src/Tessaly.Sandbox"] = ["assets", "commands", "data", "fx", "hosting", "rules", "store"],
        ["content"] = ["assets", "core", "fx", "kit", "net", "ui"],
        ["tests/Tessaly.Client.Tests"] = ["assets", "content", "core", "data", "fx", "kit", "net", "sandbox", "ui"],
        ["tests/Tessaly.Journeys"] = ["Driver", "assets", "core", "fx", "kit", "monkey", "net", "ui"],
    };

    const string FeatureFolder = "features";

    /// <summary>Content has no <c>features/</c>: its features stand at its top.</summary>
    const string Content = "content";

    public static TheoryData<string> Trees => [.. Platform.Keys];

    [Theory]
    [MemberData(nameof(Trees))]
    public void Every_folder_of_a_tree_is_a_feature_or_a_platform_name(string tree)
    {
        var root = Path.Combine(RepositoryRoot(), tree);
        IEnumerable<string> atTop = tree == Content ? [.. Platform[tree], .. Features] : [.. Platform[tree], FeatureFolder];
        var underFeatures = tree == Content ? [] : FoldersIn(Path.Combine(root, FeatureFolder));

        var strangers = FoldersIn(root).Except(atTop, StringComparer.Ordinal).Select(name => $"{tree}/{name}")
            .Concat(underFeatures.Except(Features, StringComparer.Ordinal).Select(name => $"{tree}/{FeatureFolder}/{name}"));

        Assert.Empty(strangers);
    }

    [Fact]
    public void No_name_is_both_a_feature_and_the_platform() =>
        Assert.Empty(Platform.Values.SelectMany(names => names).Intersect(Features, StringComparer.Ordinal));

    /// <summary>The folders that hold some file, as git may leave a moved folder behind empty; hidden ones are a tool's.</summary>
    static IEnumerable<string> FoldersIn(string folder) => Directory.Exists(folder)
        ? new DirectoryInfo(folder).EnumerateDirectories()
            .Where(child => !child.Name.StartsWith('.') && child.EnumerateFiles("*", SearchOption.AllDirectories).Any())
            .Select(child => child.Name)
        : [];

    internal static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Tessaly.slnx")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException("The tests do not lie in the repository.");
    }
}
