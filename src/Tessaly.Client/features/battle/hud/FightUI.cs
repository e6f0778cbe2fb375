namespace Tessaly.Client.Battle;

/// <summary>The frame of the battle's HUD: picks the bars and controls of a fight, and turns presses into skill keys.</summary>
public sealed partial class FightUI : BaseISingleton<FightUI>
{
    public const string Tag = "FightUI";

    [Wired] List<SceneObject> top;
    [Wired] FightCopyTopUI topCopy;
    [Wired] SceneObject topLadder;
    [Wired] SceneObject topBossGuild;
    [Wired] List<SceneObject> wildBoarCopyHideObjects = [];
    [Wired] SceneObject? bottom;
    [Wired] SceneObject? bottomBg;
    [Wired] UIAoyiButton _uiAoyi;
    [Wired] UIRideButton uiRide;
    [Wired] Image? whiteBg;
    [Wired] SceneObject tip;
    [Wired] FightTime time;
    [Wired] SceneObject commonBottom;
    [Wired] SceneObject changePlayUI;
    [Wired] UIShieldButton? uiShield;

    [Wired] public Canvas canvas { get; private set; }
    [Wired] public SceneObject btnOption { get; private set; }
    [Wired] public List<UISkillButton> uiSkills { get; private set; }
    [Wired] public FightWaveTip waveTip { get; private set; }
    [Wired] public SceneObject bossInfoParent { get; private set; }

    /// <summary>Where dropped coins fly to.</summary>
    [Wired] public SceneObject coinPos { get; private set; }

    /// <summary>The texts of the layout that show coins.</summary>
    [Wired] public List<Text> CoinTextArrray { get; private set; } = [];

    /// <summary>Raised with the key of the skill whose button was pressed.</summary>
    public Action<string>? onClickSkill { get; set; }

    /// <summary>Raised in every frame once the time is up.</summary>
    public Action? LadderOut { get; set; }

    public UIAoyiButton uiAoyi => _uiAoyi;
    public Canvas graRay => canvas;
    public Canvas? graRayOption => tip.Get<Canvas>();

    /// <summary>Arranges the HUD for the fight that has been loaded.</summary>
    public new void Init()
    {
        var fight = GameInfo.fightSType;
        var isBossFight = fight.type
            is FightStartTypeEnum.BossGuild or FightStartTypeEnum.BossWorld or FightStartTypeEnum.BossWorldHelp;
        SceneObject[] bars = [topCopy.Object, topLadder, topBossGuild];
        bars.SetAllActive(false);
        (isBossFight ? topBossGuild : fight.isPvp ? topLadder : topCopy.Object).SetActive(true);

        if (fight.isWildBoarCopy)
            wildBoarCopyHideObjects.SetAllActive(false);

        var isTagTeam = GameInfo.fightSType.fightStartType.changePlay;
        changePlayUI.SetActive(isTagTeam);
        if (isTagTeam || GlobalData.IsStoreReview)
            commonBottom.SetActive(false);

        time.Init(this);
    }

    public void SetSkillButtonData(IUIRole? data)
    {
        foreach (var button in uiSkills.Append(uiAoyi))
            button.SetData(data, GameInfo.fightSType.isPvp);

        SetRideButtonData();
        if (GameInfo.fightSType.fightStartPve?.curFight is { IsShield: true })
            uiShield?.Setinit();
    }

    public void SetSkillButtonDataWithEff()
    {
        SetSkillButtonData(FightEntrance.MainPlayer);
        uiSkills.ForEach(button => button.ShowCdEff());
    }

    /// <summary>The mount is the main role's, whoever is being controlled.</summary>
    public void SetRideButtonData()
    {
        uiRide.SetData(GameInfo.mainRole, GameInfo.fightSType.isPvp);
        ChangeBottomUI.Current?.uiRide.SetData(GameInfo.mainRole, GameInfo.fightSType.isPvp);
    }

    [Handler]
    public void OnClickSkill1() => PressSlot(0, FightTeachType.ClickSkill1);

    [Handler]
    public void OnClickSkill2() => PressSlot(1, FightTeachType.ClickSkill2);

    [Handler]
    public void OnClickSkill3() => PressSlot(2);

    [Handler]
    public void OnClickAY() => Press(UISkillButton.UltimateKey, FightTeachType.ClickAoyi);

    [Handler]
    public void OnClickMount() => Press(UISkillButton.MountKey);

    [Handler]
    public void OnClickShild()
    {
        if (GameInfo.canUIControl)
            uiShield?.SetBttonBuff();
    }

    /// <summary>The top bars show their own numbers; this frame has none to show.</summary>
    public void TopUI(float num, int type) { }

    /// <summary>Shows or hides the pause panel.</summary>
    public void ViewTip(bool show) => tip.SetActive(show);

    /// <summary>Clears the screen for the result.</summary>
    public void CleanUI()
    {
        top.SetAllActive(false);
        bottom?.SetActive(false);
        bottomBg?.SetActive(false);
        VirtualJoyStick.Current?.Object.SetActive(false);
    }

    /// <summary>Fades the screen to white, or back from it.</summary>
    public void AppearEndBg(bool appear, float time, Action? onEnd = null)
    {
        void Whiten(float alpha) => whiteBg.Alive()?.Alpha = alpha;

        var from = appear ? 0 : 1;
        whiteBg?.Object.SetActive(true);
        Whiten(from);
        Tween.Value(Object, from, 1 - from, time, Whiten).Then(onEnd);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        whiteBg?.Object.SetActive(false);
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        (onClickSkill, LadderOut) = (null, null);
    }

    void PressSlot(int slot, FightTeachType? lesson = null)
    {
        if (uiSkills[slot] is { hasData: true, skillId: { } key })
            Press(key, lesson);
    }

    void Press(string key, FightTeachType? lesson = null)
    {
        if (!GameInfo.canUIControl || onClickSkill is null)
            return;

        onClickSkill(key);
        if (lesson is { } learnt)
            FightTeachManager.OnTarget(learnt);
    }
}
