namespace Tessaly.Client.Features.Tower;

/// <summary>The grid of chests.</summary>
public sealed class BoxViewCell : GridDataListController<TowerBoxResVo>
{
    /// <summary>The rows shown at once; more chests than these scroll.</summary>
    const int RowsInSight = 2;

    public bool isOpen { get; private set; }

    public void setData(string text)
    {
        dataList = [.. text.ToArray(',').Select(award => new TowerBoxResVo(award))];
        FitToChests();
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

    /// <summary>The grid is as wide and as tall as its chests, so that a few of them stand in the middle of the pop-up.</summary>
    void FitToChests()
    {
        var columns = Math.Clamp(dataList.Count, 1, columnNum);
        var rows = Math.Clamp((dataList.Count + columnNum - 1) / columnNum, 1, RowsInSight);
        (Object.Box.Width, Object.Box.Height) = (columns * columnWdith, rows * cellHeight);
    }

    protected override void OnCreate()
    {
        prefabCell.SetActive(false);
        base.OnCreate();
    }

    protected override void OnUpdateCell(SceneObject cell, int i)
    {
        // The grid narrows to its chests, so a row's chests stand around its middle rather than in four fixed columns.
        var inRow = Math.Min(columnNum, dataList.Count - (i / columnNum * columnNum));
        cell.Box.At = new(columnWdith * ((i % columnNum) - ((inRow - 1) / 2f)), 0);
        cell.SetActive(true);
        var chest = cell.Require<TowerCell_BoxRes>();
        chest.setData(dataList[i]);
    }
}
