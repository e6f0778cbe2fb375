/*
 * Turns a comma-separated prize text into the rows of a table. OnCreate hides the two templates
 * and sets the table's delegates, which read listViewVo by index; the first frame then fills that
 * list through updataUI and reloads the table. Each quality gives two rows, a title and its
 * awards, and RowOf binds a row object to its entry.
 */
using Tessaly.Client.Features.Plans.TurnDisc;

namespace Tessaly.Client.Features.Plans;

/// <summary>Everything a betting turntable can give, once each, grouped by quality with the best first.</summary>
public sealed class TurnDiscList : UIViewController<object>
{
    [Wired] TableView tableView;
    [Wired] TurnDiscListCell templateTitle;
    [Wired] TurnDiscListCell templateInfo;

    public List<CommonCellData> listAward { get; } = [];

    public List<TurnDiscListCell_VO> listViewVo { get; } = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        templateTitle.Object.SetActive(false);
        templateInfo.Object.SetActive(false);
        tableView.delegateNumberOfCells = _ => listViewVo.Count;
        tableView.delegateSizeOfIndex = (_, index) => listViewVo[index].height;
        tableView.delegateIdentifierOfIndex = (_, index) => $"M_Cell{listViewVo[index].typeOf}";
        tableView.delegateTransformOfIndex = RowOf;
    }

    protected override void OnFirstFrame()
    {
        updataUI();
        tableView.ReloadData(TableView.SpringToStart);
    }

    public void updataUI()
    {
        // Both lists are emptied before the type check, so data that is not a string leaves no
        // rows.
        listAward.Clear();
        listViewVo.Clear();
        if (data is not string prizes)
            return;

        HashSet<string> seen = [];
        foreach (var entry in prizes.ToArray(','))
        {
            var award = entry.Split('|')[0];
            // The key is the text before the first colon: of x:5|0|3 and x:9|0|1, x:5 is kept and
            // x:9 dropped.
            if (seen.Add(award.Split(':')[0]))
                listAward.Add(new CommonCellData(award, 0));
        }

        foreach (var group in listAward.GroupBy(award => award.quality).OrderByDescending(group => group.Key))
        {
            listViewVo.Add(new(TurnDiscListCell_VO.Title, null, group.Key));
            listViewVo.Add(new(TurnDiscListCell_VO.Awards, [.. group], group.Key));
        }
    }

    [Handler]
    public void onClickClose() => MainController.CloseUIToView(UIViewName.TURNDISC_LIST, isAdd: true, queued: true, instant: false);

    SceneObject RowOf(TableView table, int index)
    {
        var vo = listViewVo[index];
        // A new row is copied from a template that OnCreate made inactive, so it must be switched
        // on below.
        var row = table.DequeueReusabelCell(index)
            ?? (vo.typeOf == TurnDiscListCell_VO.Awards ? templateInfo : templateTitle).Object.Copy(table.Content.Object);
        row.SetActive(true);
        row.Require<TurnDiscListCell>().setData(vo);
        return row;
    }
}
