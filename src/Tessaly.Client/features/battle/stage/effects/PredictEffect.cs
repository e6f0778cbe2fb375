/*
 * Ties a marker to one state of an animator. Enter announces it to the owner, OnFrame keeps the
 * owner updated until that state is over, and OnDeactivated takes leave and clears the owner and
 * times for the next use. Without an owner, a frame does nothing.
 */
namespace Tessaly.Client.Battle;

/// <summary>A marker that shows where a skill will land, lives as long as its state, and keeps its owner informed.</summary>
public sealed class PredictEffect : Behaviour
{
    /// <summary>
    /// Lies below the default castingTime of 0, so LivesWithState is false until a later end is
    /// set.
    /// </summary>
    const float NoEnd = -0.01f;

    [Wired] public bool stickGround { get; set; } = true;

    public IHit? owner { get; set; }
    public Animator? animator { get; set; }
    public int stateNameHash { get; set; }
    public float castingTime { get; set; }
    public float endTime { get; set; } = NoEnd;
    public ParticleInfo? particleInfo { get; set; }

    public EffectController? effectController => field ??= Object.Get<EffectController>();

    StickGround m_stickGround => field ??= Object.GetOrAdd<StickGround>();
    bool LivesWithState => castingTime < endTime;

    /// <summary>Starts the marker, once its owner has filled it in.</summary>
    public void Enter()
    {
        // Comes before LivesWithState is read, so times that the owner sets in PredictEnter still
        // count.
        owner?.PredictEnter(this);
        if (LivesWithState)
            effectController?.SetCheckLoop(true);
        Settle();
    }

    /// <summary>Runs the marker and its owner's animation at the same speed.</summary>
    public void SetPredictSpeed(bool unScaleTime, float speed)
    {
        animator?.Speed = speed;
        // OnFrame passes the effect's own values, so from there only the animator's speed is
        // written.
        if (effectController is { } effect && (effect.UnScaleTime != unScaleTime || effect.TimeScale != speed))
            effect.SetUnScaleTime(unScaleTime, speed);
    }

    protected override void OnActivated() => Settle();

    protected override void OnFrame()
    {
        if (owner is null)
            return;

        if (LivesWithState && animator is not null && HasEnded(animator))
        {
            EffectManager.I.DestroyEffect(Object, true);
            return;
        }

        owner.PredictUpdate(this);
        if (effectController is { } effect)
            SetPredictSpeed(effect.UnScaleTime, effect.TimeScale);
    }

    protected override void OnDeactivated()
    {
        // The owner is told first, while the marker's fields still hold their values.
        owner?.PredictExit(this);
        (castingTime, endTime, particleInfo, owner) = (0, NoEnd, null, null);
    }

    bool HasEnded(Animator machine)
    {
        // During a fade the state being entered counts. Any state but the expected one ends the
        // marker at once; otherwise, with a length of 1.2, speed 1 and endTime 0.6, it ends at
        // normalized time 0.5.
        var state = machine.IsFading ? machine.Next : machine.Current;
        return state.Hash != stateNameHash || endTime <= state.NormalizedTime * state.Length * machine.Speed;
    }

    void Settle()
    {
        // The flag is copied only here, so a change to it waits for the next Enter or activation.
        m_stickGround.stickGround = stickGround;
        m_stickGround.ApplyStickGround();
    }
}
