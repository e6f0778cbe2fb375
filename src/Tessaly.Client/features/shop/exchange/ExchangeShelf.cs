namespace Tessaly.Client.Features.Shop;

/// <summary>The body of a shop that the exchange draws itself: its grid of goods and its line of refreshes.</summary>
public sealed class ExchangeShelf : Behaviour
{
    [Wired] public ExchangeCellType kind { get; set; }

    /// <summary>The cell that each good is copied from, under the grid that holds them.</summary>
    [Wired] public SceneObject cellTemplate { get; set; }

    [Wired] public Text? refreshTime { get; set; }
    [Wired] public Text? refreshMoney { get; set; }
    [Wired] public Text? refreshNum { get; set; }

    public List<EItemCell> Cells { get; } = [];

    /// <summary>Whether the next list handed to the shop is drawn; cleared while its goods are shown.</summary>
    public bool NeedGetNew { get; set; } = true;

    /// <summary>Shows the goods in the cells that there are, and makes cells for a first showing.</summary>
    public void Fill(List<ExchangeItemData> goods)
    {
        for (var index = 0; index < goods.Count; index++)
        {
            if (index >= Cells.Count)
            {
                var copy = cellTemplate.Copy(cellTemplate.Parent);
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

    protected override void OnCreate() => cellTemplate.SetActive(false);
}
