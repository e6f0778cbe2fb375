namespace Tessaly.Client.Battle;

public sealed partial class FightUI
{
    const long MeterMilliseconds = 1000;

    long mFrameCount;
    long mLastFrameTime;

    /// <summary>The length of one reading of the layout's own meter, in seconds, and what is left of it.</summary>
    [Wired] float _updateInterval = 1;

    public float _timeLeft { get; private set; }

    /// <summary>The frames a second that <see cref="UpdateTick"/> last measured.</summary>
    public static long mLastFps { get; private set; }

    public static long TickToMilliSec(long tick) => tick / TimeSpan.TicksPerMillisecond;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _timeLeft = _updateInterval;
    }

    /// <summary>Counts one frame for the frame-rate meter.</summary>
    public void UpdateTick()
    {
        mFrameCount++;
        var now = TickToMilliSec(Time.UtcNow.Ticks);
        if (mLastFrameTime == 0)
            mLastFrameTime = now;

        var elapsed = now - mLastFrameTime;
        if (elapsed >= MeterMilliseconds)
            (mLastFps, mFrameCount, mLastFrameTime) = (mFrameCount * MeterMilliseconds / elapsed, 0, now);
    }
}
