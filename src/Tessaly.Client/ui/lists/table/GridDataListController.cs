/*
 * Shows records several to a row by giving the table whole rows as its cells. SetTableView
 * installs the row count and MakeRow, which takes a parked row or has NewRow build one, then fills
 * it. CopyTemplate and OnNewCell get the row's index, OnUpdateCell the record's.
 */
namespace Tessaly.Client.UI;

/// <summary>A list with several records to a row. New cells are announced with their row, and filled with their record.</summary>
public class GridDataListController<T> : DataListController<T>
{
    /// <summary>The distance between the centres of two columns.</summary>
    [Wired] public float columnWdith { get; set; } = 100;

    /// <summary>
    /// At least 1, and not to be raised while rows are kept for reuse, since a row keeps the cells
    /// it was built with.
    /// </summary>
    [Wired] public int columnNum { get; set; } = 4;

    /// <summary>
    /// Rounds up: 10 records in 4 columns give (10 + 3) / 4 = 3 rows.
    /// </summary>
    protected override void SetTableView() => Install(_ => (dataList.Count + columnNum - 1) / columnNum, MakeRow);

    SceneObject MakeRow(TableView table, int index)
    {
        var row = table.DequeueReusabelCell(index) ?? NewRow(table, index);
        row.SetActive(true);
        for (var column = 0; column < columnNum; column++)
        {
            var (cell, record) = (row.Children[column], (index * columnNum) + column);
            // Hides the cells past the last record: of 10 records, the third row shows 8 and 9 and
            // leaves two cells blank.
            cell.SetActive(record < dataList.Count);
            if (record < dataList.Count)
                OnUpdateCell(cell, record);
        }

        return row;
    }

    SceneObject NewRow(TableView table, int index)
    {
        var row = new SceneObject("Cell", table.Content.Object);
        row.Box.Size = table.Vertical ? new(table.Box.Width, cellHeight) : new(cellHeight, table.Box.Height);
        for (var column = 0; column < columnNum; column++)
        {
            var cell = CopyTemplate(index);
            // Centres the columns on the row: 4 of them, 100 apart, lie at -150, -50, 50 and 150.
            var offset = columnWdith * (column - ((columnNum - 1) / 2f));
            cell.SetParent(row);
            cell.Box.At = table.Vertical ? new(offset, 0) : new(0, -offset);
            OnNewCell(cell, index);
        }

        return row;
    }
}
