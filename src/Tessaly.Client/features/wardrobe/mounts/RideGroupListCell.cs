namespace Tessaly.Client.Features.Wardrobe;

/// <summary>
/// One mount group: its chosen stage with level and bonus while held, its egg and countdown while it hatches, and otherwise
/// how it is had, with a button that leads there.
/// </summary>
public sealed partial class RideGroupListCell : UIDataController<Base_ride_group>
{
    const int SparSprite = 2;
    const int NormalStyle = 0, VipStyle = 1;
    const float HatchSeconds = 54000;
    const string StatGap = "  ";

    const int DetailLabel = 30037, TakeOffLabel = 30038, WearLabel = 30039, TryOnLabel = 30030;
    const int EggLabel = 30040, CardDrawLabel = 30041, VipLabel = 30042, FirstRechargeLabel = 30043, SignLabel = 30044;
    const int BuyLabel = 30045, UnlockLabel = 283, TowerText = 30046, NextBonusText = 30052, BonusText = 30051;
    const int CountdownText = 30053, EggText = 30055, FirstRechargeClosedText = 30056, TowerClosedText = 30057;
    const int GmVipText = 311, ShortOfGoldText = 12013, ShortOfStonesText = 30035;

    [Wired] Sprite[] imgButton;
    [Wired] RideComCell[] rideComCells;
    [Wired] Text txtName;
    [Wired] Text txtReminder;
    [Wired] Text txt_lv;
    [Wired] SceneObject btnBlue;
    [Wired] Text txtBtnEquip;
    [Wired] Image btnUpgrade;
    [Wired] Text txtBtnUpgrade;
    [Wired] SceneObject buyInfo;
    [Wired] Image imgCostType;
    [Wired] Text textCost;
    [Wired] Sprite[] spExpendType;
    [Wired] SceneObject img_lock;
    [Wired] Text txt_tower;
    [Wired] SceneObject RideGet;
    [Wired] SceneObject RideUnGet;
    [Wired] UISliderController slider;
    [Wired] Text txt_leastTime;
    [Wired] SceneObject pref_egg;
    [Wired] SceneObject transformAdd;

    SceneObject? egg;
    User_ride? hatchRide;

    public Action<RideGroupListCell, RideComCell>? onClickRideComCellCall { get; set; }
    public Action<RideGroupListCell>? onClickRideGroupListCellCall { get; set; }

    /// <summary>Raised by nothing: a tester's way to ride a stage straight from its row.</summary>
    public Action<RideGroupListCell>? onClickTestRide { get; set; }

    public Action<Base_ride>? OnClickGoToCardDrawAct { get; set; }

    /// <summary>The stage that the row stands for.</summary>
    public Base_ride? bRideLast { get; private set; }

    static VersionEnum.RideBuyType BuyType => VersionInit.Profile.rideBuyType;

    [Handler]
    public void OnClickListCell() => onClickRideGroupListCellCall?.Invoke(this);

    public void OnClickRideComCell(RideComCell icon)
    {
        var stage = icon.Data;
        if (DataPort.ride.GetUserRideId(stage.id) is { } record)
            ShowStage(record.BaseRide, record.lv);
        else
            ShowStage(stage, 0);
        onClickRideComCellCall?.Invoke(this, icon);
    }

    [Handler]
    public void OnClickBtnEquipRide()
    {
        if (RideUpController.Instance is not { } view)
            return;

        view.OnEquipBaseRide(view.IsRideEquiped(bRideLast?.id ?? 0) ? null : bRideLast);
    }

    [Handler]
    public void OnClickBtnBuyRide()
    {
        if (bRideLast is { isHatch: 1 })
            DataPort.tip.ViewSysText(EggText);
        else
            OpenBuyRide();
    }

    [Handler]
    public void OnClickGoToCardDraw()
    {
        if (bRideLast is { } stage)
            OnClickGoToCardDrawAct?.Invoke(stage);
    }

