/*
 * Sells horns and spends them on a message to the whole world. Show fills in the horns owned and
 * the typed length. Buy looks up the shop row and opens the purchase tip, whose success runs
 * buyCallBack to recount the horns. Send checks the text and the bag, then leaves the sending to
 * pChat.
 */
namespace Tessaly.Client.Features.Social;

/// <summary>The horn: a message for every corner of the world, which needs no wait but costs a horn. Horns can be bought here.</summary>
public sealed class ChatWorldTalk : Behaviour
{
    public const int Horn = 1043;
    public const string View = "WorldTalk";
    const int NoShopRowText = 15027, BoughtText = 15028, EmptyText = 15014, NoHornText = 15029;

    [Wired] ChatAll pChat;
    [Wired] Text count;
    [Wired] InputField info;
    [Wired] Text curFontNum;

    TipBuyVo? vo;

    [Wired] public int useItemIid { get; set; } = Horn;

    public void Show()
    {
        ReFresh();
        refreshTextNum();
    }

    public void ReFresh() => count.Value = Func.Obj2StringNumber(DataPort.item.GetUserBag(useItemIid)?.num ?? 0);

    [Handler]
    public void refreshTextNum() => curFontNum.Value = Marks.Bracketed($"{Func.Obj2StringNumber(info.Value.Length)}/{Func.Obj2StringNumber(info.Limit)}");

    [Handler]
    public void Close() => UIViewSwitcher.SetState(View, ViewState.Hide);

    [Handler]
    public void Buy()
    {
        // The shop row is found by its award text, "i_1043" for the default horn, and is looked up
        // at each tap, so a missing row stops the purchase even when vo is already made.
        if (Db.First<Base_shop>($"award='i_{useItemIid}'") is not { } offer)
        {
            DataPort.tip.ViewSysText(NoShopRowText);
            return;
        }

        if (vo is null)
        {
            var item = Db.Get<Base_item>(useItemIid);
            vo = new TipBuyVo
            {
                name = item?.name ?? "",
                content = item?.info ?? "",
                currency = offer.payType == "gold" ? Currency.Gold : Currency.Spar,
                onSuccess = buyCallBack,
                originData = item,
                baseId = offer.id,
                price = offer.price,
                tableType = 2,
            };
        }

        DataPort.tip.ViewBuy(vo);
    }

    public void buyCallBack()
    {
        DataPort.tip.ViewSysText(BoughtText);
        ReFresh();
    }

    /// <summary>Blows the horn; the server says whether one is left.</summary>
    [Handler]
    public void Send()
    {
        if (info.Value == "")
        {
            DataPort.tip.ViewSysText(EmptyText);
            return;
        }

        // This stops at a missing bag entry and does not read its num.
        if (DataPort.item.GetUserBag(useItemIid) is null)
        {
            DataPort.tip.ViewSysText(NoHornText);
            return;
        }

        // Clearing and closing wait for the callback, so the typed text stays in the field until
        // pChat answers.
        pChat.SendWorld(info.Value, true, (name, msg) =>
        {
            info.Value = "";
            Close();
            ChatWorldScroll.instance?.SetHorn(name, msg);
        });
    }
}
