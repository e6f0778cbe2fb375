/*
 * Browses the VIP levels one at a time, with arrows that stop at level 1 and at the top. ShowVipUI
 * picks a level, then UpdateInfo fills its text and pack, and ShowPrizes its gift; the arrows take
 * the same two steps through Show. nowVipLv is the level shown, nowAwardLv the one sent when
 * claiming or buying, and nowVipPower the row last looked up. The player's flag arrays start at
 * level 1, so level 3 is at index 2. Both requests end in OnClaimed, which picks a level afresh.
 */
namespace Tessaly.Client.Features.Shop;

/// <summary>The VIP view's page of levels: what one level allows, its one-time gift and, in some editions, its pack.</summary>
public sealed class VipView : DataListController<CommonCellData>
{
    const int LevelText = 41003, GmLevelText = 317, ListPriceText = 48030, PackTooHighText = 48011;

    [Wired] Text vipInfoText, m_VipLvPowerText;
    [Wired] Control m_LeftButton, m_RightButton, m_ReceiveButton;
    [Wired] SceneObject m_HasReceiveButton;
    [Wired] CellItemList cellItemList;
    [Wired] SceneObject prizesBgBuy;
    [Wired] Text txtOrigprice, txtPrice;
    [Wired] SceneObject objBtnBuyItem, objHasReceiveBtnBuy;

    int nowVipLv;
    int nowAwardLv = 1;
    Base_vip_power? nowVipPower;

    /// <summary>The level shown.</summary>
    public int NowVipLv => nowVipLv;

    static VipPort Vip => DataPort.vip;

    static string[] Taken => Vip.userVipPower?.isGet ?? [];

    /// <summary>The level to open on for <paramref name="index"/>; -1 looks for the first gift of a reached level still waiting.</summary>
    public static int LevelToShow(int index)
    {
        if (index == -1)
        {
            var reached = Vip.VipLv();
            // Index i stands for level i + 1. With reached 3 and flags 1, 0, 0 the search stops at
            // i = 1, so level 2 opens. With 1, 1, 1 nothing waits and the fallback 3 opens level
            // 4, or stays 3 if that is the top.
            index = Enumerable.Range(0, reached + 1).FirstOrDefault(i => Taken.ElementAtOrDefault(i) == "0", reached);
        }

        return index < Vip.VipLvMax ? index + 1 : index;
    }

    public void ShowVipUI(int index)
    {
        Object.SetActive(true);
        var level = LevelToShow(index);
        UpdateVipInfoList(level);
        ShowPrizes(level);
    }

    [Handler]
    public void LeftButton()
    {
        // Both arrows are freed first, because a step away from one end must release the arrow
        // that was shut there. The check after the step shuts this one again at level 1.
        m_LeftButton.SetUsable(true);
        m_RightButton.SetUsable(true);
        if (nowVipLv > 1)
            Show(nowVipLv - 1);

        if (nowVipLv <= 1)
            m_LeftButton.SetUsable(false);
    }

    [Handler]
    public void RightButton()
    {
        m_LeftButton.SetUsable(true);
        m_RightButton.SetUsable(true);
        if (nowVipLv < Vip.VipLvMax)
            Show(nowVipLv + 1);

        if (nowVipLv >= Vip.VipLvMax)
            m_RightButton.SetUsable(false);
    }

    [Handler]
    public void ReceiveButton() => SocketController.api("Vip.GetVipPrize", new() { ["pIndex"] = nowAwardLv }, OnClaimed);

    [Handler]
    public void OnClickBuyItem()
    {
        // A missing row counts as level 0, so the request then goes out.
        if (DataPort.user.data.vip < (nowVipPower?.lv ?? 0))
            DataPort.tip.ViewSysText(PackTooHighText);
        else
            SocketController.api("Vip.buyGift", new() { ["index"] = nowAwardLv }, OnClaimed);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        prizesBgBuy.SetActive(false);
    }

    void Show(int level)
    {
        nowVipLv = level;
        UpdateInfo(level);
        ShowPrizes(level);
    }

    void UpdateVipInfoList(int level)
    {
        nowVipLv = level;
        UpdateInfo(level);
        m_LeftButton.SetUsable(level > 1);
        m_RightButton.SetUsable(level < Vip.VipLvMax);
    }

    void UpdateInfo(int level)
    {
        nowVipPower = Db.First<Base_vip_power>($"lv={level}");
        m_VipLvPowerText.Value = Vip.SelectFirstBase(level) is { gm_lv: >= 1 } gm
            ? Language.Get(GmLevelText, Func.Bare(gm.gm_lv))
            : Language.Get(LevelText, Func.Bare(level));
        if (nowVipPower is not { } power)
            return;

        vipInfoText.Value = power.info;
        if (VersionInit.Profile.vipDiscountType != VersionEnum.VipDiscountType.On)
            return;

        prizesBgBuy.SetActive(true);
        cellItemList.setData(power.gift);
        txtOrigprice.Value = Language.Get(ListPriceText, Func.Obj2StringNumber(power.origprice));
        txtPrice.Value = Func.Obj2StringNumber(power.price);
        var bought = (Vip.userVipPower?.getgift ?? []).ElementAtOrDefault(level - 1) == "1";
        objHasReceiveBtnBuy.SetActive(bought);
        objBtnBuyItem.SetActive(!bought);
    }

    void ShowPrizes(int level)
    {
        nowAwardLv = level;
        m_HasReceiveButton.SetActive(false);
        m_ReceiveButton.Object.SetActive(true);
        // A level below 1 has no gift of its own: level 0 previews level 1's, with the button
        // unusable.
        if (level < 1)
        {
            ShowAwards(Db.First<Base_vip_power>($"lv={level + 1}")?.award ?? "");
            m_ReceiveButton.SetUsable(false);
            return;
        }

        // Keeps Taken[level - 1] within the array when the player's flags are missing or too few.
        if (Taken.Length < level)
            return;

        nowVipPower = Db.First<Base_vip_power>($"lv={level}");
        ShowAwards(nowVipPower?.award ?? "");
        if (Taken[level - 1] == "1")
        {
            m_HasReceiveButton.SetActive(true);
            m_ReceiveButton.Object.SetActive(false);
        }
        else
        {
            // A missing row asks for int.MaxValue, which keeps the button unusable.
            m_ReceiveButton.SetUsable(Vip.VipLv() >= (nowVipPower?.lv ?? int.MaxValue));
        }
    }

    void ShowAwards(string awards)
    {
        dataList = [.. awards.ToArray().Select(award => new CommonCellData(award))];
        ReloadToTop();
    }

    void OnClaimed(JsonValue reply)
    {
        if (reply.Text("addWards") is not "" and var awards)
            DataPort.tip.ViewAwardList(awards);

        // The reply may come after the page is gone. Passing -1 looks for the next waiting gift,
        // after a pack purchase too.
        this.Alive()?.ShowVipUI(-1);
    }
}
