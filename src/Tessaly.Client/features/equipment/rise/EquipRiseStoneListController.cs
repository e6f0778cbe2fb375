namespace Tessaly.Client.Features.Equipment;

/// <summary>One material of a rise: its award text, "i_", the item id, ":" and the count.</summary>
public sealed record EquipRiseStoneCellVo(string item);

/// <summary>The materials that the next rise takes.</summary>
public sealed class EquipRiseStoneListController : DataListController<EquipRiseStoneCellVo>
{
    protected override void OnUpdateCell(SceneObject cell, int i) => cell.Require<EquipRiseStoneCell>().Data = dataList[i];

    public override void Reload()
    {
        SetTableView();
        base.Reload();
    }
}

/// <summary>A rise material: its icon, and how many are owned of how many it takes.</summary>
public sealed class EquipRiseStoneCell : UIViewController<EquipRiseStoneCellVo>
{
    const int RiseMaterial = 5, Plenty = 100;
    const string Short = "<color=#ff0000ff>";

    [Wired] SceneObject transCommonCell;
    [Wired] Text txtNum;

    CommonCell? commonCell;

    public CommonCell? CommomCell => commonCell;

    /// <summary>"owned/needed", with the owned count in red while it falls short, and "99+" for a hundred or more.</summary>
    public static string FormatTextData(User_item? ui, int needNum) => ui switch
    {
        null => $"{Short}0{EquipTexts.EndColour}/{Func.Obj2StringNumber(needNum)}",
        { num: var owned } when owned < needNum => $"{Short}{Func.Obj2StringNumber(owned)}{EquipTexts.EndColour}/{Func.Obj2StringNumber(needNum)}",
        { num: >= Plenty } => $"99+/{Func.Obj2StringNumber(needNum)}",
        { num: var owned } => $"{Func.Obj2StringNumber(owned)}/{Func.Obj2StringNumber(needNum)}",
    };

    public void onPointerClick(CommonCell obj)
    {
        WeakTip.onClickBtnNext(this, "TipEquipMaterial");
        DataPort.tip.ViewData(obj.Data.originData);
        RaidsBase.awardNeed = Data.item;
    }

    protected override void UpdateUI()
    {
        var shown = new CommonCellData(Data.item) { hideNum = true };
        if (commonCell is null)
        {
            commonCell = CommonCell.Create(transCommonCell);
            commonCell.onPointerClick = onPointerClick;
        }

        commonCell.Data = shown;
        if (Data.item.Split(':') is [var kindAndId, var count] && kindAndId.Split('_') is ["i", var id]
            && int.TryParse(id, out var iid) && int.TryParse(count, out var need))
        {
            var owned = DataPort.item.GetAllUserByType(RiseMaterial).Find(item => item.iid == iid);
            txtNum.Value = FormatTextData(owned, need);
        }
    }

    protected override void OnRemoved()
    {
        commonCell?.Clear();
        commonCell = null;
    }
}