    /// <summary>Levels up a held stage below its top level, and grows it at the top.</summary>
    [Handler]
    public void OnClickBtnUpgrade()
    {
        if (bRideLast is not { } stage || DataPort.ride.GetUserRideId(stage.id) is not { } record)
            return;

        if (record.lv < stage.lvMax)
        {
            if (DataPort.user.data.gold < Func.str2NumberInt(textCost.Value))
            {
                DataPort.tip.ViewSysText(ShortOfGoldText);
                return;
            }

            SocketController.api("Ride.LvUp", new() { ["rid"] = stage.id }, _ => RideController.Instance?.Reload());
            return;
        }

        if (textCost.Value.Contains("red"))
        {
            RideStoneOffer.Open(() =>
            {
                RideUpController.Instance?.UpdateProperty();
                RideController.Instance?.ReloadToTop();
            });
            DataPort.tip.ViewSysText(ShortOfStonesText);
            return;
        }

        SocketController.api("Ride.GrowUp", new() { ["rid"] = stage.id }, _ => RideUpController.Instance?.OnUpgradeRide(stage));
    }

    public void CancelInvokeFunc() => CancelCall(UpdateHatchTimer);

    protected override void OnFirstFrame()
    {
        foreach (var icon in rideComCells)
            icon.onClick = OnClickRideComCell;
        if (Object.Get<Button>() is { } button)
            button.Click.Add(OnClickListCell);
    }

    protected override void OnRemoved()
    {
        CancelInvokeFunc();
        bRideLast = null;
        egg?.Destroy();
        OnClickGoToCardDrawAct = null;
    }

    protected override void UpdateUI()
    {
        CancelInvokeFunc();
        var stages = data.Rides;
        if (stages.Count == 0)
            return;

        // Only the mount view has a role to put a stage on.
        btnBlue.SetActive(RideUpController.Instance is not null);
        var all = DataPort.ride.GetUserRides(true);
        var isHeld = stages.Exists(stage => all.Exists(mount => mount.rid == stage.id && mount.lv > 0));
        if (isHeld && ChosenRecord(stages) is { } chosen)
            FillHeld(chosen);
        else
            FillNotHeld(stages, all);
        txtReminder.Value = BonusLine(isHeld && ChosenRecord(stages) is not null);
    }

    /// <summary>The record of the look that the dress-up view holds for the group, or of its furthest stage.</summary>
    User_ride? ChosenRecord(List<Base_ride> stages)
    {
        var look = RideUpController.Instance?.tempFantansy.GetValueOrDefault(stages[0].groupId);
        return (look is { } id ? DataPort.ride.GetUserRideId(id) : null)
            ?? DataPort.ride.GetLastestUserRide(data.id, DataPort.ride.GetUserRides(true));
    }

    void FillHeld(User_ride chosen)
    {
        rideComCells[0].Data = chosen.BaseRide;
        SetStatusActive(true);
        img_lock.SetActive(false);
        ShowStage(chosen.BaseRide, chosen.lv);
        SetBuyInfo(false);
        txtBtnUpgrade.Value = Language.Get(DetailLabel);
        SetUpgradeButtonStyle(NormalStyle);
        txtBtnEquip.Value = Language.Get(IsWorn(chosen.BaseRide) ? TakeOffLabel : WearLabel);
        txt_tower.Object.SetActive(false);
    }

    void FillNotHeld(List<Base_ride> stages, List<User_ride> all)
    {
        var first = stages[0];
        rideComCells[0].Data = first;
        ShowStage(first, 0);
        var groupEggs = all.FindAll(mount => stages.Exists(stage => stage.id == mount.rid));
        if (groupEggs.Exists(mount => mount is { lv: 0, hatchTime: > 0 }))
        {
            hatchRide = groupEggs.Find(mount => mount.hatchTime > 0);
            SetStatusActive(false);
            egg ??= Made(pref_egg, transformAdd);
            UpdateHatchTimer();
            CallRepeating(1, 1, UpdateHatchTimer);
        }
        else
        {
            hatchRide = null;
            SetStatusActive(true);
            txt_tower.Object.SetActive(false);
            img_lock.SetActive(false);
            ShowWayToGet(first);
        }

        // The group is shown by its first stage: it reads as worn when that stage is on the role in the preview.
        txtBtnEquip.Value = Language.Get(IsWorn(first) ? TakeOffLabel : TryOnLabel);
        if (first.exId == 0 && first.shopId >= 1)
            textCost.Value = Func.Obj2StringNumber(MountStats.FirstPrice(first));
    }

