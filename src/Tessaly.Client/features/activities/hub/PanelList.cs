namespace Tessaly.Client.Features.Activities;

/// <summary>How the hubs' panels fill their lists: a copy of the panel's hidden cell for each row, 190 high unless said.</summary>
static class PanelList
{
    public const float CellHeight = 190;

    /// <summary>Wires a list to rows that the panel may replace at any time; none counts as no rows.</summary>
    public static void Show<TCell, TRow>(
        TableView view, SceneObject cellRes, Func<IReadOnlyList<TRow>?> rows, Action<TCell, TRow> fill, float height = CellHeight)
        where TCell : class
    {
        cellRes.SetActive(false);
        view.delegateNumberOfCells = _ => rows()?.Count ?? 0;
        view.delegateSizeOfIndex = (_, _) => height;
        view.delegateTransformOfIndex = (table, index) =>
        {
            var cell = table.DequeueReusabelCell(index) ?? cellRes.Copy(table.Content.Object);
            cell.SetActive(true);
            fill(cell.Require<TCell>(), rows()![index]);
            return cell;
        };
    }
}
