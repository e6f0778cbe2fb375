namespace Tessaly.Client.Features.Equipment;

/// <summary>What a gem bag row shows: a gem's icon cell, and whether it carries a red dot.</summary>
public sealed record EquipStoneBagCellVo(CommonCellData cellData, bool IsRedNode = false);

/// <summary>The player's gems as a grid, or, while there are none, a note and the way to where gems are found.</summary>
public class EquipStoneBagController : GridDataListController<User_gem>
{
    [Wired] Text TxtNonStone;
    [Wired] SceneObject btnNonStone;
    [Wired] SceneObject btnOneKeyCom;

    public Action<EquipStoneBagCell>? OnCellUpdate { get; set; }
    public Action<CommonCell>? onClickCell { get; set; }
    public Action? OnClickGotoStone { get; set; }

    /// <summary>Shows the gems; the pet-equipment bag shows its own in its own way.</summary>
    public virtual void SetData(List<User_gem> list)
    {
        var hasGems = list.Count > 0;
        TxtNonStone.Object.SetActive(!hasGems);
        btnNonStone.SetActive(!hasGems);
        tbView.Object.SetActive(hasGems);
        btnOneKeyCom.SetActive(hasGems);
        if (hasGems)
        {
            dataList = list;
            Reload();
        }

        if (VersionInit.Profile.stoneOpenType == VersionEnum.StoneOpenType.Off)
            btnOneKeyCom.SetActive(false);
    }

    public void OnCellPointerClick(CommonCell obj) => onClickCell?.Invoke(obj);

    [Handler]
    public void OnClickOpenStoneUI() => OnClickGotoStone?.Invoke();

    protected override void OnUpdateCell(SceneObject cell, int i)
    {
        var row = cell.Require<EquipStoneBagCell>();
        row.setData(new CommonCellData(dataList[i]));
        OnCellUpdate?.Invoke(row);
        row.CommomCell?.onPointerClick = OnCellPointerClick;
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        (onClickCell, OnClickGotoStone, OnCellUpdate) = (null, null, null);
    }
}

/// <summary>A gem of the bag: its icon with its count, and a red dot.</summary>
public sealed class EquipStoneBagCell : Behaviour
{
    [Wired] SceneObject cellTrans;
    [Wired] SceneObject red;

    CommonCell? commonCell;

    public EquipStoneBagCellVo? data { get; private set; }

    public CommonCell? CommomCell => commonCell;

    public void SetData(EquipStoneBagCellVo vo)
    {
        data = vo;
        setData(vo.cellData);
        red.SetActive(vo.IsRedNode);
    }

    public void setData(CommonCellData shown)
    {
        commonCell ??= CommonCell.Create(cellTrans);
        commonCell.Data = shown;
    }

    protected override void OnRemoved()
    {
        commonCell?.Clear();
        (commonCell, data) = (null, null);
    }
}
