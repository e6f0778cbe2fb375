using System.Runtime.InteropServices;

namespace Tessaly.Journeys;

/// <summary>
/// The processor time that the calling thread has taken, by which a journey tells how long a frame kept the game's thread at
/// work: the time on the wall also counts the turns that the thread waits while other programs run, and the servers' answers
/// that a frame waits for, and a busy machine is not the game's doing.
/// </summary>
static class ThreadClock
{
    const int OwnThread = 3;

    public static TimeSpan Now()
    {
        Assert.Equal(0, clock_gettime(OwnThread, out var time));
        return TimeSpan.FromSeconds(time.Seconds) + TimeSpan.FromTicks(time.Nanoseconds / 100);
    }

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct TimeSpec(long Seconds, long Nanoseconds);

    [DllImport("libc")]
    static extern int clock_gettime(int clock, out TimeSpec time);
}
