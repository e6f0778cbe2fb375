/*
 * Shows one mount stage and redraws when Data is assigned, so handlers refresh the view by setting
 * Data to the same stage again. UpdateUI goes by the player's record: DrawHeld from level 1 on,
 * else DrawNotHeld. DrawHeld then leads to DrawLevelUp below the top level and to DrawTopLevel at
 * it. These draws leave the costs and the stone text that the upgrade click checks. Which mount is
 * worn is not stored here but asked of RideUpController, whose preview the equip button changes.
 */
namespace Tessaly.Client.Features.Wardrobe;

/// <summary>
/// One mount stage in place of the list: its model, level, four stats with bars and its skill, and what it takes to get,
/// level or grow it. Growing opens the got-mount tip; the look picker chooses among the group's held stages.
/// </summary>
public sealed partial class RideDetailController : UIDataController<Base_ride>
{
    /// <summary>
    /// Both double as row indexes into fansButtonPosition, so their values must follow the order of
    /// its rows.
    /// </summary>
    const int HeldLayout = 0, NotHeldLayout = 1;
    const int MountSkillSlot = 5;
    const float HeldHeight = 352, NotHeldHeight = 523, EffectSeconds = 3;

    const int TakeOffLabel = 30028, NotHeldWearLabel = 30030, HeldWearLabel = 30029;
    const int GrowsFromText = 30036, AchievementText = 30031, ActivityText = 30032, ElsewhereText = 30033;
    const int LevelText = 28013, LevelUpTitle = 30024, LevelUpLabel = 30025, FullLabel = 30026, GrowTitle = 30027;
    const int ShortOfGoldText = 12013, ShortOfFoodText = 30034, ShortOfStonesText = 30035, ShortOfMaterialsText = 10033;

    /// <summary>
    /// One x, y pair per stat, in the order of Stats. The held layout stacks the rows 60 apart; the
    /// other sets Hp and Attack on the left at -128, PDef and MDef on the right at 183.
    /// </summary>
    static readonly int[,] hasRidePosition = { { 197, -116 }, { 197, -176 }, { 197, -236 }, { 197, -296 } };
    static readonly int[,] hasNoRidePosition = { { -128, -327 }, { -128, -412 }, { 183, -327 }, { 183, -412 } };
    static readonly int[,] fansButtonPosition = { { 30, 12 }, { 440, 430 } };

    [Wired] SceneObject hasRide;
    [Wired] SceneObject hasNoRide;
    [Wired] SceneObject panel_cost;
    [Wired] SceneObject transformBg;
    [Wired] SceneObject full;
    /// <summary>
    /// Bars 0 to 3 show the stats as they are, or at level 1 while the stage is not held. Bars 4 to
    /// 7 show the next level, the same stats again at the top level, or nothing while not held.
    /// </summary>
    [Wired] UISliderController[] slidProperty;

    /// <summary>The rows that hold the bars 0 to 3 with their names and values, which move between the two layouts.</summary>
    [Wired] SceneObject[] propertyRows;

    /// <summary>The price and the buy button of a stage that is sold.</summary>
    [Wired] SceneObject? buyBlock;
    [Wired] Text[] txtProperty;
    [Wired] Text txtLv;
    [Wired] Text txtTitleInfo;
    [Wired] Text txtReminder;
    [Wired] Text txtSpar;
    [Wired] Text txtCoin;
    [Wired] Text txtProvisions;
    [Wired] Text txtStone;
    [Wired] Text txtStoneInfo;
    [Wired] CheckItemGroup? checkItemGroup;
    [Wired] SceneObject button_Upgrade;
    [Wired] SceneObject Button_Rise;
    [Wired] Button btnUpgrade;
    [Wired] Text txtBtnUpgrade;
    [Wired] Text txtBtnEquip;
    [Wired] SceneObject btnFantasy;
    [Wired] HeroSkillIcon skillIcon;
    [Wired] Text txtSkillInfo;
    [Wired] RideInfo rideInfo;
    [Wired] RideController? rideController;
    [Wired] RideFantastyController rideFantastyController;
    [Wired] RideModel modelRide;
    [Wired] SceneObject[] preEffRide = [];

    /// <summary>
    /// The price of the next level, set by DrawLevelUp and compared with the player's gold and food
    /// before a level-up is requested.
    /// </summary>
    int costGold;
    int costFood;
    bool stoneEnough;

    /// <summary>
    /// Set in OnCreate and cleared in OnRemoved, so callers have to allow for null.
    /// </summary>
    public static RideDetailController? Instance { get => field.Alive(); private set; }

    static bool GrowsByMaterials => VersionInit.Profile.rideType == VersionEnum.RideType.Evo5;

    public void OnShowFromRideGroupListCell(RideGroupListCell row)
    {
        Object.SetActive(true);
        Data = row.bRideLast;
    }

