using System.Buffers.Binary;
using System.Numerics;
using System.Runtime;
using System.Runtime.InteropServices;

namespace Tessaly.Desktop;

/// <summary>
/// Notes in the data folder which methods a start compiles on its way to the title screen. The next start compiles them again
/// on another core from the moment it begins, so that the main thread mostly finds them ready when it comes to them.
/// </summary>
static class StartCompiling
{
    public const string Notes = "start.methods";

    /// <summary>
    /// The fingerprint of the notes as a start last wrote them whole. The copy of the game that notes its start holds it open
    /// for itself until then, so that two copies in one data folder never write the notes at once.
    /// </summary>
    const string Check = "start.check";

    static FileStream? check;
    static string notes = "";
    static Task? ending;

    /// <summary>Compiles ahead what the last start noted, if it noted anything, and notes this start afresh.</summary>
    /// <remarks>A data folder that cannot be made is left to the rest of the start, which says why.</remarks>
    public static void Begin(string dataFolder)
    {
        try
        {
            var root = Directory.CreateDirectory(dataFolder).FullName;
            check = new FileStream(Path.Combine(root, Check), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            notes = Path.Combine(root, Notes);

            // The runtime ends the game when it reads notes that name an assembly wrongly, and at every start after: notes cut
            // short by a crash or damaged since are left out, and this start notes itself afresh.
            if (!AreWhole())
                File.Delete(notes);
            ProfileOptimization.SetProfileRoot(root);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // Another copy of the game is noting its start here, or the folder cannot be used: this start notes nothing.
            check?.Dispose();
            check = null;
            return;
        }

        ProfileOptimization.StartProfile(Notes);
    }

    /// <summary>
    /// Writes the notes, once a run. Writing takes a few tens of milliseconds, so it is done on another thread while the
    /// title's first view comes in; they are written by the time that view is up, even for a game that is ended right there.
    /// </summary>
    public static Task End() => ending ??= check is { } held ? Task.Run(() => Write(held)) : Task.CompletedTask;

    static void Write(FileStream held)
    {
        ProfileOptimization.StartProfile(null);
        try
        {
            var fingerprint = Fingerprint();
            held.SetLength(0);
            held.Position = 0;
            held.Write(fingerprint);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // Notes that cannot be read back are left without their fingerprint, so the next start notes itself afresh.
        }
        finally
        {
            held.Dispose();
        }
    }

    static bool AreWhole()
    {
        var known = new byte[sizeof(ulong)];
        return check!.ReadAtLeast(known, known.Length, throwOnEndOfStream: false) == known.Length && File.Exists(notes)
            && Fingerprint().AsSpan().SequenceEqual(known);
    }

    /// <summary>
    /// A sum of the notes in which every bit counts, to tell a copy cut short or damaged. It is worked out at each start before
    /// anything else, so it is a plain one, done in well under a millisecond.
    /// </summary>
    static byte[] Fingerprint()
    {
        var bytes = File.ReadAllBytes(notes);
        var sum = (ulong)bytes.Length;
        var words = MemoryMarshal.Cast<byte, ulong>(bytes);
        foreach (var word in words)
            sum = Mix(sum, word);
        foreach (var rest in bytes.AsSpan(words.Length * sizeof(ulong)))
            sum = Mix(sum, rest);

        var fingerprint = new byte[sizeof(ulong)];
        BinaryPrimitives.WriteUInt64LittleEndian(fingerprint, sum);
        return fingerprint;
    }

    static ulong Mix(ulong sum, ulong word) => BitOperations.RotateLeft((sum ^ word) * 0x100000001B3, 29);
}
