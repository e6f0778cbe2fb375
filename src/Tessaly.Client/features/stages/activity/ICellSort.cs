namespace Tessaly.Client.Features.Stages;

/// <summary>An activity's cell, as it is ordered in editions whose activities have opening times.</summary>
public interface ICellSort
{
    bool IsTimeOpen();

    int GetSort();

    bool IsOpen();

    /// <summary>Lower comes first, before <see cref="GetSort"/> is asked.</summary>
    int GetCurStatus();
}

/// <summary>An activity's cell, as it is ordered by the function that opens it.</summary>
public interface IGuildPlay_Cell
{
    int openLv();

    int openfuncID();
}

/// <summary>Puts the cells of the activities in order.</summary>
public static class CopyActSortFunc
{
    public static List<SceneObject> Sort(IEnumerable<SceneObject> cells) =>
        [.. cells.OrderBy(cell => cell.Get<ICellSort>() is { } sort ? (sort.GetCurStatus(), sort.GetSort()) : default)];

    public static List<SceneObject> SortByLevel(IEnumerable<SceneObject> cells) =>
        [.. cells.OrderBy(cell => cell.Get<IGuildPlay_Cell>() is { } gate ? (gate.openLv(), gate.openfuncID()) : default)];
}