    [Handler]
    public void OnClickBtnEquipRide()
    {
        if (RideUpController.Instance is not { } view)
            return;

        // A toggle: equipping null dismounts the role. Only the preview changes, and the
        // assignment after it redraws the button label to match, so the order matters.
        view.OnEquipBaseRide(view.IsRideEquiped(data.id) ? null : data);
        Data = data;
    }

    [Handler]
    public void OnClickBtnBuyRide()
    {
        DataPort.tip.ViewBuy(new TipBuyVo
        {
            name = data.name,
            content = data.info,
            currency = Currency.Spar,
            originData = data,
            baseId = data.shopId,
            isChangeNum = false,
            price = Db.Get<Base_shop>(data.shopId)?.price ?? 0,
            onSuccess = () => Data = data,
        });
        CancelCall(OnHideSkillComCellTip);
        DataPort.tip.ViewBriefHide();
    }

    public void OpenBuyTip() => RideStoneOffer.Open(() => Data = data);

    [Handler]
    public void OnClickBtnFantasy()
    {
        rideFantastyController.Object.SetActive(true);
        rideFantastyController.Data = DataPort.ride.ListBaseRideGroup.Find(group => group.id == data.groupId);
        // The model and the look button make way for the picker; closing the picker calls
        // SetModelRide(true) to bring them back.
        SetModelRide(false);
    }

    public void SetModelRide(bool isShown)
    {
        modelRide.Object.SetActive(isShown);
        btnFantasy.SetActive(isShown);
    }

    public void OnClickRideComCell(RideGroupListCell _, RideComCell icon) => Data = icon.Data;

    public void onPointerClickDownSkillIcon(HeroSkillIcon icon)
    {
        if (icon.UserSkill is { } skill)
            DataPort.tip.ViewBriefShow(new TipBriefVO(skill.BSkill.name, skill.Info, icon.Object.Position));
    }

    public void onPointerClickUpSkillIcon(HeroSkillIcon _) => DataPort.tip.ViewBriefHide();

    public void OnHideSkillComCellTip() => DataPort.tip.ViewBriefHide();

    [Handler]
    public void OnClickBtnClose()
    {
        Object.SetActive(false);
        (rideController ?? RideController.Instance)?.OnHideRideDetail();
    }

