using Operation = Tessaly.Client.Assets.AssetBundleLoadAssetOperationLoadManager;

namespace Tessaly.Client.Assets;

// Assets by bundle and name. A form that returns its result starts no load, and gives none while the bundle is not in. A form
// with a callback loads the bundle if it must, and calls back with none if that fails. Either puts the bundle into the group.
public sealed partial class LoadManager
{
    /// <summary>An asset that its bundle ought to have.</summary>
    public static T? GetBundleAsset<T>(string bundle, string asset, string group = "") where T : class =>
        Loaded(bundle, group)?.GetAsset<T>(asset);

    public static object? GetBundleAsset(string bundle, string asset, string group = "") =>
        Loaded(bundle, group)?.GetAsset(asset);

    /// <summary>
    /// Begins reading an asset of a loaded bundle a part at a time, one part each step of the reading; once it is done, the
    /// asset is what <see cref="GetBundleAsset{T}"/> answers. None where the bundle is not loaded or has no such asset.
    /// </summary>
    public static AssetReading? ReadBundleAssetInParts<T>(string bundle, string asset, string group = "") where T : class =>
        Loaded(bundle, group)?.m_AssetBundle?.ReadInParts<T>(asset);

    /// <summary>An asset that need not exist.</summary>
    public static T? FindBundleAsset<T>(string bundle, string asset) where T : class =>
        OperationOf(bundle)?.m_AssetBundle?.Find<T>(asset);

    public static T[]? GetBundleAllAsset<T>(string bundle, string group = "") where T : class =>
        Loaded(bundle, group)?.GetAllAssets<T>();

    public static AssetBundleRequest? GetBundleAssetAsync<T>(string bundle, string asset, string group = "") =>
        Loaded(bundle, group)?.GetAssetAsync<T>(asset);

    public static AssetBundleRequest? GetBundleAllAssetAsync<T>(string bundle, string group = "") where T : class =>
        Loaded(bundle, group)?.GetAllAssetsAsync<T>();

    public static Operation GetBundleAsset(string bundle, string asset, Action<object?>? callback, string group = "") =>
        GetBundleAssetAsync(bundle, asset, callback, group);

    public static Operation GetBundleAllAsset(string bundle, Action<object[]?>? callback, string group = "") =>
        GetBundleAllAssetAsync(bundle, callback, group);

    public static Operation GetBundleAssetAsync<T>(string bundle, string asset, Action<T?>? callback, string group = "")
        where T : class => WhenLoaded(bundle, group, operation => callback?.Invoke(operation.GetAsset<T>(asset)));

    public static Operation GetBundleAllAssetAsync<T>(string bundle, Action<T[]?>? callback, string group = "")
        where T : class => WhenLoaded(bundle, group, operation => callback?.Invoke(operation.GetAllAssets<T>()));

    static Operation? Loaded(string bundle, string group)
    {
        if (OperationOf(bundle) is not { IsDone: true } operation)
            return null;

        TryAddBundleGroupDependencies(operation, group);
        return operation;
    }

    static Operation WhenLoaded(string bundle, string group, Action<Operation> use)
    {
        var operation = LoadAssetBundleDependenciesAsync(AssetBundleManager.RemapVariantName(bundle), group);
        operation.WhenDone(use);
        return operation;
    }
}
