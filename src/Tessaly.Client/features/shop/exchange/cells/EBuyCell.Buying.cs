namespace Tessaly.Client.Features.Shop;

// Choosing the count, checking the purse, and the purchase.
public sealed partial class EBuyCell
{
    const int Ten = 10;
    const int NoSparText = 8, GoText = 4, BoughtText = 17;

    /// <summary>The toast for a lack of each currency; spar asks to top up instead, and gold says nothing.</summary>
    static readonly Dictionary<string, int> ShortTexts = new()
    {
        ["honor"] = 22019,
        ["badge"] = 22020,
        ["cristal"] = 22021,
        ["consCoin"] = 22022,
        ["consDis"] = 22023,
        ["fsCoin"] = 54062,
        ["glabadge"] = 272,
        ["cbadge"] = 273,
        ["ebadge"] = 274,
    };

    /// <summary>The server's refusals of a purchase, by their reply keys, in the order in which they are tested.</summary>
    static readonly (string Key, int Text)[] Refusals =
        [("noMoney", 22024), ("noPrice", 22025), ("noGroup", 22026), ("noRank", 22027), ("noLadder", 22028), ("bought", 22029)];

    /// <summary>The count after a press of max or min: up to the next ten, or down to the last, within 1 and the cap.</summary>
    public static int getNumFormat(int count, bool up, int cap)
    {
        var moved = Math.Min(up ? ((count / Ten) + 1) * Ten : (count - 1) / Ten * Ten, cap);
        return moved < 2 ? 1 : moved;
    }

    [Handler]
    public void OnClickAddOrSub(bool isAdd)
    {
        if (isAdd && curNum < Cap)
            curNum++;
        else if (!isAdd && curNum > 1)
            curNum--;

        SetMoney();
    }

    [Handler]
    public void OnClickMaxMin(bool isAdd)
    {
        curNum = getNumFormat(curNum, isAdd, Cap);
        SetMoney();
    }

    [Handler]
    public void OnInputFieldValueChanged(string text) => SetNumInput(text);

    [Handler]
    public void OnInputFieldValueEnd(string text) => SetNumInput(text);

    [Handler]
    public void OnBuy()
    {
        if (callBack is { } trade)
        {
            callBack = null;
            Object.SetActive(false);
            trade(curNum);
            return;
        }

        if (curNum == 0)
        {
            DataPort.tip.ViewSysText(NothingChosenText);
            return;
        }

        if (!CheckMoney())
            return;

        if (type != BuyShopType.GM)
        {
            SocketController.api("Exchange.Buy", new() { ["type"] = type, ["index"] = index, ["id"] = data.id, ["num"] = curNum },
                OnBought);
        }
        else if (DataPort.vip.IsUserVipAchieveByGMLv(data.gm_lv))
        {
            SocketController.api("GMShop.buy", new() { ["gmid"] = $"{data.id}", ["gmNum"] = $"{curNum}" }, OnBoughtInGmShop);
        }
        else
        {
            DataPort.tip.ViewSysText(VipTooLowText);
        }
    }

    /// <summary>Whether the player holds the price; if not, says so as the currency wants.</summary>
    public bool CheckMoney()
    {
        if (ShopPricing.Held(data.priceType) is not { } held)
            return false;
        if (held >= Cost)
            return true;

        if (data.priceType == "spar")
            DataPort.tip.ViewAnswerGo(Language.Get(NoSparText), Language.Get(GoText), () => MainController.OpenUI(UIViewName.CHARGE));
        else if (ShortTexts.TryGetValue(data.priceType, out var text))
            DataPort.tip.ViewSysText(text);

        return false;
    }

    void SetNumInput(string text)
    {
        if (type != BuyShopType.GM || inputNum is null)
            return;

        if (text == "")
        {
            curNum = 0;
            sumPrice = 0;
            txtPrice.Value = "0";
            leastnum = "";
        }
        else if (int.TryParse(text, out var typed) && typed < 0)
        {
            return;
        }
        else if (int.TryParse(text, out typed) && typed <= limitMaxNum && typed <= data.gm_maxType && typed <= data.gm_least)
        {
            curNum = typed;
            leastnum = $"{typed}";
            SetMoney();
        }
        else if (inputNum.Value != leastnum)
        {
            inputNum.Value = leastnum;
        }
    }

    void OnBought(JsonValue reply)
    {
        foreach (var (key, text) in Refusals)
        {
            if (!reply.Has(key))
                continue;

            DataPort.tip.ViewSysText(text);
            if (key == "noLadder")
            {
                Eparent?.onLadder();
                Object.SetActive(false);
            }
            else if (key == "bought")
            {
                Refresh();
                Object.SetActive(false);
            }

            return;
        }

        DataPort.tip.ViewSysText(BoughtText);
        Sounds.Play("BuyItem");
        Refresh();
        Object.SetActive(false);
    }

    void OnBoughtInGmShop(JsonValue reply)
    {
        if (reply.Text("addWards") is not "" and var awards)
            DataPort.tip.ViewAwardList(awards);

        if (reply.Int("gm_state") != 200)
            return;

        Sounds.Play("BuyItem");
        Refresh();
        Object.SetActive(false);
    }

    void Refresh()
    {
        Eparent?.ReFreshOnce(index, data.type);
        DataPort.ladder.UpdateBaseInfo();
    }
}
