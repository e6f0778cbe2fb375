using Tessaly.Engine.Platform;

namespace Tessaly.Engine.Bundles;

/// <summary>
/// Downloaded bundles on disk. A file is named by its hash alone: a bundle copied from the package then also serves for the
/// content server's address, and no name from the network ever becomes part of a path.
/// </summary>
public static class BundleCache
{
    public const long Capacity = 2L << 30;

    const string Extension = ".bundle";

    public static long SpaceOccupied => Files(Folder).Sum(file => file.Length);

    public static long SpaceFree => Math.Max(0, Capacity - SpaceOccupied);

    /// <summary>None while the application has no data folder; then nothing is cached.</summary>
    internal static string? Folder => App.DataFolder == "" ? null : Path.Combine(App.DataFolder, "bundles");

    public static bool Contains(BundleHash hash) => Folder is { } folder && File.Exists(PathOf(folder, hash));

    /// <summary>When the cache is full, the bundles that were used longest ago go first.</summary>
    public static void MarkUsed(BundleHash hash)
    {
        if (Folder is { } folder && Contains(hash))
            Tolerate(() => File.SetLastWriteTimeUtc(PathOf(folder, hash), TimeProvider.System.GetUtcNow().UtcDateTime));
    }

    public static void Clear() => Tolerate(() => Array.ForEach(Files(Folder), file => file.Delete()));

    /// <summary>
    /// The cached file, opened at its start, if it is there and intact: what is read from it later is what was checked, even
    /// if the file is replaced meanwhile. A damaged one is thrown away.
    /// </summary>
    internal static FileStream? Open(string folder, BundleHash hash)
    {
        var path = PathOf(folder, hash);
        if (!File.Exists(path))
            return null;

        var file = BundleFile.Open(path);
        if (BundleHash.Of(file) == hash)
        {
            file.Position = 0;
            return file;
        }

        file.Dispose();
        File.Delete(path);
        return null;
    }

    internal static void Store(string folder, BundleHash hash, ReadOnlySpan<byte> bytes)
    {
        MakeRoom(folder, bytes.Length);
        SafeFile.Write(PathOf(folder, hash), bytes);
    }

    /// <summary>Copies the rest of an open file into the cache, and puts it back where it was.</summary>
    internal static void Store(string folder, BundleHash hash, Stream file)
    {
        var start = file.Position;
        MakeRoom(folder, file.Length - start);
        SafeFile.Write(PathOf(folder, hash), file.CopyTo);
        file.Position = start;
    }

    static void MakeRoom(string folder, long wanted)
    {
        Directory.CreateDirectory(folder);
        var occupied = wanted;
        foreach (var file in Files(folder).OrderByDescending(file => file.LastWriteTimeUtc))
        {
            occupied += file.Length;
            if (occupied > Capacity)
                file.Delete();
        }
    }

    static string PathOf(string folder, BundleHash hash) => Path.Combine(folder, hash + Extension);

    static FileInfo[] Files(string? folder) =>
        Directory.Exists(folder) ? new DirectoryInfo(folder).GetFiles("*" + Extension) : [];

    static void Tolerate(Action change)
    {
        try
        {
            change();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The bundle cache could not be changed: {error.Message}");
        }
    }
}
