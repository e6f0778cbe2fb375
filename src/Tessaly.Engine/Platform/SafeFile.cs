namespace Tessaly.Engine.Platform;

/// <summary>File operations that leave the old content or the new one behind after a crash, never half of either.</summary>
public static class SafeFile
{
    const string DraftEnding = ".tmp";

    /// <summary>A draft as old as this was left by a process that died while writing it, not one that is still at work.</summary>
    static readonly TimeSpan AbandonedAfter = TimeSpan.FromMinutes(1);

    /// <summary>
    /// Asked with the path of each file about to be written: how many bytes of it reach the disk before the process dies
    /// there, or null to write it as usual. It lets a test kill the game in the middle of a real save. The draft is left as
    /// a killed process leaves it, the file is not replaced, and the write throws <see cref="WriteCutShortException"/>.
    /// </summary>
    public static Func<string, long?>? DiesWhileWriting { get; set; }

    /// <summary>Replaces the file in one move. Only its owner may read it afterwards.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var bytes = content.ToArray();
        Write(path, stream => stream.Write(bytes));
    }

    /// <summary>Replaces the file in one move with what <paramref name="write"/> writes; nothing, if that throws.</summary>
    public static void Write(string path, Action<Stream> write)
    {
        var draft = $"{path}.{Guid.NewGuid():N}{DraftEnding}";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        var isCutShort = false;
        try
        {
            using (var stream = new FileStream(draft, options))
            {
                var last = DiesWhileWriting?.Invoke(path);
                write(last is null ? stream : new CutShortStream(stream, last.Value, path));
                stream.Flush(flushToDisk: true);

                // Content shorter than the bytes allowed is all written, and the process dies before it takes its place.
                if (last is not null)
                    throw new WriteCutShortException(path);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch (WriteCutShortException)
        {
            isCutShort = true;
            throw;
        }
        finally
        {
            if (!isCutShort)
                File.Delete(draft);
        }
    }

    /// <summary>
    /// Deletes the drafts that a killed process left in the folder and below it. A draft still being written, perhaps by
    /// another copy of the game on the same folder, is younger and is left alone; so is any other file.
    /// </summary>
    public static void SweepDrafts(string folder)
    {
        var now = TimeProvider.System.GetUtcNow().UtcDateTime;
        foreach (var file in new DirectoryInfo(folder).EnumerateFiles($"*{DraftEnding}", SearchOption.AllDirectories))
        {
            if (!IsDraft(file.Name) || now - file.LastWriteTimeUtc < AbandonedAfter)
                continue;

            try
            {
                file.Delete();
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"A draft left by an earlier run stays, as it cannot be deleted: {error.Message}");
            }
        }
    }

    // The name of the file it was to replace, a dot, 32 hexadecimal digits and the ending.
    static bool IsDraft(string name)
    {
        var stem = name[..^DraftEnding.Length];
        var dot = stem.LastIndexOf('.');
        return dot > 0 && stem.Length - dot - 1 == 32 && Guid.TryParseExact(stem[(dot + 1)..], "N", out _);
    }

    /// <summary>Moves a damaged file to a free name beside it, and answers that name.</summary>
    public static string SetAside(string path)
    {
        var aside = $"{path}.damaged";
        for (var number = 2; File.Exists(aside); number++)
            aside = $"{path}.damaged{number}";

        File.Move(path, aside);
        return aside;
    }
}

/// <summary>A write that a test stopped where a killed process would have stopped it.</summary>
public sealed class WriteCutShortException(string path) : Exception($"The game died while it wrote {Path.GetFileName(path)}.");

/// <summary>Passes on the first bytes written to it, puts them on the disk, and then dies.</summary>
sealed class CutShortStream(FileStream file, long last, string path) : Stream
{
    public override bool CanRead => false;

    public override bool CanSeek => false;

    public override bool CanWrite => true;

    public override long Length => file.Length;

    public override long Position
    {
        get => file.Position;
        set => throw new NotSupportedException();
    }

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        var room = (int)Math.Clamp(last - file.Position, 0, buffer.Length);
        file.Write(buffer[..room]);
        if (room == buffer.Length)
            return;

        file.Flush(flushToDisk: true);
        throw new WriteCutShortException(path);
    }

    public override void Flush() => file.Flush();

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();
}
