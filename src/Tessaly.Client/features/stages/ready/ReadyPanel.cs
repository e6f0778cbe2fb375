namespace Tessaly.Client.Features.Stages;

/// <summary>The last step before any stage's fight: the team, what is at stake, and the button that starts it.</summary>
public abstract class ReadyPanel : UIViewController
{
    protected const int LevelText = 58, NotReachedText = 43014, NoStageText = 43026, UnknownStageText = 43027;
    protected const int ChallengesText = 43021, OutOfChallengesText = 43025;

    const float UnlockSeconds = 6;

    [Wired] protected Image bgMap;
    [Wired] protected Text txt_sweep;
    [Wired] Text txt_power;
    [Wired] Text txt_power1;
    [Wired] Text txt_action;
    [Wired] Cell_CopyAward awards;
    [Wired] Cell_CopyMissionBtn? missionBtn;
    [Wired] SceneObject topBar;
    [Wired] Button btnFight;
    [Wired] CopyLoadHeroCH loadHeroCH;
    [Wired] CopyLoadHeroTW loadHeroTW;

    /// <summary>The start was accepted, and the battle is loading.</summary>
    public bool isGoFight { get; private set; }

    protected Vo_CellCopy? vo { get; private set; }

    protected bool isCanClickFight { get; private set; } = true;

    protected virtual int TeamPower => User_pet.UserFightPower;

    CopyLoadHero currLoad => HasFivePlaces ? loadHeroTW : loadHeroCH;

    static bool HasFivePlaces => VersionInit.Profile.formationNum == VersionEnum.FormationNumType.FivePersion;

    /// <summary>The power in a stage's "text:power", or "0".</summary>
    public static string AdvisedPower(string info) =>
        info.ToArray(info.Contains('：') ? '：' : ':').ElementAtOrDefault(1) ?? "0";

    /// <summary>The team's power, as it is shown.</summary>
    public string UpdateFight() => Func.Obj2StringNumber(TeamPower);

    public void setHeroVisible(bool isVisible) => currLoad.Object.SetActive(isVisible);

    [Handler]
    public virtual void ClickFormat()
    {
        setHeroVisible(false);
        var formation = new ForamtionData
        {
            curFormationType = currLoad.formationType,
            recommendPower = txt_power1.Value,
            bgFight = bgMap.Sprite,
        };
        UIViewSwitcher.LoadToState(
            Object.Parent, UIViewName.FORMATION, ViewState.Show, formation, additional: true, loaded: OnFormationLoaded);
    }

    [Handler]
    public void ClickClose()
    {
        CopySelectMapV2.single?.setYunEffVisable(false);
        if (Copy.single is not { } stages)
        {
            MainController.CloseUI(Object.Name);
            return;
        }

        UIViewSwitcher.SetState(Object.Name, ViewState.Hide, additional: true, queued: true);
        ReturnTo(stages);
    }

    /// <summary>Why a stage without a record cannot be fought: there is none, it is not reached, or it is unknown.</summary>
    protected static int WhyMissing<TRow>(int cid, int none, int notReached, int unknown) where TRow : StageRow, new() =>
        cid == 0 ? none : Db.Get<TRow>(cid) is null ? unknown : notReached;

    protected static Sprite? Scenery(string name) => LoadManager.FindBundleAsset<Sprite>(UIViewName.BUNDLE_DIR, name);

    protected override void OnCreate()
    {
        loadHeroTW.Object.SetActive(HasFivePlaces);
        loadHeroCH.Object.SetActive(!HasFivePlaces);
        base.OnCreate();
    }

    protected override void OnBeforeShow() => BefofEnter();

    protected override void OnRemoved()
    {
        if (!isGoFight && Copy.single is null)
            DataPort.note.View(true);
        MainBarShowHide.SetStatus(Object.Name, false);
        MainBarShowHide.SetStatusScene(Object.Name, false);
    }

    protected virtual void init(Vo_CellCopy stage)
    {
        // The city's own currency bar stays over the panel.
        topBar.SetActive(false);
        DataPort.note.View(false);
        Copy.single?.setShow(false);
        MainController.instance?.FloorBtns.SetActive(false);

        vo = stage;
        awards.setData(stage);
        ShowTeam();
        updataUI(stage);
    }

    protected virtual void updataUI(Vo_CellCopy stage)
    {
        missionBtn?.setData(stage);
        txt_power1.Value = Advice(AdvisedPower(stage.Row.info));
        txt_action.Value = Func.Bare(stage.Row.needAction);
    }

    /// <summary>Redraws for a changed record of the stage on show, unless its fight is on the way.</summary>
    protected void copyChange<TRow>(StageProgress<TRow> record) where TRow : StageRow, new()
    {
        if (vo is not null && record.copyID == vo.Row.id && isCanClickFight && !GameInfo.IsFightUnderWay)
            updataUI(vo);
    }

    protected abstract string Advice(string power);

    protected abstract void ReturnTo(Copy stages);

    protected abstract void LoadBattle(JsonValue reply);

    protected virtual void OnFormationLoaded(SceneObject formation) =>
        formation.Require<UIView>().stateTransform[ViewState.Hide].callAfterEnterState.Add(formatCB);

    protected virtual void formatCB()
    {
        if (this.IsAlive())
            ShowTeam();
    }

    /// <summary>Runs the action at once, or after the player has declined to fill the formation's empty places.</summary>
    protected void CheckFormation(Action goFight)
    {
        if (!PetPort.StartFightCheckFormation(currLoad.formationType, ClickFormat, goFight))
            goFight();
    }

    /// <summary>Locks the button for a start request. Without an answer it is free again after a while.</summary>
    protected void AwaitStart()
    {
        SetLocked(true);
        CallLater(UnlockSeconds, delaySetBtnClick);
    }

    protected void SetLocked(bool isLocked)
    {
        CancelCall(delaySetBtnClick);
        btnFight.Interactable = isCanClickFight = !isLocked;
    }

    protected void goFightCB(JsonValue reply)
    {
        if (!this.IsAlive())
            return;

        // Locked only once the fight is on its way: a start that fails leaves the button to its time-out.
        isGoFight = GameInfo.AcceptStart(reply);
        if (isGoFight)
            LoadBattle(reply);
        SetLocked(isGoFight);
    }

    void BefofEnter()
    {
        if (GetPinelineData() is Vo_CellCopy stage)
            init(stage);
    }

    void delaySetBtnClick() => SetLocked(false);

    void ShowTeam()
    {
        setHeroVisible(true);
        currLoad.loadRide();
        currLoad.loadHero();
        txt_power.Value = UpdateFight();
    }
}
