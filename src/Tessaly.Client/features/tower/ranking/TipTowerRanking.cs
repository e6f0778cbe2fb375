/*
 * Shows the weekly tower ranking and lets the player claim a chest. OnBeforeShow takes a
 * TowerRankVO from the pipeline data, publishes this view as instance and calls setData, which
 * pads the list, hands it to the base list controller and fills the player's own labels through
 * updataUI. Each row is drawn by a TowerRankingCell, which comes back through instance to find the
 * chests for its place. Claiming goes through the socket; the reply opens the chest view and runs
 * updataUI again on a freshly read tower record.
 */
namespace Tessaly.Client.Features.Tower;

/// <summary>The week's ranking of the tower, filled up to two hundred places, with the player's own place and chests.</summary>
public sealed class TipTowerRanking : DataListController<RankingVo>
{
    public const string ViewName = "TipTowerRanking";
    const int rankNumMax = 200;
    const int ResetsInText = 27039, PowerText = 48, LayerWordText = 27036, ClaimedText = 15, ClaimText = 42;

    [Wired] Text txt_time;
    [Wired] Text txt_rank;
    [Wired] Text txt_lv;
    [Wired] Text txt_fight;
    [Wired] Text txt_layer;
    [Wired] Text txt_boxNum;
    [Wired] Text txt_BoxMy;
    [Wired] Text txt_getBox;
    [Wired] Text txt_tip;
    [Wired] SceneObject boxObj;
    [Wired] SceneObject noRankObj;
    [Wired] SceneObject txtBoxMyObj;
    [Wired] Button btn_getBox;
    [Wired] CellItemList cellItemList;

    List<Base_towerRanking>? listRankBase;
    User_tower? voTower;
    TowerRankVO? rankVo;

    public static TipTowerRanking? instance { get => field.Alive(); private set; }

    public void setData(TowerRankVO ranking)
    {
        listRankBase ??= Db.All<Base_towerRanking>("1");
        voTower = DataPort.tower.GetMainTower();
        rankVo = ranking;
        // Pads the caller's own list, not a copy: with 37 places received, 38 to 200 are added as
        // vacant. A second call with the same object adds nothing, and a list longer than 200 is
        // not cut.
        for (var place = ranking.list.Count + 1; place <= rankNumMax; place++)
            ranking.list.Add(new RankingVo(place));

        dataList = ranking.list;
        ReloadToTop();
        updataUI();
    }

    public void updataTime(long seconds)
    {
        if (seconds >= 0 && rankVo is not null)
            txt_time.Value = Language.Get(ResetsInText) + Func.dateFormat("d/h/m/s", seconds);
    }

    /// <summary>
    /// Takes the first row, in table order, whose id is at least the given one, so an id missing
    /// from the table falls through to a later row.
    /// </summary>
    public Base_towerRanking? getLayerBuyIDVO(int id) => listRankBase?.Find(row => row.id >= id);

    /// <summary>
    /// Both ends of the range count; a rank outside all ranges gives null.
    /// </summary>
    public Base_towerRanking? getLayerBuyRankVO(int rank) => listRankBase?.Find(row => row.minRank <= rank && rank <= row.maxRank);

    [Handler]
    public void OnClickGetBox() => SocketController.api("Tower.GetAward", [], GetAwardCB);

    public void GetAwardCB(JsonValue reply)
    {
        // A reply without an award leaves the labels and the button as they were.
        if (reply.Get("boxaward") is not { } awards)
            return;

        UIViewSwitcher.LoadToState(Object.Parent, TipTowerOpenBox.ViewName, ViewState.Show, awards.ToString(), additional: true);
        voTower = DataPort.tower.GetMainTower();
        updataUI();
    }

    [Handler]
    public void OnClickClose() => UIViewSwitcher.SetState(ViewName, ViewState.Hide, additional: true);

    protected override void OnFirstFrame()
    {
        txt_tip.Object.SetActive(false);
        prefabCell.SetActive(false);
    }

    protected override void OnBeforeShow()
    {
        if (GetPinelineData() is not TowerRankVO ranking)
            return;

        // Must come before setData, because the cells read their chest counts through instance and
        // show 0 while it is null.
        instance = this;
        setData(ranking);
    }

    protected override void OnUpdateCell(SceneObject cell, int i)
    {
        cell.SetActive(true);
        cell.Require<TowerRankingCell>().SetData(dataList[i]);
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        listRankBase = null;
        // A newer view may have taken over instance already; only the current one clears it.
        if (instance == this)
            instance = null;
    }

    void updataUI()
    {
        if (getLayerBuyIDVO(1) is { } first)
            cellItemList.setData(first.show, _isShowNum: false);
        if (voTower is not { } standing)
            return;

        var user = DataPort.user.data;
        txt_fight.Value = Language.Get(PowerText) + Func.Obj2StringNumber(user.fight);
        txt_layer.Value = Func.Obj2StringNumber(standing.maxLayer) + Language.Get(LayerWordText);
        txt_lv.Value = user.name;
        txt_rank.Value = Func.Bare(standing.rank);
        if (getLayerBuyRankVO(standing.rank) is { } tier)
            txt_BoxMy.Value = "X" + Func.Obj2StringNumber(tier.box);
        txt_boxNum.Value = "X" + (Func.Obj2StringNumber(getLayerBuyIDVO(standing.box)?.box ?? 0));
        txt_getBox.Value = Language.Get(standing.isGet == 1 ? ClaimedText : ClaimText);

        var isRanked = standing.rank != 0;
        txtBoxMyObj.SetActive(isRanked);
        txt_rank.Object.SetActive(isRanked);
        noRankObj.SetActive(!isRanked);
        txt_tip.Object.SetActive(false);
        // Overrides the label chosen above, so a player with no chest sees the claim text even
        // when isGet is 1.
        if (standing.box == 0)
        {
            boxObj.SetActive(false);
            txt_getBox.Value = Language.Get(ClaimText);
        }

        // With box 3 and isGet 0 the button works; with isGet 1 or box 0 it does not.
        var canClaim = standing.box >= 1 && standing.isGet == 0;
        btn_getBox.SetUsable(canClaim);
    }
}
