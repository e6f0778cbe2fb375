namespace Tessaly.Client.Features.Artifacts;

/// <summary>One entry of an artifact's cost: an award entry such as "i_1101:5".</summary>
public sealed record SuperEquipCostCellVo(string cost);

/// <summary>One item of an artifact's cost: its icon over the count held against the count needed.</summary>
public sealed class SuperEquipCostCell : UIDataController<SuperEquipCostCellVo>
{
    [Wired] SceneObject rect_cell;
    [Wired] Text txt_num;

    CommonCell? cell;

    /// <summary>"held/needed": red while short or when none is held, "99+" past 99.</summary>
    public static string CountText(User_item? held, int need) => held switch
    {
        null => $"<color=#ff0000ff>0</color>/{need}",
        { num: >= 100 } => $"99+/{need}",
        { num: var have } when have < need => $"<color=#ff0000ff>{have}</color>/{need}",
        { num: var have } => $"{have}/{need}",
    };

    protected override void UpdateUI()
    {
        cell ??= CommonCell.Create(rect_cell);
        var shown = new CommonCellData(data.cost) { hideNum = true };
        cell.Data = shown;
        txt_num.Value = CountText(DataPort.item.GetUserBag(shown.baseId), shown.num);
    }

    protected override void OnRemoved()
    {
        cell?.Clear();
        cell = null;
    }
}
