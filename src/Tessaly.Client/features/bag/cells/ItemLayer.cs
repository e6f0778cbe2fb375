namespace Tessaly.Client.Features.Bag;

/// <summary>The place of an item icon in a layout: it takes a cell from the pool into itself and passes everything on to it.</summary>
public class ItemLayer : Widget, IItemCells
{
    ItemCell? inner;

    /// <summary>Whether the inner cell is there.</summary>
    public bool Cell => inner.IsAlive();

    public ItemCell? itemCell { get => inner.Alive(); set => inner = value; }

    public virtual bool isNeedTeamSign { get => itemCell?.isNeedTeamSign ?? false; set => itemCell?.isNeedTeamSign = value; }

    public virtual bool isNeedEquipSign { get => itemCell?.isNeedEquipSign ?? false; set => itemCell?.isNeedEquipSign = value; }

    public virtual ItemData? Data { get => itemCell?.Data; set => itemCell?.Data = value; }

    public virtual OnClickItemCell? delegateOnClick
    {
        get => itemCell?.delegateOnClick;
        set => itemCell?.delegateOnClick = value;
    }

    public bool IsGrey => itemCell?.IsGrey ?? false;

    public bool EquipSign => itemCell?.EquipSign ?? false;

    /// <summary>Makes the inner cell, once.</summary>
    public void Init() => inner = itemCell ?? ItemCell.CreateItem(Object);

    public virtual void SetBorder(int width) => itemCell?.SetBorder(width);

    public virtual void SetButtonEnabled(bool enabled) => itemCell?.SetButtonEnabled(enabled);

    public virtual void UpdateData() => itemCell?.UpdateData();

    public virtual void OnClick()
    {
        if (itemCell is { } cell)
            cell.delegateOnClick?.Invoke(cell);
    }

    public virtual void SetTip(bool tip, bool isUseTweener) => itemCell?.SetTip(tip, isUseTweener);

    public virtual void SetGrey(bool grey, bool black) => itemCell?.SetGrey(grey, black);

    public void HiddenTxtAmount() => itemCell?.HiddenTxtAmount();

    public void IsShowTxtAmount(bool flag) => itemCell?.IsShowTxtAmount(flag);

    protected override void OnCreate() => Init();
}
