namespace Tessaly.Client.UI;

/// <summary>A scrolling list that has objects only for the cells in sight, and asks its owner for all that it shows.</summary>
public partial class TableView : ScrollView
{
    public const string DEFAULT_IDENTIFIER = "default.identifier";

    /// <summary>A start index: back to the first cell, with a spring.</summary>
    public const int SpringToStart = -1;

    /// <summary>A start index: the list stays scrolled as it is.</summary>
    public const int KeepPosition = -2;

    /// <summary>Shown while the list has no cells.</summary>
    [Wired] SceneObject? emptyNote;

    /// <summary>How far along the list each cell begins, and at the end its whole length.</summary>
    float[] edges = [0];

    public delegate int NumberOfCells(TableView table);

    public delegate float SizeOfIndex(TableView table, int index);

    public delegate SceneObject TransformOfIndex(TableView table, int index);

    public delegate string IdentifierOfIndex(TableView table, int index);

    /// <summary>Raised with the content whenever the list has scrolled.</summary>
    public event Action<SceneObject>? MoveCB;

    public NumberOfCells? delegateNumberOfCells { get; set; }

    /// <summary>The length of a cell along the list. The cell's own box is not resized to it.</summary>
    public SizeOfIndex? delegateSizeOfIndex { get; set; }

    /// <summary>Fills a cell from <see cref="DequeueReusabelCell"/>, or else a new one.</summary>
    public TransformOfIndex? delegateTransformOfIndex { get; set; }

    /// <summary>Only cells of one identifier are reused for each other.</summary>
    public IdentifierOfIndex? delegateIdentifierOfIndex { get; set; }

    /// <summary>The cells kept out of sight, half on either side.</summary>
    [Wired] public int extraBuffer { get; set; } = 2;

    public Dictionary<string, TableViewGroup> groupDict { get; } = [];
    public int numberOfCells => edges.Length - 1;
    public int minVisibleIndex { get; private set; }
    public int maxVisibleIndex { get; private set; } = -1;

    /// <summary>Lays the list out anew and refills the cells in sight.</summary>
    /// <param name="startIndex">The cell to scroll to, <see cref="SpringToStart"/> or <see cref="KeepPosition"/>.</param>
    /// <param name="cleanCell">Destroys the cells in place of reusing them.</param>
    public void ReloadData(int startIndex = KeepPosition, bool cleanCell = false)
    {
        if (delegateNumberOfCells is null)
            return;

        if (cleanCell)
        {
            groupDict.Clear();
            Content.Object.Clear();
        }

        foreach (var group in groupDict.Values)
            group.ParkAll();

        Measure(delegateNumberOfCells(this));
        ScrollToIndex(startIndex);
        emptyNote?.SetActive(numberOfCells == 0);
        (minVisibleIndex, maxVisibleIndex) = (0, -1);
        UpdateMinMaxVisibleIndex();
    }

    public SceneObject? DequeueReusabelCell(int index) => GroupOf(index).Take();

    public string GetIdentifierForIndex(int index) => delegateIdentifierOfIndex?.Invoke(this, index) ?? DEFAULT_IDENTIFIER;

    public bool IsIdentifierExist(string identifier) => groupDict.ContainsKey(identifier + "_v");

    /// <summary>The cell at an offset, which is 0 at the start of the list and falls from there.</summary>
    public int IndexAtOffset(float offset)
    {
        var found = Array.BinarySearch(edges, -offset);
        return Math.Max(0, Math.Min(found >= 0 ? found : ~found - 1, numberOfCells - 1));
    }

    protected override void OnCreate() => Changed.Add(_ => OnMove());

    protected override void OnRemoved()
    {
        (delegateNumberOfCells, delegateSizeOfIndex) = (null, null);
        (delegateTransformOfIndex, delegateIdentifierOfIndex) = (null, null);
    }

    TableViewGroup GroupOf(int index)
    {
        var identifier = GetIdentifierForIndex(index);
        return groupDict.GetValueOrDefault(identifier) ?? (groupDict[identifier] = new TableViewGroup());
    }

    void Measure(int count)
    {
        edges = new float[count + 1];
        for (var i = 0; i < count; i++)
            edges[i + 1] = edges[i] + (delegateSizeOfIndex?.Invoke(this, i) ?? 0);

        if (Vertical)
            Content.Height = edges[^1];
        else
            Content.Width = edges[^1];
    }

    void ScrollToIndex(int index)
    {
        if (index < SpringToStart)
            return;

        StopMovement();
        var lead = index == SpringToStart ? Vertical ? -Box.Height / 4 : -Box.Width : edges[Math.Min(index, numberOfCells)];
        Content.At = Vertical ? Content.At with { Y = lead } : Content.At with { X = -lead };
    }

    void OnMove()
    {
        if (numberOfCells == 0)
            return;

        UpdateMinMaxVisibleIndex();
        MoveCB?.Invoke(Content.Object);
    }

    (int First, int Last) GetMinMaxVisibleIndex()
    {
        var (start, length) = Vertical ? (-Content.Y, Box.Height) : (Content.X, Box.Width);
        var spare = extraBuffer / 2;
        return (Math.Max(IndexAtOffset(start) - spare, 0), Math.Min(IndexAtOffset(start - length) + spare, numberOfCells - 1));
    }

    void UpdateMinMaxVisibleIndex()
    {
        var (oldFirst, oldLast) = (minVisibleIndex, maxVisibleIndex);
        var (first, last) = (minVisibleIndex, maxVisibleIndex) = GetMinMaxVisibleIndex();
        for (var i = oldFirst; i <= oldLast; i++)
        {
            if (i < first || i > last)
                RemoveCellAtIndex(i);
        }

        for (var i = first; i <= last; i++)
        {
            if (i < oldFirst || i > oldLast)
                AddCellAtIndex(i);
        }
    }

    // Every group is asked, since the owner's data may have changed, and with it the identifier.
    void RemoveCellAtIndex(int index)
    {
        foreach (var group in groupDict.Values)
            group.Park(index);
    }

    void AddCellAtIndex(int index)
    {
        // Filling an earlier cell may have reloaded the list.
        if (index >= numberOfCells || GroupOf(index) is not { visibilityCellQueue: var placed } || placed.ContainsKey(index))
            return;

        if (delegateTransformOfIndex?.Invoke(this, index) is not { } cell)
            return;

        cell.SetParent(Content.Object);
        (cell.LocalScale, cell.LocalPosition) = (Vector3.One, cell.LocalPosition with { Z = 0 });
        var middle = (edges[index] + edges[index + 1]) / 2;
        var box = cell.Box;
        (box.Anchor, box.At) = Vertical ? (Anchor.FillTop, new Vector2(0, -middle)) : (Anchor.Left, new Vector2(middle, 0));
        box.Pivot = new Vector2(0.5f);
        placed[index] = cell;
        cell.SetActive(true);
    }
}
