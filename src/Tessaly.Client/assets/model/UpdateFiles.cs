namespace Tessaly.Client.Assets;

/// <summary>The index files that the content build writes beside the bundles, and the updater reads.</summary>
public static class UpdateFiles
{
    /// <summary>Beside the package's own bundles: what a content server offers, with a folder for each platform.</summary>
    public const string ServedFolder = "Served";

    /// <summary>A JSON array: the manifest's MD5, then the hashes of <see cref="Sizes"/> and <see cref="NewVersions"/>.</summary>
    public const string Version = "version.txt";

    // Each of these two is a bundle with one JSON text of the same name.
    public const string Sizes = "assetbundleinfo";
    public const string NewVersions = "newversionlist";

    public const string RequestLists = "bundlerequestlist";

    // The bundle, and the JSON text in it, that tells which bundles the package carries.
    public const string Packaged = "bundleinfo";
    public const string PackagedText = "StreamingAssetsBundleInfo";
}

/// <summary>The bundles that are new in this version of the content.</summary>
public sealed record NewVersionInofList(string[] newVersionList);

/// <summary>The bundles that the package carries.</summary>
public sealed record StreamingAssetBundleInfo(StreamingAssetBundle[]? bundles);

public sealed record StreamingAssetBundle(string name, string hash128);
