using Tessaly.Engine.Templates;

namespace Tessaly.Engine.Bundles;

/// <summary>A named set of assets. They come synchronously, by names in any case, and outlive the bundle.</summary>
public sealed class Bundle(string name)
{
    public const string KitName = "kit";
    public const string ResourcesName = "resources";

    readonly List<PackedAsset> assets = [];
    readonly Dictionary<string, List<PackedAsset>> byName = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The full name, as in "town/ui" or, for a variant, "town/ui.zh-cn".</summary>
    public string Name => name;

    public string BaseName { get; } = name.Split('.')[0];

    public bool IsBuiltIn => name is KitName or ResourcesName;

    public IReadOnlyList<PackedAsset> Assets => assets;

    /// <summary>The other bundles that the assets loaded so far have referred to.</summary>
    public SortedSet<string> Uses { get; } = new(StringComparer.Ordinal);

    internal bool IsKit => name == KitName;

    /// <summary>What the entries are read from, if that has to be closed; none once it is.</summary>
    internal IDisposable? Source { get; set; }

    /// <summary>Reads a bundle file and makes its assets available to other bundles until it is unloaded.</summary>
    /// <exception cref="InvalidDataException">The bytes are no bundle.</exception>
    public static Bundle Open(byte[] file) => LoadedBundles.Add(BundleFile.Read(file));

    /// <summary>Opens a bundle file on disk, from which its assets are read when they are first wanted.</summary>
    /// <exception cref="InvalidDataException">The file is no bundle.</exception>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static Bundle Open(string path) => LoadedBundles.Add(BundleFile.Read(path));

    /// <summary>Opens a bundle file that lies open on disk, and takes it over.</summary>
    /// <exception cref="InvalidDataException">The file is no bundle; it is closed.</exception>
    public static Bundle Open(FileStream file) => LoadedBundles.Add(BundleFile.Read(file));

    public void Unload() => LoadedBundles.Remove(this);

    /// <summary>Lets go of the file and of every asset read from it, which can then no longer be drawn or played.</summary>
    internal void Close()
    {
        assets.ForEach(static asset => asset.Close());
        if (Source is not { } source)
            return;

        // An entry may be being read on another thread.
        lock (source)
            source.Dispose();
        Source = null;
    }

    /// <summary>An asset that ought to be there: when it is not, <see cref="LoadedBundles.Missing"/> is told.</summary>
    public T? Load<T>(string asset)
        where T : class => (T?)Load(asset, typeof(T));

    public object? Load(string asset, Type type)
    {
        var found = Find(asset, type);
        if (found is null)
            LoadedBundles.ReportMissing($"{name}/{asset}");

        return found;
    }

    /// <summary>An asset that need not exist.</summary>
    public T? Find<T>(string asset)
        where T : class => (T?)Find(asset, typeof(T));

    public object? Find(string asset, Type type)
    {
        foreach (var candidate in Named(asset))
        {
            if (TryLoad(candidate, type) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>
    /// Begins reading an asset a part at a time, as <see cref="PackedAsset.ReadInParts"/> does; none where the bundle has no
    /// asset of that name that is one of <typeparamref name="T"/>.
    /// </summary>
    public AssetReading? ReadInParts<T>(string asset)
        where T : class
    {
        foreach (var candidate in Named(asset))
        {
            if (ContentTypes.Kind(candidate.Kind)?.Type is { } made && made.IsAssignableTo(typeof(T)))
                return candidate.ReadInParts();
        }

        return null;
    }

    public T[] LoadAll<T>()
        where T : class => [.. assets.Select(asset => TryLoad(asset, typeof(T))).OfType<T>()];

    /// <summary>Adds an entry, unless the bundle has one of that kind and name.</summary>
    /// <param name="readPart">Reads a part of the entry without the rest, where the bundle can.</param>
    public bool TryAdd(string kind, string asset, Func<byte[]> read, PartReader? readPart = null)
    {
        if (!byName.TryGetValue(asset, out var namesakes))
            byName[asset] = namesakes = [];

        if (namesakes.Exists(other => other.Kind == kind))
            return false;

        assets.Add(new PackedAsset(this, kind, asset, read, readPart));
        namesakes.Add(assets[^1]);
        return true;
    }

    public IReadOnlyList<PackedAsset> Named(string asset) =>
        byName.TryGetValue(asset, out var found) ? found : Array.Empty<PackedAsset>();

    static object? TryLoad(PackedAsset asset, Type type)
    {
        try
        {
            return asset.LoadAs(type);
        }
        catch (ContentException error)
        {
            Log.Exception(error);
            return null;
        }
    }
}
