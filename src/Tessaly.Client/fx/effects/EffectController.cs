namespace Tessaly.Client.Fx;

/// <summary>Runs one instance of an effect: keeps its time, makes it follow, and hands it back when it has played.</summary>
public sealed partial class EffectController : Behaviour
{
    /// <summary>Which ways of being switched off end an instance.</summary>
    public enum RemoveType { RemoveOnDisableWithParnetActiveInHierarchy, RemoveOnDisableWithActiveSelf, RemoveOnDisable }

    const float NoLifeTime = float.PositiveInfinity;

    float timer = float.PositiveInfinity;
    float timeCounter = NoLifeTime;
    SceneObject? m_Target;
    Vector3 m_TargetPositionOffset;
    bool lastUnScaleTime;
    bool lastPause;
    bool isReleased;

    /// <summary>Looping particles keep the instance playing.</summary>
    [Wired] public bool checkLoop { get; set; }

    [Wired] public RemoveType removeType { get; set; }

    public SceneObject m_Transform => Object;
    public int Id { get; set; }

    /// <summary>Changes at each hand-out and each release.</summary>
    public int Playing { get; private set; }

    /// <summary>Counts against the limit of instances of one kind, whatever its kind.</summary>
    public bool UseLimit { get; set; } = true;

    public bool IsAutoDestroy { get; set; }
    public bool UnScaleTime { get; private set; }
    public float TimeScale { get; private set; } = 1;
    public bool isDestroy { get; private set; }

    /// <summary>Called once, at the next release or at the removal.</summary>
    public Action<EffectController>? OnEffectDestory { get; set; }

    static bool IsFightPaused => InGameManager.Current is { isGamePause: true };

    public void Init()
    {
        Playing++;
        isReleased = false;
        Object.SetActive(true);
        SetTarget(null, default);
        IsAutoDestroy = true;
        (timer, timeCounter, TimeScale) = (0, NoLifeTime, 1);
        UnScaleTime = lastUnScaleTime = false;
        ResetEffect();
    }

    /// <summary>Seconds from now; below 0 leaves the end to the particles and animations.</summary>
    public void SetLifeTime(float lt) => timeCounter = lt < -float.Epsilon ? NoLifeTime : lt;

    public void SetCheckLoop(bool value) => checkLoop = value;

    public void SetTarget(SceneObject? target, Vector3 offset) => (m_Target, m_TargetPositionOffset) = (target, offset);

    public void SetUnScaleTime(bool value, float timeScale)
    {
        (UnScaleTime, TimeScale) = (value, timeScale);
        UpdateParticleScaleTime();
    }

    public void SetLayer(int layer) => SetLayer(Object, layer);

    // Walks the tree in place, as a hit's effect takes its layer at every hit.
    static void SetLayer(SceneObject part, int layer)
    {
        if (part.Get<CustomLayerSet>() is null)
            part.Layer = layer;
        for (var i = 0; i < part.Children.Count; i++)
            SetLayer(part.Children[i], layer);
    }

    public bool IsPlaying() => float.IsFinite(timeCounter) ? timeCounter > 0 : HasParticlesToCome() || HasAnimationToCome();

    public void UpdateEffect(float deltaTime)
    {
        timer += deltaTime;
        timeCounter -= deltaTime;
        lastUnScaleTime |= UnScaleTime;
        if (lastUnScaleTime)
            AdvanceParticles(deltaTime);

        Follow();
        if (IsAutoDestroy && !IsPlaying())
            End();
    }

    /// <summary>What the instance itself does on going back to the manager.</summary>
    internal void Retire()
    {
        Playing++;
        isReleased = true;
        UseLimit = false;
        AnnounceEnd();
        foreach (var part in iResetDataBeforePools)
            part.ResetDataBeforePool();
    }

    protected override void OnFrame()
    {
        if (IsFightPaused)
            HoldAnimations();
        else if (UnScaleTime)
            Tick(Time.UnscaledDelta);
    }

    protected override void OnPhysicsStep()
    {
        if (!IsFightPaused && !UnScaleTime)
            Tick(Time.FixedStep);
    }

    // Bodies move after the tick, and an effect on a running unit would trail behind it.
    protected override void OnLateFrame() => Follow();

    protected override void OnDeactivated()
    {
        if (!isDestroy && !isReleased && EffectManager.Current is { IsLive: true } manager && EndsOnDeactivation(manager))
            manager.Run(OnDisableRemove(new EffectLease(this)));
    }

    protected override void OnRemoved()
    {
        AnnounceEnd();
        EffectManager.Current?.DestroyEffect(this, isRealDestroy: true);
        isDestroy = true;
    }

    static IEnumerable<Wait> OnDisableRemove(EffectLease lease)
    {
        yield return Wait.EndOfFrame;
        lease.Effect?.End();
    }

    bool EndsOnDeactivation(EffectManager manager) => removeType switch
    {
        RemoveType.RemoveOnDisable => true,
        RemoveType.RemoveOnDisableWithActiveSelf => !Object.ActiveSelf,
        _ => Object.Parent is { IsActive: false } parent && parent != manager.Object,
    };

    void Tick(float seconds)
    {
        if (lastPause)
            UpdateParticleScaleTime();
        lastPause = false;
        UpdateEffect(seconds * TimeScale);
    }

    void Follow()
    {
        if (m_Target.IsAlive())
            Object.Position = m_Target.Position + m_TargetPositionOffset;
    }

    void End()
    {
        SetTarget(null, default);
        if (EffectManager.IsValid)
            EffectManager.Current.DestroyEffect(this, isRealDestroy: false);
        else
            Object.Destroy();
    }

    void AnnounceEnd()
    {
        var listener = OnEffectDestory;
        OnEffectDestory = null;
        listener?.Invoke(this);
    }
}
