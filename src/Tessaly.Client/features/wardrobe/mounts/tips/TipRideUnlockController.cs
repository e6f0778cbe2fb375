/*
 * Draws the stage's icon, its spar price and a scrolling table of its item costs, and sends
 * Ride.Buy when the player taps buy. OnCreate wires the table's delegates to listData, which
 * UpdateUI fills before it reloads the table. After the reply OnSucceed tells the opener, and
 * OnActionBought, set by TipRideUnlockContainer, closes the view.
 */
namespace Tessaly.Client.Features.Wardrobe;

/// <summary>Shows a stage, its spar price and the items it costs, and unlocks it.</summary>
public sealed class TipRideUnlockController : TipRideUnlockBaseController
{
    const float CellLength = 180, ListWidth = 524;
    const int SparPriceText = 282, ShortOfItemsText = 10033, ShortOfSparText = 14;
    const int ShortOfSpar = 1, ShortOfItems = 2;

    [Wired] SceneObject rect_ride;
    [Wired] TableView tableView;
    [Wired] SceneObject[] obj_prefs;
    [Wired] Text txt_cost;

    CommonCell? cell_ride;
    List<string> listData = [];

    [Handler]
    public void OnClickBuy()
    {
        var stage = data.ride;
        // Only an answer of exactly one element is read as a code; any other length becomes 0,
        // which matches no case and so goes on to the request.
        switch (DataPort.ride.IsRideCanBuy(stage) is [var answer] ? answer : 0)
        {
            case ShortOfItems:
                DataPort.tip.ViewSysText(ShortOfItemsText);
                return;
            case ShortOfSpar:
                DataPort.tip.ViewSysText(ShortOfSparText);
                return;
        }

        SocketController.api("Ride.Buy", new() { ["rid"] = stage.id }, _ =>
        {
            data?.OnSucceed?.Invoke(stage);
            // Read afresh, because OnSucceed runs the opener's code first and data may be null by
            // now.
            if (data is { } shown)
                OnActionBought?.Invoke(shown);
        });
    }

    protected override void OnCreate()
    {
        tableView.delegateNumberOfCells = _ => listData.Count;
        tableView.delegateSizeOfIndex = (_, _) => CellLength;
        tableView.delegateTransformOfIndex = (table, index) =>
        {
            // A cell handed back by the table still shows an earlier cost, so Data is set on each
            // pass and not just for new copies.
            var costCell = table.DequeueReusabelCell(index) ?? NewCell(table);
            costCell.SetActive(true);
            costCell.Require<CommonItemNum>().Data = new CommonItemNumVo { cost = listData[index] };
            return costCell;
        };
    }

    protected override void UpdateUI()
    {
        var stage = data.ride;
        cell_ride ??= CommonCell.Create(rect_ride, new CommonCellData(stage));
        if (stage.cost.Length > 0)
        {
            // Must be filled before ReloadData, since the delegates count and read it. Two costs
            // make the table 360 wide; three would need 540 and are held at 524.
            listData = [.. stage.cost.ToArray(',')];

            // A few costs stand together under the price, in the middle; more than fit scroll across the whole width.
            tableView.Object.Box.Width = Math.Min(ListWidth, listData.Count * CellLength);
            tableView.ReloadData(TableView.SpringToStart);
        }

        if (stage.price.Length > 0)
            txt_cost.Value = Language.Get(SparPriceText, Func.Obj2StringNumber(MountStats.FirstPrice(stage)));
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        cell_ride?.Clear();
        cell_ride = null;
    }

    SceneObject NewCell(TableView table)
    {
        var copy = obj_prefs[0].Copy();
        copy.SetParent(table.Content.Object);
        return copy;
    }
}
