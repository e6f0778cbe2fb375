using System.Runtime.InteropServices;

namespace Tessaly.Desktop;

/// <summary>The C library's heap, where pictures keep their pixels until they reach graphics memory.</summary>
static partial class NativeHeap
{
    const int MapThresholdOption = -3;
    const int LargeBlock = 128 * 1024;

    /// <summary>
    /// Gives every block as large as a small picture pages of its own, which go back to the system when it is freed. Left to
    /// itself, the C library raises that bound each time such a block is freed, and the pixels of the pictures decoded after
    /// that stay resident in its heap long after they have been let go.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && !mallopt(MapThresholdOption, LargeBlock))
            Log.Warning("The C library kept its own bound for blocks that go back to the system.");
    }

    [LibraryImport("libc")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool mallopt(int option, int value);
}
