/*
 * Resolves network ids: a number goes through TetherNetStringID to an asset text, that text to a
 * built-in resource or a bundle asset, and a view id to its scene object.
 */
namespace Tessaly.Client.Core;

/// <summary>Finds assets and objects by their network ids.</summary>
public static class TetherNetAssetIDExtensions
{
    public static TetherNetAssetID? TTRAssetID(this SceneObject obj) => obj.Get<TetherNetAssetID>();

    public static string GetTTRAssetID(this SceneObject? obj) => obj?.TTRAssetID()?.assetID ?? "";

    public static string[] ToTTRAssetID(this string assetID) => assetID.ToArray('|', delSpace: false);

    public static T? GetNetAsset<T>(int id) where T : class => GetNetAsset<T>(TetherNetStringID.I?.GetKey(id) ?? "");

    /// <summary>
    /// A text of one piece, as "ui/icon", is loaded as a resource path; "bundle|name" splits in two
    /// and goes to the bundle lookup.
    /// </summary>
    public static T? GetNetAsset<T>(string asset) where T : class =>
        asset.ToTTRAssetID() is [var path] ? Package.Resources.Load<T>(path) : M_Utility.GetAssetBundle<T>(asset);

    public static SceneObject? GetNetTransform(int parent) => M_Utility.FindTetherView(parent)?.Object;

    public static void SetTetherViewID(this TetherView? view, int id)
    {
        if (view.IsAlive() && id > 0)
            M_Utility.SetTetherViewId(view, id, id, isRuntimeInstantiated: true);
    }
}
