/*
 * Draws the upgrade panel of a career artifact and runs its evolution and cooldown. SetData either
 * shows the cooldown, with a call repeated each second, or hands over to ShowNextStep; when the
 * time is up, the repeated call cancels itself and enters SetData again, which then takes the
 * other branch. A level upgrade goes from OnClickArtUpgrade to the dialog, from its button to
 * OnClickArtUpgradeUI, and from the reply to a result view whose closing redraws the panel. _ua,
 * timeBaseUpgrade and _baseVip carry the state between these calls.
 */
namespace Tessaly.Client.Features.Artifacts;

/// <summary>
/// The disk of artifacts that serve careers: a level upgrade goes through the evolution dialog and can fail, a cooldown
/// follows it, and the stats are the totals of the artifact's career with the gain of the next step.
/// </summary>
public sealed class SuperEquipDisk_Career : SuperEquipDiskBase
{
    const int SpeedUpPriceText = 10066, LeftText = 10067, SpeedUpQuestion = 10068;
    const int ShortOfSparText = 12042;

    [Wired] SceneObject obj_item;
    [Wired] SceneObject[] pref_cell;
    [Wired] SceneObject obj_time;
    [Wired] UISliderController slider_time;
    [Wired] Text txt_complete;
    [Wired] Text txt_time;
    [Wired] SceneObject? obj_vip;
    [Wired] SceneObject[] obj_prefInfo;
    [Wired] SceneObject rect_container;

    /// <summary>
    /// The level row whose cooldown gives the full length of the time bar; SetData looks it up
    /// again on each draw.
    /// </summary>
    Base_artifact_upgrade? timeBaseUpgrade;
    Base_vip? _baseVip;
    HeroPropertyInfoBase? heroPropertyInfoController;
    /// <summary>
    /// True once the stats panel has been copied, so that OnRemoved destroys only a panel that
    /// exists.
    /// </summary>
    bool isLoad;

    /// <summary>
    /// Copies the second prefab into the container on first use and keeps it. OnRemoved reads the
    /// field instead, since this getter would create a panel just to destroy it.
    /// </summary>
    public HeroPropertyInfoBase HeroPropertyInfoController
    {
        get
        {
            if (heroPropertyInfoController is not null)
                return heroPropertyInfoController;

            var panel = obj_prefInfo[1].Copy(rect_container);
            panel.Box.ClearOffsets();
            panel.SetActive(true);
            isLoad = true;
            return heroPropertyInfoController = panel.Require<HeroPropertyInfoBase>();
        }
    }

    protected override SceneObject CostCellTemplate => pref_cell[0];

    /// <summary>
    /// Server time, in the same unit as evo_cd, so the player's own clock does not affect the
    /// cooldown.
    /// </summary>
    static long Now => Singleton.Instance.curServerTime;

    public override void SetData(User_artifact ua, int index)
    {
        if (!Object.IsActive)
            return;

        Select(ua, index);
        // Found before the test below, because without this row the cooldown has no length and the
        // panel shows the next step instead.
        timeBaseUpgrade = Port.ListBaseArtifactUpgrade.Find(row => row.aid == ua.aid && row.lv == ua.evo_reqlv + 1);
        if (ua.evo_cd >= 1 && Now < ua.evo_cd && timeBaseUpgrade is not null)
        {
            obj_time.SetActive(true);
            obj_item.SetActive(false);
            Show(full: false);
            btn_upgrade.Object.SetActive(false);
            btn_upgradeEvo.Object.SetActive(false);
            _baseVip = DataPort.vip.SelectFirstBase(ua.evo_viplv);
            txt_complete.Value = Language.Get(SpeedUpPriceText, Func.Obj2StringNumber(Port.GetCoolDownAccCost(ua)));
            // Started after _baseVip and timeBaseUpgrade are set, as each tick computes the bar
            // from them.
            UpdateTimeUI();
            SetVip(true);
        }
        else
        {
            SetVip(false);
            // Stops a countdown left from an earlier draw, perhaps of another artifact.
            CancelEvoCoolDown();
            obj_time.SetActive(false);
            // A fully upgraded artifact leaves here, without a redraw of the stats.
            if (!ShowNextStep(ua))
                return;
        }

        SetPropertyDisplay(ua, curSelect);
    }

