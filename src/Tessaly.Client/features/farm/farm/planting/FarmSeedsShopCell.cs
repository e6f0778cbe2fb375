/*
 * Shows one seed of the shop and opens the buy dialog for it. setCreate fills the cell from a
 * Base_item row and keeps the row and its split cost, which OpenBuy reads when the icon or the buy
 * handler is used, so setCreate must come first.
 */
namespace Tessaly.Client.Features.Farm;

/// <summary>A seed for sale: its icon, which opens the buy dialog, its name and its price.</summary>
public sealed class FarmSeedsShopCell : Behaviour
{
    const string Gold = "gold";

    [Wired] SceneObject iconS;
    [Wired] Text itemName;
    [Wired] Text priceTxt;
    [Wired] Image priceIcon;

    /// <summary>Gold, and any other currency.</summary>
    [Wired] Sprite[] priceIconS = [];

    public Base_item? data { get; private set; }
    public string[] cost { get; private set; } = [];
    public CommonCell? commonCell { get; private set; }
    public TipBuyVo? vo { get; private set; }

    protected override void OnRemoved()
    {
        commonCell?.Clear();
        commonCell = null;
    }

    public void setCreate(Base_item row)
    {
        data = row;
        if (commonCell is null)
        {
            commonCell = CommonCell.Create(iconS, row);
            // Attached once, when the icon cell is made; OpenBuy reads data and cost at the click,
            // so a reused cell offers its latest row.
            commonCell.onPointerClick = _ => OpenBuy();
        }
        else
        {
            commonCell.Data = new CommonCellData(row);
        }

        // A cost of gold:200 splits into currency gold and amount 200; with no colon the price
        // text is empty and OpenBuy falls back to "0".
        cost = row.propertyData.Text("cost").Split(':');
        var isGold = cost.ElementAtOrDefault(0) == Gold;
        priceIcon.Sprite = priceIconS.ElementAtOrDefault(isGold ? 0 : 1);
        priceTxt.Value = cost.ElementAtOrDefault(1) ?? "";
        itemName.Value = row.name;
    }

    [Handler]
    public void OnClickBuy() => OpenBuy();

    void OpenBuy()
    {
        if (commonCell?.Data is not { } record || data is null)
            return;

        vo = new TipBuyVo
        {
            name = record.name,
            content = record.info,
            currency = cost.ElementAtOrDefault(0) == Gold ? Currency.Gold : Currency.Spar,
            price = Func.str2NumberFloat(cost.ElementAtOrDefault(1) ?? "0"),
            originData = record,
            baseId = data.id,
            tableType = 1,
            onSuccess = () => DataPort.tip.ViewSysText("Farm/Bought"),
        };
        DataPort.tip.ViewBuy(vo);
    }
}
