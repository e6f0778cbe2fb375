namespace Tessaly.Client.Features.Equipment;

/// <summary>
/// A stack in the strengthen grid: a tap adds a unit; a held press adds one and then more every tenth of a second, with a step
/// that grows with the count.
/// </summary>
public sealed class EquipMaterialCell : UIDataController<EquipMaterialCellVo>
{
    const float RepeatSeconds = 0.1f;

    [Wired] Text txtNum;
    [Wired] SceneObject btnClear;
    [Wired] PointerAction pointerAction;

    /// <summary>Where the icon cell stands; the whole stack when unset. The chosen count and its clear button stand above it.</summary>
    [Wired] SceneObject? cCellCon;

    CommonCell? cCell;
    int addSpeed = 1;
    int totalNum;

    public Action<EquipMaterialCell>? onAddNum { get; set; }
    public Action<EquipMaterialCell>? onClearNum { get; set; }
    public Action<EquipMaterialCell>? onLongTouch { get; set; }
    public Action<EquipMaterialCell, int>? OnLongTouching { get; set; }

    /// <summary>The player's item or piece that the stack is of; the guides read it.</summary>
    public object? GetData() => cCell?.Data.originData;

    public void SetSelectNumber(int num)
    {
        totalNum = num;
        if (num != 0)
            txtNum.Value = Func.Obj2StringNumber(num, 0);

        txtNum.Object.Parent?.SetActive(num != 0);
        btnClear.SetActive(num != 0);
    }

    public void OnClick()
    {
        CancelInvokingRep();
        UpdateTeach();
        onAddNum?.Invoke(this);
        addSpeed = 1;
    }

    public void OnLongAction()
    {
        addSpeed = 1;
        onLongTouch?.Invoke(this);
    }

    public void OnUpAction()
    {
        CancelInvokingRep();
        UpdateTeach();
        addSpeed = 1;
    }

    [Handler]
    public void OnClearNumButtonClick()
    {
        onClearNum?.Invoke(this);
        addSpeed = 1;
    }

    public void SetInvokingRep()
    {
        if (!IsCallPending(AddLongTouch))
            CallRepeating(RepeatSeconds, RepeatSeconds, AddLongTouch);
    }

    public void CancelInvokingRep() => CancelCall(AddLongTouch);

    /// <summary>Adds by 1 below ten units shown, by 10 below a hundred, and so on.</summary>
    public void AddLongTouch()
    {
        if (OnLongTouching is null)
            return;

        addSpeed = (int)Math.Pow(10, $"{Math.Abs(totalNum)}".Length - 1);
        OnLongTouching(this, addSpeed);
    }

    public void UpdateTeach()
    {
        Teach.StepNext();
        WeakTip.onClickBtnNext(this, "equipMaterial");
    }

    public void OnCommonCellClick(CommonCell c) { }

    protected override void OnCreate()
    {
        pointerAction.OnPointerInsideUpAction = OnClick;
        pointerAction.OnPointerLongTouchAction = OnLongAction;
        pointerAction.OnPointerExitAction = OnUpAction;
        pointerAction.OnPointerLongTouchUpInsideAction = OnUpAction;
    }

    protected override void UpdateUI()
    {
        if (cCell is null)
        {
            cCell = CommonCell.Create(cCellCon ?? Object);
            cCell.Object.SiblingIndex = 0;
            cCell.onPointerClick = OnCommonCellClick;
        }

        if (Data.commonCellData is { } shown)
            cCell.Data = shown;
    }

    protected override void OnRemoved()
    {
        cCell?.Clear();
        cCell = null;
        Data?.Destroy();
        (onAddNum, onClearNum, onLongTouch, OnLongTouching) = (null, null, null, null);
    }
}
