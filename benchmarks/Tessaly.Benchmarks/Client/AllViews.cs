using System.Xml.Linq;
using Tessaly.Client.Assets;
using Tessaly.Client.Data;
using Tessaly.Client.Heroes;
using Tessaly.Client.UI;
using Tessaly.Engine.Bundles;

namespace Tessaly.Benchmarks;

/// <summary>A view of the game, the feature whose content holds it, and what its opener hands it.</summary>
public sealed record GameView(string Feature, string Name, Func<object?> Data);

/// <summary>Every view that the game's bundles hold, found as the game finds them: templates whose root is a view.</summary>
public static class ViewCatalogue
{
    /// <summary>
    /// What the game hands the views that show nothing without it. Any other view that shows a record opens with none, as it
    /// may; it then shows its empty state.
    /// </summary>
    static readonly Dictionary<string, Func<object?>> Handed = new(StringComparer.Ordinal)
    {
        ["TipTeamLvUp"] = () => DataPort.user.data.lv - 1,
        ["TipExplain"] = () => FirstExplanation,
        ["HeroUpExp"] = FirstHero,
        ["HeroPetFoster"] = FirstHero,
        ["HeroUpgradeFoster"] = FirstHero,
        ["HeroUpFosterSucceed"] = FirstHero,
        ["HeroUpPropDetail"] = FirstHero,
        ["HeroPetProperty"] = () => new HeroPetData { userPet = FirstHero() },
    };

    /// <summary>The help text that the monthly sign-in explains itself with.</summary>
    const int FirstExplanation = 18;

    /// <summary>Views that only a reply of the server opens, with what it said.</summary>
    static readonly HashSet<string> OpenedByReplies = new(StringComparer.Ordinal) { "MaidTipKill" };

    /// <summary>The views of the screens' bundle, by feature and then by name. Needs the game's bundles open.</summary>
    public static IReadOnlyList<GameView> All()
    {
        var features = FeaturesByAsset();
        var bundle = LoadedBundles.Find(UIViewName.BUNDLE_DIR) ?? throw new InvalidOperationException("The screens are not loaded.");
        return [.. bundle.Assets
            .Select(asset => asset.ShortName)
            .Distinct(StringComparer.Ordinal)
            .Where(name => !OpenedByReplies.Contains(name) && IsView(name))
            .Select(name => new GameView(
                features.GetValueOrDefault(name.ToLowerInvariant(), "?"), name, Handed.GetValueOrDefault(name, () => null)))
            .OrderBy(view => view.Feature, StringComparer.Ordinal)
            .ThenBy(view => view.Name, StringComparer.Ordinal)];
    }

    static bool IsView(string name) => LoadManager.FindBundleAsset<SceneObject>(UIViewName.BUNDLE_DIR, name)?.Get<UIView>() is not null;

    static User_pet FirstHero() =>
        DataPort.pet.GetAllUserPet().FirstOrDefault() ?? throw new InvalidOperationException("The player has no hero.");

    /// <summary>The feature folder of each template of the screens' bundle, by its name in lower case.</summary>
    static Dictionary<string, string> FeaturesByAsset()
    {
        var content = Path.Combine(Repository.Root, "content");
        var features = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var folder in Directory.EnumerateDirectories(content, "town.ui*", SearchOption.AllDirectories))
        {
            var feature = Path.GetRelativePath(content, folder).Split(Path.DirectorySeparatorChar)[0];
            foreach (var file in Directory.EnumerateFiles(folder, "*.xml", SearchOption.AllDirectories))
            {
                var root = XDocument.Load(file).Root;
                var names = root?.Name.LocalName == "Assets"
                    ? root.Elements().Select(asset => (string?)asset.Attribute("name"))
                    : [Path.GetFileNameWithoutExtension(file)];
                foreach (var name in names.OfType<string>())
                    features.TryAdd(name.ToLowerInvariant(), feature);
            }
        }

        return features;
    }
}
