namespace Tessaly.Engine.Animation;

/// <summary>
/// A change spread over time, set up by chaining: <c>Tween.Scale(panel, Vector3.One, 0.3f).Eased(Ease.OutBack).Then(Close)</c>.
/// It takes its first step in the next animation pass, runs on while its owner is inactive and ends silently with its owner.
/// </summary>
public sealed partial class Tween
{
    readonly SceneObject? owner;
    readonly float seconds;
    readonly Func<Action<float>> begin;
    Action<float>? show;
    Ease ease = Ease.OutQuad;
    string? id;
    bool isUnscaled;
    bool swingsBack;
    float passes = 1;
    float elapsed;
    Action? started, stepped, completed;

    /// <param name="begin">Runs once the delay is over, so that a move starts from where its object is by then.</param>
    Tween(SceneObject? owner, float seconds, Func<Action<float>> begin)
    {
        this.owner = owner;
        this.seconds = seconds;
        this.begin = begin;
        StartedBy = Starter.Current;
        running.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>A tween that goes on for ever on an object that stays holds nothing of a starter that is gone.</summary>
    void LetGoOfGoneStarter() => StartedBy = StartedBy?.IsDestroyed == true ? null : StartedBy;

    internal SceneObject? Owner => owner;

    /// <summary>On whose behalf it runs and calls back: the behaviour whose code started it, if any.</summary>
    internal Behaviour? StartedBy { get; private set; }

    /// <summary>
    /// Runs a bare figure rather than a look, as a count to an action does: what it calls at its end waits on time alone, as a
    /// routine's wait on seconds does, so that bringing it there cuts that wait short (<see cref="Underway.IsCuttingShort"/>).
    /// </summary>
    internal bool IsOfAFigure { get; private init; }

    /// <summary>Runs and has an end: one that repeats for ever never comes to one, and one on scaled time stands still in a pause.</summary>
    internal bool IsUnderway => IsRunning && float.IsFinite(passes) && owner.IsAlive() && (isUnscaled || !Time.StandsStill);

    public Tween After(float delay)
    {
        elapsed = -delay;
        return this;
    }

    public Tween Eased(Ease ease)
    {
        this.ease = ease;
        return this;
    }

    public Tween Named(string id)
    {
        this.id = id;
        return this;
    }

    /// <summary>Runs on real time, through pauses and slow motion.</summary>
    public Tween Unscaled()
    {
        isUnscaled = true;
        return this;
    }

    /// <summary>Goes there and back for ever, or for a number of one-way passes.</summary>
    public Tween Yoyo(int? passes = null)
    {
        swingsBack = true;
        return Repeat(passes);
    }

    /// <summary>Starts over for ever, or until it has made a number of passes.</summary>
    public Tween Repeat(int? passes = null)
    {
        this.passes = passes ?? float.PositiveInfinity;
        return this;
    }

    public Tween OnStart(Action? action)
    {
        started += action;
        return this;
    }

    public Tween OnStep(Action? action)
    {
        stepped += action;
        return this;
    }

    /// <summary>Calls back after the last step, but not when the tween is stopped.</summary>
    public Tween Then(Action? action)
    {
        completed += action;
        return this;
    }

    /// <summary>Leaves the value where it is.</summary>
    public void Stop() => IsRunning = false;

    void Step()
    {
        if (owner is not null && !owner.IsAlive())
            Stop();
        if (!IsRunning)
            return;

        elapsed += isUnscaled ? Time.UnscaledDelta : Time.Delta;
        if (elapsed < 0)
            return;

        if (show is null)
        {
            started?.Invoke();
            show = begin();
        }

        var progress = seconds > 0 ? Math.Min(elapsed / seconds, passes) : 1;
        var isOver = progress >= passes || seconds <= 0;
        show(Easing.Apply(ease, PartOfTheWay(progress, isOver)));
        stepped?.Invoke();
        if (isOver && IsRunning)
        {
            Stop();
            completed?.Invoke();
        }
    }

    /// <summary>Takes the tween to its end at once, as its last step would, and calls back.</summary>
    internal void Finish()
    {
        if (!IsUnderway)
            return;

        var before = Starter.Become(StartedBy);
        try
        {
            FinishNow();
        }
        finally
        {
            Starter.Leave(before);
        }
    }

    void FinishNow()
    {
        if (show is null)
        {
            started?.Invoke();
            show = begin();
        }

        elapsed = seconds * passes;
        show(Easing.Apply(ease, PartOfTheWay(passes, isOver: true)));
        stepped?.Invoke();
        if (!IsRunning)
            return;

        Stop();
        completed?.Invoke();
    }

    float PartOfTheWay(float progress, bool isOver)
    {
        if (swingsBack)
            return 1 - Math.Abs(progress % 2 - 1);
        return isOver ? 1 : progress % 1;
    }
}
