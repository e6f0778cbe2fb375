/*
 * Draws the role's worn pieces from Data and keeps one selected in curPosition, which holds a type
 * from 1, while the lists are indexed from 0. UpdateUI fills the slots, settles the selection, and
 * then gives the selected piece to the info cell and the ring. A click on a worn piece moves the
 * selection without a full redraw; one on an empty slot asks the server to fill it and redraws on
 * the reply. When a page opened from here closes, OnOtherUIHide brings this one back by assigning
 * fresh Data.
 */
namespace Tessaly.Client.Features.Equipment;

/// <summary>
/// The main role's equipment page: six slots around the role, the selected piece, and the ways to every other armoury page.
/// </summary>
public sealed partial class HeroEquipController : UIDataController<User_pet>
{
    public const int SlotCount = 6;

    const int NotOpenText = 174, NothingSelectedText = 175;
    /// <summary>
    /// Types start at 1, so this can match no slot; code that indexes a list by curPosition first
    /// checks that it is above 0.
    /// </summary>
    const int NoSlot = -1;
    const float EffectSeconds = 2;

    /// <summary>Where the first strengthening guide points at the shield.</summary>
    const int GuideShieldStep = 2;

    /// <summary>The order in which the page picks its first slot.</summary>
    static int[] SORT_EQUIPS => GameConfig.SORT_EQUIPS;

    // Each list holds one entry a slot, by type from 1.
    [Wired] SceneObject[] equipsTrans;
    [Wired] Image[] imgequips;
    [Wired] Image[] imgequipsIcon;
    [Wired] SceneObject[] addEquips;
    [Wired] SceneObject[] red;

    [Wired] HeroModel heroModel;
    [Wired] EquipInfoCell equipInfoCell;
    [Wired] SceneObject btn_equipMaster;
    [Wired] SceneObject fx_circle;
    [Wired] SceneObject? fx_eff_equip;

    readonly List<CommonCell?> commonCells = [];
    readonly ServerSecondGate pageGate = new();

    int curPosition = NoSlot;
    /// <summary>
    /// Makes the effect on the master button play when the set becomes complete, and not at every
    /// redraw after that. OnCreate starts it as true for a role that already wears all six, so
    /// opening the page plays nothing.
    /// </summary>
    bool isAllEquiped;

    public static HeroEquipController? instance { get => field.Alive(); private set; }

    List<User_equip> Worn => Data.Equips;

    public void SetHeroModel(bool show) => heroModel.Object.SetActive(show);

    /// <summary>Plays the effect of wearing on a slot.</summary>
    public void SetEffEquip(int type)
    {
        if (fx_eff_equip is not null)
            ObjectPoolManager.Spawn(fx_eff_equip, equipsTrans[type - 1], EffectSeconds);
    }

    public void HideUI()
    {
        Object.SetActive(false);
        HeroUpgrade_MainRole.instance?.SetPanel(false);
    }

    /// <summary>Comes back, with fresh data, when a page opened from here goes.</summary>
    public void OnOtherUIHide()
    {
        Object.SetActive(true);
        SetHeroModel(true);
        // Takes the role anew from the port, since the other page may have changed what it wears;
        // the assignment redraws the page.
        Data = DataPort.user.Role;
        HeroUpgrade_MainRole.instance?.SetPanel(true);
    }

    [Handler]
    public void UpdateUIBack()
    {
        SetHeroModel(true);
        // Assigns the same object again for the sake of the redraw that comes with setting Data.
        Data = Data;
    }

    public void OnRoleUpdate(User_pet hero)
    {
        // Updates of other heroes are ignored, and the role's own reach just the model here, not
        // the slots.
        if (hero.IsRole())
            heroModel.Data = hero;
    }

    public void OnClickSelectOtherEquip(CommonCell cell)
    {
        if (cell.Data.originData is not User_equip piece || piece.BaseEquip.type == curPosition)
            return;

        // Stands after the check above, so a click on the piece already selected does not move the
        // guide on.
        if (DataPort.user.data.teachID == TeachStepManage.ID_EquipStrong)
            Teach.StepNext();

        curPosition = piece.BaseEquip.type;
        equipInfoCell.Data = piece;
        PlaceRing();
    }

    /// <summary>Puts the best spare piece into an empty slot.</summary>
    [Handler]
    public void OnClickEquipNull(int type)
    {
        // Does nothing when the slot is already filled or when the list, ordered by fighting
        // power, is empty; otherwise its first piece is taken.
        if (Worn.Exists(piece => piece.BaseEquip.type == type)
            || DataPort.equip.GetUserEqlipListOrderByFightPower(Data.BasePet.career, type, false) is not [var best, ..])
            return;

        JsonValue request = new() { ["position"] = Data.position, ["eids"] = $"{best.id}" };
        SocketController.api("Equip.equip", request, _ =>
        {
            Sounds.Play("OneKeyEquip");
            // The sound plays even if the page has gone by the time of the reply; the effect, the
            // guide's step and the redraw need the page.
            if (!this.IsAlive())
                return;

            SetEffEquip(type);
            Teach.StepNext();
            Data = Data;
        });
    }

