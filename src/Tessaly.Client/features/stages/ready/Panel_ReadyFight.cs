/*
 * Takes a chapter's stage from its ready panel to the battle. ClickGoFight checks the formation
 * and then calls GoFight, for a hard stage by way of the helper list, whose fight button leads
 * back here. GoFight checks the stage again, fetches the later chapters' bundles if needed and
 * sends the request; goFightCB passes an accepted start to LoadBattle. The open panel is found
 * through single, and changes in DataPort.copy redraw it until it is removed.
 */
namespace Tessaly.Client.Features.Stages;

/// <summary>Shows a chapter's stage before its fight, and offers to sweep it.</summary>
public sealed class Panel_ReadyFight : ReadyPanel
{
    const int FightText = 43007, FindHelpText = 43009, AdviceText = 43020;
    const int NotClearedText = 43022, FewStarsText = 43023, NoRefillsText = 43024, NoStaminaText = 43028;
    const int StarsToSweep = 3;
    const int LastPackagedChapter = 3;
    const int SecondsBetweenFormations = 2;

    [Wired] Text txt_BtnFight;
    [Wired] Button btnSweep;
    [Wired] SceneObject btnAddNum;
    [Wired] SceneObject raidsCont;

    /// <summary>
    /// Server time at which the formation was last opened from here.
    /// </summary>
    long currtime;

    public static Panel_ReadyFight? single { get => field.Alive(); private set; }

    public static void showPanel(int cid, SceneObject? parent)
    {
        if (DataPort.copy.GetCopyBuyID(cid) is { } stage)
            showPanel(new Vo_CellCopy(stage), parent);
        else
            DataPort.tip.ViewSysText(NotReachedText);
    }

    public static void showPanel(Vo_CellCopy vo, SceneObject? parent)
    {
        // The tutorial moves on even when a panel is already open and nothing is loaded.
        Teach.StepNext();
        if (single is null)
            UIViewSwitcher.LoadToState(parent, UIViewName.READY_FIGHTT, ViewState.Show, vo);
    }

    /// <summary>Whether a stage may be fought now. If asked to, it says why not and offers what is lacking.</summary>
    public static bool isCanFight(int cid, bool isTip)
    {
        if (DataPort.copy.GetCopyBuyID(cid) is not { baseData: var row } stage)
            return StageTips.Refuse(isTip, WhyMissing<Base_copy>(cid, NoStageText, NotReachedText, UnknownStageText));
        if (!StageTips.CheckLevel(row.openLv, LevelText, isTip))
            return false;
        // Stamina is weighed before tries: with 5 stamina against a need of 6, the player is
        // offered stamina and the tries are not looked at.
        if (DataPort.user.data.action >= row.needAction)
            return HasChallenges(stage, isTip);

        if (isTip)
            MainController.OpenUI(UIViewName.TIP_BUY_ACTION);
        return StageTips.Refuse(isTip, NoStaminaText);
    }

    [Handler]
    public void ClickGoFight() => CheckFormation(vo?.Row.type == Base_copy.TYPE_HARD ? showFriendList : GoFight);

    public void GoFight()
    {
        // HasChallenges is asked first, so a player who lacks both tries and stamina hears about
        // the tries; isCanFight alone would report the stamina.
        if (!isCanClickFight || vo?.dataUser is not { } stage || !HasChallenges(stage, true) || !isCanFight(stage.copyID, true))
            return;

        // Chapters up to 3 send the request at once; from chapter 4 on it waits for the download.
        if (stage.baseData.part > LastPackagedChapter)
            loadFB(Request);
        else
            Request();

        void Request()
        {
            AwaitStart();
            DataPort.copy.GoFightApi(stage.copyID, goFightCB);
        }
    }

    public override void ClickFormat()
    {
        var now = Singleton.Instance.curServerTime;
        // After an opening at 100, a tap at 101 is dropped and one at 102 passes. A dropped tap
        // leaves currtime alone, so tapping on does not prolong the wait.
        if (now - currtime < SecondsBetweenFormations)
            return;

        currtime = now;
        base.ClickFormat();
    }

    [Handler]
    public void ClickSweep()
    {
        // A stage without a record is answered like one that was never cleared.
        if (vo?.dataUser is not { isPass: not 0 } stage)
        {
            DataPort.tip.ViewSysText(NotClearedText);
        }
        else if (stage.starNum < StarsToSweep)
        {
            DataPort.tip.ViewSysText(FewStarsText);
        }
        else
        {
            setHeroVisible(false);
            UIViewSwitcher.LoadToState(raidsCont, UIViewName.RAIDS, ViewState.Show, stage, additional: true);
        }
    }

