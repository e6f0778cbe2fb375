/*
 * Runs the limited pump box's screen, from opening the pool on the server to sending single or ten
 * draws for tickets or spar. OnCreate reads the prices and sends the open request, and cbOpen
 * fills the hero cells once the reply is in. OnFirstFrame sets up the buttons and the VIP hint,
 * which is refreshed again whenever the user data changes. Both draw buttons go through Draw,
 * which either offers a recharge or hands over to the base class's Send.
 */
namespace Tessaly.Client.Features.Gacha;

/// <summary>The limited pump box: its featured and regular heroes, the pool's end date, and who may draw from it.</summary>
public sealed class DrawHeroCardLimit_TW() : PumpDrawScreen(awardWait: 5)
{
    const int Ticket = 1219;
    const int UntilText = 50047, VipOpensText = 50053;
    /// <summary>
    /// Values of User_box_show.type, by which cbOpen picks its two rows.
    /// </summary>
    const int Featured = 1, Regular = 0;

    [Wired] Text txtDate;
    [Wired] SceneObject iconOne;
    [Wired] CellItemList cellList;
    [Wired] CellItemList cellListBest;
    [Wired] SceneObject btnVipOpen;
    [Wired] SceneObject btnVipOpenTip;
    [Wired] Text txtVipOpenTip;

    CommonCell? cellOne;

    public static DrawHeroCardLimit_TW? instance { get => field.Alive(); private set; }

    protected override int TicketId => Ticket;

    protected override int PriceGroup => 1;

    protected override string Command => "BoxPump.limitBox";

    protected override string? TenPriceSetting => VersionInit.Profile.serverType is VersionEnum.ServerType.pine2 ? DataPort.BaseInit.limitpump_ten : null;

    protected override string TicketLabel(int count) => $"X {count}";

    protected override int RunNum(User_box_pump box) => box.limitnum;

    /// <summary>
    /// Passes itself as the repeat, so that drawing again goes through the ticket and spar check
    /// again.
    /// </summary>
    public override void onClickOneBtn() => Draw(oneHeroCoupon, oneHeroSpar, 0, onClickOneBtn, DrawOneCB);

    public override void onClickTenBtn() => Draw(tenHeroCoupon, tenHeroSpar, 1, onClickTenBtn, after: null);

    /// <summary>After a single draw's reply the prices may have changed, as tickets were spent.</summary>
    public void DrawOneCB() => UpdateBtnStatus();


    public override void UpdateBtnStatus()
    {
        m_OneChou.SetActive(true);
        base.UpdateBtnStatus();
        ShowPrice(txtOneSpar, oneSparIcon, oneHeroCoupon, oneHeroSpar);
    }

    /// <summary>The heroes of the pool, from what the opening of the pool has loaded into the bag.</summary>
    public void cbOpen(JsonValue reply)
    {
        // The reply itself is not read, so the rows must already be in the bag when this runs.
        var shows = DataPort.box.userBoxShowTWList;
        var ids = "";
        if (shows.Find(show => show.type == Featured) is { } featured)
        {
            var pids = featured.pid.ToArray();
            // Several featured heroes fill a list, where "2001,2002" becomes "p_2001:0,p_2002:0";
            // a single one gets its own cell.
            if (pids.Length > 1)
            {
                cellListBest.isShowStar = false;
                cellListBest.setData(string.Join(',', pids.Select(pid => $"p_{pid}:0")));
            }
            else
            {
                // Created once and reused if this runs again; OnRemoved clears it.
                cellOne ??= CommonCell.Create(iconOne);
                cellOne.Data = new CommonCellData($"p_{featured.pid}:0", 0);
                cellOne.setStar(false);
            }

            ids = featured.pid;
        }

        if (shows.Find(show => show.type == Regular) is { } regular)
        {
            txtDate.Value = regular.time + Language.Get(UntilText);
            cellList.isShowStar = false;
            cellList.setData(string.Join(',', regular.pid.ToArray().Select(pid => $"p_{pid}:0")));
            // Puts the regular ids after the featured ones: "2001" and "2002,2003" give
            // "2001,2002,2003". Without a featured row the first id is taken bare, so the list has
            // no leading comma.
            foreach (var pid in regular.pid.ToArray())
                ids = ids.Length == 0 ? pid : $"{ids},{pid}";
        }

        Object.Get<CardHeroLimit_TW>()?.putIDs(ids);
    }

    [Handler]
    public void OnClickVip() => MainController.OpenUI(UIViewName.VIP);

    public void OnValueChanged(User user) => SetVipOpen();

    /// <summary>Says from which VIP level the pool may be drawn, or offers the VIP screen to those who may.</summary>
    public void SetVipOpen()
    {
        var mine = DataPort.vip.SelectFirstBase(DataPort.user.data.vip);
        // Takes the first match in table order, so this is the lowest level only while the rows
        // are sorted by level. Without a match the text names level 0.
        var first = DataPort.vip.ListBase.Find(row => row.openlimit > 0);
        btnVipOpen.SetActive(false);
        btnVipOpenTip.SetActive(false);
        txtVipOpenTip.Value = Language.Get(VipOpensText, Func.Bare(first?.lv ?? 0));
        (mine?.openlimit == 1 ? btnVipOpen : btnVipOpenTip).SetActive(true);
    }

    protected override void OnCreate()
    {
        ReadPrices();
        instance = this;
        SocketController.api("BoxPump.open", [], cbOpen);
        DataPort.user.onValueChanged += OnValueChanged;
    }

    protected override void OnFirstFrame()
    {
        MonsterCardMain.instances?.setVisible(false);
        data = new DrawCardModel();
        DataPort.item.onValueChanged += OnValuechanged;
        UpdateBtnStatus();
        SetVipOpen();
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        DataPort.user.onValueChanged -= OnValueChanged;
        cellOne?.Clear();
        // Another screen may have taken over the reference by now, and it must not lose it when
        // this one goes.
        if (instance == this)
            instance = null;
    }

    void Draw(int coupons, int spar, int type, Action again, Action? after)
    {
        UpdateBtnStatus();
        // Either tickets or spar is enough, and spar equal to the price passes. At a price of 100,
        // a player with 99 spar and too few tickets gets only the recharge offer.
        if (!HasTickets(coupons) && Spar < spar)
        {
            DrawCycle.OfferRecharge();
            return;
        }

        Send(type, again, after);
    }
}
