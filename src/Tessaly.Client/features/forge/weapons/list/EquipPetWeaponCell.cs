/*
 * Draws one row of the weapon list and passes taps on it to its owner. UpdateUI looks at the type
 * of the row's item and fills either the weapon half or the wrapped half, then marks the selected
 * row. Cells are reused for other rows, so each path sets the marks again instead of relying on
 * what was there. The cell changes no selection itself: its three callbacks report to the list
 * controller, which alters the row data and reloads the table.
 */
namespace Tessaly.Client.Features.Forge;

/// <summary>A row of the weapon list: a weapon with its stars, holes, wearer and lock, or one unit of a wrapped weapon.</summary>
public sealed class EquipPetWeaponCell : UIDataController<EquipPetWeaponCellVo>, IClickTarget
{
    const int ForHeroText = 53032, WornByText = 53034, WrappedText = 53046;
    /// <summary>
    /// Locked and Unlocked are indexes into objs_lock; NoMark equals no index.
    /// </summary>
    const int Unlocked = 0, Locked = 1, NoMark = -1;

    [Wired] SceneObject trans_cell;
    [Wired] SceneObject[] obj_ui;
    [Wired] SceneObject obj_equip;
    [Wired] Text txt_equip_name;
    [Wired] Text txt_equip_equippetBelong;
    [Wired] Image img_hero;
    [Wired] Text txt_equip_property;
    [Wired] Text txt_equip_starNum;
    [Wired] EquipPetGemCell[] listCells;
    [Wired] SceneObject[] objs_lock;
    [Wired] SceneObject obj_select;
    [Wired] SceneObject obj_selectBg;
    [Wired] SceneObject obj_selected;
    [Wired] Text txt_item_name;
    [Wired] Text txt_item_property;

    CommonCell? cell;
    /// <summary>
    /// Whether a tap may tick the row in multiple selection. In single selection an unlocked weapon
    /// leaves it as it was, since OnPointerClick does not read it there.
    /// </summary>
    bool isCanSelect;

    public Action<EquipPetWeaponCellVo>? OnClickSelect { get; set; }
    public Action<EquipPetWeaponCellVo>? OnPointerClicked { get; set; }
    public Action<EquipPetWeaponCellVo>? OnClickLockBtn { get; set; }

    /// <summary>
    /// In single selection a tap picks the row; in multiple selection it ticks it, unless the row
    /// is locked or worn.
    /// </summary>
    public void OnPointerClick(PointerEvent pointer)
    {
        if (!Data.isMulMode)
            OnPointerClicked?.Invoke(Data);
        else if (isCanSelect)
            OnClickBtnSelect();
    }

    [Handler]
    public void OnClickBtnSelect() => OnClickSelect?.Invoke(Data);

    /// <summary>
    /// The lock cannot be changed during multiple selection.
    /// </summary>
    [Handler]
    public void OnClickObjsLock()
    {
        if (!Data.isMulMode)
            OnClickLockBtn?.Invoke(Data);
    }

    public void SetSelectStatus(bool frame, bool tick)
    {
        obj_selectBg.SetActive(frame);
        obj_select.SetActive(tick);
    }

    public void SetSelectedStatus(bool value) => obj_selected.SetActive(value);

    /// <summary>
    /// Turns on the one mark at the given index and the others off: 1 leaves only the second mark,
    /// and -1 hides them all.
    /// </summary>
    public void SetObjsLockStatus(int shown)
    {
        foreach (var (index, mark) in objs_lock.Index())
            mark.SetActive(index == shown);
    }

    public void SetUserEquipPetData(User_equippet piece)
    {
        obj_ui[0].SetActive(true);
        obj_ui[1].SetActive(false);
        // A position above 0 is the id of the hero who wears the weapon; ShowWearer looks the hero
        // up by it.
        obj_equip.SetActive(piece.position > 0);
        txt_equip_name.Value = piece.Name;
        ShowWearer(piece);
        UpDataEquipGemStatus(piece);
        UpdateEquipProperty(piece);
        UpdateEquipStar(piece);
        UpdateEquipSetLockStatus(piece);
    }

