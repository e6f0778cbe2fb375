namespace Tessaly.Client.Features.Equipment;

/// <summary>A material that a page lets the player put in by taps: its icon, the count chosen, and a button to take it out.</summary>
public sealed class TipMaterialCell : UIDataController<CommonCellData>
{
    [Wired] SceneObject cCellCon;
    [Wired] Text txtNum;
    [Wired] SceneObject btnClear;
    [Wired] Text? txt_name;

    CommonCell? cell;

    public Action<TipMaterialCell>? onAddNum { get; set; }

    public Action<TipMaterialCell>? onClearNum { get; set; }

    public User_item? Item => Data?.originData as User_item;

    /// <summary>Shows the count and the clear button; 0 hides both.</summary>
    public void SetSelectNumber(int num)
    {
        txtNum.Value = Func.Obj2StringNumber(num, 0);
        txtNum.Object.Parent?.SetActive(num != 0);
        btnClear.SetActive(num != 0);
    }

    /// <summary>Shows the entry's name under it, where the cell has a place for one.</summary>
    public void SetName(bool value)
    {
        if (Data is null || txt_name is null)
            return;

        txt_name.Value = Data.name;
        txt_name.Object.SetActive(value);
    }

    [Handler]
    public void OnClickClear() => onClearNum?.Invoke(this);

    /// <summary>A tap on the icon adds one, and tells a lesson that waits for it.</summary>
    public void OnCommonCellClick()
    {
        if (onAddNum is null)
            return;

        Teach.StepNext();
        onAddNum(this);
    }

    protected override void UpdateUI()
    {
        cell ??= CommonCell.Create(cCellCon);
        cell.Data = Data;
        cell.onPointerClick = _ => OnCommonCellClick();
    }

    protected override void OnRemoved()
    {
        cell?.Clear();
        (cell, onAddNum, onClearNum) = (null, null, null);
    }
}
