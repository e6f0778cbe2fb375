/*
 * Feeds a recycling table view with one head per maid kind. setData rebuilds the row list and
 * reloads the table, whose delegates then ask for the count, the row height and a cell through
 * MakeCell. It runs on the first frame, on each change the maid port reports and after a head is
 * picked, since the cells receive setData as their callback.
 */
namespace Tessaly.Client.Features.Farm;

/// <summary>
/// The scrolling column of maid heads: every listed maid, and the successor of the best one when she is not listed yet.
/// </summary>
public sealed class CellHeadList : Behaviour
{
    public const float height = 140;

    [Wired] TableView tableView;
    [Wired] CellHeadRes rowTemplate;

    readonly List<Base_maid> listBaseMaid = [];
    readonly List<CellHeadRes> commList = [];

    // The successors read so far, which are asked for again at each refresh.
    readonly Dictionary<int, Base_maid> baseList = [];

    public IReadOnlyList<Base_maid> Rows => listBaseMaid;

    public void setData()
    {
        listBaseMaid.Clear();
        listBaseMaid.AddRange(DataPort.maid.GetDataAll().Select(maid => maid.baseData));
        // A best maid at level 0 or with a nextid of 0 adds no successor. With kinds 1 and 2
        // listed and a nextid of 3, kind 3 becomes the last row if the database has it.
        if (DataPort.maid.GetBestNew() is { lv: > 0 } best && best.baseData.nextid is var next and not 0
            && !listBaseMaid.Exists(row => row.id == next) && NextMaid(next) is { } successor)
            listBaseMaid.Add(successor);

        if (listBaseMaid.Count > 0)
            tableView.ReloadData(TableView.KeepPosition);
    }

    protected override void OnCreate() => rowTemplate.Object.SetActive(false);

    protected override void OnFirstFrame()
    {
        // The delegates must be in place before setData, which reloads the table through them.
        tableView.delegateNumberOfCells = _ => listBaseMaid.Count;
        tableView.delegateSizeOfIndex = (_, _) => height;
        tableView.delegateTransformOfIndex = MakeCell;
        setData();
        DataPort.maid.onValueChanged += OnMaidsChanged;
    }

    protected override void OnRemoved() => DataPort.maid.onValueChanged -= OnMaidsChanged;

    void OnMaidsChanged(User_maid? _) => setData();

    Base_maid? NextMaid(int id)
    {
        if (baseList.TryGetValue(id, out var cached))
            return cached;

        // Only found rows are cached, so a missing id is queried again at the next refresh.
        var row = Db.First<Base_maid>($"id={id}");
        if (row is not null)
            baseList[id] = row;
        return row;
    }

    SceneObject MakeCell(TableView table, int index)
    {
        // A recycled cell comes first, then the one at this index among the cells made so far; the
        // template is copied only when neither exists.
        var cell = table.DequeueReusabelCell(index)?.Get<CellHeadRes>()
            ?? (index < commList.Count ? commList[index] : null);
        if (cell is null)
        {
            cell = rowTemplate.Object.Copy(table.Content.Object).Require<CellHeadRes>();
            commList.Add(cell);
        }

        cell.Object.SetActive(true);
        cell.setData(listBaseMaid[index], setData);
        return cell.Object;
    }
}
