/*
 * Lists the weapons of one career and keeps track of what is chosen among them. UpdateAll rebuilds
 * the rows through RowsOf, reloads the table and sets the buttons; MakeRow copies the current
 * selection into each row before its cell draws it. The selection lives in SelectThing as row
 * keys, with selectIndex for the single row and isMulselect for the mode. Taps change these three,
 * then reload the table and call SetCurButton. Requests rebuild the list on reply, and the
 * appraisal and decompose screens reset the selection once they are hidden.
 */
namespace Tessaly.Client.Features.Forge;

/// <summary>The player's weapons of one career, wrapped ones first: to wield, take off, lock, appraise and take apart.</summary>
public sealed class EquipPetWeaponController : UIViewController<EquipPetWeaponVo>
{
    /// <summary>
    /// The id is the part after the first underscore, as in "ep_15" or "i_204_0"; code that splits
    /// a key relies on this.
    /// </summary>
    public const string PieceKey = "ep_", ItemKey = "i_";

    const int MulOnText = 25, MulOffText = 53030, NothingToTakeApartText = 53031;
    const int AnyHero = -1;

    [Wired] TableView tbview;
    [Wired] SceneObject pre_cell;
    [Wired] TabController tab;
    [Wired] SceneObject[] obj_tab;
    [Wired] Button btnEquip;
    [Wired] Button btnUnEquip;
    [Wired] Button btnCheck;
    [Wired] Button btnDespomse;
    [Wired] Button btnMul;
    [Wired] Text txt_mulBtn;

    readonly List<EquipPetWeaponCellVo> listData = [];
    /// <summary>
    /// Place in listData of the row picked in single selection; -1 for none and throughout multiple
    /// selection.
    /// </summary>
    int selectIndex = -1;
    bool isMulselect;
    int curCareer = 1;
    /// <summary>
    /// Set by the first UpdateAll, which also moves the tab; later rebuilds leave the tab alone.
    /// </summary>
    bool firstEnter;

    /// <summary>
    /// Gives null once the controller is no longer alive.
    /// </summary>
    public static EquipPetWeaponController? Instance { get => field.Alive(); private set; }

    /// <summary>
    /// Holds keys rather than rows, because each UpdateAll makes new row objects and MakeRow finds
    /// the chosen ones again by key.
    /// </summary>
    public List<string> SelectThing { get; } = [];

    static Port_equippet Port => DataPort.equippet;

    /// <summary>
    /// Gives 1 for "i_204_0" and 0 for "ep_15" or anything else.
    /// </summary>
    public static int GetCurItemType(string key) => key.Contains(ItemKey) && !key.Contains(PieceKey) ? 1 : 0;

    /// <summary>Best first: quality, level and stars high, then kind and record low.</summary>
    public static List<User_equippet> Sorted(IEnumerable<User_equippet> pieces) =>
    [
        .. pieces.OrderByDescending(piece => piece.BaseEquipPet.quality).ThenByDescending(piece => piece.lv)
            .ThenByDescending(piece => piece.TotalStar()).ThenBy(piece => piece.BaseEquipPet.id).ThenBy(piece => piece.id),
    ];

    /// <summary>The rows of a career: each unit of the first wrapped weapon of that career, then the weapons.</summary>
    public static List<EquipPetWeaponCellVo> RowsOf(int career, int petid, bool onlyPet)
    {
        // With onlyPet and hero 12, weapons with petid "-1" or "12" stay; "13" or text that is no
        // number drops out.
        var pieces = Port.GetListUserEquipPet().Where(piece => piece.BaseEquipPet.career == career
            && (!onlyPet || int.TryParse(piece.BaseEquipPet.petid, out var owner) && (owner == AnyHero || owner == petid)));
        List<EquipPetWeaponCellVo> rows = [];
        // A stack of three of item 204 gives the keys i_204_0, i_204_1 and i_204_2, each with its
        // own item of count 1, so units can be picked separately.
        if (DataPort.item.GetAllUserBag().Find(item => IsWrappedOf(item, career)) is { } wrapped)
            rows.AddRange(Enumerable.Range(0, wrapped.num).Select(unit => new EquipPetWeaponCellVo(
                new User_item(wrapped.iid, 1), $"{ItemKey}{wrapped.iid}_{unit}")));

        rows.AddRange(Sorted(pieces).Select(piece => new EquipPetWeaponCellVo(piece, $"{PieceKey}{piece.id}")));
        return rows;
    }

