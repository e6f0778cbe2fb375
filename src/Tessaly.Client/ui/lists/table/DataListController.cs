namespace Tessaly.Client.UI;

/// <summary>
/// A screen or panel around a list of records: set <see cref="dataList"/>, reload, and fill the cells as asked.
/// </summary>
public class DataListController<T> : UIViewController
{
    protected bool isSetTableView;

    /// <summary>Answers an index into <see cref="prefabCells"/>, or <see cref="DataListLoadMode.LOAD_DEFAULT"/>.</summary>
    public delegate int GetInstantiateTransform(int index);

    public List<T> dataList { get; set; } = [];
    [Wired] public TableView tbView { get; set; }
    [Wired] public SceneObject prefabCell { get; set; }
    [Wired] public SceneObject[] prefabCells { get; set; } = [];

    /// <summary>The length of a cell along the list, with the gap to the next.</summary>
    [Wired] public float cellHeight { get; set; } = 100;

    public GetInstantiateTransform? GetInstanceObj { get; set; }

    /// <summary>Refills the list where it stands.</summary>
    public virtual void Reload() => ReloadAt(TableView.KeepPosition);

    public virtual void ReloadToTop() => ReloadAt(0);

    public virtual void ReloadToTopWithAnimation() => ReloadAt(TableView.SpringToStart);

    protected override void OnCreate()
    {
        base.OnCreate();
        SetTableView();
    }

    protected override void OnRemoved() => GetInstanceObj = null;

    protected virtual void SetTableView() => Install(_ => dataList.Count, MakeCell);

    /// <summary>Prepares a new cell, once.</summary>
    protected virtual void OnNewCell(SceneObject cell, int i) { }

    /// <summary>Shows a record in a cell. A cell that is a controller of such records gets it as its data.</summary>
    protected virtual void OnUpdateCell(SceneObject cell, int i) => cell.Get<UIDataController<T>>()?.Data = dataList[i];

    private protected void Install(TableView.NumberOfCells count, TableView.TransformOfIndex make)
    {
        if (isSetTableView)
            return;

        isSetTableView = true;
        tbView.delegateNumberOfCells = count;
        tbView.delegateSizeOfIndex = (_, _) => cellHeight;
        tbView.delegateTransformOfIndex = make;
        tbView.delegateIdentifierOfIndex = (_, index) => Choice(index) is { } choice ? $"{choice}" : TableView.DEFAULT_IDENTIFIER;
    }

    /// <summary>A copy that has been through its creation, even if the list itself is hidden.</summary>
    private protected SceneObject CopyTemplate(int index)
    {
        var copy = (Choice(index) is { } choice ? prefabCells[choice] : prefabCell).Copy();
        copy.SetActive(true);
        return copy;
    }

    int? Choice(int index) => GetInstanceObj?.Invoke(index) is >= 0 and var choice && choice < prefabCells.Length ? choice : null;

    void ReloadAt(int startIndex)
    {
        // A panel on a tab that has never been shown has not been created yet.
        if (!isSetTableView)
            SetTableView();

        tbView.ReloadData(startIndex);
    }

    SceneObject MakeCell(TableView table, int index)
    {
        if (table.DequeueReusabelCell(index) is not { } cell)
        {
            cell = CopyTemplate(index);
            cell.SetParent(table.Content.Object);
            OnNewCell(cell, index);
        }

        cell.SetActive(true);
        OnUpdateCell(cell, index);
        return cell;
    }
}
