namespace Tessaly.Client.Fx;

/// <summary>Plays its object's animations and particles after a delay, and closes when they are over.</summary>
public class WaitPlay : Behaviour
{
    /// <summary>The shortest play; an animation is also closed this long before its end.</summary>
    const float Margin = 0.5f;

    [Wired] float m_WaitTime;
    [Wired] bool m_Animation;
    [Wired] bool m_Particle;

    /// <summary>Closing switches the object off, and not just the player.</summary>
    [Wired] bool m_Remove = true;

    /// <summary>When above 0, the seconds after which it closes whatever still plays.</summary>
    [Wired] float RunTime = -1;

    [Wired] float m_Speed = 1;

    // The effect's own clock, which pauses and runs at the effect's speed: an effect's sparks are for looks alone.
    [Endless] float m_deltaTime;
    bool m_bRun, m_bPause;
    List<Animator> anims = [];
    List<ParticleEmitter> m_emitters = [];

    public bool RUN => m_bRun;

    public void InitAnim() => anims = Object.GetAllInChildren<Animator>();

    /// <summary>Gathers the particles, which must not start by themselves, whenever they are switched on.</summary>
    public void InitEmitters()
    {
        m_emitters = Object.GetAllInChildren<ParticleEmitter>();
        m_emitters.ForEach(emitter => emitter.PlayOnActivation = false);
    }

    /// <summary>Begins a new play.</summary>
    public void Reset()
    {
        Enabled = true;
        Object.SetActive(true);
        StopRoutines();
        (m_bRun, m_deltaTime) = (true, 0);
        StopAllAnim();
        CleanAllParticle();
        Run(Play());
    }

    /// <summary>Stops the player's own clock only.</summary>
    public void Pause() => m_bPause = true;

    public void Resume() => m_bPause = false;

    public void SetSpeed(float newSpd) => m_Speed = newSpd;

    public virtual void Close()
    {
        StopClock();
        if (m_Remove)
            Object.SetActive(false);
        else
            Enabled = false;
    }

    public IEnumerable<Wait> WaitClose(float rTime)
    {
        if (rTime > 0)
            yield return Wait.Seconds(rTime);
        Close();
    }

    /// <summary>Plays the named state, or else the default one, and answers the longest length in seconds.</summary>
    public float PlayAllAnim(string animName = "")
    {
        var longest = 0f;
        foreach (var animator in anims)
        {
            animator.Speed = m_Speed;
            if (animName == "")
                animator.Restart();
            else
                animator.Play(animName, 0);
            animator.Advance(0);
            longest = Math.Max(longest, animator.Current.Length);
        }

        return longest;
    }

    public void StopAllAnim() => anims.ForEach(animator => animator.Speed = 0);

    public void PlayAllParticle() => m_emitters.ForEach(emitter => emitter.Play(withChildren: false));

    public void StopAllParticle() => m_emitters.ForEach(emitter => emitter.Stop(withChildren: false));

    public void CleanAllParticle()
    {
        StopAllParticle();
        m_emitters.ForEach(emitter => emitter.Clear(withChildren: false));
    }

    public bool CheckIsAlive() => m_emitters.Exists(static emitter => emitter.IsRunning(withChildren: false));

    protected void StopClock() => m_bRun = false;

    protected override void OnCreate()
    {
        InitAnim();
        InitEmitters();
    }

    protected override void OnActivated() => Reset();

    protected override void OnFrame()
    {
        if (m_bRun && !m_bPause)
            m_deltaTime += Time.Delta;
    }

    IEnumerable<Wait> Play()
    {
        yield return Wait.Until(() => m_deltaTime >= m_WaitTime / m_Speed);
        if (RunTime > 0)
            Run(WaitClose(RunTime));

        var length = m_Animation ? PlayAllAnim() : 0;
        if (m_Particle)
            PlayAllParticle();

        yield return Wait.Seconds(Margin);
        yield return Wait.Until(() => m_deltaTime >= length - Margin && !(m_Particle && CheckIsAlive()));
        Close();
    }
}
