namespace Tessaly.Client.Features.Equipment;

/// <summary>One stack that a grid of materials offers: an item or a piece of equipment, and what of it is chosen.</summary>
/// <param name="id">Unique in its grid: "item_" or "equip_" and the record's row id.</param>
public sealed class EquipMaterialCellVo(string id, CommonCellData commonCellData)
{
    public string id { get; } = id;

    /// <summary>Its origin is the player's record, and its count the units owned.</summary>
    public CommonCellData? commonCellData { get; private set; } = commonCellData;

    public int selectNum { get; set; }

    public IEquipStrengthenable? Material => commonCellData?.originData as IEquipStrengthenable;

    public int Owned => commonCellData?.num ?? 0;

    public void Destroy() => commonCellData = null;
}

/// <summary>A request to add units of a stack, by a tap or a held press.</summary>
public sealed record EquipMaterialCellBehaviourVo(EquipMaterialCell cell, int num, bool isLongTouch = false, bool isFirstLongTouch = false)
{
    public int num { get; set; } = num;
}
