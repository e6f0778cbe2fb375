/*
 * Draws one wash level from its row data and reports a tap, with the cell's position, to the
 * screen that subscribed.
 */
namespace Tessaly.Client.Features.Forge;

/// <summary>A wash level of the washing screen: its level row, or a note while it is not washed, and a tap that picks it.</summary>
public sealed class EquipPetWashPropertyCell : UIDataController<EquipPetWashPropertyCellVo>, IClickTarget
{
    const string Unwashed = "0";

    [Wired] EquipPetPropertyCell cell_property;
    [Wired] SceneObject obj_select;
    [Wired] SceneObject obj_haveWash;

    EquipPetPropertyCellVo? shown;

    public event Action<EquipPetWashPropertyCellVo, Vector3>? OnClickSelect;

    /// <summary>
    /// Level 3 reads the third comma-separated entry; a missing entry counts as unwashed, just like
    /// "0".
    /// </summary>
    public bool HaveWash() => Data.uep.proeprty.ToArray(',').ElementAtOrDefault(Data.lv - 1) is { } entry && entry != Unwashed;

    /// <summary>
    /// Without an upgrade row the comparison is false, so the tap is ignored.
    /// </summary>
    public bool IsSelectable() => Data.uep.BaseEquipPetUpgrade?.lv >= Data.lv;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsSelectable())
            OnClickSelect?.Invoke(Data, Object.Position);
    }

    protected override void UpdateUI()
    {
        obj_select.SetActive(Data.isSelect);
        var washed = HaveWash();
        cell_property.Object.SetActive(washed);
        obj_haveWash.SetActive(!washed);
        if (!washed)
            return;

        // One view object is kept and refilled on each update.
        shown ??= new EquipPetPropertyCellVo();
        (shown.ue, shown.lv, shown.position) = (Data.uep, Data.lv, Data.position);
        cell_property.Data = shown;
    }

    protected override void OnRemoved() => OnClickSelect = null;
}
