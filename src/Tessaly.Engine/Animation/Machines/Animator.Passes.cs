namespace Tessaly.Engine.Animation;

public sealed partial class Animator
{
    /// <summary>In the order in which they came alive. One that is switched off stays until the next frame passes by.</summary>
    static readonly List<Animator> listed = [];

    bool isListed;

    internal static void StepFrame()
    {
        StepAll(AnimUpdate.Frame, Time.Delta);
        StepAll(AnimUpdate.Unscaled, Time.UnscaledDelta);
        listed.RemoveAll(static animator => !(animator.isListed = animator.IsLive));
    }

    internal static void StepPhysics() => StepAll(AnimUpdate.PhysicsStep, Time.FixedStep);

    /// <summary>Poses those that came alive after their turn, lest a pop-up be drawn at full size before it pops.</summary>
    internal static void StartLatecomers()
    {
        for (var i = 0; i < listed.Count; i++)
        {
            if (listed[i] is { current.State: null, UpdateMode: not AnimUpdate.Manual } animator)
                animator.Step(0);
        }
    }

    internal static void Reset() => listed.Clear();

    protected override void OnActivated()
    {
        if (!isListed)
            listed.Add(this);
        isListed = true;
        PlayedBy = Starter.Current;
    }

    protected override void OnDeactivated()
    {
        Restart();
        shown = default;
    }

    static void StepAll(AnimUpdate mode, float seconds)
    {
        for (var i = 0; i < listed.Count; i++)
        {
            if (listed[i].UpdateMode == mode)
                listed[i].Step(seconds);
        }
    }

    void Step(float seconds)
    {
        // One that plays on after whoever played it has gone holds nothing of it.
        PlayedBy = PlayedBy?.IsDestroyed == true ? null : PlayedBy;
        var before = Starter.Become(PlayedBy ?? this);
        Log.Guard(static step => step.Self.Advance(step.Seconds), (Self: this, Seconds: seconds), Object);
        Starter.Leave(before);
    }

    /// <summary>Those that are switched on, wherever they are.</summary>
    internal static IReadOnlyList<Animator> SwitchedOn => listed;
}
