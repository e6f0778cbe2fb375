namespace Tessaly.Client.Core;

/// <summary>Fetches localized assets, such as fonts, from loaded bundles.</summary>
public sealed class GlotBundlesManager : BaseISingleton<GlotBundlesManager>
{
    public static void CreateSoundManager() => CreateInstance(dontDestroyOnLoad: true).Object.KeepAcrossScenes();

    public T? LoadFromBundle<T>(string assetbnudle, string asset) where T : class =>
        LoadManager.GetBundleAsset<T>(assetbnudle, asset);
}
