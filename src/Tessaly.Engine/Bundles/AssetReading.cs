using Tessaly.Engine.Templates;

namespace Tessaly.Engine.Bundles;

/// <summary>
/// An asset being read a part at a time, one part each <see cref="Step"/>, where its kind can be read so: a large template
/// then takes a little of several frames rather than much of one. Once the reading is done, its entry answers the asset as
/// though it had been loaded whole.
/// </summary>
public sealed class AssetReading
{
    readonly PackedAsset entry;
    readonly int generation;
    IEnumerator<object?>? parts;

    internal AssetReading(PackedAsset entry)
    {
        (this.entry, generation) = (entry, entry.Generation);
        if (entry.Known() is { } known)
            Asset = known;
        else
            parts = ContentTypes.Kind(entry.Kind)?.ReadAssetInParts(entry);
    }

    /// <summary>The asset, once the reading is done; none before that, nor where it could not be read.</summary>
    public object? Asset { get; private set; }

    public bool IsDone => parts is null;

    /// <summary>
    /// Reads the next part. A part that finds the asset broken ends the reading with nothing, as does an entry whose texts were
    /// forgotten or whose bundle was closed since the reading began: the asset is then read whole when it is asked for, and
    /// what is wrong with it is reported there. One that has been loaded meanwhile ends the reading at once.
    /// </summary>
    /// <returns>Whether parts are left to read.</returns>
    public bool Step()
    {
        if (parts is null)
            return false;

        if (entry.Generation != generation)
            return Stop(null);

        if (entry.Known() is { } known)
            return Stop(known);

        try
        {
            if (!parts.MoveNext())
                return Stop(null);

            return parts.Current is not { } read || Stop(entry.Keep(read));
        }
        catch (ContentException)
        {
            return Stop(null);
        }
    }

    bool Stop(object? asset)
    {
        parts?.Dispose();
        (parts, Asset) = (null, asset);
        return false;
    }
}