    protected override void OnCreate()
    {
        instance = this;
        equipInfoCell.changeEquip = OnClickChangeEquip;
        isAllEquiped = DataPort.equip.GetUserEquipList(EquipPort.MainRolePosition).Count == SlotCount;
    }

    protected override void OnDeactivated()
    {
        fx_circle.SetActive(false);
        SetHeroModel(false);
    }

    protected override void OnRemoved()
    {
        foreach (var cell in commonCells)
            cell?.Clear();
        commonCells.Clear();
        instance = null;
        // Undoes the link made in OnCreate, so the info cell no longer holds a callback into a
        // removed page.
        equipInfoCell.changeEquip = null;
    }

    protected override void UpdateUI()
    {
        var worn = Worn;
        // Slot 0 takes the piece of type 1 and slot 5 that of type 6; a type that is not worn is
        // drawn as an empty slot.
        for (var slot = 0; slot < SlotCount; slot++)
            DrawSlot(slot, worn.Find(piece => piece.BaseEquip.type == slot + 1));

        // Shown and hidden by scale, which leaves the object active.
        btn_equipMaster.LocalScale = worn.Count == SlotCount ? Vector3.One : Vector3.Zero;
        if (worn.Count >= SlotCount && !isAllEquiped)
        {
            isAllEquiped = true;
            if (fx_eff_equip is not null)
                ObjectPoolManager.Spawn(fx_eff_equip, btn_equipMaster, EffectSeconds);
        }

        heroModel.Data = Data;
        // Must come before the info cell and the ring, as both are placed by the curPosition that
        // it settles.
        SelectSlot(worn);
        equipInfoCell.Data = worn.Find(piece => piece.BaseEquip.type == curPosition);
        PlaceRing();
        SetHeroModel(true);
        UpdateRedMessage(worn);
    }

    void DrawSlot(int slot, User_equip? piece)
    {
        // Pads the list with nulls so that a cell's index is its slot. A cell is made once and
        // kept for later redraws; for an empty slot it is shrunk to nothing instead of being
        // removed.
        while (commonCells.Count <= slot)
            commonCells.Add(null);

        var cell = commonCells[slot] ??= CommonCell.Create(equipsTrans[slot]);
        if (piece is null)
        {
            cell.Object.LocalScale = Vector3.Zero;
        }
        else
        {
            cell.Data = new CommonCellData(piece);
            cell.onPointerClick = OnClickSelectOtherEquip;
            cell.Object.LocalScale = Vector3.One;
        }

        imgequips[slot].Enabled = imgequipsIcon[slot].Enabled = piece is null;
        var hasCandidate = DataPort.equip.GetUserEquipList(Data.BasePet.career, slot + 1, false).Count > 0;
        // The sign for adding shows where the slot is empty and the player has a piece of this
        // career and type to put there.
        addEquips[slot].LocalScale = piece is null && hasCandidate ? Vector3.One : Vector3.Zero;
    }

    /// <summary>The first worn slot in the page's order; during the first strengthening guide, the shield.</summary>
    void SelectSlot(List<User_equip> worn)
    {
        bool Wears(int type) => worn.Exists(piece => piece.BaseEquip.type == type);

        if (WeakTip.instances is { STEP_VO: WeakTip_StMisFirstRoleEquipStrong, CurrStep: GuideShieldStep } && Wears(Base_equip.TYPE_SHIELD))
        {
            curPosition = Base_equip.TYPE_SHIELD;
            return;
        }

        // Types start at 1, so the 0 that FirstOrDefault gives for no match is told apart, and
        // curPosition then stays as it was. With an order of 3, 1, 2 and types 1 and 2 worn, 1 is
        // picked. UpdateUI calls this at every redraw, so the selection is settled anew each time.
        if (SORT_EQUIPS.FirstOrDefault(Wears) is > 0 and var first)
            curPosition = first;
    }

    void PlaceRing()
    {
        fx_circle.SetActive(curPosition > 0);
        if (curPosition > 0)
            fx_circle.Position = equipsTrans[curPosition - 1].Position;
    }

    /// <summary>A slot's dot says that a gem of a kind the piece lacks lies ready for its empty slot.</summary>
    void UpdateRedMessage(List<User_equip> worn)
    {
        var gems = DataPort.gem.GetAllUserGem();
        var gemsOpen = OpenFunc.IsOpen(BtnFuncCellType.z主角宝石);
        foreach (var piece in worn)
        {
            // With kinds 1 and 2 set, a slot empty and a gem of kind 3 owned, the dot lights; if
            // the bag holds just kinds 1 and 2, it does not. A piece with no gem set gets no dot
            // here, nor does any piece while the gem function is closed.
            var kinds = piece.Gems.Values.Select(gem => gem.BaseGem.type).ToHashSet();
            red[piece.BaseEquip.type - 1].SetActive(gemsOpen && gems.Count > 0 && piece.HasEmptySlot() && kinds.Count > 0
                && gems.Exists(gem => gem.num >= 1 && !kinds.Contains(gem.BaseGem.type)));
        }

        DataPort.redMessage.Update("role/equip/stone", "role/equip/refine", "role/equip/strengthen", "role/equip", "role");
    }
}
