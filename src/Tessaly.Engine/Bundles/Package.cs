using Tessaly.Engine.Platform;
using Tessaly.Engine.Templates;

namespace Tessaly.Engine.Bundles;

/// <summary>The built content that ships with the application: built-in resources, the kit, and copies of the bundles.</summary>
public static class Package
{
    public const string BuiltInFolder = "BuiltIn";
    public const string BundleFolder = "AssetBundles";
    public const string TextsFolder = "Texts/";

    static readonly Bundle Nothing = new(Bundle.ResourcesName);

    /// <summary>Beside a published game, or else among the artifacts of the build that made the running program.</summary>
    public static string DefaultFolder { get; } = new[] { "content", "../../../content" }
        .Select(folder => Path.GetFullPath(folder, AppContext.BaseDirectory))
        .FirstOrDefault(Directory.Exists) ?? Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>
    /// Where the client looks for its <see cref="BundleFolder"/>. Point it elsewhere and every bundle is downloaded.
    /// </summary>
    public static string Folder { get; set; } = DefaultFolder;

    /// <summary>The built-in resources, named by path: <c>Package.Resources.Load&lt;SceneObject&gt;("Load/Loader")</c>.</summary>
    public static Bundle Resources => LoadedBundles.Find(Bundle.ResourcesName) ?? Nothing;

    public static Bundle Kit => LoadedBundles.Kit ?? Nothing;

    /// <summary>Loads the kit, the resources and the localized texts.</summary>
    /// <exception cref="IOException">The content has not been built.</exception>
    public static void Open(string? folder = null)
    {
        Folder = folder ?? DefaultFolder;
        foreach (var name in new[] { Bundle.KitName, Bundle.ResourcesName })
            Bundle.Open(Path.Combine(Folder, BuiltInFolder, name));

        AddTexts();
        Scenes.Source = name => Find<SceneAsset>(name)?.Root;
        Terms.LanguageChanged += LoadedBundles.ForgetTexts;
    }

    /// <summary>Loads every bundle straight from the package, for tools and tests that do without the updater.</summary>
    public static void OpenBundles()
    {
        static Bundle OpenFile(string name) => Bundle.Open(Path.Combine(Folder, BundleFolder, name));

        foreach (var name in OpenFile(BundleManifest.AssetName).Load<BundleManifest>(BundleManifest.AssetName)?.Names ?? [])
            OpenFile(name);
    }

    /// <summary>An asset of any loaded bundle by its full name, such as "town/ui/Bag", or by its bare one.</summary>
    public static T? Find<T>(string name)
        where T : class => LoadedBundles.All
        .SelectMany(bundle => bundle.Assets)
        .Where(asset => asset.IsCalled(name))
        .Select(asset => asset.LoadAs(typeof(T)))
        .OfType<T>()
        .FirstOrDefault();

    /// <summary>
    /// Hands the resources "Texts/language", with a term, a tab and a text on each line, to <see cref="Terms"/>, which reads
    /// each language's the first time that one of its terms is asked for.
    /// </summary>
    public static void AddTexts()
    {
        foreach (var asset in Resources.Assets.Where(asset => asset.Name.StartsWith(TextsFolder, StringComparison.Ordinal)))
        {
            Terms.AddLater(asset.ShortName, () =>
            {
                var lines = (asset.Load() as TextAsset)?.Text.Split('\n', StringSplitOptions.RemoveEmptyEntries) ?? [];
                return lines.Select(line => line.Split('\t', 2)).Select(pair => KeyValuePair.Create(pair[0], pair[1]));
            });
        }
    }

    internal static void Reset()
    {
        Folder = DefaultFolder;
        LoadedBundles.Reset();
    }
}
