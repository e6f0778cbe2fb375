/*
 * Shows the awards of three rankings in a table view. OnCreate wires the table's delegates once,
 * and each showing builds three new row records, writes the settling time and reloads the table
 * from the start. The delegates read the list field when called, so the new list has to be in
 * place before ReloadData.
 */
namespace Tessaly.Client.Features.Activities;

/// <summary>The awards of the three rankings of the list, band by band, and the hour at which they are settled.</summary>
public sealed class RankListAwardInfoController : UIViewController
{
    public const string ViewName = "RankListAwardInfo";

    const int SettledAtText = 48089;

    [Wired] TableView tableView;
    [Wired] SceneObject pref;
    [Wired] Text txt_time;

    List<RankListAwardInfoCellVo> listViewVo = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        pref.SetActive(false);
        tableView.delegateNumberOfCells = _ => listViewVo.Count;
        tableView.delegateSizeOfIndex = (_, index) => listViewVo[index].GetHeight();
        tableView.delegateTransformOfIndex = (table, index) =>
        {
            // A row scrolled out of view is reused if the table has one, so height and data must
            // be set on each pass.
            var row = table.DequeueReusabelCell(index) ?? pref.Copy(table.Content.Object);
            row.SetActive(true);
            row.Box.Height = listViewVo[index].GetHeight();
            row.Require<RankListAwardInfoCell>().Data = listViewVo[index];
            return row;
        };
    }

    protected override void OnBeforeShow()
    {
        // New records hold no cached bands, so every showing reads the award table again.
        listViewVo = [.. Enumerable.Range(0, 3).Select(type => new RankListAwardInfoCellVo { type = type })];
        var settled = DataPort.gameConfig.GetIntValue(GameConfigName.RANK_LIST_REFRESH_TIME, 0);
        txt_time.Value = Language.Get(SettledAtText, Func.dateFormat("xx:xx:xx", settled));
        tableView.ReloadData(TableView.SpringToStart, false);
    }

    [Handler]
    public void OnBtnClickClose() => MainController.CloseUI(ViewName);
}
