using System.Xml.Linq;
using Tessaly.Client.UI;
using Tessaly.Engine;
using Tessaly.Engine.Bundles;

namespace Tessaly.Testing;

/// <summary>
/// Every view of the game's interface, found as the built bundle holds it, with the feature whose content folder it comes
/// from: so a view that a feature adds is pictured without anyone listing it.
/// </summary>
public static class ViewCatalog
{
    static readonly Lazy<Dictionary<string, string>> FeatureOfView = new(ReadSources);

    /// <summary>The names of the views that the interface's bundle holds, in order.</summary>
    public static List<string> Views() =>
    [
        .. LoadedBundles.All.Where(bundle => bundle.BaseName == UIViewName.BUNDLE_DIR)
            .SelectMany(bundle => bundle.LoadAll<SceneObject>())
            .Where(template => template.Get<UIView>() is not null)
            .Select(template => template.Name)
            .Distinct()
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>The views of one feature, or of a platform folder such as "ui".</summary>
    public static List<string> ViewsOf(string feature) => [.. Views().Where(view => FeatureOf(view) == feature)];

    /// <summary>The content folder at the top that a view's template lies in, or none.</summary>
    public static string? FeatureOf(string view) => FeatureOfView.Value.GetValueOrDefault(view);

    static Dictionary<string, string> ReadSources()
    {
        var content = Path.Combine(Repository.Root, "content");
        var found = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var feature in Directory.EnumerateDirectories(content).Order(StringComparer.Ordinal))
        {
            var templates = Directory.EnumerateFiles(feature, "*.xml", SearchOption.AllDirectories)
                .Where(file => Path.GetRelativePath(feature, file).Split(Path.DirectorySeparatorChar).Any(IsInterfaceFolder));
            foreach (var name in templates.SelectMany(NamesIn))
                found.TryAdd(name, Path.GetFileName(feature));
        }

        return found;
    }

    static bool IsInterfaceFolder(string folder) => folder.Split('@')[0] == "town.ui";

    // A file is one template named after it, unless it gathers many, each with a name of its own.
    static IEnumerable<string> NamesIn(string file)
    {
        var root = XDocument.Load(file).Root;
        return root?.Name.LocalName == "Assets"
            ? root.Elements().Select(asset => (string?)asset.Attribute("name")).OfType<string>()
            : [Path.GetFileNameWithoutExtension(file)];
    }
}
