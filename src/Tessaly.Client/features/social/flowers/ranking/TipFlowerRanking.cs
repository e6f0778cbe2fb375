/*
 * Runs the ranking from the first request until the view is removed. Show fetches the data and
 * hands it to the view, OnBeforeShow passes it to setData, and setData fills the list, reloads the
 * rows and redraws the player's part through updataUI. OnFrame drives Tick, which compares the
 * server's clock with endTime and halfTime and sends the two follow-up requests; their replies
 * move those times on. Rows reach the award bands through the shared instance.
 */
using System.Globalization;

namespace Tessaly.Client.Features.Social;

/// <summary>
/// The weekly ranking of flowers: fifty places, the player's own, the award of that place and last week's award to take,
/// and the time left. While open it asks for a fresh ranking every few minutes and for the next week when this one closes.
/// </summary>
public sealed class TipFlowerRanking : DataListController<SocialUI.RankingVo>
{
    const string View = "TipFlowerRanking";
    const int Places = 50, RetryAfter = 60, RefreshEvery = 300;
    const int LeftText = 34067, TakenText = 34068, TakeText = 34062;

    [Wired] Text txt_time, txt_rank, txt_getNum, txt_prizeNum, txt_getNumWeek, txt_btnGet;
    [Wired] SceneObject noRankObj, contAwardMy, contAwardWeek, layoutPrize, txt_tip;
    [Wired] Button btn_get;

    readonly SecondTicks ticks = new(isDue: true);
    CommonCell? cellCurr, cellWeek;
    List<Base_flower_ranking>? listRankBase;
    /// <summary>
    /// The three are server times in seconds: when the week closes, when the next refresh is due,
    /// and when the last request of either kind went out.
    /// </summary>
    long endTime, halfTime, currTime;

    public static TipFlowerRanking? instance { get => field.Alive(); private set; }

    public SocialUI.FlowerRankVO_My? myRank { get; private set; }

    public SocialUI.FlowerRankVO? rankVo { get; private set; }

    static long Now => Singleton.Instance.curServerTime;

    /// <summary>Opens the ranking with this week's places, unless it is open.</summary>
    public static void Show()
    {
        if (instance is not null)
            return;

        // The view opens only from the reply, and a reply without awardTime opens nothing.
        SocketController.api("Social.Open", [], reply =>
        {
            if (!reply.Has("awardTime"))
                return;

            var my = new SocialUI.FlowerRankVO_My(reply["myRank"])
            {
                refreshTime = reply.Long("refreshTime"),
                endTime = reply.Long("awardTime"),
            };
            my.rankList.setData(reply["flowerList"]);
            MainController.OpenUI(View, MainController.ContainerTop, my, isAdd: true);
        });
    }

    [Handler]
    public void OnClickClose() => UIViewSwitcher.LoadToState(null, View, ViewState.Hide, additional: true);

    public void setData(SocialUI.FlowerRankVO_My my)
    {
        // The award bands are read once and kept until the view is removed; both lookups give null
        // before that.
        listRankBase ??= Db.All<Base_flower_ranking>("1");
        (myRank, rankVo) = (my, my.rankList);
        dataList = rankVo.list;
        (endTime, halfTime) = (my.endTime, my.refreshTime);
        // Empty places follow the ones received: with 47 rows, places 48, 49 and 50 are added. A
        // list of 50 or more gets none.
        for (var place = dataList.Count + 1; dataList.Count <= Places - 1; place++)
            dataList.Add(new SocialUI.RankingVo(place));

        Reload();
        updataUI();
    }

    public void updataUI()
    {
        var user = DataPort.user.data;
        txt_rank.Value = Func.Obj2StringNumber(user.flowerRank);
        txt_getNum.Value = Func.Obj2StringNumber(user.flower);
        if (myRank is { } my)
        {
            var social = DataPort.social.uSocial;
            // This award goes by place: for a band from 4 to 10, places 4 and 10 both belong to
            // it. The weekly award on the next line goes by band id instead, and takes the first
            // row whose id is at least rankid, so the order of the rows matters.
            ShowPrize(getLayerBuyRankVO(user.flowerRank), contAwardMy, ref cellCurr, txt_prizeNum, "0");
            ShowPrize(getLayerBuyIDVO(social.rankid), contAwardWeek, ref cellWeek, txt_getNumWeek, "X0", hideWithout: false);
            txt_btnGet.Value = Language.Get(social.isGet ? TakenText : TakeText);
            txt_rank.Object.SetActive(my.rank != 0);
            noRankObj.SetActive(my.rank == 0);
            // The id lookup can find a band for rankid 0 as well, so it is this line and the next,
            // not ShowPrize, that choose between the prize and the tip.
            layoutPrize.SetActive(social.rankid != 0);
            txt_tip.SetActive(social.rankid == 0);
            if (social.rankid == 0)
                txt_btnGet.Value = Language.Get(TakeText);

            // The button works only with a weekly award that is still to be taken: rankid 3 with
            // isGet false can be used, rankid 0 or isGet true cannot.
            var canTake = social.rankid >= 1 && !social.isGet;
            btn_get.SetUsable(canTake);
        }

        UpdateRedMessage();
    }

