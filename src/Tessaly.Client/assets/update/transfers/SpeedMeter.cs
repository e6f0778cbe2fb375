/*
 * Turns a running byte count into a speed and a stall flag. Restart sets the starting count and
 * both clocks, so call it before the first Measure; after that Measure needs calling regularly, as
 * nothing here runs by itself.
 */
namespace Tessaly.Client.Assets;

/// <summary>Samples a download's speed twice a second, and notices when nothing has come for long.</summary>
sealed class SpeedMeter
{
    const float SampleSeconds = 0.5f;
    const float StallSeconds = 10;

    int lastNetDownloadSize;
    [Endless] float lastNetDownloadSizeTime;
    [Timeout] float lastNetDownloadSpeedTime;

    public int BytesPerSecond { get; private set; }

    public bool IsStalled { get; private set; }

    public void Restart(int bytesDone)
    {
        (BytesPerSecond, IsStalled, lastNetDownloadSize) = (0, false, bytesDone);
        lastNetDownloadSizeTime = lastNetDownloadSpeedTime = Time.Now;
    }

    public void Measure(int bytesDone)
    {
        if (Time.Now - lastNetDownloadSizeTime > SampleSeconds)
        {
            // With 1000 bytes at the last sample and 6000 now, the speed is 5000 / 0.5 = 10000.
            BytesPerSecond = (int)((bytesDone - lastNetDownloadSize) / SampleSeconds);
            (lastNetDownloadSize, lastNetDownloadSizeTime) = (bytesDone, Time.Now);
        }

        // The stall clock is held at now while the last sample shows movement, so the ten seconds
        // count only from a sample of zero.
        if (BytesPerSecond != 0)
            lastNetDownloadSpeedTime = Time.Now;
        IsStalled = Time.Now - lastNetDownloadSpeedTime > StallSeconds;
    }
}
