/*
 * Checks that the list controllers keep the right records on screen with few cells while a table
 * scrolls, shrinks or mixes templates. The constructor makes the table, and `Fill` gives it a list
 * whose records equal their indexes, so the numbers in `Shown` are also row numbers.
 */
namespace Tessaly.Client.Tests;

public sealed class ListTests : ClientTest
{
    readonly TableView table;

    public ListTests()
    {
        table = new SceneObject("Table", new SceneObject("Canvas").Add<Canvas>().Object).Add<TableView>();
        // With cells of 100, four and a half fit along either axis.
        table.Box.Size = new(450, 450);
    }

    /// <summary>The records of the cells in place, in their order on screen.</summary>
    IEnumerable<int> Shown => table.Object.GetAllInChildren<Cell>()
        .OrderBy(cell => (-cell.Object.Position.Y, cell.Object.Position.X))
        .Select(cell => cell.Data);

    [Theory]
    [InlineData(ScrollAxes.Vertical)]
    [InlineData(ScrollAxes.Horizontal)]
    public void A_long_list_recycles_a_screenful_of_cells(ScrollAxes axes)
    {
        table.Axes = axes;
        var list = Fill(new DataListController<int>(), 1000);
        list.ReloadToTop();
        // Five cells reach into view, and one more is kept ready beyond the edge.
        Assert.Equal(Enumerable.Range(0, 6), Shown);

        table.ReloadData(500);
        Step();
        list.Reload();
        // In mid-list there is a spare cell at both ends, 499 and 505, and `Reload` keeps the
        // place.
        Assert.Equal(Enumerable.Range(499, 7), Shown);

        table.ScrollToEnd();
        Step();
        Assert.Equal(Enumerable.Range(994, 6), Shown);

        list.ReloadToTopWithAnimation();
        // Still away from the top, so the list is travelling there and has not jumped.
        Assert.NotEqual(default, table.Content.At);
        StepSeconds(1);
        Assert.Equal(default, table.Content.At);
        Assert.Equal(Enumerable.Range(0, 6), Shown);
        // Seven is what the fullest view needed; scrolling through 1000 records has added no more.
        Assert.Equal(7, table.Content.Object.Children.Count);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void A_list_that_shrinks_while_scrolled_shows_what_is_left(int left)
    {
        var list = Fill(new DataListController<int>(), 50);
        table.ReloadData(40);
        // The row scrolled to is gone, so the table must come back to the few left, or to nothing
        // at all.
        list.dataList.RemoveRange(left, 50 - left);
        list.Reload();
        StepSeconds(1);
        Assert.Equal(list.dataList, Shown);
    }

    [Fact]
    public void A_cell_is_reused_only_for_rows_of_its_own_template()
    {
        var list = Fill(new DataListController<int> { prefabCells = [Template("Header")] }, 100);
        // Rows 0, 10, 20 and so on take the header, number 0 in `prefabCells`. The others use
        // `prefabCell`, whether asked for by `LOAD_DEFAULT` or by 5, an index that the list of one
        // template does not have.
        list.GetInstanceObj = index => index % 10 == 0 ? 0 : index % 2 == 0 ? DataListLoadMode.LOAD_DEFAULT : 5;
        // Starts that are no multiple of ten apart bring headers to other places on screen, where
        // a cell reused for the wrong kind would show.
        foreach (var start in new[] { 0, 13, 28, 51 })
        {
            table.ReloadData(start);
            Assert.All(
                table.Object.GetAllInChildren<Cell>(), cell => Assert.Equal(cell.Data % 10 == 0, cell.Object.Name[0] == 'H'));
        }
    }

    [Fact]
    public void A_grid_centres_its_columns_and_hides_those_that_a_short_row_lacks()
    {
        var grid = Fill(new GridDataListController<int>(), 10);
        grid.Reload();
        Assert.Equal(grid.dataList, Shown);
        // The width of 450 holds four columns of 100, set evenly about 0.
        Assert.Equal([-150, -50, 50, 150], table.Content.Object.Children[0].Children.Select(cell => cell.Box.X));

        // Ten records leave two places of the third row empty; two more fill it, so the hidden
        // cells must come back.
        grid.dataList.AddRange(10, 11);
        grid.Reload();
        Assert.Equal(grid.dataList, Shown);
    }

    static SceneObject Template(string name)
    {
        var template = SceneObject.NewTemplate(name).Add<Cell>().Object;
        template.Box.Size = new(100, 100);
        return template;
    }

    T Fill<T>(T list, int count) where T : DataListController<int>
    {
        (list.tbView, list.prefabCell, list.dataList) = (table, Template("Row"), [.. Enumerable.Range(0, count)]);
        return table.Object.Add(list);
    }

    sealed class Cell : UIDataController<int>;
}
