namespace Tessaly.Client.Battle;

/// <summary>The banner and the horn before a boss. It lasts as long as its particles.</summary>
public sealed class Warning : BaseISingleton<Warning>
{
    /// <summary>The horn sounds after each of the first three quarters of the banner's time.</summary>
    const float HornInterval = 0.25f, LastRepeat = 1 - (HornInterval * 1.9f);

    [Wired] AudioClip acWarning;
    [Wired] ParticleEmitter particle;
    [Wired] Image renderer1;
    [Wired] Image renderer2;

    /// <summary>The tape for each language.</summary>
    [Wired] Sprite[] texture;

    public static bool playing => IsValid;

    public Action? onEnd { get; set; }

    public static void Init(SceneObject? parent)
    {
        if (!playing)
            HudAssets.Place(HudAssets.Effects, "Warning", parent);
    }

    public void OnRemove() => Object.DestroyNow();

    protected override void OnCreate()
    {
        base.OnCreate();
        GameInfo.onFightEnd += OnRemove;
        renderer1.Sprite = renderer2.Sprite = texture[(int)VersionInit.Profile.languageType];
        ScheduleHorn();
    }

    protected override void OnFrame()
    {
        if (particle.Elapsed < particle.Duration)
            return;

        // The banner goes first, so that the callback can ask for another.
        var next = onEnd;
        OnRemove();
        next?.Invoke();
    }

    protected override void OnRemoved()
    {
        GameInfo.onFightEnd -= OnRemove;
        onEnd = null;
        base.OnRemoved();
    }

    void ScheduleHorn() => CallLater(particle.Duration * HornInterval, SoundHorn);

    void SoundHorn()
    {
        SoundManager.I.PlayKeySound2D(acWarning);
        if (particle.Elapsed < particle.Duration * LastRepeat)
            ScheduleHorn();
    }
}
