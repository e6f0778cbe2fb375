namespace Tessaly.Client.Battle;

/// <summary>Keeps a skill's button in step with the controlled unit: its icon, cooldown and lock.</summary>
public class UISkillButton : Behaviour
{
    public const string UltimateKey = "Aoyi", MountKey = "Mount";

    const int UltimateSlot = -1, MountSlot = -2;

    [Wired] protected Image mask;
    [Wired] protected Image? icon;

    [Wired] int _skillId;
    [Wired] Text? txtSkillCd;
    [Wired] SceneObject? layerTip;
    [Wired] SceneObject? tip;
    [Wired] SceneObject? _lock;
    [Wired] ParticleEmitter? skillCdEff;

    IUIRole? data;
    bool isLock;
    float lastCd;

    /// <summary>The key of the skill in this button's slot; none when the slot is empty.</summary>
    public string? skillId => _skillId switch
    {
        MountSlot => MountKey,
        UltimateSlot => UltimateKey,
        _ => GameInfo.uiSkills.ElementAtOrDefault(_skillId),
    };

    public bool hasData => Skill is not null;

    SkillData? Skill => skillId is { } key ? data?.Data.skills.GetValueOrDefault(key) : null;

    /// <summary>A tag team shares its rage, so the ultimate's gauge shows for any of its heroes.</summary>
    bool HasCooldown => hasData || (_skillId == UltimateSlot && GameInfo.fightSType.isChangePlay);

    public void SetData(IUIRole? data, bool isLock)
    {
        (this.data, this.isLock) = (data, isLock);
        SetCell();
        SetLock();
        SetTip();
        View(mustView: true);
    }

    public void View(bool mustView)
    {
        if (!GameInfo.isStartFight)
            return;

        ViewCd(mustView);
        UpdateSkillCdEff();
    }

    /// <summary>Sparkles if the skill is ready.</summary>
    public void ShowCdEff()
    {
        if (hasData && skillId is { } key && data?.GetCd(key) == 0)
            ViewCdEff();
    }

    protected override void OnFrame() => View(mustView: false);

    protected virtual void SetCell()
    {
        if (icon is null)
            return;

        mask.FillAmount = 0;
        icon.Sprite = IconName.Load(IconName.SKILL, Skill?.bs.urlPic);
        icon.Object.Parent?.SetActive(hasData);
    }

    protected virtual void SetLock()
    {
        layerTip?.SetActive(!isLock);
        _lock?.SetActive(isLock);
    }

    protected virtual void ViewCd(bool mustView)
    {
        if (data is null || skillId is not { } key || !HasCooldown)
        {
            txtSkillCd?.Value = "";
            return;
        }

        var (cd, cdMax) = (data.GetCd(key), data.GetCdMax(key));
        if (mustView || (int)cd != (int)lastCd)
            txtSkillCd?.Value = (int)cd == 0 ? "" : Func.Obj2StringNumber((int)cd);

        ShowRemainder(cdMax > 0 ? cd / cdMax : 0);
        if (lastCd != 0 && cd == 0)
            ViewCdEff();

        lastCd = cd;
    }

    /// <summary>Shows the share of the cooldown that is still to run.</summary>
    protected virtual void ShowRemainder(float share) => mask.FillAmount = share;

    void SetTip()
    {
        if (tip is not null)
            layerTip?.SetActive(false);
    }

    void ViewCdEff()
    {
        skillCdEff?.Object.SetActive(true);
        skillCdEff?.Restart();
    }

    void UpdateSkillCdEff()
    {
        if (skillCdEff?.Elapsed >= skillCdEff?.Duration)
            skillCdEff?.Object.SetActive(false);
    }
}
