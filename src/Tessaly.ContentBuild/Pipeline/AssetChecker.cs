/*
 * Reads every asset once and runs the template checks on those that hold a scene object. Mistakes
 * go to the build context, so one faulty asset does not stop the rest.
 */
namespace Tessaly.ContentBuild;

/// <summary>Loads every asset with the game's own readers, which also tells each bundle which others it uses.</summary>
sealed class AssetChecker(BuildContext context, IReadOnlyList<ITemplateCheck> checks)
{
    public void Check(IReadOnlyList<Bundle> bundles)
    {
        foreach (var bundle in bundles)
        {
            // All bundles are added before the first asset is read, as an asset may use one from a
            // later bundle.
            LoadedBundles.Add(bundle);
            // Bundle names become paths on disk, where "shop" cannot be a file beside
            // "shop/icons".
            if (bundles.FirstOrDefault(other => other.Name.StartsWith(bundle.Name + '/', StringComparison.Ordinal)) is { } inner)
            {
                var origin = context.OriginOf(inner.Assets[0]);
                context.Error(origin.File, 1, $"\"{bundle.Name}\" cannot be both a bundle and the folder of \"{inner.Name}\".");
            }
        }

        Package.AddTexts();
        foreach (var asset in bundles.SelectMany(bundle => bundle.Assets))
            context.Attempt(() => Check(asset));
    }

    void Check(PackedAsset asset)
    {
        try
        {
            var loaded = asset.Load();
            if ((loaded as SceneObject ?? (loaded as SceneAsset)?.Root) is not { } template)
                return;

            foreach (var check in checks)
                check.Check(template, Report);
        }
        catch (Exception error) when (error is not ContentException)
        {
            // Attempt catches only content errors, so other failures are turned into one here, at
            // the asset's source.
            throw context.OriginOf(asset).Error($"Reading \"{asset.Name}\" failed. {error}");
        }
    }

    void Report(SceneObject culprit, string message)
    {
        var origin = TemplateBuilder.OriginOf(culprit);
        context.Error(origin.File, origin.Line, message);
    }
}