    public void updataTime(long left)
    {
        // Once the time has run out the last text stays, so no negative time is written.
        if (left >= 0 && rankVo is not null)
            txt_time.Value = Language.Get(LeftText) + Func.dateFormat("d/h/m/s", left);
    }

    /// <summary>The award of the first band that holds a place.</summary>
    public Base_flower_ranking? getLayerBuyRankVO(int _rank) => listRankBase?.Find(row => row.min <= _rank && _rank <= row.max);

    /// <summary>The first band from that id on.</summary>
    public Base_flower_ranking? getLayerBuyIDVO(int _id) => listRankBase?.Find(row => row.id >= _id);

    public void UpdateRedMessage() => DataPort.redMessage.Update(
        "menu/social/flowerRecord/weekAward/get", "menu/social/flowerRecord/weekAward", "menu/social/flowerRecord", "menu/social",
        "menu");

    [Handler]
    public void OnClickGetBox() => SocketController.api("Social.GetAward", [], reply =>
    {
        // Without an award in the reply nothing is shown and nothing redrawn.
        if (reply.Get("boxaward") is not { } award)
            return;

        DataPort.tip.ViewAwardList(award.ToString());
        updataUI();
    });

    protected override void OnCreate()
    {
        prefabCell.SetActive(false);
        base.OnCreate();
        // Must be set before the rows are filled, because FlowerRankingCell finds its prize
        // through it.
        instance = this;
    }

    protected override void OnBeforeShow()
    {
        if (GetPinelineData() is SocialUI.FlowerRankVO_My my)
            setData(my);
    }

    protected override void OnUpdateCell(SceneObject cell, int i) => cell.Require<FlowerRankingCell>().SetData(dataList[i]);

    protected override void OnFrame()
    {
        if (myRank is null)
            return;

        if (!ticks.Tick())
            return;

        Tick();
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        cellCurr?.Clear();
        cellWeek?.Clear();
        listRankBase = null;
        // Another view may have taken the place by now, and its reference must stay.
        if (instance == this)
            instance = null;
    }

    /// <summary>Asks for the next week once this one is over, and for a fresh ranking when it is due, a minute apart at least.</summary>
    void Tick()
    {
        var now = Now;
        var left = endTime - now;
        if (left >= 0)
            txt_time.Value = Language.Get(LeftText) + Func.dateFormat("d/h/m/s", left);

        if (left <= 0)
        {
            // Holds back a repeat until 60 seconds after the last request. If the week ends at
            // 1000, the request goes out then and endTime becomes 1000; at 1001 the time left is
            // -1 and this returns, and at 1060 it asks again unless the reply has set a later end.
            if (now - currTime < RetryAfter)
                return;

            (currTime, endTime) = (now, now);
            SocketController.api("Social.ResetAward", [], ResetAwardCB);
        }

        if (halfTime - now < 1)
        {
            Log.Info("刷新5分钟榜");
            // currTime is shared with the reset above, so a refresh cannot go out in the same tick
            // as a reset, nor within a minute after it. Once sent, the next one is due 300 seconds
            // on, until setData puts the time from myRank in its place.
            if (now - currTime < RetryAfter)
                return;

            (currTime, halfTime) = (now, now + RefreshEvery);
            SocketController.api("Social.RefreshRank", [], RefreshRankCB);
        }

        if (instance is not null)
            updataTime(left);
    }

    void ResetAwardCB(JsonValue reply)
    {
        // Without a new end, endTime stays in the past and Tick asks again after the wait.
        if (reply.Get("awardTime") is not { } next)
            return;

        endTime = next.ToLong();
        // setData copies the end back from myRank at each refresh, so the new one must be kept
        // there too, or the next refresh would bring back the old week.
        myRank?.endTime = endTime;
    }

    void RefreshRankCB(JsonValue reply)
    {
        if (reply.Get("flowerList") is not { } ranking || myRank is not { } my)
            return;

        rankVo ??= new();
        rankVo.setData(ranking);
        if (reply.Has("refreshTime"))
            my.refreshTime = reply.Long("refreshTime");

        // setData reads the ranking from my.rankList, so this must come before the call.
        my.rankList = rankVo;
        if (instance is not null)
            setData(my);
    }

    /// <summary>
    /// Draws one award into its holder. The cell is passed by reference so that one method can make
    /// and keep the cell of either holder; hideWithout false leaves the holder standing and changes
    /// only the count when there is no award.
    /// </summary>
    void ShowPrize(Base_flower_ranking? row, SceneObject holder, ref CommonCell? cell, Text count, string none, bool hideWithout = true)
    {
        if (row is null)
        {
            if (hideWithout)
                holder.SetActive(false);
            count.Value = none;
            return;
        }

        holder.SetActive(true);
        // The count in the form that the prize icons' badges of the ranking write it, so that one prize reads alike.
        count.Value = double.TryParse(row.award.ToArray(':').ElementAtOrDefault(1), NumberStyles.Number, CultureInfo.InvariantCulture, out var amount)
            ? Func.NumAddUintComm(amount)
            : "";
        cell ??= CommonCell.Create(holder);
        cell.Data = new CommonCellData(row.award) { num = 0 };
    }
}