    public bool IsSelect(string key) => SelectThing.Contains(key);

    /// <summary>
    /// Keeps the selection; callers that want it gone must clear SelectThing and selectIndex first,
    /// since the buttons are worked out from them here.
    /// </summary>
    public void UpdateAll()
    {
        listData.Clear();
        listData.AddRange(RowsOf(curCareer, Data.petid, Data.onlyPet));
        tbview.ReloadData(TableView.KeepPosition);
        if (!firstEnter)
        {
            firstEnter = true;
            // Careers count from 1 and tabs from 0, so career 1 is tab 0.
            tab.OnSwitchTab(curCareer - 1);
        }

        SetCurButton();
        SetTab();
    }

    public void SetTab()
    {
        if (Data.userAll)
            return;

        foreach (var (index, career) in obj_tab.Index())
            career.SetActive(curCareer == index + 1);
    }

    /// <summary>
    /// The cases go from strongest to weakest: multiple selection, nothing picked, a wrapped unit,
    /// a worn weapon, a free weapon. Each returns early, so a new case must be placed with that
    /// order in mind.
    /// </summary>
    public void SetCurButton()
    {
        if (isMulselect)
        {
            Hide(btnEquip, btnUnEquip, btnCheck);
            SetBtnMulStatus(visible: true, grey: false, enabled: true);
            Set(btnDespomse, SelectThing.Count > 0);
            return;
        }

        if (selectIndex == -1)
        {
            Hide(btnCheck, btnUnEquip);
            Set(btnDespomse, false);
            Set(btnEquip, false);
            return;
        }

        // Guards the reads of SelectThing[0] below.
        if (SelectThing.Count == 0)
            return;

        if (GetCurItemType(SelectThing[0]) == 1)
        {
            Hide(btnEquip, btnUnEquip);
            Set(btnDespomse, false);
            btnCheck.Object.SetActive(true);
            SetBtnMulStatus(visible: true, grey: true, enabled: false);
            return;
        }

        SetBtnMulStatus(visible: true, grey: false, enabled: true);
        btnCheck.Object.SetActive(false);
        // The weapon may no longer be among the player's records; the remaining buttons then stay
        // as they are.
        if (Piece(SelectThing[0]) is not { } piece)
            return;

        // A worn weapon can only be taken off; it must be free before it can be taken apart.
        if (piece.position > 0)
        {
            Set(btnDespomse, false);
            Set(btnUnEquip, true);
            btnEquip.Object.SetActive(false);
            return;
        }

        btnUnEquip.Object.SetActive(false);
        Set(btnEquip, MayWield(piece.BaseEquipPet, Data.petid));
        Set(btnDespomse, Port.GetLocalLockStatus(DataPort.user.data.uid, piece.id) == 0);
    }

    public void SetCurMulSelect(bool value)
    {
        isMulselect = value;
        txt_mulBtn.Value = Language.Get(value ? MulOnText : MulOffText);
    }

    public void SetBtnMulStatus(bool visible, bool grey, bool enabled)
    {
        btnMul.Object.SetActive(visible);
        Func.SetGrey(btnMul.Object, grey);
        btnMul.Interactable = enabled;
    }

    public void UpdateTableView() => tbview.ReloadData(TableView.KeepPosition);

    /// <summary>
    /// Picking a row replaces the former choice. Ticks of multiple selection are handled by
    /// OnClickCellSelect instead.
    /// </summary>
    public void OnClickCell(EquipPetWeaponCellVo row)
    {
        if (isMulselect)
        {
            selectIndex = -1;
        }
        else
        {
            selectIndex = row.index;
            SelectThing.Clear();
            SelectThing.Add(row.wid);
        }

        UpdateTableView();
        SetCurButton();
    }