    public void PlayEff()
    {
        if (preEffRide.FirstOrDefault() is { } effect)
            ObjectPoolManager.Spawn(effect, modelRide.Object, EffectSeconds);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnRemoved() => Instance = null;

    protected override void UpdateUI()
    {
        // Having a record is not enough: one below level 1 is drawn as not held.
        if (DataPort.ride.GetUserRideId(data.id) is { lv: >= 1 } record)
            DrawHeld(record);
        else
            DrawNotHeld();
    }

    void DrawNotHeld()
    {
        SelectUI(NotHeldLayout);
        buyBlock?.SetActive(data.shopId >= 1);
        rideInfo.Data = data;
        txtBtnEquip.Value = Language.Get(IsWorn(data) ? TakeOffLabel : NotHeldWearLabel);
        // A stage that grows from another names that one as its source; only a stage without such
        // a predecessor gets its price and another hint written.
        if (data.exId != 0)
        {
            txtReminder.Value = Language.Get(GrowsFromText, DataPort.ride.SelectFirstBase(data.exId)?.name ?? "");
        }
        else
        {
            txtSpar.Value = Func.Obj2StringNumber(MountStats.FirstPrice(data));
            // The first matching arm wins, so a stage with both an achvId and an activityId shows
            // the achievement.
            txtReminder.Value = data switch
            {
                { achvId: >= 1 } => Language.Get(AchievementText, Db.Get<Base_achieve>(data.achvId)?.name ?? ""),
                { activityId: >= 1 } => Language.Get(ActivityText),
                _ => Language.Get(ElsewhereText),
            };
        }

        // These records are made only to compute stats: Property follows from the stage id and
        // level, so the player need not have the stage.
        var first = new User_ride { rid = data.id, lv = 1 };
        var top = new User_ride { rid = data.id, lv = data.lvMax };
        UpdateUITextProperty(first.Property);
        UpdateUISliderProperty(0, first.Property, top.Property);
        // Empties the second set of bars, which a held stage drawn earlier may have filled.
        UpdateUISliderProperty(4, new Property(), top.Property);
        btnFantasy.SetActive(HasGrowth(data.groupId));
        ShowSkill(new User_skill(1, DataPort.user.data.roleId, data.skillId, MountSkillSlot));
    }

    void DrawHeld(User_ride record)
    {
        var stage = record.BaseRide;
        SelectUI(HeldLayout);
        // Redraws after a level-up or an equip click bring the same stage, and the check spares
        // the model a needless rebind.
        if (modelRide.Data?.id != stage.id)
            modelRide.Data = stage;
        txtReminder.Value = "";
        UpdateUITextProperty(record.Property);
        rideInfo.Data = stage;
        var top = new User_ride { rid = stage.id, lv = stage.lvMax }.Property;
        txtLv.Value = $"{Language.Get(LevelText)}{Func.Obj2StringNumber(record.lv)}/{Func.Obj2StringNumber(stage.lvMax)}";
        // OnClickBtnUpgrade decides between levelling and growing by the same test, so the two
        // must stay alike: with an lvMax of 10, level 9 levels up and level 10 grows.
        if (record.lv < stage.lvMax)
            DrawLevelUp(record, top);
        else
            DrawTopLevel(record, top);

        btnFantasy.SetActive(HasGrowth(stage.groupId));
        txtBtnEquip.Value = Language.Get(IsWorn(stage) ? TakeOffLabel : HeldWearLabel);
    }

    void DrawLevelUp(User_ride record, Property top)
    {
        var stage = record.BaseRide;
        // A temporary record one level up. As this runs only below the top level, lv + 1 is at
        // most lvMax; at level 3, bars 0 to 3 show level 3 and bars 4 to 7 level 4.
        var next = new User_ride { rid = stage.id, lv = record.lv + 1 }.Property;
        UpdateUISliderProperty(0, record.Property, top);
        UpdateUISliderProperty(4, next, top);
        txtTitleInfo.Value = Language.Get(LevelUpTitle);
        SetTextActivie(true);
        costGold = DataPort.ride.GetRideNextCostCoin(stage, record.lv + 1);
        costFood = DataPort.ride.GetRideNextCostFood(stage, record.lv + 1);
        txtCoin.Value = Func.Obj2StringNumber(costGold);
        txtProvisions.Value = Func.Obj2StringNumber(costFood);
        txtBtnUpgrade.Value = Language.Get(LevelUpLabel);
        // Needed because DrawTopLevel disables the button for a finished stage, and the same
        // button serves the next stage shown.
        btnUpgrade.Interactable = true;
    }

    void DrawTopLevel(User_ride record, Property top)
    {
        var stage = record.BaseRide;
        UpdateUISliderProperty(0, record.Property, top);
        UpdateUISliderProperty(4, record.Property, top);
        // Nothing is left to buy when there is no next stage or the player already holds it. The
        // level-up widgets then carry the full label on a disabled button; full and panel_cost are
        // set after SelectUI, which would otherwise undo them.
        if (stage.nextId == 0 || DataPort.ride.IsContainRideId(stage.nextId))
        {
            SetTextActivie(true);
            txtCoin.Value = "0/0";
            txtBtnUpgrade.Value = Language.Get(FullLabel);
            btnUpgrade.Interactable = false;
            full.SetActive(true);
            panel_cost.SetActive(false);
            return;
        }

        txtTitleInfo.Value = Language.Get(GrowTitle);
        SetTextActivie(false);
        if (GrowsByMaterials)
            UpdateItems(stage.evo_cost);
        else
            ShowStones(stage.stone);
    }

    void ShowStones(int need)
    {
        // No bag entry counts as a red 0. OnClickBtnUpgrade looks for the red markup: with 5
        // needed, 3 held is written in red and 5 held is plain.
        if (DataPort.item.GetUserBag(BaseIDSet.ITEM_RIDE_STONE) is not { } held)
        {
            txtStone.Value = $"<color=red>0</color>/{Func.Obj2StringNumber(need)}";
            stoneEnough = false;
            return;
        }

        stoneEnough = held.num >= need;
        txtStone.Value = stoneEnough
            ? $"{Func.Obj2StringNumber(held.num)}/{Func.Obj2StringNumber(need)}"
            : $"<color=red>{Func.Obj2StringNumber(held.num)}</color>/{Func.Obj2StringNumber(need)}";
    }

    void ShowSkill(User_skill skill)
    {
        skillIcon.UserSkill = skill;
        // Plain assignment replaces the handlers on each redraw, so they do not pile up.
        skillIcon.onPointerDownIcon = onPointerClickDownSkillIcon;
        skillIcon.onPointerUpIcon = onPointerClickUpSkillIcon;
        txtSkillInfo.Value = skill.Info;
    }

    /// <summary>
    /// The look button is offered only where some stage of the group has a next one, so that there
    /// can be more than one look to choose from.
    /// </summary>
    static bool HasGrowth(int groupId) => DataPort.ride.ListBase.Exists(stage => stage.groupId == groupId && stage.nextId != 0);

    /// <summary>
    /// Worn means previewed on the role, not saved. Without a RideUpController the result is false.
    /// </summary>
    static bool IsWorn(Base_ride stage) => RideUpController.Instance?.IsRideEquiped(stage.id) == true;

}
