/*
 * Shows one shop offer and passes a click on its buy button to the owner's callback. setData
 * stores the offer first and then fills the award list, whose newObjCB event leads to PlaceIcon,
 * which reads the stored offer to label the discount. The cell sends no purchase itself; it only
 * disables the button once the limit is used up.
 */
namespace Tessaly.Client.Features.Activities;

/// <summary>One offer of the activity shop: its goods, both prices, its discount and what is left of its limit.</summary>
public sealed class ActivCellShop : Behaviour
{
    const int VipText = 16;
    const int WasText = 92;
    const int NowText = 18;
    const int ShopLeftText = 17018;
    const int PlayerLeftText = 17019;
    const int DiscountText = 17020;
    const int ShopCountedType = 1;

    [Wired] Text txt_title;
    [Wired] Text txt_old;
    [Wired] Text txt_new;
    [Wired] Text txt_slide;
    [Wired] CellItemList viewAward;
    [Wired] Button btnEnter;

    Action<Base_activityShop>? clickCB;

    public Base_activityShop? dataBase { get; private set; }

    protected override void OnCreate() => viewAward.newObjCB += PlaceIcon;

    protected override void OnRemoved()
    {
        // The list may already be destroyed when this cell is removed, so it is touched only while
        // alive.
        if (viewAward.IsAlive())
            viewAward.newObjCB -= PlaceIcon;
    }

    public void setData(Base_activityShop offer, Action<Base_activityShop>? clickCB = null)
    {
        dataBase = offer;
        // Leaving the callback out keeps the earlier one, so a redraw need not pass it again.
        this.clickCB = clickCB ?? this.clickCB;
        txt_title.Value = offer.vip >= 1 ? Marks.Aside(offer.content, Language.Get(VipText) + Func.Obj2StringNumber(offer.vip)) : offer.content;
        viewAward.setData(offer.awards);
        txt_old.Value = Language.Get(WasText) + Func.Obj2StringNumber(offer.originalPrice, 0);
        txt_new.Value = Language.Get(NowText) + Func.Obj2StringNumber(offer.curPrice, 0);
        // Type 1 is counted on the offer itself, the others on the player's own record, where no
        // record means none bought.
        var bought = offer.type == ShopCountedType ? offer.cur : DataPort.activity.GetUserShop(offer.id)?.cur ?? 0;
        // The text gives what is left over the limit: 3 bought of 10 reads 7/10.
        txt_slide.Value = Language.Get(offer.type == ShopCountedType ? ShopLeftText : PlayerLeftText)
            + Func.Obj2StringNumber(offer.max - bought, 0) + "/" + Func.Obj2StringNumber(offer.max, 0);
        btnEnter.SetUsable(bought < offer.max);
    }

    [Handler]
    public void OnClickBuy()
    {
        if (dataBase is { } offer)
            clickCB?.Invoke(offer);
    }

    void PlaceIcon(SceneObject holder, CommonCell icon, int index)
    {
        // The icon moves into the holder's own slot when it has one; a holder without the slot or
        // the sale label is accepted as it is.
        if (holder.Find("contParent") is { } place)
            icon.Object.SetParent(place);
        if (holder.Find("sale/Text")?.Get<Text>() is { } label && dataBase is { } offer)
            label.Value = sale(offer);
    }

    /// <summary>The price in tenths of the old one: 8 for 80 of 100, 7.5 for 75.</summary>
    public static string sale(EventGoods offer) => offer.originalPrice == 0 ? "" : offer.DiscountTenths() + Language.Get(DiscountText);
}