    public void OnClickCellSelect(EquipPetWeaponCellVo row)
    {
        if (row.IsItem)
            return;

        // Remove tells whether the key was there, so a ticked row is unticked and an unticked one
        // is added below.
        row.isRightSelect = !SelectThing.Remove(row.wid);
        if (row.isRightSelect)
            SelectThing.Add(row.wid);

        UpdateTableView();
        SetCurButton();
    }

    /// <summary>
    /// Flips the stored status between 0 and 1 for this user. The buttons are set again because a
    /// locked weapon may not be taken apart.
    /// </summary>
    public void onClickLockBtn(EquipPetWeaponCellVo row)
    {
        var uid = DataPort.user.data.uid;
        Port.SeveLockStatus(uid, row.Id, Port.GetLocalLockStatus(uid, row.Id) == 1 ? 0 : 1);
        UpdateTableView();
        SetCurButton();
    }

    [Handler]
    public void OnClickMulSelect()
    {
        SetCurMulSelect(!isMulselect);
        if (!isMulselect)
        {
            SelectThing.Clear();
            listData.ForEach(row => row.isRightSelect = false);
        }
        else
        {
            // A weapon picked before the switch stays ticked only if it is neither worn nor
            // locked; wrapped units are dropped, as they cannot be taken apart.
            SelectThing.RemoveAll(key => GetCurItemType(key) == 1 || Piece(key) is { } piece
                && (piece.position >= 1 || Port.GetLocalLockStatus(DataPort.user.data.uid, piece.id) == 1));
            listData.Where(row => row.IsItem).ToList().ForEach(row => row.isRightSelect = false);
            selectIndex = -1;
        }

        SetCurButton();
        UpdateTableView();
    }

    /// <summary>
    /// The old choice and mode are dropped before UpdateAll, so the rows and buttons of the new
    /// career start with nothing picked.
    /// </summary>
    [Handler]
    public void OnClickChangeTab(int career)
    {
        tab.OnSwitchTab(career - 1);
        SelectThing.Clear();
        selectIndex = -1;
        curCareer = career;
        SetCurMulSelect(false);
        UpdateAll();
    }

    [Handler]
    public void OnClickEquip()
    {
        // Only a weapon nobody wears is sent; with nothing picked, a wrapped unit or a missing
        // record the click does nothing.
        if (FirstPiece() is not { position: 0 } piece)
            return;

        SocketController.api("EquipPet.equip", new() { ["eid"] = $"{piece.id}", ["pid"] = Data.petid }, _ => Rebuild());
    }

    [Handler]
    public void OnClickUnEquip()
    {
        if (FirstPiece() is not { position: > 0 } piece)
            return;

        SocketController.api("EquipPet.equip_drop", new() { ["eid"] = $"{piece.id}" }, _ => Rebuild());
    }

    [Handler]
    public void OnClickCheck()
    {
        // Appraisal needs a wrapped unit picked in single selection. From "i_204_1" the item id
        // 204 is read; the unit number plays no part.
        if (isMulselect || SelectThing.Find(key => GetCurItemType(key) == 1) is not { } key)
            return;

        if (DataPort.item.GetUserBag(int.Parse(key.Split('_')[1]))?.BaseItem is not { } wrapped)
            return;

        MainController.OpenUI(UIViewName.EQUIPPET_CHECK, data: new EquipPetCheckVo { bitem = wrapped }, isAdd: true,
            callBack: AfterwardsRebuild);
    }

    [Handler]
    public void OnClickOpenDespose()
    {
        // Wrapped keys and missing records give null and are filtered out. The list is a new one,
        // so the decompose screen can empty it without touching the selection here.
        List<User_equippet> chosen = [.. SelectThing.Select(Piece).OfType<User_equippet>()];
        if (chosen.Count == 0)
        {
            DataPort.tip.ViewSysText(NothingToTakeApartText);
            return;
        }

        MainController.OpenUI(UIViewName.EQUIPPET_DECOMPOSE, data: new EquipPetDecomposeVo { listData = chosen }, isAdd: true,
            callBack: AfterwardsRebuild);
    }

