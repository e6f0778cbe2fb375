namespace Tessaly.Sandbox;

/// <summary>
/// How many links each of the world and game servers holds at once by default: as many as the machine can. A link takes one
/// of the files that the process may open, and little memory while it rests (some 7 KB of the heap and 12 KB of the
/// process's memory each, as measured over four thousand, both ends in one process), so the two servers share the files
/// that the web server and the game's own files leave, within an eighth of the machine's memory. What links hold of frames
/// that are not yet whole, and of messages that wait to go out, comes beside it, within budgets of their own (<see cref="LinkBudget"/>).
/// </summary>
static class LinkRoom
{
    const long RestingLinkBytes = 32 << 10;

    /// <summary>Files kept for the game's own bundles, tables, logs and windows, when the sandbox runs inside it.</summary>
    const int OwnFiles = 1024;

    /// <summary>What the runtime raises a Mac's limit of open files to.</summary>
    const int MacOpenFiles = 10240;

    /// <summary>Where Linux tells a process its limits.</summary>
    const string LimitsFile = "/proc/self/limits";

    public static int Most(int webLinks)
    {
        var byMemory = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / 8 / RestingLinkBytes;
        var byFiles = OpenFiles() is { } files ? (files - webLinks - OwnFiles) / 2 : long.MaxValue;
        return (int)Math.Clamp(Math.Min(byMemory, byFiles), 100, int.MaxValue);
    }

    /// <summary>How many files the process may open, where the system bounds it.</summary>
    static long? OpenFiles()
    {
        if (OperatingSystem.IsMacOS())
        {
            return MacOpenFiles;
        }

        if (!OperatingSystem.IsLinux() || !File.Exists(LimitsFile))
        {
            return null;
        }

        // "Max open files            20000                20000                files": the first figure is the one in force.
        var line = File.ReadLines(LimitsFile).FirstOrDefault(line => line.StartsWith("Max open files", StringComparison.Ordinal));
        var figures = line?["Max open files".Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];
        return figures.Length > 0 && long.TryParse(figures[0], out var soft) ? soft : null;
    }
}
