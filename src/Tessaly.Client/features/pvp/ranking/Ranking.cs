/*
 * Fetches one ranking list at a time and shows it in a table. beforeEnter and selectTab settle the
 * type and call GetData; the reply reaches ServerCb, which rebuilds listData, reloads the table
 * and redraws the player's own line through ViewMine. OnUpdateCell fills each row and hands it
 * OnSelectCell, which opens the tapped player's details.
 */
namespace Tessaly.Client.Features.Pvp;

/// <summary>The zone's rankings by power, by the ladder and by level, with the player's own place at the foot.</summary>
public sealed class Ranking : DataListController<RankingVo>
{
    const int EmptyText = 36004, PowerText = 36005, LevelText = 36006;

    [Wired] Text txtRank, txtLv, txtName, txtFight;
    [Wired] TabController tabController;

    // The tab buttons, which call selectTab with 1, 2 and 3.
    [Wired] public Button togFight { get; private set; }
    [Wired] public Button togPk { get; private set; }
    [Wired] public Button togLv { get; private set; }

    RankType type;
    RankType _enter_from;
    List<RankingVo> listData = [];
    bool isAwake = true;

    public RankingVo? selectData { get; private set; }
    public int myRank { get; private set; }
    public RankType Type => type;

    [Handler]
    public void beforeEnter()
    {
        // Without a RankType in the pipeline, the list of the last entry is used again, at first
        // Fight.
        if (UIViewPipeline.Get(UIViewName.RANKING) is RankType from)
            _enter_from = from;

        type = _enter_from;
        GetData();
        tabController.OnSwitchTab((int)type);
    }

    public void Open(RankType rankType) => type = rankType;

    /// <summary>The tab buttons, counted from 1: power, ladder, level.</summary>
    [Handler]
    public void selectTab(int tab)
    {
        // Tabs count from 1 and RankType from 0, so tab 2 gives Pk. Another number keeps the
        // current list, which is still requested again.
        if (tab is >= 1 and <= 3)
            type = (RankType)(tab - 1);

        GetData();
    }

    /// <summary>
    /// The type travels as its name, such as "Pk", so renaming a RankType member changes the
    /// request. A reply that comes after the view is gone is dropped.
    /// </summary>
    public void GetData() => SocketController.api("Ranking.getRanking", new() { ["type"] = $"{type}" }, reply => this.Alive()?.ServerCb(reply));

    public void ServerCb(JsonValue reply)
    {
        listData = [.. (reply.Get("ranking")?.Rows ?? []).Select(row =>
        {
            var vo = new RankingVo();
            vo.SetDataForUser(row);
            return vo;
        })];
        if (listData.Count == 0)
            DataPort.tip.ViewSysText(EmptyText);

        // A reply without a rank leaves the earlier number in place.
        if (reply.Get("myRank") is { IsNull: false } rank)
            myRank = rank.AsInt();

        dataList = listData;
        tbView.ReloadData(isAwake ? TableView.KeepPosition : TableView.SpringToStart);
        isAwake = false;
        ViewMine();
    }

    public void ViewMine()
    {
        var user = DataPort.user.data;
        // Only the power list shows the user's whole fight value; the ladder and level lists show
        // the ladder power.
        var power = type == RankType.Fight ? user.fight : User_pet.UserLadderPower;
        txtFight.Value = Language.Get(PowerText) + Func.Obj2StringNumber(power);
        txtLv.Value = Language.Get(LevelText) + Func.Obj2StringNumber(user.lv);
        txtName.Value = user.name;
        txtRank.Value = Func.Obj2StringNumber(myRank);
    }

    public void OnSelectCell(RankingVo row)
    {
        selectData = row;
        DataPort.tip.ViewUserInfo(new TipUserInfoVo { uid = $"{row.uid}" });
    }

    [Handler]
    public void OnClickClose() => MainController.CloseUI(UIViewName.RANKING);

    /// <summary>
    /// Places count from 1, so index 0 is drawn as rank 1.
    /// </summary>
    protected override void OnUpdateCell(SceneObject cell, int index) =>
        cell.Require<RankingCell>().SetData(listData[index], index + 1, OnSelectCell);
}
