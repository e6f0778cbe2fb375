namespace Tessaly.Client.Battle;

/// <summary>The layered bar at the top of the screen, for a boss or a building to defend.</summary>
public sealed class BossInfo : BaseISingleton<BossInfo>
{
    const float LingerSeconds = 3, FadeSeconds = 0.25f;

    [Wired] Text txtName;
    [Wired] ValueBar valueBar;
    [Wired] SceneObject[] hitRecoverobj;
    [Wired] SceneObject gobjName;

    BossInfoVo vo = new();
    bool IsHitRecover = true;
    BuffUIController? m_buffUIController;

    /// <summary>The boss has fallen, and the bar is on its way out.</summary>
    bool _isHp0;
    Tween? fadeOut;

    /// <summary>The stage's name and gold, which the bar stands in for while it is shown.</summary>
    SceneObject? stageBar;

    /// <summary>The boss's buff icons.</summary>
    public BuffUIController buffUIController => m_buffUIController ??= Object.GetOrAdd<BuffUIController>();

    /// <summary>Shows the bar, and answers it; none while its bundle is still on the way.</summary>
    public static BossInfo? Init(BossInfoVo _vo, SceneObject? parent)
    {
        if (IsValid)
        {
            Current.Object.SetParent(parent);
            Current.Show(_vo);
        }
        else
        {
            HudAssets.Place(HudAssets.UI, "BossInfo", parent, copy => copy.Require<BossInfo>().Show(_vo));
        }

        return Current;
    }

    public static void View(float _hp, float _hr)
    {
        Current?.Reset(_hp);
        Current?.HitRecover(_hr);
    }

    public static void ViewSubInfo(float a, float b, string n) => Current?.valueBar.SubInfo(a, b, n);

    public void ViewHitRecover(bool isView)
    {
        hitRecoverobj.SetAllActive(isView);
        IsHitRecover = isView;
    }

    public void ViewName(bool view) => gobjName.SetActive(view);

    public void SetView(bool view)
    {
        Object.SetActive(view);
        if (!view)
            GiveBackStageBar();
    }

    void Show(BossInfoVo boss)
    {
        // The next boss may come while the bar of the last one is still fading.
        fadeOut?.Stop();
        (fadeOut, _isHp0) = (null, false);
        Object.GetOrAdd<WidgetGroup>().Alpha = 1;

        SetView(true);
        vo = boss;
        txtName.Value = vo.name;
        if (!vo.boss)
            valueBar.KeepFirstColor();

        valueBar.Init(vo.hpMax, vo.hpNum);
        View(vo.hp, vo.hitRecover);
        if (FightCopyTopUI.Current?.Object is { ActiveSelf: true } shown)
        {
            stageBar = shown;
            shown.SetActive(false);
            Object.SiblingIndex = shown.SiblingIndex;
        }
    }

    /// <summary>Once the bar is gone, the fight's later waves show the stage's name and gold again.</summary>
    void GiveBackStageBar()
    {
        if (stageBar is { IsDestroyed: false, IsBeingRemoved: false })
            stageBar.SetActive(true);
        stageBar = null;
    }

    protected override void OnRemoved()
    {
        GiveBackStageBar();
        base.OnRemoved();
    }

    void Reset(float hp)
    {
        vo.hp = hp;
        valueBar.Reset(hp, white: true);
        if (hp > 0 || _isHp0)
            return;

        _isHp0 = true;
        fadeOut = FadeOut();
    }

    void HitRecover(float a)
    {
        if (IsHitRecover)
            valueBar.HitRecover(a, vo.hitRecover);
    }

    Tween FadeOut()
    {
        var group = Object.GetOrAdd<WidgetGroup>();
        return Tween.Value(Object, 1, 0, FadeSeconds, alpha => group.Alpha = alpha).After(LingerSeconds).Then(Object.DestroyNow);
    }
}
