namespace Tessaly.Desktop;

/// <summary>Keeps frames to the rate that the game asks for, and measures how long each really was.</summary>
sealed class FramePacer
{
    const ulong NanosecondsPerSecond = 1_000_000_000;

    /// <summary>
    /// When the last frame was due and when it began; none before the first, which is due as soon as it is asked for.
    /// </summary>
    (ulong Due, ulong Began)? last;

    /// <summary>Waits until the next frame is due and tells the seconds since the last one: one frame's for the first.</summary>
    public float WaitForFrame()
    {
        var rate = Time.TargetFrameRate > 0 ? Time.TargetFrameRate : Time.DefaultFrameRate;
        var length = NanosecondsPerSecond / (ulong)rate;
        var now = SDL_GetTicksNS();

        // Counting from when the last frame was due keeps the rate exact; time lost to a slow frame is not chased.
        var due = last is { } before ? Math.Max(before.Due + length, now) : now;
        SDL_DelayNS(due - now);

        now = SDL_GetTicksNS();
        var seconds = (float)(last is { } previous ? now - previous.Began : length) / NanosecondsPerSecond;
        last = (due, now);
        return seconds;
    }
}