    /// <summary>Draws what comes next; false when the artifact is fully upgraded.</summary>
    bool ShowNextStep(User_artifact ua)
    {
        var next = NextLevel(ua);
        if (ua.lv == 1 && Port.IsUserArtifactActivedAll(ua))
        {
            obj_item.SetActive(false);
            Show(full: false);
            if (next is not null)
            {
                _cost = next.cost;
                SetCostUI(_cost);
                SetEquipPointData(ua, ua.lv, -1);
                ShowLevelButton();
                (isCanUpgrade, status) = (false, LevelNext);
            }

            return true;
        }

        // Points are still being activated: no step is drawn, but true lets the caller draw the
        // stats.
        if (ua.lv <= 1)
            return true;

        if (Port.ListBaseArtifactStarUpgrade.Find(row => row.aid == ua.aid && row.lv == ua.lv && row.sort == ua.sort + 1) is { } star)
        {
            obj_item.SetActive(true);
            Show(full: false);
            // Set here because this class's SetPropertyDisplay does not store the row; the star
            // request needs it for the luck in its failure tip.
            basu = star;
            _cost = star.cost;
            SetCostUI(_cost);
            SetEquipPointData(ua, ua.lv, curSelect);
            ShowStarButton(ua);
            return true;
        }

        if (next is null)
        {
            Show(full: true);
            SetEquipPointData(ua, ua.lv, curSelect);
            status = FullyUpgraded;
            return false;
        }

        Show(full: false);
        // The cost list is hidden for this step, yet MayRise still checks the bag against _cost.
        _cost = next.cost;
        obj_item.SetActive(false);
        SetEquipPointData(ua, ua.lv, curSelect);
        ShowLevelButton();
        (status, isCanUpgrade) = (LevelNext, false);
        return true;
    }

    /// <summary>Point clicks change nothing here: the panel always works on the next star.</summary>
    public override void OnClickPoint(int position) { }

    public override void SetPropertyDisplay(User_artifact ua, int index)
    {
        var next = NextLevel(ua);
        // Stays empty at level 1 until all points are active. Above level 1, index 2 looks for
        // star row 3, and the next level's property stands in if that row gives none.
        var gain = new Property();
        if (ua.lv == 1 && Port.IsUserArtifactActivedAll(ua))
            gain = Property.FromJson(next?.property);
        else if (ua.lv > 1)
            gain = Property.FromJson(Port.ListBaseArtifactStarUpgrade
                .Find(row => row.aid == ua.aid && row.sort == index + 1 && row.lv == ua.lv)?.property ?? next?.property);

        var career = ua.BaseArtifact.career;
        var owned = Port.queueNotSort;
        // Star steps plus points and souls. The career number is the array index, as element 0
        // holds the main role's set.
        var totals = Port.GetUserDiskProperty(owned, true)[career] + Port.GetArtifactPropertyAll(owned, true)[career];
        HeroPropertyInfoController.UpdateUI(totals, gain, career);
    }

    public void UpdateTimeUI()
    {
        // Repeated SetData calls would otherwise stack a second timer on the first.
        if (!IsCallPending(UpdateEvoCoodDownTime))
            CallRepeating(0, 1, UpdateEvoCoodDownTime);
    }

    public void CancelEvoCoolDown() => CancelCall(UpdateEvoCoodDownTime);

    public void UpdateEvoCoodDownTime()
    {
        if (_ua is not { } ua)
            return;

        var left = ua.evo_cd - Now;
        if (left < 1 || ua.evo_cd < 1)
        {
            // Cancelled before SetData, which now finds the cooldown over and draws the next step
            // with the next star selected.
            CancelEvoCoolDown();
            SetData(ua, -1);
            return;
        }

        // The VIP level stored with the artifact shortens the cooldown: 3600 with a cut of 0.25
        // gives 2700, and with 675 left the bar stands at 0.75. A missing VIP row cuts nothing,
        // and a total of 0 fills the bar rather than dividing by zero.
        var total = (int)((1 - (_baseVip?.art_cooldown ?? 0)) * (timeBaseUpgrade?.cooldown ?? 0));
        slider_time.fillAmount = total == 0 ? 1 : Math.Clamp((total - left) / (float)total, 0, 1);
        txt_time.Value = Language.Get(LeftText, Func.dateFormat("h:m:s", left));
        SetVip(true);
    }

