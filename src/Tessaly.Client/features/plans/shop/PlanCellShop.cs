/*
 * Draws one row of a plan's shop and leaves the checks and the request of a purchase to the
 * callback it was given. setData fills the texts and stores the goods and callback that OnClickBuy
 * uses later. The award list reports icons through newObjCB, on which PlaceIcon moves them into
 * place and writes the discount.
 */
namespace Tessaly.Client.Features.Plans;

/// <summary>Goods of a plan's shop: their awards with the discount, both prices, what is left of the limit, and a buy button.</summary>
public sealed class PlanCellShop : Behaviour
{
    const int VipText = 16;
    const int WasText = 48030;
    const int NowText = 48031;
    const int ShopLeftText = 48032;
    const int PlayerLeftText = 48033;
    const int DiscountText = 48034;
    const int SparText = 342;
    const int ShopCountedType = 1;

    [Wired] Text txt_title;
    [Wired] CellItemList viewAward;
    [Wired] Button btnEnter;
    [Wired] Text txt_old;
    [Wired] Text txt_new;
    [Wired] Text txt_slide;
    [Wired] Text? txt_canbuy;

    Action<Base_planShop>? clickCB;

    public Base_planShop? dataBase { get; private set; }
    public Base_plan? _bp { get; private set; }

    protected override void OnCreate() => viewAward.newObjCB += PlaceIcon;

    protected override void OnRemoved()
    {
        // The award list may be gone before the cell is, so it is checked before the handler is
        // taken off.
        if (viewAward.IsAlive())
            viewAward.newObjCB -= PlaceIcon;
    }

    public void setData(Base_planShop goods, Action<Base_planShop>? click, Base_plan bp)
    {
        _bp = bp;
        // A null click keeps the callback from an earlier call.
        clickCB = click ?? clickCB;
        // Stored before the award list gets its data, because PlaceIcon reads the discount from
        // dataBase.
        dataBase = goods;
        txt_title.Value = goods.vip >= 1 ? Marks.Aside(goods.content, Language.Get(VipText) + Func.Obj2StringNumber(goods.vip)) : goods.content;
        viewAward.setData(goods.awards);
        txt_old.Value = Language.Get(WasText, Func.Obj2StringNumber(goods.originalPrice));
        txt_new.Value = Language.Get(NowText, Func.Obj2StringNumber(goods.curPrice));
        var count = Bought(goods, bp);
        // With a limit of 5 and 2 bought the row says 3/5; at 5 bought it says 0/5 and the button
        // below is disabled.
        txt_slide.Value = Language.Get(goods.type == ShopCountedType ? ShopLeftText : PlayerLeftText) + (Func.Obj2StringNumber(goods.max - count)) + "/" + Func.Obj2StringNumber(goods.max);
        btnEnter.SetUsable(count < goods.max);
        txt_canbuy?.Value = goods.spar < 1 ? "" : Language.Get(SparText, Func.Obj2StringNumber(goods.spar));
    }

    [Handler]
    public void OnClickBuy()
    {
        if (dataBase is { } goods)
            clickCB?.Invoke(goods);
    }

    /// <summary>What counts against the limit: the shop's sales for goods of type 1, the player's own otherwise, at most the limit.</summary>
    public static int Bought(Base_planShop goods, Base_plan bp) => goods.type == ShopCountedType
        ? goods.cur
        : Math.Min(DataPort.activityYY.planShop.GetUserShop(bp.id, goods.id)?.cur ?? 0, goods.max);

    /// <summary>
    /// Either child may be absent from the holder: the icon then keeps its parent, or no discount
    /// is written.
    /// </summary>
    void PlaceIcon(SceneObject holder, CommonCell icon, int index)
    {
        if (holder.Find("contParent") is { } place)
            icon.Object.SetParent(place);
        if (holder.Find("sale/Text")?.Get<Text>() is { } label && dataBase is { } goods)
            label.Value = Language.Get(DiscountText, goods.DiscountTenths());
    }
}
