namespace Tessaly.Client.Features.Tower;

/// <summary>The grid of chests.</summary>
public sealed class BoxViewCell : GridDataListController<TowerBoxResVo>
{
    public bool isOpen { get; private set; }

    public void setData(string text)
    {
        dataList = [.. text.ToArray(',').Select(award => new TowerBoxResVo(award))];
        Reload();
    }

    /// <summary>Opens every chest: those on screen play their opening, and those drawn later show their reward at once.</summary>
    public void OnClickOpenAll()
    {
        dataList.ForEach(chest => (chest.isOpened, chest.isPlayAnim) = (true, true));
        Reload();
        dataList.ForEach(chest => (chest.isOpened, chest.isPlayAnim, chest.isPlayAnimed) = (true, false, true));
        isOpen = true;
    }

    protected override void OnCreate()
    {
        prefabCell.SetActive(false);
        base.OnCreate();
    }

    protected override void OnUpdateCell(SceneObject cell, int i)
    {
        cell.SetActive(true);
        var chest = cell.Require<TowerCell_BoxRes>();
        chest.setData(dataList[i]);
    }
}
