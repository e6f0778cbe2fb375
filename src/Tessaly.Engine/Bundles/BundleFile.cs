using System.IO.Compression;

namespace Tessaly.Engine.Bundles;

/// <summary>A bundle as a zip file: its name is the archive's comment, and each asset an entry "kind/name".</summary>
public static class BundleFile
{
    /// <summary>The bytes read at a time to pass over those before a part.</summary>
    const int SkipBuffer = 512;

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
    public static Bundle Read(byte[] file) => Read(new MemoryStream(file, writable: false));

    /// <summary>
    /// Reads the list of a bundle that lies open on disk, and later each entry from the file as it is first wanted, so that
    /// content which is never opened takes no memory. The bundle owns the file from then on, and closes it with itself.
    /// </summary>
    /// <exception cref="InvalidDataException">The file is no bundle; it is closed.</exception>
    public static Bundle Read(FileStream file) => Read((Stream)file);

    /// <exception cref="InvalidDataException">The file is no bundle.</exception>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static Bundle Read(string path) => Read(Open(path));

    /// <summary>Opens a file for reading that others may still read, replace or delete meanwhile.</summary>
    public static FileStream Open(string path) =>
        new(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);

    static Bundle Read(Stream file)
    {
        try
        {
            var zip = new ZipArchive(file, ZipArchiveMode.Read, leaveOpen: false);
            var bundle = new Bundle(zip.Comment) { Source = zip };
            foreach (var entry in zip.Entries)
            {
                if (entry.FullName.Split('/', 2) is not [var kind, var name]
                    || !bundle.TryAdd(kind, name, () => Extract(zip, entry), (start, into) => ExtractPart(zip, entry, start, into)))
                    throw new InvalidDataException($"\"{entry.FullName}\" is no asset.");
            }

            return bundle;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>Pictures and sounds hardly shrink, and trying would slow every build.</summary>
    static bool IsDense(PackedAsset asset) => asset.Kind is SpriteKind.KindName or Audio.Wave.KindName;

    static string EntryName(PackedAsset asset) => $"{asset.Kind}/{asset.Name}";

    // Entries share the archive's one file position, so they are read one at a time.
    static byte[] Extract(ZipArchive zip, ZipArchiveEntry entry)
    {
        lock (zip)
        {
            var bytes = new byte[entry.Length];
            using var content = entry.Open();
            content.ReadExactly(bytes);
            return bytes;
        }
    }

    static void ExtractPart(ZipArchive zip, ZipArchiveEntry entry, int start, Span<byte> into)
    {
        Span<byte> passed = stackalloc byte[SkipBuffer];
        lock (zip)
        {
            using var content = entry.Open();
            for (var left = start; left > 0; left -= passed.Length)
                content.ReadExactly(passed[..Math.Min(left, passed.Length)]);
            content.ReadExactly(into);
        }
    }
}
