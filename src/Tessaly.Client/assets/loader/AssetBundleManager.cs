namespace Tessaly.Client.Assets;

/// <summary>Loads bundles under their best variant.</summary>
[Pending]
public static class AssetBundleManager
{
    public static string[] ActiveVariants { get; set; } = [];
}
