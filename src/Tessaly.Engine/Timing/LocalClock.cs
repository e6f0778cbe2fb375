namespace Tessaly.Engine;

/// <summary>
/// The scaled, fixed and unscaled clocks read from a start of one's own, so that whatever runs by it goes the same however long
/// the game ran before: its readings begin at 0, and the fixed steps start over with it. Until it starts, it reads 0.
/// </summary>
public sealed class LocalClock
{
    double start, unscaledStart;

    public bool IsRunning { get; private set; }

    /// <summary>Scaled seconds since the start; within a physics step, those up to that step.</summary>
    public float Now => Since(Time.Exact, start);

    /// <summary>Seconds of the physics steps taken since the start.</summary>
    public float FixedNow => Since(Time.FixedExact, start);

    public float UnscaledNow => Since(Time.UnscaledExact, unscaledStart);

    /// <summary>Starts from 0 now, and lines the fixed steps up with that.</summary>
    public void Start()
    {
        Time.AlignFixedSteps();
        (start, unscaledStart, IsRunning) = (Time.Exact, Time.UnscaledExact, true);
    }

    /// <summary>Reads 0 again until the next start.</summary>
    public void Stop() => IsRunning = false;

    float Since(double moment, double origin) => IsRunning ? (float)(moment - origin) : 0;
}
