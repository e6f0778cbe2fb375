using System.Collections.Concurrent;
using System.Text;

namespace Tessaly.ContentBuild;

/// <summary>One run of the build: its files, the assets made so far and the mistakes found. Safe on any thread.</summary>
public sealed class BuildContext(IReadOnlyList<SourceFile> files, string outputFolder, string cacheFolder)
{
    readonly ConcurrentQueue<BuiltAsset> assets = [];
    readonly ConcurrentQueue<ContentProblem> problems = [];

    public IReadOnlyList<SourceFile> Files => files;

    public string OutputFolder => outputFolder;

    public IReadOnlyList<ContentProblem> Problems =>
        [.. problems.Distinct().OrderBy(problem => problem.File, StringComparer.Ordinal).ThenBy(problem => problem.Line)];

    /// <summary>The files in every feature's folder of that name.</summary>
    public IEnumerable<SourceFile> FilesIn(string folder) => files.Where(file => file.Folder == folder);

    public void Add(string bundle, string kind, string name, byte[] bytes) =>
        assets.Enqueue(new BuiltAsset(bundle, kind, name, bytes, new Origin("content", 1)));

    /// <summary>Adds an asset to the bundle of the file that it was written in.</summary>
    public void Add(SourceFile file, string kind, string name, byte[] bytes, int line = 1)
    {
        var bundle = file.Bundle ?? throw file.Error(line, "The file lies in no bundle's folder.");
        assets.Enqueue(new BuiltAsset(bundle, kind, file.AssetName(name), bytes, new Origin(file.Path, line)));
    }

    /// <summary>Makes something slow only once: <paramref name="key"/> must hold everything that the result depends on.</summary>
    public byte[] Cached(string key, Func<byte[]> make)
    {
        var path = Path.Combine(cacheFolder, $"{BundleHash.Of(Encoding.UTF8.GetBytes(key))}");
        if (File.Exists(path))
            return File.ReadAllBytes(path);

        var bytes = make();
        OutputFile.Write(path, bytes);
        return bytes;
    }

    public void Error(SourceFile file, int line, string message) => Error(file.Path, line, message);

    public void Error(string file, int line, string message) => problems.Enqueue(new ContentProblem(file, line, message));

    /// <summary>Runs some work and notes its mistakes, so that one build reports them all.</summary>
    public void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (ContentException error)
        {
            foreach (var problem in error.Problems)
                problems.Enqueue(problem);
        }
    }

    /// <summary>Sorts the assets into their bundles; the built-in ones exist even when empty.</summary>
    internal List<Bundle> MakeBundles()
    {
        var bundles = new[] { Bundle.KitName, Bundle.ResourcesName }.ToDictionary(name => name, name => new Bundle(name));
        var ordered =
            assets.OrderBy(asset => asset.Origin.File, StringComparer.Ordinal).ThenBy(asset => asset.Origin.Line).ToList();
        foreach (var asset in ordered)
        {
            if (!bundles.TryGetValue(asset.Bundle, out var bundle))
                bundles[asset.Bundle] = bundle = new Bundle(asset.Bundle);

            if (!bundle.TryAdd(asset.Kind, asset.Name, () => asset.Bytes))
            {
                var first = ordered.First(asset.IsNamesake).Origin;
                Error(asset.Origin.File, asset.Origin.Line,
                    $"\"{asset.Bundle}\" already has the {asset.Kind} \"{asset.Name}\", from {first.File}({first.Line}).");
            }
        }

        return [.. bundles.Values];
    }

    internal Origin OriginOf(PackedAsset packed) =>
        assets.First(new BuiltAsset(packed.Bundle.Name, packed.Kind, packed.Name, [], default).IsNamesake).Origin;

    sealed record BuiltAsset(string Bundle, string Kind, string Name, byte[] Bytes, Origin Origin)
    {
        public bool IsNamesake(BuiltAsset other) =>
            (Bundle, Kind) == (other.Bundle, other.Kind) && Name.Equals(other.Name, StringComparison.OrdinalIgnoreCase);
    }
}
