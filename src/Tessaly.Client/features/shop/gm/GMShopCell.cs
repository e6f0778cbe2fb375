/*
 * Draws one row of the shop and starts its purchase. UpdateUI makes the icon cell once, refills it
 * for later rows, and works out the stock text from the row's max and the player's purchase
 * record. A click on the icon runs the same OnClickBtnCell as the button.
 */
namespace Tessaly.Client.Features.Shop;

/// <summary>One good of the VIP shop: its icon, name and price, and how many are left.</summary>
public sealed class GMShopCell : UIDataController<GMShopCellVo>
{
    const int LeftText = 299, UnlimitedText = 300, VipTooLowText = 306;

    [Wired] SceneObject rect_cell;
    [Wired] Text txt_cost, txt_least, txt_name;
    [Wired] SceneObject obj_overBuy;

    CommonCell? cell;

    [Handler]
    public void OnClickBtnCell()
    {
        var row = data.baseData;
        // The level is checked before the stock, so a player below it is told so even when the
        // good is sold out; a good that is merely not to be had ignores the click.
        if (!DataPort.vip.IsUserVipAchieveByGMLv(row.group_gm))
            DataPort.tip.ViewSysText(VipTooLowText);
        else if (DataPort.exchange.shopGM.IsItemHave(row.id))
            Exchange.instance?.ShowBuy(data);
    }

    protected override void UpdateUI()
    {
        var row = data.baseData;
        if (cell is null)
        {
            cell = CommonCell.Create(rect_cell);
            cell.onPointerClick = _ => OnClickBtnCell();
        }

        // An award without a colon gets max as its second part: "12" with max 5 becomes "12:5".
        cell.Data = new CommonCellData(row.award.Contains(':') ? row.award : $"{row.award}:{row.max}") { hideNum = true };
        txt_name.Value = row.info;
        txt_cost.Value = Func.NumAddUintComm(row.price, doc: 1);
        switch (row.max)
        {
            case 0:
                obj_overBuy.SetActive(false);
                txt_least.Value = Language.Get(UnlimitedText);
                break;
            // GMShopCellListController leaves out rows with a negative max, so there is nothing to
            // draw here.
            case < 0:
                break;
            default:
                // With max 10, no record shows 10 left, a surplus of 4 shows 4, and a surplus of 0
                // shows a red 0 under the sold-out mark.
                var record = DataPort.exchange.shopGM.listUserShopGM.Find(purchase => purchase.BaseData?.id == row.id);
                obj_overBuy.SetActive(record is { surplus: < 1 });
                txt_least.Value = record switch
                {
                    null => Language.Get(LeftText, Func.NumAddUint(row.max)),
                    { surplus: < 1 } => $"<color=red>{Language.Get(LeftText, "0")}</color>",
                    _ => Language.Get(LeftText, Func.Obj2StringNumber(record.surplus)),
                };
                break;
        }
    }

    protected override void OnRemoved()
    {
        cell?.Clear();
        cell = null;
    }
}
