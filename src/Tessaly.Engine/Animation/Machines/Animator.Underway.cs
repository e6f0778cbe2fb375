namespace Tessaly.Engine.Animation;

public sealed partial class Animator
{
    /// <summary>Seconds past the end, so that sums of frame times a hair short of it still reach it.</summary>
    const float Overshoot = 1e-4f;

    /// <summary>
    /// Plays, or is about to play, a state that ends, or fades: a looping state, a stopped or a switched-off machine, one that
    /// moves only by hand, one that plays for looks alone and one on scaled time in a pause are at rest.
    /// </summary>
    internal bool IsUnderway =>
        Machine is not null && Enabled && Object.IsActive && UpdateMode != AnimUpdate.Manual && Speed != 0 && !isUpdating
        && (UpdateMode == AnimUpdate.Unscaled || !Time.StandsStill)
        && !IsScenery
        && (request is not null || IsFading || Current is { Loops: false, NormalizedTime: < 1, Length: > 0 and < float.PositiveInfinity });

    /// <summary>Takes the state, or the fade, to its end at once, firing the events on the way.</summary>
    internal void Hurry()
    {
        if (!IsUnderway)
            return;

        // Its events go on on behalf of whoever played it, as they would in their own time.
        var before = Starter.Become(PlayedBy ?? this);
        try
        {
            Advance(0);
            var toEnd = Current is { Loops: false, NormalizedTime: < 1 } state ? (1 - state.NormalizedTime) * state.Length : 0;
            var toFaded = IsFading ? (fadeSeconds - fadeElapsed) / Math.Abs(Speed) : 0;
            Advance(Math.Max(toEnd, toFaded) + Overshoot);
        }
        finally
        {
            Starter.Leave(before);
        }
    }
}