    [Handler]
    public void ClickAddChallenge()
    {
        // Skips the VIP test of HasChallenges, because AddChallenge tests the limit itself when
        // the player accepts.
        if (vo?.dataUser is { num: < 1 } stage)
            OfferChallenges(stage);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        DataPort.copy.onValueChanged += copyChange;
    }

    protected override void init(Vo_CellCopy stage)
    {
        single = this;
        base.init(stage);
    }

    protected override void updataUI(Vo_CellCopy stage)
    {
        base.updataUI(stage);
        var challenges = stage.dataUser?.num ?? 0;
        txt_BtnFight.Value = Language.Get(stage.Row.type == Base_copy.TYPE_HARD ? FindHelpText : FightText);
        txt_sweep.Value = Language.Get(ChallengesText) + Func.Obj2StringNumber(challenges);
        // Without a record the comparison is null >= 3, which is false, so the button is unusable.
        btnSweep.SetUsable(stage.dataUser?.starNum >= StarsToSweep);
        btnAddNum.SetActive(challenges < 1);
        // Chapter 4 looks for the picture "4_1"; if there is none, the present one stays.
        bgMap.Sprite = Scenery($"{stage.Row.part}_1") ?? bgMap.Sprite;
    }

    protected override void OnAfterShow()
    {
        if (DataPort.user.data.teachID > TeachStepManage.ID_Fight1)
            Teach.StepNext(SLGTutorialStep.Curr_SelectPass);
        Teach.StepNext(SLGTutorialStep.Curr_GoFight);
        Panel_CopyList.single?.OnClickClose();
    }

    protected override void OnRemoved()
    {
        DataPort.copy.onValueChanged -= copyChange;
        // A newer panel may have registered itself by now, and its entry must survive this
        // removal.
        if (single == this)
            single = null;
        base.OnRemoved();
    }

    protected override string Advice(string power) => Language.Get(AdviceText) + power;

    protected override void ReturnTo(Copy stages) => stages.setShow(true);

    protected override void LoadBattle(JsonValue reply)
    {
        if (vo?.dataUser is not { } stage)
            return;

        DataPort.fightProperty.AddForStage();
        GameInfo.LoadBattleScene(stage, reply.Int("FT"));
    }

    protected override void OnFormationLoaded(SceneObject formation)
    {
        base.OnFormationLoaded(formation);
        Teach.StepNext();
    }

    protected override void formatCB()
    {
        // Runs before the base looks whether the panel is alive, so the tutorial moves on in
        // either case.
        Teach.StepNext();
        base.formatCB();
    }

    static bool HasChallenges(User_copy stage, bool isTip)
    {
        if (stage.num > 0)
            return true;

        // With 2 refills allowed, a resetNum of 1 leaves one to buy and a resetNum of 2 leaves
        // none. A missing VIP row compares as null and gives false.
        var canRefill = DataPort.vip.SelectFirstBase(DataPort.vip.VipLv())?.resetEliteT > stage.resetNum;
        if (canRefill && isTip)
            OfferChallenges(stage);
        // Refuses even after an offer, since a refill is only bought later, if the player accepts.
        return StageTips.Refuse(isTip, canRefill ? OutOfChallengesText : NoRefillsText);
    }

    static void OfferChallenges(User_copy stage) => _ = new AddChallenge(stage.copyID, 0, stage, null);

    /// <summary>Fetches what the later chapters need. A download that is declined or fails frees the button.</summary>
    void loadFB(Action then)
    {
        // Locks without the time-out of AwaitStart, because a download may outlast it. Success
        // runs the request, which starts that time-out; failure unlocks the button.
        SetLocked(true);
        var bundles = AssetBundleUpdate.GetBundleList("2");
        AppLoad.LoadAsset(bundles, Fight_Const.FightAssetBundleKey, WhileOpen(then), WhileOpen(() => SetLocked(false)));

        // Drops a callback that arrives after the panel is gone.
        Action WhileOpen(Action action) => () =>
        {
            if (this.IsAlive())
                action();
        };
    }

    void showFriendList() => SocketController.api("Social.assistInfo", [], reply =>
    {
        if (!this.IsAlive() || vo is null || reply.Get("assistList") is not { } helpers)
            return;

        // The heroes stay hidden under the list until Panel_CopyFriendList closes and shows them
        // again.
        setHeroVisible(false);
        MainController.directOpen(UIViewName.COPYFRIEND_LIST, Object, new CopyFriendList_VO(vo, helpers), isAdd: true);
    });
}
