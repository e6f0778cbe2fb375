using System.Text;

namespace Tessaly.Engine.Bundles;

/// <summary>What a manifest knows of one bundle: its file, and the bundles that it refers to directly.</summary>
public sealed record BundleEntry(string Name, BundleHash Hash, int Size, IReadOnlyList<string> Dependencies);

/// <summary>The list of all bundles. It is the one asset of a bundle of its own.</summary>
public sealed class BundleManifest(IEnumerable<BundleEntry> bundles)
{
    /// <summary>The name of the manifest's bundle, of its file in the package, and of the asset in it.</summary>
    public const string AssetName = "manifest";

    const string Kind = "Manifest";

    readonly SortedDictionary<string, BundleEntry> entries =
        new(bundles.ToDictionary(entry => entry.Name), StringComparer.Ordinal);

    public IReadOnlyCollection<BundleEntry> Entries => entries.Values;

    public string[] Names => [.. entries.Keys];

    public string[] NamesWithVariant => [.. entries.Keys.Where(name => name.Contains('.'))];

    /// <summary>The hash of a bundle; not valid for one that is not listed.</summary>
    public BundleHash HashOf(string bundle) => entries.GetValueOrDefault(bundle)?.Hash ?? default;

    /// <summary>Direct and indirect dependencies, without the bundle itself even when they lead back to it.</summary>
    public string[] AllDependencies(string bundle)
    {
        List<string> reached = [bundle];
        for (var i = 0; i < reached.Count; i++)
            reached.AddRange([.. entries.GetValueOrDefault(reached[i])?.Dependencies.Except(reached) ?? []]);

        return [.. reached.Skip(1)];
    }

    public Bundle ToBundle()
    {
        var lines =
            Entries.Select(entry => string.Join('\t', [entry.Name, $"{entry.Hash}", $"{entry.Size}", .. entry.Dependencies]));
        var bundle = new Bundle(AssetName);
        bundle.TryAdd(Kind, AssetName, () => Encoding.UTF8.GetBytes(string.Join('\n', lines)));
        return bundle;
    }

    sealed class Reader() : AssetKind<BundleManifest>(Kind)
    {
        protected override BundleManifest Read(PackedAsset asset) =>
            new(Encoding.UTF8.GetString(asset.ReadBytes()).Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(ReadLine));

        static BundleEntry ReadLine(string line) =>
            line.Split('\t') is [var name, var hash, var size, .. var dependencies] && int.TryParse(size, out var bytes)
                ? new BundleEntry(name, BundleHash.Parse(hash), bytes, dependencies)
                : throw new Templates.Origin(AssetName, 1).Error($"\"{line}\" describes no bundle.");
    }
}
