namespace Tessaly.Desktop;

/// <summary>Keeps frames to the rate that the game asks for, and measures how long each really was.</summary>
sealed class FramePacer
{
    const ulong NanosecondsPerSecond = 1_000_000_000;

    ulong last = SDL_GetTicksNS();

    /// <summary>When the last frame was due; none before the first, which is due as soon as it is asked for.</summary>
    ulong? due;

    /// <summary>Waits until the next frame is due and tells the seconds since the last one.</summary>
    public float WaitForFrame()
    {
        var rate = Time.TargetFrameRate > 0 ? Time.TargetFrameRate : Time.DefaultFrameRate;
        var now = SDL_GetTicksNS();

        // Counting from when the last frame was due keeps the rate exact; time lost to a slow frame is not chased.
        due = due is { } lastDue ? Math.Max(lastDue + NanosecondsPerSecond / (ulong)rate, now) : now;
        SDL_DelayNS(due.Value - now);

        now = SDL_GetTicksNS();
        var seconds = (float)(now - last) / NanosecondsPerSecond;
        last = now;
        return seconds;
    }
}
