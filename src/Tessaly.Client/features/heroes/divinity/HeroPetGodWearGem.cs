namespace Tessaly.Client.Heroes;

/// <summary>The grid of the player's gems that fit a divinity slot.</summary>
public sealed class HeroPetGodWearGem : GridDataListController<User_gem>
{
    public Action<CommonCell>? onClickCell { get; set; }

    protected override void OnUpdateCell(SceneObject cell, int i)
    {
        var holder = cell.Require<GodStoneBagCell>();
        holder.SetContent(new(dataList[i]));
        holder.commonCell.onPointerClick = OnCellPointerClick;
    }

    void OnCellPointerClick(CommonCell cell) => onClickCell?.Invoke(cell);
}

/// <summary>The place of one gem in that grid.</summary>
public sealed class GodStoneBagCell : CommonCellContainer;
