namespace Tessaly.Engine.Platform;

/// <summary>File operations that leave the old content or the new one behind after a crash, never half of either.</summary>
public static class SafeFile
{
    const string DraftEnding = ".tmp";

    /// <summary>A draft as old as this was left by a process that died while writing it, not one that is still at work.</summary>
    static readonly TimeSpan AbandonedAfter = TimeSpan.FromMinutes(1);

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

        try
        {
            using (var stream = new FileStream(draft, options))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        finally
        {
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
