namespace Tessaly.Client.UI;

/// <summary>The cells of a table that can stand in for each other: those in place, and those parked for reuse.</summary>
public sealed class TableViewGroup
{
    public Dictionary<int, SceneObject> visibilityCellQueue { get; } = [];
    public List<SceneObject> invisibilityCellQueue { get; } = [];

    internal void Park(int index)
    {
        if (!visibilityCellQueue.Remove(index, out var cell))
            return;

        invisibilityCellQueue.Add(cell);
        cell.SetActive(false);
    }

    internal void ParkAll()
    {
        foreach (var index in visibilityCellQueue.Keys.Order().ToList())
            Park(index);
    }

    /// <summary>The cell that was parked last.</summary>
    internal SceneObject? Take()
    {
        if (invisibilityCellQueue is not [.., var cell])
            return null;

        invisibilityCellQueue.RemoveAt(invisibilityCellQueue.Count - 1);
        return cell;
    }
}
