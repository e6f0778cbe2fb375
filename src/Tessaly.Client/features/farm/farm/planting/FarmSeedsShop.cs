namespace Tessaly.Client.Features.Farm;

/// <summary>The seeds that the shop sells.</summary>
public sealed class FarmSeedsShop : GridDataListController<Base_item>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        prefabCell.SetActive(false);
    }

    protected override void OnUpdateCell(SceneObject cell, int i) => cell.Require<FarmSeedsShopCell>().setCreate(dataList[i]);

    /// <summary>Seeds of the table that are marked for sale, in the table's order.</summary>
    public void Fill()
    {
        dataList = [.. Db.All<Base_item>("type = 4").Where(row => row.propertyData.Int("isCanBuy") == 1)];
        ReloadToTopWithAnimation();
    }
}