    public void SetVip(bool visible) => obj_vip?.SetActive(visible);

    /// <summary>
    /// Opens the dialog without calling MayRise, which would stop the screen's updates even if the
    /// player then backed out.
    /// </summary>
    [Handler]
    public void OnClickArtUpgrade()
    {
        if (_ua is { } ua)
            UIViewSwitcher.LoadToState(UIController.instance?.canvasFront.Object, UIViewName.TIP_SUPER_EQUIP_EVO, ViewState.Show,
                new TipSuperEquipEvoVo { aid = ua.BaseArtifact.id, OnClickEvoBtn = OnClickArtUpgradeUI });
    }

    /// <summary>The evolution dialog's button: sends the level upgrade, which may fail and pay items back.</summary>
    public void OnClickArtUpgradeUI()
    {
        if (!MayRise() || _ua is not { } ua)
            return;

        SocketController.api("Artifact.artifact_star_upgrade", Aid(ua), reply => OnUpgradeReply(ua, reply), RefreshAgain);
    }

    [Handler]
    public void OnClickBtnAcc()
    {
        if (_ua is { } ua)
            DataPort.tip.ViewDialog(new TipDialogVo
            {
                content = Language.Get(SpeedUpQuestion, Func.Obj2StringNumber(Port.GetCoolDownAccCost(ua))),
                isAnswer = true,
                isHidCancel = true,
                onEnter = OnClickAcc,
                onCancel = UpdateCancelUI,
                OnClickBg = UpdateCancelUI,
            });
    }

    public void OnClickAcc()
    {
        if (_ua is not { } ua)
            return;

        // The price is worked out again, since it falls while the question stands open.
        if (DataPort.user.data.spar < Port.GetCoolDownAccCost(ua))
        {
            DataPort.tip.ViewSysText(ShortOfSparText);
            return;
        }

        // No result view follows, so AfterResult is called directly to redraw the panel and the
        // screen.
        SocketController.api("Artifact.speedupStarUpgrade", Aid(ua), _ => AfterResult());
    }

    public void UpdateCancelUI()
    {
        if (_ua is { } ua)
            SetData(ua, -1);
    }

    /// <summary>
    /// The charge view opens on top, and this panel is redrawn once that view has hidden.
    /// </summary>
    [Handler]
    public void OnClickGotoVip() => MainController.OpenUI(UIViewName.CHARGE, isAdd: true, callBack: shown =>
        shown.Require<UIView>().stateTransform[ViewState.Hide].callAfterEnterState.Add(UpdateCancelUI));

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        // The countdown must not tick on a hidden panel; the next SetData starts it again if time
        // is left.
        CancelEvoCoolDown();
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        if (isLoad)
            heroPropertyInfoController?.Object.Destroy();
    }

    void OnUpgradeReply(User_artifact ua, JsonValue reply)
    {
        // The dialog closes whatever the outcome, before a result view opens.
        MainController.CloseUI(UIViewName.TIP_SUPER_EQUIP_EVO);
        if (reply.Get("success") is not { } success)
            return;

        // Any value but 0 is a success. Both outcomes use ShowResult, so closing either view
        // redraws the panel and resumes updates.
        if (success.ToInt() != 0)
            ShowResult(UIViewName.SUPER_EQUIP_UPGRADE_SUCCEED_CAREER, ua);
        else
            ShowResult(UIViewName.TIP_SUPER_EQUIP_EVO_FAIL,
                new TipSuperEquipEvoFailVo { aid = ua.BaseArtifact.id, itemback = reply.Get("addWards")?.ToString() });
    }
}