    void ShowWayToGet(Base_ride first)
    {
        var buyLabel = Language.Get(BuyType != VersionEnum.RideBuyType.Version0 ? UnlockLabel : BuyLabel);
        var passed = DataPort.tower.GetMainTower()?.passlayer ?? 0;
        switch (first)
        {
            case { isHatch: 1 }:
                Way(false, Language.Get(EggLabel), NormalStyle);
                img_lock.SetActive(true);
                break;
            case { isCodex: 1 }:
                Way(false, Language.Get(CardDrawLabel), NormalStyle);
                break;
            case { vip: not -1 }:
                Way(false, ConvertVIPInfo(first.vip), VipStyle);
                break;
            case { firstRecharge: not -1 }:
                Way(false, Language.Get(FirstRechargeLabel), VipStyle);
                break;
            case { signId: not -1 }:
                Way(false, Language.Get(SignLabel), VipStyle);
                break;
            case { tower: -1 }:
                Way(true, buyLabel, NormalStyle);
                imgCostType.Sprite = spExpendType[SparSprite];
                textCost.Value = Func.Obj2StringNumber(MountStats.FirstPrice(first));
                img_lock.SetActive(BuyType != VersionEnum.RideBuyType.Version0);
                break;
            default:
                var reached = passed >= first.tower;
                Way(reached, buyLabel, NormalStyle);
                txt_tower.Value = Language.Get(TowerText, Func.Bare(first.tower));
                txt_tower.Object.SetActive(!reached);
                img_lock.SetActive(!reached);
                break;
        }
    }

    void Way(bool showsPrice, string label, int style)
    {
        SetBuyInfo(showsPrice);
        txtBtnUpgrade.Value = label;
        SetUpgradeButtonStyle(style);
    }

    void ShowStage(Base_ride stage, int level)
    {
        txtName.Value = stage.name;
        txt_lv.Value = $"{Func.Obj2StringNumber(level)}/{Func.Obj2StringNumber(stage.lvMax)}";
        bRideLast = stage;
    }

    /// <summary>The lasting bonus of the row's stage, and for a held one that grows, what its next stage gives.</summary>
    string BonusLine(bool isHeld) => bRideLast is { } stage ? BonusOf(stage, isHeld) : "";

    /// <summary>
    /// A stage's lasting bonus as its row words it: what owning it gives, and for a held stage that grows, what the next stage
    /// gives. Every form says that it is what owning the stage gives, apart from the stats of the mount itself that its detail
    /// shows, and writes each stat with its plus, held or not; each stat stands apart from the next, and the next stage's list is
    /// whole, first stat included.
    /// </summary>
    public static string BonusOf(Base_ride stage, bool isHeld)
    {
        var stats = Listed(Property.FromJson(stage.propertyUp));
        return isHeld && stage.nextId != 0 && DataPort.ride.SelectFirstBase(stage.nextId) is { } next
            ? Language.Get(NextBonusText, stats, Listed(Property.FromJson(next.propertyUp)))
            : Language.Get(BonusText, stats);
    }

    static string Listed(Property stats) => stats.ToStatsLine(":+", StatGap);

    void UpdateHatchTimer()
    {
        if (hatchRide is null)
            return;

        var left = hatchRide.hatchTime - Singleton.Instance.curServerTime;
        if (left <= 0)
            CancelInvokeFunc();
        txt_leastTime.Value = Language.Get(CountdownText, Func.dateFormat("xx:xx:xx", Math.Max(left, 0)));
        slider.fillAmount = Math.Clamp(1 - (Math.Max(left, 0) / HatchSeconds), 0, 1);
    }

    void SetStatusActive(bool isShown)
    {
        RideGet.SetActive(isShown);
        RideUnGet.SetActive(!isShown);
    }

    void SetBuyInfo(bool isShown)
    {
        if (BuyType == VersionEnum.RideBuyType.Version0)
            buyInfo.SetActive(isShown);
        else if (BuyType == VersionEnum.RideBuyType.Version1)
            buyInfo.SetActive(false);
    }

    void SetUpgradeButtonStyle(int style) => btnUpgrade.Sprite = imgButton[style];

    // A VIP level below the first GM level has no GM number of its own, so it is named as a VIP level, as the VIP view does.
    static string ConvertVIPInfo(int vip) =>
        VersionInit.Profile.serverType == VersionEnum.ServerType.dune && DataPort.vip.ConvertVIP2GM(vip) is > 0 and var gm
            ? Language.Get(GmVipText, Func.Bare(gm))
            : Language.Get(VipLabel, Func.Bare(vip));

    static bool IsWorn(Base_ride stage) => RideUpController.Instance?.IsRideEquiped(stage.id) == true;


    static SceneObject Made(SceneObject template, SceneObject parent)
    {
        var copy = template.Copy();
        copy.SetParent(parent);
        copy.SetActive(true);
        return copy;
    }
}
