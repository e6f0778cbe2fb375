namespace Tessaly.Engine.Animation;

/// <summary>The clips that make up a pose at one moment: one, or two during a fade.</summary>
readonly record struct Blend(AnimClip? From, float FromTime, AnimClip? To = null, float ToTime = 0, float Share = 0);

public sealed partial class Animator
{
    ObjectPoser? poser;
    Blend shown;
    float fadeSeconds, fadeElapsed;
    int restarts;
    bool isUpdating;

    /// <summary>Rigs read this when they are drawn, so one that nobody sees costs nothing to animate.</summary>
    internal Blend Blend => current.State is null
        ? new(Machine?.States[0].Clip, 0)
        : new(current.State.Clip, current.ClipTime, next.State?.Clip, next.ClipTime, FadeShare);

    float FadeShare => IsFading ? Math.Min(fadeElapsed / fadeSeconds, 1) : 0;

    /// <summary>
    /// Updates by hand; by 0 seconds to show a requested state at once. Idle inside the machine's own callbacks.
    /// </summary>
    public void Advance(float seconds)
    {
        if (Machine is not { } machine || isUpdating || !Enabled || !Object.IsActive)
            return;

        isUpdating = true;
        try
        {
            ChangeState(machine);
            PlayOn(seconds * Speed);
        }
        finally
        {
            isUpdating = false;
        }
    }

    void ChangeState(StateGraph machine)
    {
        var wanted = request ?? DueTransition(machine);
        request = null;
        if (wanted is not { } change)
        {
            if (current.State is null)
                Enter(current, machine.States[0], 0);
        }
        else if (change.StartPasses is not null || change.State.Hash != (next.State ?? current.State)?.Hash)
        {
            Begin(change);
        }
    }

    // Exit times are looked at before time moves on, so that whoever polls the state sees it reach its end.
    Request? DueTransition(StateGraph machine)
    {
        foreach (var state in triggers.Count > 0 ? machine.States : [])
        {
            if (state.Trigger is { } trigger && triggers.Remove(trigger))
                return new(state, state.Fade, 0);
        }

        foreach (var way in IsFading ? [] : current.State?.Transitions ?? [])
        {
            var isDue = Current.NormalizedTime >= way.ExitTime && (way.Trigger is null || triggers.Remove(way.Trigger));
            if (isDue && machine.Find(way.TargetHash) is { } target)
                return new(target, target.Fade, 0);
        }

        return null;
    }

    void Begin(Request change)
    {
        var restartsBefore = restarts;
        if (IsFading)
            EndFade();
        if (change.FadeSeconds <= 0)
            current.Leave();
        if (restarts != restartsBefore)
            return;

        (fadeSeconds, fadeElapsed) = (change.FadeSeconds, 0);
        Enter(current.State is null ? current : next, change.State, change.StartPasses ?? 0);
    }

    void Enter(Playback playback, AnimState state, float passes) => playback.Enter(state, RidersOf(state), passes);

    void EndFade()
    {
        current.Leave();
        (current, next) = (next, current);
    }

    void PlayOn(float seconds)
    {
        fadeElapsed += Math.Abs(seconds);
        var motion = Vector3.Lerp(current.Advance(seconds), next.Advance(seconds), FadeShare);
        if (FadeShare >= 1)
            EndFade();
        if (current.State is null)
            return;

        ShowPose();
        MoveBy(motion);

        // A state that fades into itself has one set of behaviours, which follows the newer stay.
        if (current.State?.Hash != next.State?.Hash)
            current.Notify();
        next.Notify();
    }

    void ShowPose()
    {
        var blend = Blend;
        if (blend == shown || blend.From is null)
            return;

        shown = blend;
        poser ??= new(Object);
        poser.Mix(blend.From, blend.FromTime, 1 - blend.Share);
        if (blend.To is not null)
            poser.Mix(blend.To, blend.ToTime, blend.Share);
        poser.Commit();
    }

    void MoveBy(Vector3 motion)
    {
        DeltaPosition = motion == default ? default : Vector3.TransformNormal(motion, Object.LocalToWorld);
        if (Object.Get<IRootMotion>() is { } taker)
            Log.Guard(static taker => taker.OnRootMotion(), taker, Object);
        else if (ApplyRootMotion && motion != default)
            Object.Position += DeltaPosition;
    }
}