    public void SetUserItemData(User_item item)
    {
        // A reused cell may still show the lock of a weapon.
        SetObjsLockStatus(NoMark);
        obj_ui[0].SetActive(false);
        obj_ui[1].SetActive(true);
        txt_item_name.Value = item.BaseItem?.name ?? "";
        txt_item_property.Value = Language.Get(WrappedText);
    }

    /// <summary>
    /// The place of a cell in listCells, from 0, is the number of the hole it shows.
    /// </summary>
    public void UpDataEquipGemStatus(User_equippet piece)
    {
        foreach (var (index, hole) in listCells.Index())
            hole.Data = new EquipPetGemCellVo(piece, index);
    }

    public void UpdateEquipProperty(User_equippet piece) => txt_equip_property.Value = string.Join("\n", piece.BaseProperty.ToStringArray(":+"));

    public void UpdateEquipStar(User_equippet piece) => txt_equip_starNum.Value = $"X{Func.Obj2StringNumber(piece.TotalStar())}";

    /// <summary>
    /// Reads the mode from Data, so Data must be set first. A lock status of 1 is tested before the
    /// mode, so a locked weapon shows its lock and cannot be ticked in either mode.
    /// </summary>
    public void UpdateEquipSetLockStatus(User_equippet piece)
    {
        if (DataPort.equippet.GetLocalLockStatus(DataPort.user.data.uid, piece.id) == 1)
        {
            isCanSelect = false;
            SetObjsLockStatus(Locked);
            obj_selectBg.SetActive(false);
        }
        else if (Data.isMulMode)
        {
            SetObjsLockStatus(NoMark);
            // A worn weapon gets no tick frame, which keeps it out of a selection meant for taking
            // apart.
            isCanSelect = piece.position < 1;
            obj_selectBg.SetActive(isCanSelect);
        }
        else
        {
            SetObjsLockStatus(Unlocked);
            obj_selectBg.SetActive(false);
        }

        obj_select.SetActive(Data.isRightSelect);
    }

    protected override void UpdateUI()
    {
        cell ??= CommonCell.Create(trans_cell);
        cell.Data = new CommonCellData(Data.weaponItem, 0);
        switch (Data.weaponItem)
        {
            case User_equippet piece:
                SetUserEquipPetData(piece);
                break;
            case User_item item:
                // The tap is let through here, but the list controller ignores ticks on wrapped
                // rows.
                isCanSelect = true;
                obj_selectBg.SetActive(false);
                obj_select.SetActive(Data.isRightSelect);
                SetUserItemData(item);
                break;
        }

        SetSelectedStatus(Data.isSelected);
    }

    protected override void OnRemoved()
    {
        (OnClickSelect, OnPointerClicked, OnClickLockBtn) = (null, null, null);
        cell?.Clear();
        cell = null;
    }

    void ShowWearer(User_equippet piece)
    {
        // A kind with an empty petid names no hero, so both the text and the portrait are cleared.
        if (piece.BaseEquipPet.petid == "")
        {
            txt_equip_equippetBelong.Value = "";
            img_hero.Object.SetActive(false);
            return;
        }

        // With petid "12", a weapon at position 0 shows hero 12 and the text for whom it is made;
        // at position 7 it shows hero 7 and the text for the wearer. If no hero is found, as when
        // petid is no number, text and portrait stay hidden.
        var wearer = piece.position < 1
            ? DataPort.pet.ListBase.Find(row => int.TryParse(piece.BaseEquipPet.petid, out var owner) && row.id == owner)
            : DataPort.pet.ListBase.Find(row => row.id == piece.position);
        img_hero.Object.SetActive(wearer is not null);
        txt_equip_equippetBelong.Value = wearer is null ? "" : Language.Get(piece.position < 1 ? ForHeroText : WornByText);
        if (wearer is not null)
            img_hero.Sprite = IconName.Load(IconName.HEAD, wearer.urlPic);
    }
}
