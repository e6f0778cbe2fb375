namespace Tessaly.Client.Assets;

/// <summary>A start-up without servers, cache or frames, for tools and tests.</summary>
public static class PackagedContent
{
    /// <summary>Puts every bundle of the package into the loader, for good. Set the active variants first.</summary>
    public static void Open()
    {
        AssetBundleManager.CreateInstance(true);
        var manifest = BundleFile.Read(File.ReadAllBytes(PathOf(BundleManifest.AssetName))).Load<BundleManifest>(BundleManifest.AssetName)
            ?? throw new InvalidDataException("The package has no manifest.");
        AssetBundleManager.AssetBundleManifestObject = manifest;
        Array.ForEach(manifest.NamesWithVariant, AssetBundleManager.SetAssetVariants);

        var names = AssetBundleUpdate.CheckAssetDependencies(manifest.Names);
        foreach (var name in names)
            AssetBundleManager.Adopt(new LoadedAssetBundle(name, Bundle.Open(PathOf(name))));
        foreach (var name in names)
            LoadManager.LoadAssetBundleAsync(name, nameof(PackagedContent));

        AssetBundleUpdate.BundleRequestList =
            LoadManager.GetBundleAllAsset<BundleRequestListScriptableObject>(UpdateFiles.RequestLists) ?? [];
        AssetBundleUpdate.IsInitialize = LoadManager.IsLoadLoadManagerAsset = true;
        LoadManager.CreateInstance(true);
    }

    static string PathOf(string name) => Path.Combine(Package.Folder, Package.BundleFolder, name);
}
