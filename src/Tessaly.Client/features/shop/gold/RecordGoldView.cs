/*
 * Show fetches the records and, for the DEFAULT type, sorts them and reloads the table; another
 * type brings up the note instead. OnFirstFrame hands the table the delegates that read userList,
 * then reloads, so a list set before that frame is drawn too. MakeRow reuses a row or copies the
 * template, then fills it from the same list.
 */
namespace Tessaly.Client.Features.Shop;

/// <summary>Today's exchanges, dearest first, or a note that there are none yet.</summary>
public sealed class RecordGoldView : Behaviour
{
    const float RowHeight = 50;

    [Wired] TableView tableView;
    [Wired] SceneObject goldRecordCell;
    [Wired] SceneObject _noneRecordText;

    List<User_gold_pointing> userList = [];

    public IReadOnlyList<User_gold_pointing> Shown => userList;

    public void Show(GoldPointingModel.GoldenType type)
    {
        userList = DataPort.goldPointting.GetAllUserGoldPoint();
        var hasAny = type == GoldPointingModel.GoldenType.DEFAULT;
        _noneRecordText.SetActive(!hasAny);
        tableView.Object.SetActive(hasAny);
        if (!hasAny)
            return;

        // Comparing other with one puts the larger spar first, 50 before 20. The port returned a
        // new list, so its own records keep their order.
        userList.Sort((one, other) => other.spar.CompareTo(one.spar));
        tableView.ReloadData(TableView.SpringToStart);
    }

    protected override void OnFirstFrame()
    {
        tableView.delegateNumberOfCells = _ => userList.Count;
        tableView.delegateSizeOfIndex = (_, _) => RowHeight;
        tableView.delegateTransformOfIndex = MakeRow;
        tableView.ReloadData(TableView.SpringToStart);
    }

    SceneObject MakeRow(TableView table, int index)
    {
        if (table.DequeueReusabelCell(index) is not { } row)
        {
            row = goldRecordCell.Copy(table.Content.Object);
            row.SetActive(true);
        }

        row.Require<GoldRecordCellView>().SetData(userList[index]);
        if (GoldPointingController.goldPointingModel is { } model)
            model.isRefushFinish = true;

        return row;
    }
}
