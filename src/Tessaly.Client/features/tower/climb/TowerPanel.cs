/*
 * Runs the tower panel from its opening request to its removal. The reply to Tower.Open supplies
 * the deadlines and the friends, then calls updataUI to draw. After that OnFrame lets EverySecond
 * run on each due tick, which counts down and asks for the weekly reset and the ranking when their
 * times pass. Ranking replies go through TakeRanking, which fills rankVo for the ranking view and
 * redraws the rank line. The click handlers check the shared voMine, voTower and rankVo before
 * they open views or send requests.
 */
namespace Tessaly.Client.Features.Tower;

/// <summary>
/// The tower's home: the layers of the part being climbed with friends on the layers they reached, the current layer and
/// its rewards, the rank and the weekly countdown, the sweep, the next reward or mount, and climbing on by itself.
/// </summary>
public sealed partial class TowerPanel : UIViewController
{
    /// <summary>
    /// The times are in seconds of server time; a week is 7 * 86400 = 604800.
    /// </summary>
    const int Week = 604800, RankRefreshSeconds = 300, RequestSpacing = 60, SweepSpacing = 2, LayersOfPart = 5;
    const int ResetsInText = 27015;
    [Explanation] const int RulesExplain = 4;
    const string AutoKey = "isNextAuto";

    /// <summary>
    /// Nested paths come before the paths that contain them, and UpdateRedMessage follows this
    /// order.
    /// </summary>
    static readonly string[] RedPaths = ["copyAct/tower/getWeek/awards", "copyAct/tower/getWeek", "copyAct/tower/sweep", "copyAct/tower"];

    [Wired] Text txt_Layer;
    [Wired] Text txt_LayerTip;
    [Wired] Text txt_rank;
    [Wired] Text txt_time;
    [Wired] Text txt_unLock;
    [Wired] Text txt_raidNum;
    [Wired] Text txt_LayerBetween;
    [Wired] Text? txt_layerDiff;
    [Wired] CellItemList itemList;
    [Wired] CellItemList itemList_award;
    [Wired] SceneObject unLockIcon;
    [Wired] SceneObject tipCont;
    [Wired] SceneObject btnRaid;
    [Wired] SceneObject btnRaidDisable;
    [Wired] Toggle toggle;
    [Wired] TowerLayerView layerView;
    [Wired] TowerProgress? towerProgress;
    [Wired] SceneObject obj_ride;
    [Wired] SceneObject obj_awards;
    [Wired] SceneObject btnGoFight;

    readonly SecondTicks ticks = new(isDue: true);
    User_copyActTower? voMine;
    User_tower? voTower;
    int layerBetween = LayersOfPart;
    /// <summary>
    /// The server time of the weekly reset; halfTime is that of the next ranking refresh.
    /// EverySecond moves each one ahead as it sends the matching request.
    /// </summary>
    long endTime;
    long halfTime;
    /// <summary>
    /// The server times of the last reset, ranking and sweep requests, kept to space out repeats.
    /// They start at 0, so the first request of each kind is not held back.
    /// </summary>
    long currTimeWeek;
    long currTimeMin;
    long currTimeSweep;
    TowerRankVO? rankVo;
    readonly List<TowerCellLayerVO> listFriendVo = [];
    CommonCell? cellRide;

    public static TowerPanel? instance { get => field.Alive(); set; }

    /// <summary>Whether a won tower fight goes straight on to the next layer.</summary>
    public static bool isNextAuto
    {
        // The key holds the uid, so each player on a device keeps a separate choice. With nothing
        // stored it reads as 1, which is on.
        get => Preferences.GetInt($"{DataPort.user.data.uid}{AutoKey}", 1) == 1;
        set => Preferences.SetInt($"{DataPort.user.data.uid}{AutoKey}", value ? 1 : 0);
    }

    /// <summary>The last milestone: five layers to a part, and never below the first.</summary>
    public static int LayerBetween(int layer) => Math.Max(LayersOfPart, layer / LayersOfPart * LayersOfPart);

    [Handler]
    public void OnClickFight()
    {
        // A conquered tower has no floor to choose a team for: Climb says so, as the team's own Climb would.
        if (DataPort.tower.IsClimbed)
        {
            DataPort.tip.ViewSysText(Port_Tower.AllClimbedText);
            return;
        }

        MainController.OpenUI(UIViewName.COPYACTIV_TOWERFORMAT, Object.Parent, voMine, isAdd: true);
    }

    [Handler]
    public void OnClickRank()
    {
        // Without a ranking the click asks for one and opens the view from the reply. Later clicks
        // open the held one at once, as EverySecond keeps refreshing it.
        if (rankVo is null)
        {
            SocketController.api("Tower.RefreshRank", [], reply =>
            {
                // The ranking has to be taken first, because OpenRanking does nothing while rankVo
                // is null.
                TakeRanking(reply);
                OpenRanking();
            });
            return;
        }

        OpenRanking();
    }

    [Handler]
    public void OnClickUnLock() => UIViewSwitcher.LoadToState(tipCont, TipTowerUnLock.ViewName, ViewState.Show, additional: true);

    [Handler]
    public void OnClickRules() => DataPort.tip.ViewExplain(RulesExplain);

