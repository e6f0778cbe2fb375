using System.Runtime;

namespace Tessaly.Desktop;

/// <summary>
/// Notes in the data folder which methods a start compiles on its way to the title screen. The next start compiles them again
/// on another core from the moment it begins, so that the main thread mostly finds them ready when it comes to them.
/// </summary>
static class StartCompiling
{
    public const string Notes = "start.methods";

    static Task? ending;

    /// <summary>Compiles ahead what the last start noted, if it noted anything, and notes this start afresh.</summary>
    /// <remarks>A data folder that cannot be made is left to the rest of the start, which says why.</remarks>
    public static void Begin(string dataFolder)
    {
        try
        {
            ProfileOptimization.SetProfileRoot(Directory.CreateDirectory(dataFolder).FullName);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            return;
        }

        ProfileOptimization.StartProfile(Notes);
    }

    /// <summary>
    /// Writes the notes, once a run. Writing takes a few tens of milliseconds, so it is done on another thread while the
    /// title's first view comes in; they are written by the time that view is up, even for a game that is ended right there.
    /// </summary>
    public static Task End() => ending ??= Task.Run(() => ProfileOptimization.StartProfile(null));
}
