/*
 * Fills itself in UpdateUI from Data: CommonCellData supplies the icon and the source key, and
 * Describe the texts and the count, with CountOf finding the amount for a table row. The get
 * button hands the item to the source panel, closes the views listed in CoveringViews and then the
 * tip itself. The cell and instance last until OnRemoved, which clears both.
 */
namespace Tessaly.Client.Features.Bag;

/// <summary>One item, gem or egg-game prize: its icon, name, how many the player owns, what it does and where to find more.</summary>
public sealed class TipItem : UIViewController<object>
{
    const int OwnedText = 107;
    /// <summary>
    /// Items of this type show an empty count line, as Describe gives them a null count instead of
    /// a number.
    /// </summary>
    const int UncountedType = 8;

    static readonly string[] CoveringViews = [UIViewName.HERO_UP_EXP, "EquipsRefine", "TipLuckyGameAwards"];

    [Wired] SceneObject conComCell;
    [Wired] Text txtName;
    [Wired] Text txtNum;
    [Wired] Text txtInfo;
    [Wired] Button btn_getWay;

    CommonCell? comCell;

    public static TipItem? instance { get => field.Alive(); private set; }

    /// <summary>
    /// False also when there is no ResetHero instance.
    /// </summary>
    static bool IsResetHeroShown => ResetHero.Instance is { Object.IsActive: true };

    [Handler]
    public void OnClickBtnGet()
    {
        if (comCell?.Data is not { } shown)
            return;

        // Fragments have the hero's row as their origin, which alone would not tell that fragments
        // are meant. So hero 12 is passed as the text "pf_12:0", a form from which
        // GetWaySources.Of can read the prefix and the id.
        var subject = shown is { strType: "pf", originData: Base_pet hero } ? $"pf_{hero.id}:0" : shown.originData;
        if (subject is not null)
            DataPort.tip.ViewGetWayTo(subject);

        // Only panels that are found get closed, and this comes after the source view was asked
        // for.
        foreach (var covering in CoveringViews.Where(name => UIViewManager.FindPanel(name) is not null))
            MainController.CloseUI(covering, isAdd: true);
        OnClickClose();
    }

    [Handler]
    public void OnClickClose() => UIViewSwitcher.LoadToState(null, UIViewName.TIP_ITEM, ViewState.Hide);

    protected override void OnCreate()
    {
        WeakTip.onClickBtnNext(Object, "TipItemPanel");
        base.OnCreate();
        instance = this;
    }

    protected override void UpdateUI()
    {
        comCell ??= CommonCell.Create(conComCell);
        comCell.Data = new CommonCellData(Data);
        comCell.onPointerClick = _ => { };

        // For data that Describe doesn't know, the three texts stay as they are.
        if (Describe(Data) is var (name, info, count))
        {
            (txtName.Value, txtInfo.Value) = (name, info);
            // Null and zero differ here: null leaves the line empty, while zero is still written
            // out as an owned count.
            txtNum.Value = count is { } owned ? Language.Get(OwnedText, Func.NumAddUint(owned)) : "";
        }

        // The button is hidden if the item's key has no sources, if there is no MainController, or
        // while ResetHero is showing.
        var hasSources = DataPort.getWay.GetData(comCell.Data.award) is not null;
        if (!hasSources || MainController.instance is null || IsResetHeroShown)
            btn_getWay.Object.SetActive(false);
    }

    protected override void OnRemoved()
    {
        comCell?.Clear();
        comCell = null;
        instance = null;
        // When the tip goes while ResetHero is still active, its model is switched on again.
        if (IsResetHeroShown)
            ResetHero.Instance?.showHideModel(true);
    }

    /// <summary>Name, description and count; no count for a kind that is not counted, nothing for what is no item.</summary>
    static (string? Name, string? Info, int? Count)? Describe(object shown) => shown switch
    {
        User_item item => (item.BaseItem?.name, item.BaseItem?.info, item.num),
        Base_item row => (row.name, row.info, row.type == UncountedType ? null : CountOf(row)),
        Base_gem gem => (gem.name, gem.info, DataPort.gem.GetUserGemByGid(gem.id)?.num ?? 0),
        Base_plan_egg_item prize => (prize.name, prize.info, 0),
        _ => null,
    };

    /// <summary>Some currencies are kept apart from the bag.</summary>
    static int CountOf(Base_item row) => row.id switch
    {
        BaseIDSet.ITEM_FOOD => DataPort.user.data.food,
        BaseIDSet.ITEM_GIFT => DataPort.user.data.gift,
        BaseIDSet.ITEM_LOVE => DataPort.user.data.love,
        BaseIDSet.ITEM_MOF => DataPort.monsterC.userInfo?.num ?? 0,
        BaseIDSet.ITEM_POOL_100 or BaseIDSet.ITEM_POOL_20 => 0,
        _ => DataPort.item.CountOf(row.id),
    };
}
