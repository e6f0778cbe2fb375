namespace Tessaly.Client.Tools;

/// <summary>Opens a bundle that ships with the game and places one of its assets at the origin.</summary>
public sealed class IncludedAssetBundleLoader : TrialBundle
{
    [Wired] string includedBundleName = "temp";

    protected override string Origin => $"bundle '{includedBundleName}'";

    protected override void OnFirstFrame() => LoadBundleAndUseAsset();

    public void LoadBundleAndUseAsset()
    {
        var path = Path.Combine(Package.Folder, Package.BundleFolder, includedBundleName);
        if (!File.Exists(path))
            return;

        Use(Bundle.Open(path), $"File in bundle: '{includedBundleName}': ");
    }
}
