namespace Tessaly.Client.Assets;

/// <summary>Loads one bundle and calls back.</summary>
[Pending]
public static class AppLoad
{
    public static void LoadAsset(string assetKey, string cacheKey, Action? onComplete) { }
}
