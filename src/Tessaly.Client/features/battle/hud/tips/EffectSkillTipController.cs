/*
 * Shows a skill's banner, optionally with a figure, and advances its timers and particles by
 * unscaled time. Both ShowTip overloads go through Restart, which clears the previous showing
 * before it stores the new one. OnFrame then calls Advance, which first runs the callback when the
 * duration is used up and, on a later frame when nothing plays any more, hides the object.
 */
namespace Tessaly.Client.Battle;

/// <summary>Plays a skill's banner on real time, around a figure that it is given and destroys afterwards.</summary>
public sealed class EffectSkillTipController : Behaviour
{
    [Wired] SceneObject? skelvoParent;

    Animator? m_animator;
    List<ParticleEmitter> particles = [];
    SceneObject? skelvo;
    Action? onCompleted;
    bool isInitialize;
    bool lastPause;

    /// <summary>The seconds since it was shown, and those until the callback.</summary>
    float timer, timeCounter = float.PositiveInfinity;

    Animator? Figure => skelvo.Alive()?.GetInChildren<Animator>();

    public void Initialize()
    {
        if (isInitialize)
            return;

        isInitialize = true;
        m_animator = Object.Get<Animator>();
        particles = Object.GetAllInChildren<ParticleEmitter>(includeInactive: true);
    }

    /// <summary>Plays a banner with a machine of its own, and with the particles.</summary>
    public void ShowTip(StateGraph controller, SceneObject? skelvo, float duration, Action? onCompleted)
    {
        Restart(skelvo, duration, onCompleted);
        m_animator?.Machine = controller;
        particles.ForEach(particle => particle.Play(withChildren: false));
    }

    /// <summary>Plays the figure's close-up.</summary>
    public void ShowTip(SceneObject? skelvo, float duration, Action? onCompleted)
    {
        Restart(skelvo, duration, onCompleted);
        Figure?.Play("TeXie", 0);
        m_animator?.Speed = 1;
        m_animator?.Play("Base Layer.Start", 0);
    }

    /// <summary>
    /// A particle counts only until its delay and duration have passed, even if it still runs: with
    /// a duration of 1 and a delay of 0.5 it counts up to 1.5 seconds. Without an animator the
    /// second test is false.
    /// </summary>
    public bool IsPlaying() =>
        particles.Exists(particle => particle.IsRunning() && timer <= particle.Duration + particle.Delay)
        || m_animator?.Current.Length >= timer;

    public void ClearEffect()
    {
        foreach (var particle in particles)
        {
            particle.Stop(withChildren: false);
            particle.Clear(withChildren: false);
        }
    }

    protected override void OnCreate()
    {
        // Restart initializes before it activates the object, so an OnCreate that comes with that
        // activation must not hide the banner again.
        if (!isInitialize)
            Object.SetActive(false);
    }

    protected override void OnFrame()
    {
        var isPaused = InGameManager.Current?.isGamePause == true;
        if (isPaused != lastPause)
        {
            lastPause = isPaused;
            Figure?.UpdateMode = AnimUpdate.PhysicsStep;
            m_animator?.UpdateMode = isPaused ? AnimUpdate.PhysicsStep : AnimUpdate.Unscaled;
        }

        if (!isPaused)
            Advance(Time.UnscaledDelta);
    }

    protected override void OnDeactivated()
    {
        skelvo.Alive()?.Destroy();
        (skelvo, timer, timeCounter) = (null, 0, float.PositiveInfinity);
    }

    protected override void OnRemoved() => onCompleted = null;

    void Restart(SceneObject? figure, float duration, Action? callback)
    {
        Initialize();
        // Deactivating an active banner runs OnDeactivated, which destroys the old figure and
        // resets the timers. The new figure and duration are therefore stored only at the end;
        // stored earlier, they would be wiped here.
        Object.SetActive(false);
        if (skelvoParent is not null)
            figure?.SetParent(skelvoParent);

        Object.SetActive(true);
        ClearEffect();
        (skelvo, timeCounter, onCompleted) = (figure, duration, callback);
    }

    void Advance(float seconds)
    {
        timer += seconds;
        timeCounter -= seconds;
        foreach (var particle in particles)
            particle.Simulate(seconds);

        if (timeCounter <= 0)
        {
            // Infinity marks the callback as done, and subtracting seconds leaves it infinite, so
            // later frames take the branch that hides the banner. It is set before the call, so
            // that a callback that shows another banner keeps its new countdown.
            timeCounter = float.PositiveInfinity;
            Util.Action.CallOnce(ref onCompleted);
        }
        else if (float.IsInfinity(timeCounter) && !IsPlaying())
        {
            Object.SetActive(false);
        }
    }
}
