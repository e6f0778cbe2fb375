namespace Tessaly.Client.Fx;

// The particles, animations and trails that an instance is made of.
public sealed partial class EffectController
{
    List<Animator> animators = [];
    List<ParticleEmitter> particles = [];
    List<Trail> trailRenders = [];
    Animator? animator;
    List<Spread>? m_ParticleInitScale;

    // Gathered late, because whoever asks for an instance may still add parts to it.
    List<IResetDataBeforePool> iResetDataBeforePools =>
        field ??= Object.GetAllInChildren<IResetDataBeforePool>(includeInactive: true);

    /// <summary>Plays everything from its start.</summary>
    public void ResetEffect()
    {
        ResetParticleScale();
        UpdateParticleScaleTime();
        foreach (var machine in animators)
        {
            if (!machine.IsLive)
                continue;

            machine.Restart();
            machine.Advance(UnScaleTime ? Time.UnscaledDelta : Time.FixedStep);
        }

        foreach (var emitter in particles)
            emitter.Restart(withChildren: false);
        foreach (var trail in trailRenders)
            trail.Clear();
    }

    /// <summary>Puts the animations on the instance's clock and speed.</summary>
    public void UpdateParticleScaleTime()
    {
        foreach (var machine in animators)
            (machine.UpdateMode, machine.Speed) = (UnScaleTime ? AnimUpdate.Unscaled : AnimUpdate.PhysicsStep, TimeScale);
    }

    /// <param name="inFixedTime">The time is in seconds, and not a share of the state's length.</param>
    public void AnimatorPlay(bool inFixedTime, int stateNameHash, float time) =>
        AnimatorCrossFade(inFixedTime, stateNameHash, 0, time);

    public void AnimatorCrossFade(bool inFixedTime, int stateNameHash, float duration, float time)
    {
        if (inFixedTime)
            animator?.FadeTo(stateNameHash, duration, time);
        else if (duration <= 0)
            animator?.Play(stateNameHash, time);
        else
            animator?.FadeTo(stateNameHash, duration * animator.Current.Length, time * animator.LengthOf(stateNameHash));
    }

    /// <summary>Scales the instance, and by <paramref name="scaleSize"/> those particles that would not follow it.</summary>
    public void SetParticleScale(Vector3 scale, float scaleSize)
    {
        ResetParticleScale();
        SetParticleInitScale();
        Object.LocalScale *= scale;
        foreach (var emitter in particles)
        {
            if (emitter.Scaling is ParticleScaling.Shape
                || (emitter.Scaling is ParticleScaling.Local && emitter.Object != Object))
                emitter.StartSize *= scaleSize;
        }
    }

    public void SetParticleInitScale() => m_ParticleInitScale ??= particles.ConvertAll(emitter => emitter.StartSize);

    public void ResetParticleScale()
    {
        for (var i = 0; i < m_ParticleInitScale?.Count; i++)
            particles[i].StartSize = m_ParticleInitScale[i];
    }

    protected override void OnCreate()
    {
        animator = Object.GetInChildren<Animator>();
        animators = Object.GetAllInChildren<Animator>(includeInactive: true);
        particles = Object.GetAllInChildren<ParticleEmitter>(includeInactive: true);
        trailRenders = Object.GetAllInChildren<Trail>(includeInactive: true);
    }

    /// <summary>Physics steps stand still in a pause, so an animation that runs by them does too.</summary>
    void HoldAnimations()
    {
        foreach (var machine in animators)
            machine.UpdateMode = AnimUpdate.PhysicsStep;
        lastPause = true;
    }

    void AdvanceParticles(float seconds)
    {
        foreach (var emitter in particles)
            emitter.Simulate(seconds);
    }

    bool HasParticlesToCome()
    {
        foreach (var emitter in particles)
        {
            if (((emitter.Loop && checkLoop) || timer <= emitter.Duration + emitter.Delay) && emitter.IsRunning())
                return true;
        }

        return false;
    }

    bool HasAnimationToCome() =>
        animators.Exists(static machine => machine.IsLive && machine.Current is { Loops: true } or { NormalizedTime: < 1 });
}
