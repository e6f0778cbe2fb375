namespace Tessaly.Client.Features.Bag;

/// <summary>The row that gathers every stage where the thing drops, with a line for each that folds away.</summary>
public sealed class GetWayCellToCopy : Behaviour
{
    const float FoldedHeight = 165, FoldedRect = 155, LineHeight = 90;
    const float UnfoldedTurn = -90;
    const string LineIdentifier = "copyCell";

    /// <summary>The row's height by the number of stages unfolded, from one to four and more.</summary>
    static readonly float[] UnfoldedHeights = [254, 344, 434, 532];

    /// <summary>What the row's own rectangle gives up, from its full height, for one to three stages.</summary>
    static readonly float[] UnfoldedShrink = [270, 180, 90, 0];

    [Wired] SceneObject bg1;
    [Wired] SceneObject bg2;
    [Wired] TableView tbView;
    [Wired] SceneObject cellRes;
    [Wired] Box rect;

    /// <summary>Points down while the lines show, and to the side while they are folded away.</summary>
    [Wired] SceneObject? foldArrow;

    bool isFrist = true;
    Vector2? OldSizeDelta;

    public static GetWayCellToCopy? instance { get => field.Alive(); private set; }

    public List<GetWayToVo> dataList { get; private set; } = [];
    public bool isActiv { get; private set; }

    /// <summary>Whether the stage lines are unfolded.</summary>
    public bool tbViewAct => tbView.Object.ActiveSelf;

    /// <summary>The height of the group row in the source list: unfolded until the row exists.</summary>
    public static float RowHeightOf(int stages) => instance is { tbViewAct: false }
        ? FoldedHeight
        : UnfoldedHeights[Math.Clamp(stages, 1, UnfoldedHeights.Length) - 1];

    /// <summary>Stages that can be swept now go first, each part in its order.</summary>
    public static void SortDataList(List<GetWayToVo> entries)
    {
        var sorted = entries.OrderBy(entry => CanSweepNow(entry) ? 0 : 1).ToList();
        entries.Clear();
        entries.AddRange(sorted);
    }

    public void setData(List<GetWayToVo> entries, bool isActiv)
    {
        dataList = entries;
        SortDataList(dataList);
        this.isActiv = isActiv;
        setSize();
        if (!isFrist)
            updataUI();
        isFrist = false;
    }

    public void updataUI()
    {
        tbView.ReloadData(TableView.KeepPosition);
        setToTypeBG();
    }

    [Handler]
    public void onClickShowHide()
    {
        tbView.Object.SetActive(!tbViewAct);
        setSize();
        GetWayTo.instance?.reload();
    }

    protected override void OnCreate()
    {
        cellRes.SetActive(false);
        instance = this;
        tbView.delegateNumberOfCells = _ => dataList.Count;
        tbView.delegateSizeOfIndex = (_, _) => LineHeight;
        tbView.delegateIdentifierOfIndex = (_, _) => LineIdentifier;
        tbView.delegateTransformOfIndex = MakeLine;
    }

    protected override void OnFirstFrame() => updataUI();

    protected override void OnRemoved() => instance = null;

    static bool CanSweepNow(GetWayToVo entry) =>
        DataPort.copy.GetCopyBuyID(entry.copyID) is { } record
        && GetWayCellToCopyBtn.IsEnterable(record)
        && record.starNum == GetWayCellToCopyBtn.AllStars;

    void setToTypeBG()
    {
        bg1.SetActive(!isActiv);
        bg2.SetActive(isActiv);
    }

    void setSize()
    {
        OldSizeDelta ??= rect.Size;
        var height = tbViewAct
            ? OldSizeDelta.Value.Y - UnfoldedShrink[Math.Clamp(dataList.Count, 1, UnfoldedShrink.Length) - 1]
            : FoldedRect;
        rect.Size = new(OldSizeDelta.Value.X, height);
        foldArrow?.LocalEuler = new(0, 0, tbViewAct ? UnfoldedTurn : 0);
    }

    SceneObject MakeLine(TableView table, int index)
    {
        if (table.DequeueReusabelCell(index) is not { } line)
        {
            line = cellRes.Copy();
            line.SetParent(table.Content.Object);
        }

        line.SetActive(true);
        if (index < dataList.Count)
            line.Require<GetWayCellToCopyBtn>().setData(dataList[index]);
        return line;
    }
}