    [Handler]
    public void OnClickCloseUI() => MainController.CloseUI(UIViewName.EQUIPPET_WEAPON);

    /// <summary>
    /// Weapons may have come or gone while the other screen was open, so the old keys and index are
    /// dropped before the rebuild.
    /// </summary>
    public void UpdateUIAfter()
    {
        tab.OnSwitchTab(curCareer - 1);
        SelectThing.Clear();
        selectIndex = -1;
        SetCurMulSelect(false);
        UpdateAll();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
        SetCurMulSelect(false);
        tbview.delegateNumberOfCells = _ => listData.Count;
        tbview.delegateSizeOfIndex = (_, _) => EquipPetWeaponCellVo.GetHeight();
        tbview.delegateTransformOfIndex = MakeRow;
    }

    protected override void UpdateUI()
    {
        curCareer = Data.curCareer;
        UpdateAll();
    }

    protected override void OnRemoved()
    {
        SelectThing.Clear();
        Instance = null;
    }

    /// <summary>
    /// The item's properties must have both keys; "bagtype" only has to be present, whatever its
    /// value.
    /// </summary>
    static bool IsWrappedOf(User_item item, int career) => item.num > 0 && item.BaseItem is { } row
        && row.propertyData.Has("bagtype") && row.propertyData.Has("career") && row.propertyData.Int("career") == career;

    /// <summary>
    /// For petid "-1" the hero must be in the base list with the weapon's career; for "12" only
    /// hero 12 may wield it.
    /// </summary>
    static bool MayWield(Base_equippet kind, int petid) => int.TryParse(kind.petid, out var owner) && owner == AnyHero
        ? DataPort.pet.ListBase.Exists(hero => hero.id == petid && hero.career == kind.career)
        : owner == petid;

    /// <summary>
    /// Gives null for a wrapped unit's key, an id that is no number, or a weapon the player no
    /// longer has.
    /// </summary>
    static User_equippet? Piece(string key) =>
        GetCurItemType(key) == 0 && int.TryParse(key.Split('_')[1], out var id) ? Port.GetDicUserEquippets().GetValueOrDefault(id) : null;

    /// <summary>
    /// The button is shown in either case; the flag only decides whether it can be used. Hide is
    /// for taking it away.
    /// </summary>
    static void Set(Button button, bool on)
    {
        button.Object.SetActive(true);
        button.SetUsable(on);
    }

    static void Hide(params Button[] buttons) => Array.ForEach(buttons, button => button.Object.SetActive(false));

    User_equippet? FirstPiece() => SelectThing.FirstOrDefault() is { } key ? Piece(key) : null;

    /// <summary>
    /// The reply may come after the list was closed.
    /// </summary>
    void Rebuild()
    {
        if (this.IsAlive())
            UpdateAll();
    }

    void AfterwardsRebuild(SceneObject view) => this.WhenHidden(view, UpdateUIAfter);

    SceneObject MakeRow(TableView table, int index)
    {
        var row = table.DequeueReusabelCell(index);
        if (row is null)
        {
            row = pre_cell.Copy(table.Content.Object);
            // Callbacks are attached only when a cell is made; reused cells already have them.
            var cell = row.Require<EquipPetWeaponCell>();
            (cell.OnClickSelect, cell.OnPointerClicked, cell.OnClickLockBtn) = (OnClickCellSelect, OnClickCell, onClickLockBtn);
        }

        row.SetActive(true);
        // The state goes into the row before it is handed to the cell, which reads it while
        // drawing.
        var shown = listData[index];
        (shown.isRightSelect, shown.isMulMode, shown.index, shown.isSelected) =
            (IsSelect(shown.wid), isMulselect, index, index == selectIndex);
        row.Require<EquipPetWeaponCell>().Data = shown;
        return row;
    }
}
