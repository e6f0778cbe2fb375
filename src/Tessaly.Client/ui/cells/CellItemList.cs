namespace Tessaly.Client.UI;

/// <summary>A scrolling strip with one icon cell for each award of a list.</summary>
public sealed class CellItemList : Behaviour
{
    bool isShowNum = true, isShowBoarder = true, isShowBG = true;
    bool isAwake = true;

    [Wired] public TableView view { get; private set; }

    /// <summary>The template of what holds one cell. The cell fills it, or its child "Cell" if it has one.</summary>
    [Wired] SceneObject cellParent;

    /// <summary>Where a reload scrolls to: -2 nowhere, -1 back to the start, otherwise to that index.</summary>
    [Wired] public int reloadType { get; set; } = TableView.KeepPosition;

    /// <summary>The room for each cell along the strip.</summary>
    [Wired] public int height { get; set; } = 140;

    [Wired] public bool isShowStar { get; set; } = true;
    [Wired] public bool isSortQuality { get; set; }

    public List<CommonCellData> listIcoStrItem { get; private set; } = [];

    /// <summary>Every cell made so far. They are reused, so a place here is not an award's index.</summary>
    public List<CommonCell> commList { get; } = [];

    /// <summary>Takes the place of the cells' detail tips.</summary>
    public Action<CommonCell>? OnClickCell { get; set; }

    /// <summary>Raised with the index whenever a cell has been filled.</summary>
    public Action<int, CommonCell>? OnUpdateCommonCell { get; set; }

    /// <summary>Raised after <see cref="OnUpdateCommonCell"/>, also with the object that holds the cell.</summary>
    public Action<SceneObject, CommonCell, int>? newObjCB { get; set; }

    public void setData(
        string awards, char _char = ',', bool _isShowNum = true, bool _isShowBoarder = true, bool _isShowBG = true) =>
        setData(awards.ToArray(_char), _isShowNum, _isShowBoarder, _isShowBG);

    public void setData(string[] awards, bool _isShowNum = true, bool _isShowBoarder = true, bool _isShowBG = true)
    {
        (isShowNum, isShowBoarder, isShowBG) = (_isShowNum, _isShowBoarder, _isShowBG);
        var records = awards.Select(text => new CommonCellData(text));
        listIcoStrItem = [.. isSortQuality ? records.OrderByDescending(record => record.quality) : records];
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (!isAwake)
            view.ReloadData(reloadType, false);
    }

    /// <summary>Holds the strip still.</summary>
    public void CreatedStopSroll() => view.Locked = true;

    protected override void OnCreate()
    {
        cellParent.SetActive(false);
        view.delegateNumberOfCells = _ => listIcoStrItem.Count;
        view.delegateSizeOfIndex = (_, _) => height;
        view.delegateTransformOfIndex = (_, index) => Fill(index);
    }

    protected override void OnFirstFrame()
    {
        isAwake = false;
        UpdateUI();
    }

    protected override void OnRemoved()
    {
        commList.ForEach(cell => cell.Clear());
        commList.Clear();
        (OnUpdateCommonCell, newObjCB) = (null, null);
    }

    SceneObject Fill(int index)
    {
        var container = view.DequeueReusabelCell(index) ?? NewContainer();
        var cell = commList.First(each => each.Object.IsWithin(container));
        var record = listIcoStrItem[index];
        if (!isShowNum)
            record.num = 0;

        cell.Data = record;
        cell.onPointerClick = OnClickCell ?? cell.onPointerClick;
        cell.setDefaultBg(isShowBG);
        cell.SetBoarder(isShowBoarder);
        if (!isShowStar)
            cell.setStar(false);

        OnUpdateCommonCell?.Invoke(index, cell);
        newObjCB?.Invoke(container, cell, index);
        return container;
    }

    SceneObject NewContainer()
    {
        var container = cellParent.Copy(view.Content.Object);
        container.SetActive(true);
        commList.Add(CommonCell.Create(container.Find("Cell") ?? container));
        return container;
    }
}
