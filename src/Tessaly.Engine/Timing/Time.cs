namespace Tessaly.Engine;

/// <summary>The game's clocks, in seconds. All but the wall clock advance only by the frames that are stepped.</summary>
public static class Time
{
    public const int DefaultFrameRate = 30;

    /// <summary>Frame lengths are single precision, so thirty thirtieths may fall a hair short of a second.</summary>
    const double Tolerance = 1e-6;

    /// <summary>A scale below which scaled time is taken to stand still: a thousandth of a second takes a second or more.</summary>
    const float StillScale = 1e-3f;

    static double scaled;
    static double fixedTime;
    static long startStamp;

    static Time() => Reset();

    /// <summary>The wall clock. Tests put a virtual one here.</summary>
    public static TimeProvider Clock
    {
        get;
        set => (field, startStamp) = (value, value.GetTimestamp());
    } = TimeProvider.System;

    public static DateTimeOffset UtcNow => Clock.GetUtcNow();

    /// <summary>Wall-clock time since the start; it goes on within a frame.</summary>
    public static float SinceStart => (float)Clock.GetElapsedTime(startStamp).TotalSeconds;

    /// <summary>How many frames a second the host should step.</summary>
    public static int TargetFrameRate { get; set; }

    public static float Scale { get; set; }

    /// <summary>A pause is a scale of some millionths with frames running: what runs on scaled time stands still in it.</summary>
    public static bool StandsStill => Scale < StillScale;
    public static float FixedStep { get; set; }

    /// <summary>The most that one frame may advance the game by; after a longer stall the game runs late instead of jumping.</summary>
    public static float MaxDelta { get; set; }

    public static int FrameCount { get; private set; }
    public static bool IsInPhysicsStep { get; private set; }

    /// <summary>The scaled length of this frame; within a physics step, of that step.</summary>
    public static float Delta
    {
        get => IsInPhysicsStep ? FixedStep : field;
        private set;
    }

    public static float UnscaledDelta { get; private set; }
    public static float Now => (float)Exact;
    public static float UnscaledNow => (float)UnscaledExact;
    public static float FixedNow => (float)fixedTime;

    internal static double Exact => IsInPhysicsStep ? fixedTime : scaled;
    internal static double UnscaledExact { get; private set; }
    internal static double FixedExact => fixedTime;

    internal static bool HasReached(double moment) => scaled + Tolerance >= moment;

    internal static bool HasReachedUnscaled(double moment) => UnscaledExact + Tolerance >= moment;

    internal static void BeginFrame(float seconds)
    {
        FrameCount++;
        UnscaledDelta = seconds;
        UnscaledExact += seconds;
        Delta = Math.Min(seconds, MaxDelta) * Scale;
        scaled += Delta;
    }

    /// <summary>Enters the next physics step that this frame has room for, or leaves the last one.</summary>
    internal static bool NextPhysicsStep()
    {
        IsInPhysicsStep = HasReached(fixedTime + FixedStep);
        if (IsInPhysicsStep)
            fixedTime += FixedStep;
        return IsInPhysicsStep;
    }

    /// <summary>Starts the fixed steps over from now, so that after this moment they fall on the same frames whenever it came.</summary>
    internal static void AlignFixedSteps() => fixedTime = scaled;

    internal static void Reset()
    {
        (scaled, fixedTime, UnscaledExact, FrameCount, IsInPhysicsStep) = (0, 0, 0, 0, false);
        (Delta, UnscaledDelta) = (0, 0);
        (TargetFrameRate, Scale, FixedStep, MaxDelta) = (DefaultFrameRate, 1, 1f / 32, 1f / 3);
        Clock = TimeProvider.System;
    }
}
