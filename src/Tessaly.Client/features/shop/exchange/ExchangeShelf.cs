namespace Tessaly.Client.Features.Shop;

/// <summary>
/// The body of a shop that the exchange draws itself: its grid of goods and its line of refreshes. The exchange hands it the
/// parts that its template binds under the shop's own names.
/// </summary>
public sealed class ExchangeShelf : Behaviour
{
    [Wired] public ExchangeCellType kind { get; set; }

    SceneObject? cellTemplate;

    public Text? refreshTime { get; private set; }
    public Text? refreshMoney { get; private set; }
    public Text? refreshNum { get; private set; }

    public List<EItemCell> Cells { get; } = [];

    /// <summary>Whether the next list handed to the shop is drawn; cleared while its goods are shown.</summary>
    public bool NeedGetNew { get; set; } = true;

    /// <summary>Takes the cell that each good is copied from, under the grid that holds them, and the texts of its refreshes.</summary>
    public void Bind(SceneObject cell, Text? time, Text? money, Text? count)
    {
        cellTemplate = cell;
        cell.SetActive(false);
        (refreshTime, refreshMoney, refreshNum) = (time, money, count);
    }

    /// <summary>Shows the goods in the cells that there are, and makes cells for a first showing.</summary>
    public void Fill(List<ExchangeItemData> goods)
    {
        if (cellTemplate is not { } template)
            return;

        for (var index = 0; index < goods.Count; index++)
        {
            if (index >= Cells.Count)
            {
                var copy = template.Copy(template.Parent);
                Cells.Add(copy.Require<EItemCell>());
            }

            Cells[index].Object.SetActive(true);
            Cells[index].Show(kind, goods[index], index);
        }

        // A shorter list than before leaves its extra cells hidden, for the next longer one.
        foreach (var extra in Cells.Skip(goods.Count))
            extra.Object.SetActive(false);
    }

    public void DestroyCells()
    {
        foreach (var cell in Cells)
            cell.Object.Destroy();

        Cells.Clear();
    }
}
