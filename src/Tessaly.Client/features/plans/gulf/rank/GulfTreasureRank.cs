namespace Tessaly.Client.Features.Plans;

/// <summary>The treasure bay's ranking: a tab for this period and one for the last, each with its places and the player's own line.</summary>
public sealed class GulfTreasureRank : DataListController<GulfTreasureRankVo>
{
    const int NobodyText = 36004;
    const int LevelText = 28013;
    // The score's word; the power's word is elsewhere what the table's text of this kind says.
    const string ScoreText = "Gulf/Score";
    const int ThisPeriod = 0;
    const int LastPeriod = 1;

    [Wired] Text txtRank;
    [Wired] Text txtLv;
    [Wired] Text txtName;
    [Wired] Text txtFight;
    [Wired] TabController tabController;

    /// <summary>The tab of this period's scores, and of the last period's.</summary>
    [Wired] public Button btnScore { get; private set; }

    [Wired] public Button btnScoreAgo { get; private set; }

    public int curSelectTab { get; private set; }
    public List<GulfTreasureRankVo> listData => dataList;

    /// <summary>The player's place, as the last reply that told it.</summary>
    public int myRank { get; private set; }

    public GulfTreasureRankVo? selectData { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        tabController.clickCB = selectTab;
    }

    protected override void OnBeforeShow() => Init();

    public void Init()
    {
        selectTab(ThisPeriod);
        tabController.OnSwitchTab(curSelectTab);
    }

    public void selectTab(int tab)
    {
        curSelectTab = tab;
        if (tab is ThisPeriod or LastPeriod)
            SocketController.api(tab == ThisPeriod ? "Chest.CheckNowLog" : "Chest.CheckLastLog", [], reply => this.Alive()?.ServerCb(reply));
    }

    public void ServerCb(JsonValue reply)
    {
        dataList = [.. reply["players"].Rows.Select(row =>
        {
            var place = new GulfTreasureRankVo();
            place.SetDataForUser(row);
            return place;
        })];
        if (dataList.Count == 0)
            DataPort.tip.ViewSysText(NobodyText);

        if (reply.Get("myRank") is { } rank)
            myRank = rank.AsInt();

        Reload();
        ViewMine();
    }

    /// <summary>The player's own line; its score is that of the tab's period.</summary>
    public void ViewMine()
    {
        var own = DataPort.chest.userChest;
        txtFight.Value = Language.Get(ScoreText) + (Func.Obj2StringNumber(curSelectTab == ThisPeriod ? own?.integral ?? 0 : own?.oldIntegral ?? 0));
        txtLv.Value = Language.Get(LevelText) + Func.Obj2StringNumber(DataPort.user.data.lv);
        txtName.Value = DataPort.user.data.name;
        txtRank.Value = Func.PlaceOf(myRank);
    }

    protected override void OnUpdateCell(SceneObject cell, int i) =>
        cell.Require<GulfTreasureRankCell>().SetData(dataList[i], i + 1, OnSelectCell);

    public void OnSelectCell(GulfTreasureRankVo row)
    {
        selectData = row;
        DataPort.tip.ViewUserInfo(new TipUserInfoVo { uid = $"{row.uid}" });
    }

    [Handler]
    public void OnClickClose() => MainController.CloseUI(UIViewName.GULFTREASURERANK);
}
