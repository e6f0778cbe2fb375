/*
 * Counts frames against the local clock and, once at least a second has passed, turns the count
 * into a whole rate that stays in mLastFps and on the label until the next one.
 */
namespace Tessaly.Client.Tools;

/// <summary>Shows the whole frames of the last second, counted by the local clock, in letters to suit the screen.</summary>
public sealed class DebugScreen : Behaviour
{
    const int SizePerScreen = 30, ScreenPerSize = 640;
    const long MillisecondsPerSecond = 1000;

    [Wired] int size = 40;

    long mFrameCount;
    long mLastFrameTime;
    Text? label;

    public static long mLastFps { get; private set; }

    public static long TickToMilliSec(long tick) => tick / TimeSpan.TicksPerMillisecond;

    protected override void OnCreate()
    {
        // Replaces the wired size; a screen 1280 high gives 1280 * 30 / 640 = 60.
        size = Screen.Height * SizePerScreen / ScreenPerSize;
        label = CornerText.Place(Object, new Rect(0, 0, 1, 1), size);
    }

    protected override void OnFrame()
    {
        mFrameCount++;
        var now = TickToMilliSec(Time.Clock.GetLocalNow().Ticks);
        if (mLastFrameTime == 0)
            mLastFrameTime = now;

        if (now - mLastFrameTime >= MillisecondsPerSecond)
        {
            // Divides by the time really elapsed, so 50 frames in 1250 ms give 40, with fractions
            // cut off.
            mLastFps = (long)(mFrameCount / ((now - mLastFrameTime) / (double)MillisecondsPerSecond));
            (mFrameCount, mLastFrameTime) = (0, now);
        }

        label?.Value = $"fps: {Func.Bare(mLastFps)}";
    }
}
