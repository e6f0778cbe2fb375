namespace Tessaly.ContentBuild;

/// <summary>Writes checked bundles and their manifest as the package's files, and removes those of earlier builds.</summary>
sealed class PackageWriter(string outputFolder)
{
    readonly HashSet<string> written = [];

    public void Write(IReadOnlyList<Bundle> bundles)
    {
        var entries = bundles.AsParallel().Select(WriteBundle).ToList();
        var builtIn = bundles.Where(bundle => bundle.IsBuiltIn).Select(bundle => bundle.Name);
        WriteBundle(new BundleManifest(entries.ExceptBy(builtIn, entry => entry.Name)).ToBundle());

        var folder = Path.Combine(outputFolder, Package.BundleFolder);
        foreach (var stale in Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Except(written))
            File.Delete(stale);
    }

    BundleEntry WriteBundle(Bundle bundle)
    {
        var folder = bundle.IsBuiltIn ? Package.BuiltInFolder : Package.BundleFolder;
        var path = Path.GetFullPath(Path.Combine(outputFolder, folder, bundle.Name));
        var file = BundleFile.Write(bundle);
        OutputFile.Write(path, file);
        lock (written)
            written.Add(path);

        return new BundleEntry(bundle.Name, BundleHash.Of(file), file.Length, [.. bundle.Uses]);
    }
}
