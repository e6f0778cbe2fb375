/*
 * Writes the bundles and their indexes into the output folder. Write packs the built-in bundles
 * first, then the others for both the package and the server, and makes each index from the
 * entries that Pack returns. WriteFile records every path, and what was not recorded is deleted
 * from the two bundle folders at the end. The record is not emptied, so each build needs a new
 * writer.
 */
using System.Text;
using System.Text.Json;
using Tessaly.Client.Assets;

namespace Tessaly.ContentBuild;

/// <summary>
/// Writes checked bundles twice, each time with their index files: as the package carries them, and as a content server offers
/// them. The files of earlier builds go.
/// </summary>
public sealed class PackageWriter(string outputFolder)
{
    /// <summary>
    /// Holds full paths, to match those that the folder search returns.
    /// </summary>
    readonly HashSet<string> written = [];

    static string Served => Path.Combine(UpdateFiles.ServedFolder, Utility.GetPlatformName());

    public void Write(IReadOnlyList<Bundle> bundles)
    {
        foreach (var bundle in bundles.Where(bundle => bundle.IsBuiltIn))
            Pack(bundle, Package.BuiltInFolder);

        // Packing runs in parallel, so the entries are sorted to give the indexes the same order
        // each time.
        var entries = bundles.Where(bundle => !bundle.IsBuiltIn).AsParallel()
            .Select(bundle => Pack(bundle, Package.BundleFolder, Served))
            .OrderBy(entry => entry.Name, StringComparer.Ordinal).ToList();
        WritePackageIndex(entries);
        WriteServedIndex(entries);

        var files = new[] { Package.BundleFolder, Served }.SelectMany(folder =>
            Directory.GetFiles(Path.GetFullPath(Path.Combine(outputFolder, folder)), "*", SearchOption.AllDirectories));
        // Old files go only once the new indexes are in place.
        foreach (var stale in files.Except(written))
            File.Delete(stale);
    }

    static Bundle JsonBundle(string name, object content, string? asset = null)
    {
        var bundle = new Bundle(name);
        bundle.TryAdd(TextAsset.Kind, asset ?? name, () => JsonSerializer.SerializeToUtf8Bytes(content));
        return bundle;
    }

    void WritePackageIndex(List<BundleEntry> entries)
    {
        var carried =
            new StreamingAssetBundleInfo([.. entries.Select(entry => new StreamingAssetBundle(entry.Name, $"{entry.Hash}"))]);
        // The list is packed before the manifest because the manifest has an entry for it too.
        var list = Pack(JsonBundle(UpdateFiles.Packaged, carried, UpdateFiles.PackagedText), Package.BundleFolder);
        Pack(new BundleManifest([.. entries, list]).ToBundle(), Package.BundleFolder);
    }

    // The version file comes last: a client that reads it finds all that it stands for.
    void WriteServedIndex(List<BundleEntry> entries)
    {
        var sizes = Pack(JsonBundle(UpdateFiles.Sizes, entries.ToDictionary(entry => entry.Name, entry => entry.Size)), Served);

        // A build knows of no earlier release, so every bundle counts as new.
        var news = Pack(
            JsonBundle(UpdateFiles.NewVersions, new NewVersionInofList([.. entries.Select(entry => entry.Name)])), Served);
        // Unlike the package's manifest, this one leaves out the list of carried bundles.
        var manifest = BundleFile.Write(new BundleManifest(entries).ToBundle());
        WriteFile(Served, Utility.GetPlatformName(), manifest);

        using var key = SigningKey.For(outputFolder);
        WriteFile("", ManifestSignature.PublicKeyFile, Encoding.ASCII.GetBytes(key.ExportSubjectPublicKeyInfoPem()));
        // The version is made from the hashes of the manifest and both lists, so these must be
        // finished first.
        var version = ManifestSignature.Sign(
            [Utility.GetMD5(manifest), $"{sizes.Hash}", $"{news.Hash}", ManifestSignature.Sha256Of(manifest)], key);
        WriteFile(Served, UpdateFiles.Version, JsonSerializer.SerializeToUtf8Bytes(version));
    }

    BundleEntry Pack(Bundle bundle, params string[] folders)
    {
        var file = BundleFile.Write(bundle);
        foreach (var folder in folders)
            WriteFile(folder, bundle.Name, file);
        // Hash and size are those of the packed file. The uses are gathered while assets are read,
        // so the check must come before.
        return new BundleEntry(bundle.Name, BundleHash.Of(file), file.Length, [.. bundle.Uses]);
    }

    void WriteFile(string folder, string name, byte[] bytes)
    {
        var path = Path.GetFullPath(Path.Combine(outputFolder, folder, name));
        OutputFile.Write(path, bytes);
        // Bundles are packed on several threads, and a HashSet does not allow writes at the same
        // time.
        lock (written)
            written.Add(path);
    }
}
