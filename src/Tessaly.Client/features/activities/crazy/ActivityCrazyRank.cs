/*
 * Asks the server for the ranking and, once the reply is in, reads the player's own entry and the
 * whole list from DataPort.activityCrazy, not from the reply. The own entry fills the texts of
 * this view, while the list goes to dataList, whose rows OnUpdateCell hands to the cells.
 */
namespace Tessaly.Client.Features.Activities;

/// <summary>The peak ranking of new players: the player's own place above the list of everybody's.</summary>
public sealed class ActivityCrazyRank : DataListController<User_peak_athletic>
{
    /// <summary>
    /// Public because ActivityCrazyRankCell labels its level and power with the same texts.
    /// </summary>
    public const int LevelText = 36006;
    public const int PowerText = 36005;

    [Wired] Text txtLv;
    [Wired] Text txtName;
    [Wired] Text txtFight;
    [Wired] Text txtRank;

    public User_peak_athletic? userData { get; private set; }

    public void SetContent() => SocketController.api("PeakAthletic.PAData", [], _ => this.Alive()?.ShowRanking());

    void ShowRanking()
    {
        var own = userData = DataPort.activityCrazy.GetMyUserPeak();
        txtLv.Value = Language.Get(LevelText) + Func.Obj2StringNumber(own.lv);
        txtName.Value = own.name;
        txtFight.Value = Language.Get(PowerText) + Func.Obj2StringNumber(own.fight);
        txtRank.Value = Func.Bare(own.rank);
        // Has to be set before Reload, as the cells take their entries from it by index.
        dataList = DataPort.activityCrazy.GetListUserPeak();
        Reload();
    }

    protected override void OnUpdateCell(SceneObject cell, int i) => cell.Require<ActivityCrazyRankCell>().SetContent(dataList[i]);

    [Handler]
    public void OnClickPrize() => MainController.OpenUI(UIViewName.ACTIVITYCRAZYNEWRANKPRIZE, MainController.ContainerFrontTop);
}
