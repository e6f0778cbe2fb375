namespace Tessaly.Client.Guide;

/// <summary>The missed-rewards tab of the mission view: the offers still open, those to buy first on top.</summary>
public sealed class MissionGetBack : Behaviour
{
    const float RowHeight = 240;

    [Wired] TableView view;
    [Wired] MissionCellBuyBack cellRes;

    /// <summary>The offers shown, in the order of the rows.</summary>
    public List<User_buyback> listData { get; private set; } = [];

    protected override void OnCreate()
    {
        view.delegateNumberOfCells = _ => listData.Count;
        view.delegateSizeOfIndex = (_, _) => RowHeight;
        view.delegateTransformOfIndex = RowAt;
    }

    protected override void OnFirstFrame()
    {
        DataPort.bugBack.onValueChanged += onChange;
        updataUI();
    }

    protected override void OnRemoved() => DataPort.bugBack.onValueChanged -= onChange;

    public void onChange(User_buyback offer) => updataUI();

    /// <summary>Open offers before those bought up, and the freshest first among them.</summary>
    public void updataUI()
    {
        listData =
        [
            .. DataPort.bugBack.UserBuyback.Where(offer => !offer.overdue() && offer.baseData() is not null)
                .OrderBy(offer => offer.isGet).ThenBy(offer => offer.Days()),
        ];
        view.ReloadData(TableView.KeepPosition);
    }

    SceneObject RowAt(TableView table, int index)
    {
        if (table.DequeueReusabelCell(index) is not { } row)
        {
            row = cellRes.Object.Copy(table.Content.Object);
            row.SetActive(true);
            row.Find("awardMask")?.Get<ScrollLock>()?.ConflictSource = table;
        }

        row.Require<MissionCellBuyBack>().setData(listData[index]);
        return row;
    }
}
