using System.Runtime.InteropServices;

namespace Tessaly.Desktop;

/// <summary>The C library's heap, where pictures keep their pixels until they reach graphics memory.</summary>
static partial class NativeHeap
{
    const int TrimThresholdOption = -1;
    const int MapThresholdOption = -3;
    const int ArenaLimitOption = -8;
    const int LargeBlock = 128 * 1024;

    /// <summary>
    /// How much may lie free at the top of a heap before a free hands it back at once. A graphics driver that draws on the
    /// processor frees the smaller blocks of a large frame when its threads are done with it, and takes them again for the next:
    /// handed back each time, every page of them costs a fault when it is touched again, some thousand a frame for a street
    /// full of newcomers. The upkeep gives such pages back now and then instead.
    /// </summary>
    const int FreeTopKept = 64 << 20;

    /// <summary>
    /// The C library gives each new thread that allocates a heap of its own, up to eight for each core. The graphics driver's
    /// threads and the runtime's come to dozens, and memory freed in one heap cannot serve another; two are plenty.
    /// </summary>
    const int Arenas = 2;

    /// <summary>
    /// Gives every block as large as a small picture pages of its own, which go back to the system when it is freed. Left to
    /// itself, the C library raises that bound each time such a block is freed, and the pixels of the pictures decoded after
    /// that stay resident in its heap long after they have been let go. It also keeps the threads that start from now on to
    /// a few heaps. Called before the graphics driver starts its threads.
    /// </summary>
    public static void Prepare()
    {
        if (!OperatingSystem.IsLinux())
            return;

        if (!mallopt(MapThresholdOption, LargeBlock) || !mallopt(TrimThresholdOption, FreeTopKept))
            Log.Warning("The C library kept its own bound for blocks that go back to the system.");
        if (!mallopt(ArenaLimitOption, Arenas))
            Log.Warning("The C library kept its own number of heaps.");
    }

    /// <summary>
    /// Gives the system back the pages of the C library's heap that hold nothing. Freed blocks otherwise stay resident
    /// between blocks that are still in use, and graphics drivers and the picture library free many. Any thread may call it.
    /// </summary>
    public static void GiveBackFreePages()
    {
        if (OperatingSystem.IsLinux())
            _ = malloc_trim(0);
    }

    [LibraryImport("libc")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool mallopt(int option, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint padding);
}
