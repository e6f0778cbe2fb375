namespace Tessaly.Client.Features.Bag;

/// <summary>The source panel: a thing at the top, and below it a row for every place where it can be had.</summary>
public sealed class GetWayTo : Behaviour
{
    public const float RowHeight = 165;

    const string CopyIdentifier = "GetWayToCopy", OtherIdentifier = "GetWayToOther";

    [Wired] Text txt_name;
    [Wired] Text txt_info;
    [Wired] SceneObject icoParent;
    [Wired] TableView view;
    [Wired] SceneObject cellToRes;
    [Wired] SceneObject cellToCopyRes;

    /// <summary>Holds the rows, and grows with them up to its height in the layout.</summary>
    [Wired] Box? rowsBox;

    float? tallest;

    CommonCell? cellComm;

    public static GetWayTo? instance { get => field.Alive(); private set; }

    /// <summary>What the panel shows: a record, a row or an award text.</summary>
    public object? award { get; private set; }

    /// <summary>The source rows, in the order shown.</summary>
    public List<GetWayToVo> list { get; private set; } = [];

    /// <summary>The stages that the group row lists.</summary>
    public List<GetWayToVo> listCopy { get; private set; } = [];

    bool HasStages => listCopy.Count > 0;

    [Handler]
    public void OnBeforeEnter()
    {
        cellToRes.SetActive(false);
        cellToCopyRes.SetActive(false);
        updateView();
        setData(UIViewPipeline.Get(UIViewName.GETWAYTO));
    }

    public void setData(object? award)
    {
        (list, listCopy) = ([], []);
        this.award = award is string text && text.ToArray(':').Length == 1 ? text + ":0" : award;

        var shown = new CommonCellData(this.award, 0);
        if (cellComm is null)
        {
            cellComm = CommonCell.Create(icoParent, shown);
            cellComm.onPointerClick = onClickCell;
        }
        else
        {
            cellComm.Data = shown;
        }

        (txt_name.Value, txt_info.Value) = (shown.name, shown.info);
        if (shown.originData is Base_rune rune)
        {
            var attributes = Property.FromJson(rune.property) * shown.num;
            txt_info.Value = string.Join(' ', attributes.ToStringArray("+", false));
            shown.num = 0;
            cellComm.UpdateUI();
        }

        // The table reloads also when nothing is found, so that no rows of the thing shown before stay.
        if (GetWaySources.Of(award, shown.award) is { } sources)
            (list, listCopy) = GetWaySources.Arrange(sources, shown.originData);
        reload();
    }

    [Handler]
    public void OnClickClose() => UIViewSwitcher.LoadToState(null, UIViewName.GETWAYTO, ViewState.Hide, additional: true);

    /// <summary>Lays the rows out anew where they stand, as the group row has folded or unfolded.</summary>
    public void reload()
    {
        FitRows();
        view.ReloadData(TableView.KeepPosition);
    }

    public void onClickCell(CommonCell cell) { }

    protected override void OnFirstFrame() => instance = this;

    protected override void OnRemoved()
    {
        cellComm?.Clear();
        cellComm = null;
        instance = null;
    }

    void updateView()
    {
        view.delegateNumberOfCells = _ => list.Count + (HasStages ? 1 : 0);
        view.delegateIdentifierOfIndex = (_, index) => index == 0 && HasStages ? CopyIdentifier : OtherIdentifier;
        view.delegateSizeOfIndex = (_, index) => index == 0 && HasStages ? GetWayCellToCopy.RowHeightOf(listCopy.Count) : RowHeight;
        view.delegateTransformOfIndex = MakeRow;
    }

    /// <summary>A few sources take a short panel; many scroll in the tallest one.</summary>
    void FitRows()
    {
        if (rowsBox is null)
            return;

        tallest ??= rowsBox.Size.Y;
        var rows = list.Count * RowHeight + (HasStages ? GetWayCellToCopy.RowHeightOf(listCopy.Count) : 0);
        rowsBox.Size = new(rowsBox.Size.X, Math.Clamp(rows, RowHeight, tallest.Value));
    }

    SceneObject MakeRow(TableView table, int index)
    {
        var isGroup = index == 0 && HasStages;
        if (table.DequeueReusabelCell(index) is not { } row)
        {
            row = (isGroup ? cellToCopyRes : cellToRes).Copy();
            row.SetParent(table.Content.Object);
        }

        row.SetActive(true);
        if (isGroup)
            row.Require<GetWayCellToCopy>().setData(listCopy, false);
        else
            row.Require<GetWayCellTo>().setData(list[index - (HasStages ? 1 : 0)], cellComm?.Data.award ?? "");
        return row;
    }
}
