using Tessaly.Engine.Audio;
using Tessaly.Engine.Templates;

namespace Tessaly.Engine.Bundles;

/// <summary>Reads the bytes of an entry that begin at <paramref name="start"/>, as many as <paramref name="into"/> holds.</summary>
public delegate void PartReader(int start, Span<byte> into);

/// <summary>An entry of a bundle, which becomes its asset when first asked for.</summary>
/// <param name="readPart">Reads a part of the entry without the rest; without it, a part is taken from the whole.</param>
public sealed class PackedAsset(Bundle bundle, string kind, string name, Func<byte[]> read, PartReader? readPart = null)
{
    Func<byte[]>? reader = read;
    PartReader? partReader = readPart;

    // What the entry was made into is held by whatever uses it, and here only weakly, besides the few assets used last that
    // RecentAssets keeps: what no screen shows any more is let go, and read anew when it is wanted again. While anything holds
    // it, it is the same object each time it is asked for.
    readonly WeakReference<object?> loaded = new(null);
    readonly WeakReference<Markup?> markup = new(null);

    // An asset of a kind that is never read twice.
    object? kept;
    bool isLoading;

    // Counts the times that what was read from the entry stopped being good: its texts were forgotten, or its bundle closed.
    int generation;

    /// <summary>Where <see cref="RecentAssets"/> last put it.</summary>
    internal long RecentSlot { get; set; } = -1;

    public Bundle Bundle => bundle;

    public string Kind => kind;

    public string Name => name;

    /// <summary>The name without the folders that a built-in resource has before it.</summary>
    public string ShortName => name[(name.LastIndexOf('/') + 1)..];

    /// <summary>The source of an asset that was written in XML.</summary>
    public Markup Markup
    {
        get
        {
            if (markup.TryGetTarget(out var known) && known is not null)
                return known;

            var unpacked = MarkupFormat.Unpack(ReadBytes(), bundle);
            markup.SetTarget(unpacked);
            return unpacked;
        }
    }

    /// <summary>Whether this is its name, with or without its folders and its bundle.</summary>
    public bool IsCalled(string text) => $"/{bundle.Name}/{name}".EndsWith($"/{text}", StringComparison.OrdinalIgnoreCase);

    /// <exception cref="InvalidOperationException">The bundle has been closed.</exception>
    public byte[] ReadBytes() => reader?.Invoke()
        ?? throw new InvalidOperationException($"\"{bundle.Name}/{name}\" was read after its bundle had been closed.");

    /// <summary>
    /// Reads the part of the entry that begins at <paramref name="start"/> into <paramref name="into"/>, so that a large entry
    /// of which only a part is wanted, or which is wanted in another shape, is not read whole into a copy first.
    /// </summary>
    /// <exception cref="InvalidOperationException">The bundle has been closed.</exception>
    public void ReadPart(int start, Span<byte> into)
    {
        if (partReader is { } part)
            part(start, into);
        else
            ReadBytes().AsSpan(start, into.Length).CopyTo(into);
    }

    /// <summary>The asset; none for an entry that only serves other assets, such as a piece or a style sheet.</summary>
    /// <exception cref="ContentException">The asset is broken.</exception>
    public object? Load()
    {
        if (Known() is { } known)
        {
            RecentAssets.Use(this, known);
            return known;
        }

        if (isLoading)
            throw Markup.Error($"\"{name}\" refers to itself, directly or through other assets.");

        isLoading = true;
        try
        {
            return ContentTypes.Kind(kind)?.ReadAsset(this) is { } asset ? Keep(asset) : null;
        }
        finally
        {
            isLoading = false;
        }
    }

    /// <summary>
    /// Begins to read the asset a part at a time, one part each step of the reading, so that a large template need not be
    /// read within a single frame. Once the reading is done, <see cref="Load"/> answers what it read.
    /// </summary>
    public AssetReading ReadInParts() => new(this);

    internal int Generation => generation;

    /// <summary>Holds an asset that has been read, as its kind holds them; one that was read meanwhile is kept instead.</summary>
    internal object Keep(object asset)
    {
        if (Known() is { } known)
            asset = known;
        else if (ContentTypes.Kind(kind) is { IsReadAgain: false })
            kept = asset;
        else
            loaded.SetTarget(asset);

        RecentAssets.Use(this, asset);
        return asset;
    }

    /// <summary>Whether what the entry was made into is still held, by anything at all.</summary>
    internal bool IsLoaded => Known() is not null;

    /// <summary>The asset if it is of that type. A template also answers for the behaviours on its root.</summary>
    internal object? LoadAs(Type type)
    {
        if (ContentTypes.Kind(kind)?.Type is not { } made)
            return null;

        if (made == typeof(SceneObject) && (type.IsInterface || type.IsAssignableTo(typeof(Behaviour))))
            return Load() is SceneObject template ? ObjectPaths.Part(template, type) : null;

        return (made.IsAssignableTo(type) || made.IsAssignableFrom(type)) && Load() is { } asset && type.IsInstanceOfType(asset)
            ? asset
            : null;
    }

    /// <summary>
    /// Lets go of the file's bytes and of the asset made from them, for good. Whatever still holds a sound from it holds a
    /// silent one.
    /// </summary>
    internal void Close()
    {
        (Known() as AudioClip)?.LetGo();
        generation++;
        (reader, partReader, kept) = (null, null, null);
        loaded.SetTarget(null);
        markup.SetTarget(null);
    }

    /// <summary>Templates hold localized texts, so they are read anew when the language changes.</summary>
    internal void ForgetTexts()
    {
        if (kind is TemplateKind.KindName or SceneKind.KindName)
        {
            generation++;
            loaded.SetTarget(null);
        }
    }

    internal object? Known() => kept ?? (loaded.TryGetTarget(out var asset) ? asset : null);
}
