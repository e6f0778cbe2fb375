/*
 * Lists the trader's trades inside the exchange and carries them out. InitData asks the server for
 * them, UpdateItem draws the title row and the grid from DataPort, and a pressed cell comes back
 * through OnClickCallBack, which opens the exchange's count dialog and sends the trade once a
 * count is chosen.
 */
namespace Tessaly.Client.Features.Shop;

/// <summary>The trader, inside the exchange: what the player holds of the items that it takes, and its trades.</summary>
public sealed class ExchangeItem : GridDataListController<ExchangeItemCellVo>, IExchangeTab
{
    [Wired] ExchangeItemTitle exchangeItemTitle;

    public static ExchangeItem? Instance { get => field.Alive(); private set; }

    public void InitData() => SocketController.api("ShopExcharge.getData", [], _ => this.Alive()?.UpdateItem(true));

    public void UpdateItem(bool toTop)
    {
        // Until the contents have arrived, whatever is drawn stays.
        if (DataPort.exchange.exchangeItemVo is not { } contents)
            return;

        exchangeItemTitle.SetData(contents.listItem);
        dataList = contents.items;
        if (toTop)
            ReloadToTop();
        else
            Reload();
    }

    /// <summary>Lends the exchange's count to a trade; a trade that cannot be made says why once a count is chosen.</summary>
    public void OnClickCallBack(ExchangeItemCellVo good, string tip)
    {
        // The most that may be chosen: n_m of 5 and n_c of 2 leave 3.
        var left = int.Parse(good.n_m) - int.Parse(good.n_c);
        Exchange.instance?.ShowBuy(good, count =>
        {
            // A non-empty tip is the cell's reason for refusal, so nothing is sent.
            if (tip != "")
            {
                DataPort.tip.ViewSys(tip);
                return;
            }

            SocketController.api("ShopExcharge.excharge", new() { ["exid"] = int.Parse(good.exid), ["num"] = count }, reply =>
            {
                if (reply.Text("addWards") is not "" and var awards)
                    DataPort.tip.ViewAwardList(awards);

                // Redraws without going back to the top, so the player keeps their place in the
                // list.
                this.Alive()?.UpdateItem(false);
            });
        }, left);
    }

    public void OnTabShown(object? data) => UpdateItem(true);

    public void OnTabHidden() => Object.SetActive(false);

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    protected override void OnFirstFrame() => InitData();

    protected override void OnUpdateCell(SceneObject cell, int i)
    {
        var trade = cell.Require<ExchangeItemCell>();
        // Cells are handed their callback along with their data each time they are drawn.
        trade.OnClickCallBack = OnClickCallBack;
        trade.Data = dataList[i];
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        Instance = null;
    }
}