    [Handler]
    public void OnClickRaid()
    {
        const int NoSweepsText = 27024, NoMilestoneText = 27025;
        if (voTower is not { } standing)
            return;
        if (standing.num < 1)
        {
            DataPort.tip.ViewSysText(NoSweepsText);
            return;
        }

        if (standing.oldpart <= 0)
        {
            DataPort.tip.ViewSysText(NoMilestoneText);
            return;
        }

        var now = Singleton.Instance.curServerTime;
        // The time is noted before the request goes out, so a quick second click is dropped: after
        // a sweep at 100, a click at 101 is ignored and one at 102 is sent.
        if (now - currTimeSweep < SweepSpacing)
            return;

        currTimeSweep = now;
        SocketController.api("Tower.Raids", [], reply =>
        {
            // A reply without boxaward opens no box and leaves the panel as drawn.
            if (reply.Get("boxaward") is not { } awards)
                return;

            UIViewSwitcher.LoadToState(Object.Parent, TipTowerOpenBox.ViewName, ViewState.Show, awards.ToString(), additional: true);
            updataUI();
        });
    }

    [Handler]
    public void OnClickClose()
    {
        Copy.single?.setShowActiv(true);
        MainController.CloseUI(UIViewName.COPYACTIV_TOWER);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Func.SetGrey(btnRaidDisable, true);
        // The floors come back after the panel may have been closed and let go.
        SocketController.api("Tower.Open", [], reply => this.Alive()?.OnOpened(reply));
    }

    protected override void OnFirstFrame()
    {
        Copy.single?.setShowActiv(false);
        instance = this;
        // Set before OnToggle is attached, so showing the stored choice does not write it back.
        toggle.IsOn = isNextAuto;
        toggle.Changed.Add(OnToggle);
    }

    protected override void OnFrame()
    {
        if (!ticks.Tick())
            return;

        EverySecond();
    }

    protected override void OnRemoved()
    {
        toggle.Changed.Remove(OnToggle);
        MainBarShowHide.SetStatus(UIViewName.COPYACTIV_TOWER, false);
        MainBarShowHide.SetStatusScene(UIViewName.COPYACTIV_TOWER, false);
        DataPort.tower.ListBaseCopyActivityTower = null;
        // Cleared only while it still points here, so a newer panel that has taken the place keeps
        // it.
        if (instance == this)
            instance = null;
    }

    void OnToggle(bool isOn) => isNextAuto = isOn;

    void OnOpened(JsonValue reply)
    {
        if (reply.Has("awardTime"))
        {
            (halfTime, endTime) = (reply.Long("refreshTime"), reply.Long("awardTime"));
            // The new deadlines are put to use at once, rather than at the next regular tick.
            ticks.Hurry();
            OnFrame();
        }

        // Emptied first so that a repeated reply cannot list friends twice, and filled before
        // updataUI, which looks the friends up by layer.
        listFriendVo.Clear();
        if (reply.Get("friendlist") is { } friends)
            listFriendVo.AddRange(friends.Rows.Select(friend => new TowerCellLayerVO(friend)));
        updataUI();
    }

    /// <summary>The weekly countdown, and the resets and ranking refreshes that fall due.</summary>
    void EverySecond()
    {
        var now = Singleton.Instance.curServerTime;
        // Worked out once, so the ranking view below still gets this value even when endTime moves
        // during the same tick.
        var left = endTime - now;
        if (left >= 0)
            txt_time.Value = Language.Get(ResetsInText) + Func.dateFormat("d/h/m/s", left);

        if (left <= 0)
        {
            // Within 60 seconds of the last reset request the whole tick ends here, including the
            // ranking refresh and the update of the ranking view.
            if (now - currTimeWeek < RequestSpacing)
                return;

            (currTimeWeek, endTime) = (now, now + Week);
            // endTime already stands a week ahead, so the following ticks do not ask again while
            // the reply is on its way; the reply's awardTime then replaces that estimate.
            SocketController.api("Tower.ResetAward", [], reply =>
            {
                if (reply.Has("awardTime"))
                    endTime = reply.Long("awardTime");
            });
        }

        if (halfTime - now <= 0)
        {
            if (now - currTimeMin < RequestSpacing)
                return;

            (currTimeMin, halfTime) = (now, now + RankRefreshSeconds);
            // halfTime has just moved 300 seconds on, so a refresh sent at 1000 is next due at
            // 1300.
            SocketController.api("Tower.RefreshRank", [], TakeRanking);
        }

        TipTowerRanking.instance?.updataTime(left);
    }

    void TakeRanking(JsonValue reply)
    {
        // A reply without a list keeps the ranking already held.
        if (reply.Get("towerlist") is not { } ranking)
            return;

        // One object is filled again on each refresh, so a view that was opened with it refers to
        // the same ranking.
        rankVo ??= new TowerRankVO();
        rankVo.setData(ranking);
        if (reply.Has("refreshTime"))
            rankVo.timeReresh = reply.Long("refreshTime");
        TipTowerRanking.instance?.setData(rankVo);

        // A refresh can move the player's own place, which the rank line shows too.
        ShowRank();
    }

    void OpenRanking()
    {
        if (rankVo is not null)
            UIViewSwitcher.LoadToState(tipCont, TipTowerRanking.ViewName, ViewState.Show, rankVo, additional: true);
    }

    void UpdateRedMessage()
    {
        foreach (var path in RedPaths)
            DataPort.redMessage.UpdateMessageByName(path, null);
    }
}
