/*
 * Draws one equipment slot of a page. UpdateUI fills the cell from a worn piece, and UpdateUINull
 * hides its parts and shows the empty mark instead. The icon and the gem slots' view objects are
 * made at the first piece shown, reused for later ones and dropped in OnRemoved.
 */
namespace Tessaly.Client.Features.Equipment;

/// <summary>The selected piece of the equipment page: its icon, name, attributes and gem slots.</summary>
public sealed class EquipInfoCell : UIDataController<User_equip>
{
    const string Gain = " <color=#a5ffa7ff>+";

    [Wired] Text txtEquipName;
    [Wired] Text txtEquipProperty;
    [Wired] SceneObject btnEquipChange;
    [Wired] SceneObject cCellCon;
    [Wired] EquipStoneSlotCell[] equipStoneSlotCell;
    [Wired] SceneObject? red;

    /// <summary>Says that the slot is empty.</summary>
    [Wired] SceneObject? none;

    CommonCell? cCell;
    EquipStoneSlotCellVo[]? equipStoneSlotCellVo;

    /// <summary>The owner's answer to the change button.</summary>
    public Action<User_equip>? changeEquip { get; set; }

    [Handler]
    public void OnClickChangeEquip()
    {
        // An empty slot has no piece to hand over, so the owner is not called.
        if (Data is not null)
            changeEquip?.Invoke(Data);
    }

    /// <summary>Lights the dot when a spare piece of a better quality would fit this slot.</summary>
    public void UpdateReadMessage() =>
        red?.SetActive(Data is { } piece && DataPort.equip.IsHasMostPowerEquipCanDress(piece));

    protected override void UpdateUI()
    {
        btnEquipChange.SetActive(true);
        none?.SetActive(false);
        cCellCon.SetActive(true);
        cCell ??= CommonCell.Create(cCellCon);
        cCell.Data = new CommonCellData(Data);
        txtEquipName.Value = Data.BaseEquip.name;
        txtEquipProperty.Value = EquipTexts.PropertyLines(Data, Gain);

        // One view object a gem slot, made once with its index as the position; later redraws
        // change only its piece.
        equipStoneSlotCellVo ??= [.. equipStoneSlotCell.Select((_, slot) => new EquipStoneSlotCellVo { position = slot })];
        foreach (var (slot, cell) in equipStoneSlotCell.Index())
        {
            // The piece must be set before the view object goes to the cell, which would otherwise
            // receive the previous piece.
            equipStoneSlotCellVo[slot].equip = Data;
            cell.Data = equipStoneSlotCellVo[slot];
            // The piece's quality row says how many slots are open: with 2, the cells at 0 and 1
            // show and the rest hide.
            cell.Object.SetActive(slot < Data.BaseEquipLv.slot);
        }

        UpdateReadMessage();
    }

    protected override void UpdateUINull()
    {
        btnEquipChange.SetActive(false);
        cCellCon.SetActive(false);
        txtEquipName.Value = txtEquipProperty.Value = "";
        foreach (var cell in equipStoneSlotCell)
            cell.Object.SetActive(false);

        red?.SetActive(false);
        none?.SetActive(true);
    }

    protected override void OnRemoved()
    {
        cCell?.Clear();
        (cCell, equipStoneSlotCellVo, changeEquip) = (null, null, null);
    }
}
