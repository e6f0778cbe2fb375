/*
 * Shows three rankings, lets the player go to the matching screen and sends likes. OnCreate
 * publishes Instance and the two click delegates, then requests NewRank.init, or destroys the
 * panel if the activity is missing or over. callBack fills the cells and starts the countdown,
 * which runs each second until OnRemoved cancels it. A like goes through OnBtnClickGood, and its
 * reply shows the award and refreshes the cells.
 */
using Tessaly.Client.Features.Guild;
using Tessaly.Client.Features.Social;

namespace Tessaly.Client.Features.Activities;

/// <summary>Three rankings side by side, power, guild boss and flowers, each with its leaders and a like that the server rewards.</summary>
public sealed class ActivityPanelRankList : Behaviour
{
    const int RankListActivity = (int)ActivityType.RankList;
    const int SecondsPerDay = 86400;
    const int NotOfferedText = 17015;
    const int EndsInText = 17038;
    const int EndedText = 17039;
    const int LikedText = 17047;
    const int ClosedText = 9;
    const int NoGuildText = 11022;
    const BtnFuncCellType RankingsFunction = (BtnFuncCellType)1001;
    const BtnFuncCellType FriendsFunction = (BtnFuncCellType)801;

    [Wired] ActivityRankListCell[] cells = [];
    [Wired] Text txt_time;
    [Wired] public Sprite[] spr_icon { get; private set; } = [];

    Base_activity? baseData;

    /// <summary>
    /// Reading goes through Alive, so a panel that has been destroyed is not handed out.
    /// </summary>
    public static ActivityPanelRankList? Instance { get => field.Alive(); private set; }

    public Action<ActivityRankListType>? OnClickGoTo { get; private set; }
    public Action<ActivityRankListType>? OnClickGood { get; private set; }

    protected override void OnCreate()
    {
        Instance = this;
        (OnClickGoTo, OnClickGood) = (OnBtnClickGoTo, OnBtnClickGood);
        baseData = DataPort.activity.baseActivList.Find(row => row.id == RankListActivity);
        if (baseData is null || baseData.IsEnd)
        {
            DataPort.tip.ViewSysText(NotOfferedText);
            Object.Destroy();
            // Destroying the object does not end this method, so the return is what keeps the
            // request from being sent.
            return;
        }

        SocketController.api("NewRank.init", [], callBack);
    }

    protected override void OnRemoved()
    {
        (OnClickGoTo, OnClickGood) = (null, null);
        CancelCall(ActivityTime);
        // Another panel may have set itself as Instance before this one is removed, and its entry
        // must stay.
        if (Instance == this)
            Instance = null;
    }

    void callBack(JsonValue reply)
    {
        // The reply can arrive after the panel is closed, when its cells and texts must no longer
        // be touched.
        if (!this.IsAlive())
            return;

        UpdateCellUI(reply);
        UpDateTime();
    }

    void UpdateCellUI(JsonValue reply)
    {
        var rankings = reply.Get("rankList")?.Rows.ToList() ?? [];
        // The position in the reply decides the type: the row at index t is cast to
        // ActivityRankListType, so the server's order must match the enum. Rows past the third, or
        // without a cell, are dropped.
        for (var t = 0; t < rankings.Count && t < cells.Length && t < 3; t++)
            cells[t].Data = new ActivityRankListCellVo { type = (ActivityRankListType)t, jData = rankings[t] };
    }

    void UpDateTime()
    {
        // Keeps a second reply from starting a second timer.
        if (!IsCallPending(ActivityTime))
            CallRepeating(0, 1, ActivityTime);
    }

    /// <summary>Counts down to the end of the activity's last day.</summary>
    void ActivityTime()
    {
        if (baseData is not { } activity)
            return;

        // HowDay is 0 on the last day and negative once the activity is over.
        var days = activity.HowDay;
        if (days < 0)
        {
            txt_time.Value = Language.Get(EndedText);
            return;
        }

        // The extra day reaches to the end of the last one. With days at 2 and 43200 seconds past
        // dayZero, 172800 + 86400 - 43200 leaves 216000, shown with days; from 86400 down, hours,
        // minutes and seconds are shown.
        var left = Singleton.Instance.dayZero + (days * SecondsPerDay) + SecondsPerDay - Singleton.Instance.curServerTime;
        txt_time.Value = Language.Get(EndsInText, left > SecondsPerDay ? Func.dateFormatDay(left) : Func.dateFormat("h:m:s", left));
    }

    void OnBtnClickGoTo(ActivityRankListType type)
    {
        // A guarded case that fails falls to a later one: a player with gid 0 gets the guild hint,
        // and a power or flower ranking whose function is not open gets the closed text.
        switch (type)
        {
            case ActivityRankListType.Fight when OpenFunc.IsOpen(RankingsFunction):
                MainController.OpenUI(UIViewName.RANKING);
                MainController.CloseUI(UIViewName.ACTIVITY);
                break;
            case ActivityRankListType.GuildBoss when DataPort.user.data.gid != 0:
                MainController.OpenUI(UIViewName.GUILD_MAIN, data: new GuildJumpVo { viewName = UIViewName.GUILD_BOSS });
                break;
            case ActivityRankListType.GuildBoss:
                DataPort.tip.ViewSysText(NoGuildText);
                break;
            case ActivityRankListType.Flower when OpenFunc.IsOpen(FriendsFunction):
                TipFlowerRanking.Show();
                MainController.CloseUI(UIViewName.ACTIVITY);
                break;
            case ActivityRankListType.Fight or ActivityRankListType.Flower:
                DataPort.tip.ViewSysText(ClosedText);
                break;
        }
    }

    void OnBtnClickGood(ActivityRankListType type)
    {
        // Without the like record the status is unknown, so the click does nothing.
        if (DataPort.newRank.userNewRank is not { } likes)
            return;

        // Status 0 sends the like and 1 says that it was already given; other values are ignored.
        switch (likes.GetStatus(type))
        {
            case 1:
                DataPort.tip.ViewSysText(LikedText);
                break;
            case 0:
                SocketController.api("NewRank.award_NewRank", new() { ["type"] = (int)type }, OnGoodCallBack);
                break;
        }
    }

    void OnGoodCallBack(JsonValue reply)
    {
        Awards.Show(reply);
        // The reply does not say here which ranking was liked, so the cells are refreshed
        // together, skipping those already gone.
        foreach (var cell in cells)
            cell.Alive()?.UpdateGood();
    }

    [Handler]
    public void OnClickOpenAwards() => MainController.OpenUI(RankListAwardInfoController.ViewName, MainController.ContainerFrontTop, callBack: OnAwardsLoaded);

    /// <summary>The panel steps aside while the award lists are shown.</summary>
    void OnAwardsLoaded(SceneObject awards)
    {
        // Without a UIView there are no states to hook into, and this panel stays visible.
        if (awards.Get<UIView>() is not { stateTransform: var states })
            return;

        // The callbacks belong to the award view and may outlive this panel, hence the Alive check
        // on each run. Both are needed: without the one on Hide, the panel would stay hidden after
        // the lists close.
        states[ViewState.Show].callAfterEnterState.Add(() => this.Alive()?.SetUIVisible(false));
        states[ViewState.Hide].callAfterEnterState.Add(() => this.Alive()?.SetUIVisible(true));
    }

    public void SetUIVisible(bool isShown) => Object.SetActive(isShown);
}
