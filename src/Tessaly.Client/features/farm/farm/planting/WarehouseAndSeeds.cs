namespace Tessaly.Client.Features.Farm;

/// <summary>The barn: the player's seeds, each ready to be dragged onto a plot.</summary>
public sealed class WarehouseAndSeeds : GridDataListController<User_item>
{
    const int SeedType = 4;

    [Wired] SceneObject seedTip;

    protected override void OnCreate()
    {
        base.OnCreate();
        prefabCell.SetActive(false);

        // A drag that carries no seed scrolls the list instead.
        prefabCell.Get<FarmItemCell>()?.setObjNotBlock(tbView.Object);
    }

    protected override void OnNewCell(SceneObject cell, int i) => cell.Get<FarmItemCell>()?.setObjNotBlock(tbView.Object);

    protected override void OnUpdateCell(SceneObject cell, int i)
    {
        var seeds = cell.Require<FarmItemCell>();
        seeds.setFarmFollowObjDrag(true);
        seeds.setCreate(dataList[i]);
    }

    public void Fill(bool isAnimated)
    {
        dataList = DataPort.item.GetAllUserByType(SeedType);
        seedTip.SetActive(dataList.Count == 0);
        if (isAnimated)
            ReloadToTopWithAnimation();
        else
            Reload();
    }
}
