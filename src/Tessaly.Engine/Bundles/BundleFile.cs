using System.IO.Compression;

namespace Tessaly.Engine.Bundles;

/// <summary>A bundle as a zip file: its name is the archive's comment, and each asset an entry "kind/name".</summary>
public static class BundleFile
{
    // The same content must give the same bytes, or every build would make players download everything again.
    static readonly DateTimeOffset FixedDate = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static byte[] Write(Bundle bundle)
    {
        using var file = new MemoryStream();
        using (var zip = new ZipArchive(file, ZipArchiveMode.Create, leaveOpen: true) { Comment = bundle.Name })
        {
            foreach (var asset in bundle.Assets.OrderBy(EntryName, StringComparer.Ordinal))
            {
                var level = IsDense(asset) ? CompressionLevel.NoCompression : CompressionLevel.Fastest;
                var entry = zip.CreateEntry(EntryName(asset), level);
                entry.LastWriteTime = FixedDate;
                entry.ExternalAttributes = 0;
                using var content = entry.Open();
                content.Write(asset.ReadBytes());
            }
        }

        return file.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are no bundle.</exception>
    public static Bundle Read(byte[] file)
    {
        var zip = new ZipArchive(new MemoryStream(file, writable: false));
        var bundle = new Bundle(zip.Comment);
        foreach (var entry in zip.Entries)
        {
            if (entry.FullName.Split('/', 2) is not [var kind, var name] || !bundle.TryAdd(kind, name, () => Extract(entry)))
                throw new InvalidDataException($"\"{entry.FullName}\" is no asset.");
        }

        return bundle;
    }

    /// <summary>Pictures and sounds hardly shrink, and trying would slow every build.</summary>
    static bool IsDense(PackedAsset asset) => asset.Kind is SpriteKind.KindName or Audio.Wave.KindName;

    static string EntryName(PackedAsset asset) => $"{asset.Kind}/{asset.Name}";

    static byte[] Extract(ZipArchiveEntry entry)
    {
        var bytes = new byte[entry.Length];
        using var content = entry.Open();
        content.ReadExactly(bytes);
        return bytes;
    }
}
