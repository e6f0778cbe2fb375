/*
 * Draws the player's mine as a grid of 16 cells with its prices and counters, and sends the
 * requests to buy digs and to refresh the grid. setData runs the base step and then updateUI,
 * which redraws from the Mine record. OnBeforeShow does not draw by itself: it asks the server for
 * the mine and draws once a reply carries the record. Both paid actions check the local balance
 * before they send anything. The map's effects stay off from OnBeforeShow until OnRemoved.
 */
namespace Tessaly.Client.Features.Stages;

/// <summary>The mine's grid, with the buttons that buy digs, deal a new grid and change the mine.</summary>
public sealed class Panel_CopyActiv_dig : MinePanel
{
    public const int NoGoldText = 29014;

    const int BuyDigsText = 256, NoPurchasesText = 257, NoSparText = 12042;
    const int RefreshPriceText = 29006, DoubledText = 29007;
    const int SomethingLeftText = 29015, RefreshText = 29016, StayText = 29017;
    /// <summary>
    /// Indexes 0 to 15 are handed to the cells, so this must agree with the number of entries in
    /// the record's lists.
    /// </summary>
    const int total = 16;

    [Wired] Text txt_title, txt_refresh, txt_num, txt_digNum;
    [Wired] SceneObject pref;
    [Wired] SceneObject content;
    [Wired] CellItemList cellItemList;

    /// <summary>The notice of doubled prizes.</summary>
    [Wired] SceneObject tip;

    [Wired] SceneObject obj_useCur, obj_useDig;

    /// <summary>Tells of a better mine.</summary>
    [Wired] SceneObject obj_red;

    public static Panel_CopyActiv_dig? single { get => field.Alive(); private set; }

    public List<Cell_CopyActiv_dig> listCopy { get; } = [];

    /// <summary>
    /// Takes the second part of a text split at colons, so "3:50" gives 50.
    /// </summary>
    static int DigsPrice => int.Parse(DataPort.BaseInit.cost_dig.ToArray(':')[1]);

    /// <summary>Whether a new grid would bury something: a covered cell, a prize that was dug up, or a fight.</summary>
    public static bool checkStatus(User_copyActivity_dig mine) => mine.typeArr.Zip(mine.statusArr)
        .Any(cell => cell is (_, MineCell.Covered) or (MineCell.Prize, MineCell.PrizeWaits) || MineCell.AwaitsFight(cell));

    public override void setData()
    {
        base.setData();
        updateUI();
    }

    public void updateUI()
    {
        // Comes before the guard, so the mark is brought up to date even when there is no mine to
        // draw.
        SetRed();
        if (Mine is not { baseData: var row } mine)
            return;

        listCopy.ShowCopies(pref, content, total, (cell, index) => cell.setData(mine, index));
        txt_title.Value = row.name;
        txt_cost.Value = Func.Obj2StringNumber(row.costDig);
        txt_refresh.Value = Language.Get(RefreshPriceText, Func.Obj2StringNumber(row.costRefresh));
        cellItemList.setData(row.awardShow, _isShowNum: false, _isShowBoarder: false, _isShowBG: false);
        tip.SetActive(!CountsDigs && mine is { isDouble: 1, refresh: >= 1 });
        txt_num.Value = Language.Get(DoubledText) + Func.Obj2StringNumber(mine.refresh);
        UpdateCostDig();
    }

    public void UpdateCostDig()
    {
        // The second number is the basic allowance without purchases, so the first can exceed it:
        // with 10 basic digs, one purchase of 5 and 3 digs used, it shows 12 out of 10.
        if (CountsDigs && Mine is { } mine)
            txt_digNum.Value = $"{Func.Obj2StringNumber(mine.GetLeastNum())}/{Func.Obj2StringNumber(DataPort.BaseInit.num_refresh_dig)}";
    }

    [Handler]
    public void OnClickAddTimes()
    {
        // Past this check buytimes is below num_buy_dig, so the purchases left in the question are
        // at least 1: with 2 of 5 bought, it names 3 and 5.
        if (Mine is not { } mine || !DataPort.copyDig.IsCanBuyExTimes())
        {
            DataPort.tip.ViewSysText(NoPurchasesText);
            return;
        }

        var terms = DataPort.BaseInit;
        DataPort.tip.ViewAnswer(
            Language.Get(BuyDigsText, Func.Obj2StringNumber(DigsPrice), Func.Obj2StringNumber(terms.num_add_dig),
                Func.Obj2StringNumber(terms.num_buy_dig - mine.buytimes), Func.Obj2StringNumber(terms.num_buy_dig)),
            OnClickBuyTimes);
    }

    public void OnClickBuyTimes()
    {
        // Runs once the player has agreed, and reads the balance at that moment. Nothing is
        // deducted here; the panel is redrawn after the server's reply, if it is still alive by
        // then.
        if (DataPort.user.data.spar < DigsPrice)
            DataPort.tip.ViewSysText(NoSparText);
        else
            SocketController.api("CopyActivityDig.buy", [], _ => this.Alive()?.setData());
    }

    [Handler]
    public void OnClickRefresh()
    {
        if (Mine is not { } mine)
            return;

        // Gold is compared first, so a player who can't pay is never asked to confirm. The
        // question comes only when checkStatus finds something that the new grid would bury.
        if (DataPort.user.data.gold < mine.baseData.costRefresh)
            DataPort.tip.ViewSysText(NoGoldText);
        else if (checkStatus(mine))
            Confirm(SomethingLeftText, RefreshText, StayText, Refresh);
        else
            Refresh();

        void Refresh() => Ask("CopyActivityDig.RefreshCopyActivity", mine, reply =>
        {
            // A refresh can bring prizes with it; the award list opens only when the reply's text
            // is not empty.
            if (reply.Text("addWards") is not "" and var collected)
                DataPort.tip.ViewAwardList(collected);
        });
    }

    [Handler]
    public void OnClickChange() => TurnTo(UIViewName.COPYACTIV_LIST_DIG);

    [Handler]
    public void OnClickClose() => Hide();

    internal static void Confirm(int question, int yes, int no, Action onEnter) => DataPort.tip.ViewDialog(new TipDialogVo
    {
        content = Language.Get(question),
        isAnswer = true,
        enterBtnName = Language.Get(yes),
        cancelBtnName = Language.Get(no),
        onEnter = onEnter,
    });

    protected override void OnCreate()
    {
        base.OnCreate();
        obj_useCur.SetActive(!CountsDigs);
        obj_useDig.SetActive(CountsDigs);
    }

    protected override void OnBeforeShow()
    {
        CopySelectMapV2.single?.onUISetEffShow(false);
        single = this;
        SocketController.api("CopyActivityDig.initCopyActivity", null, reply =>
        {
            // A reply without the mine's record leaves the panel as it was.
            if (reply.Has(Cell_CopyActiv_dig.RecordKey))
                this.Alive()?.setData();
        });
    }

    protected override void OnRemoved()
    {
        WeakTip.onClickBtnNext(null, "DigClose");
        // Undoes the switch made in OnBeforeShow; without it the map's effects would stay hidden
        // after the panel is gone.
        CopySelectMapV2.single?.onUISetEffShow(true);
    }

    /// <summary>
    /// IsSelectLastCopy is also false without a mine record, so the mark shows in that case too.
    /// </summary>
    void SetRed() => obj_red.SetActive(!DataPort.copyDig.IsSelectLastCopy());
}
