namespace Tessaly.Engine.Widgets;

/// <summary>Places its items in cells of one size, row by row from the top left.</summary>
public class Grid : Layout
{
    /// <summary>The size of a cell. Along an axis left at 0 it is that of the largest item.</summary>
    [Wired] public Vector2 Cell { get; set => Change(ref field, value); }

    [Wired] public Vector2 Gap { get; set => Change(ref field, value); }

    /// <summary>The cells in a row; 0 for as many as fit.</summary>
    [Wired] public int Columns { get; set => Change(ref field, value); }

    /// <summary>Where the block of cells lies when there is room to spare.</summary>
    [Wired] public Anchor Align { get; set => Change(ref field, value); } = Anchor.Top;

    /// <summary>Aligns a row that is not full by itself, in place of starting it under the first column.</summary>
    [Wired] public bool AlignRows { get; set => Change(ref field, value); }

    protected override float MeasureWidth() => Extent(Columns > 0 ? Columns : Items.Count, CellSize().X, Gap.X);

    protected override float MeasureHeight(float width)
    {
        var cell = CellSize();
        return Extent(RowsOf(ColumnsIn(width, cell.X)), cell.Y, Gap.Y);
    }

    protected override void Arrange(Rect area)
    {
        var cell = CellSize();
        var columns = ColumnsIn(area.Width, cell.X);
        var align = Align.Middle();
        var top = area.Max.Y - ((area.Height - Extent(RowsOf(columns), cell.Y, Gap.Y)) * (1 - align.Y));
        for (var i = 0; i < Items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var inRow = AlignRows ? Math.Min(columns, Items.Count - (row * columns)) : columns;
            var left = area.X + ((area.Width - Extent(inRow, cell.X, Gap.X)) * align.X);
            Place(Items[i], new(left + (column * (cell.X + Gap.X)), top - (row * (cell.Y + Gap.Y)) - cell.Y, cell.X, cell.Y));
        }
    }

    static float Extent(int count, float length, float gap) => count == 0 ? 0 : (count * (length + gap)) - gap;

    int RowsOf(int columns) => (Items.Count + columns - 1) / columns;

    int ColumnsIn(float width, float cellWidth) =>
        Columns > 0 ? Columns : Math.Max(1, (int)((width + Gap.X + 0.01f) / MathF.Max(1, cellWidth + Gap.X)));

    Vector2 CellSize()
    {
        var cell = Cell;
        for (var i = 0; Cell.X == 0 && i < Items.Count; i++)
            cell.X = MathF.Max(cell.X, Items[i].PreferredWidth);
        for (var i = 0; Cell.Y == 0 && i < Items.Count; i++)
            cell.Y = MathF.Max(cell.Y, Items[i].PreferredHeight(cell.X));
        return cell;
    }
}
