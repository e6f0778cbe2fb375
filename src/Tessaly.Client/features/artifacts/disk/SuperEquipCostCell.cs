namespace Tessaly.Client.Features.Artifacts;

/// <summary>One entry of an artifact's cost: an award entry such as "i_1101:5".</summary>
public sealed record SuperEquipCostCellVo(string cost);

/// <summary>One item of an artifact's cost: its icon over the count held against the count needed.</summary>
public sealed class SuperEquipCostCell : UIDataController<SuperEquipCostCellVo>
{
    [Wired] SceneObject rect_cell;
    [Wired] Text txt_num;

    CommonCell? cell;

    const float CellLength = 150;

    /// <summary>Lists a cost's entries in a table, a cell for each from the template, reused as the table scrolls.</summary>
    public static void Bind(TableView table, List<SuperEquipCostCellVo> entries, Func<SceneObject> template)
    {
        table.delegateNumberOfCells = _ => entries.Count;
        table.delegateSizeOfIndex = (_, _) => CellLength;
        table.delegateTransformOfIndex = (shown, index) =>
        {
            var cell = shown.DequeueReusabelCell(index) ?? template().Copy(shown.Content.Object);
            cell.SetActive(true);
            cell.Require<SuperEquipCostCell>().Data = entries[index];
            return cell;
        };
    }

    /// <summary>Puts a cost's entries in the list and draws them again, where the table was scrolled to.</summary>
    public static void Fill(TableView table, List<SuperEquipCostCellVo> entries, string cost)
    {
        entries.Clear();
        entries.AddRange(cost.ToArray(',').Select(entry => new SuperEquipCostCellVo(entry)));
        table.ReloadData(TableView.KeepPosition);
    }

    /// <summary>"held/needed": red while short or when none is held, "99+" past 99.</summary>
    public static string CountText(User_item? held, int need) => held switch
    {
        null => $"<color=#ff0000ff>0</color>/{Func.Obj2StringNumber(need)}",
        { num: >= 100 } => $"99+/{Func.Obj2StringNumber(need)}",
        { num: var have } when have < need => $"<color=#ff0000ff>{Func.Obj2StringNumber(have)}</color>/{Func.Obj2StringNumber(need)}",
        { num: var have } => $"{Func.Obj2StringNumber(have)}/{Func.Obj2StringNumber(need)}",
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
