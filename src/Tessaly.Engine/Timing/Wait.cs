namespace Tessaly.Engine;

/// <summary>Anything that a routine can wait for.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, double until = 0, object? subject = null) => (Kind, Moment, Subject) = (kind, until, subject);

    public static Wait NextFrame => default;

    /// <summary>Until layout is done, just before this frame is drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    /// <summary>Until the end of the next physics step, or of the one that is running.</summary>
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }
    internal double Moment { get; }
    internal object? Subject { get; }

    public static implicit operator Wait(Routine routine) => For(routine);

    /// <summary>For a span of scaled time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Scaled, Time.Exact + seconds);

    public static Wait UnscaledSeconds(float seconds) => new(WaitKind.Unscaled, Time.UnscaledExact + seconds);

    public static Wait Frames(int count) => new(WaitKind.Frames, Time.FrameCount + count);

    /// <summary>Until a condition holds; not at all if it does already.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Until something is done; not at all if it is already, or if there is none.</summary>
    public static Wait For(IWaitable? waitable) => new(WaitKind.Condition, subject: waitable);

    /// <summary>Runs further steps as part of this routine, starting at once.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(WaitKind.Steps, subject: steps);

    internal bool IsOver => Kind switch
    {
        WaitKind.Scaled => Time.HasReached(Moment),
        WaitKind.Unscaled => Time.HasReachedUnscaled(Moment),
        WaitKind.Frames => Time.FrameCount >= Moment,
        WaitKind.Condition => Subject is Func<bool> condition ? condition() : Subject is not IWaitable { IsDone: false },
        _ => true,
    };
}

enum WaitKind { Frames, Scaled, Unscaled, Condition, Steps, EndOfFrame, PhysicsStep }
