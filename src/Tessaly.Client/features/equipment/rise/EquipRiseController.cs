/*
 * Takes a piece one rise level up by way of the server and shows what that costs and brings.
 * UpdateUI draws the page from two table rows, the one for the piece's present rise level and the
 * one after it. A click on the button runs the checks and sends the request, and the reply starts
 * a timed chain: Risen, then AddAfterEff, then UpdateFatherUI, which has the window choose its
 * page again. Risen calls ViewBlock and UpdateFatherUI calls ViewUnblock, so the chain has to run
 * to its end for the two to stay paired.
 */
namespace Tessaly.Client.Features.Equipment;

/// <summary>
/// Lifts a piece at its stage's cap to the next rise level, where it becomes the piece of the next quality: the piece before
/// and after, the materials and gold it takes, and the rise button.
/// </summary>
public sealed class EquipRiseController : UIViewController<User_equip>
{
    const int RoleLevelText = 240, GoldShortText = 12013, MaterialsShortText = 12030;
    const string CoolDown = "equip", CoolDownKey = "equipUpgrade";
    const int CoolDownSeconds = 2;
    const float EffectSeconds = 3, StepSeconds = 2;

    [Wired] EquipRiseStoneListController equipRiseStoneList;
    [Wired] EquipDataCell[] listEquipDataCells;
    [Wired] Text txtCost;
    [Wired] SceneObject btnUpgrade;
    [Wired] SceneObject next;
    [Wired] SceneObject? obj_full;
    [Wired] AudioClip? audioClicpUpgrade;
    [Wired] SceneObject[] transformEquipsCell;
    [Wired] SceneObject[] effequipsRise;

    /// <summary>
    /// The price comes from this row, the demand on the role's level and the look of the result
    /// from NextRow: at rise level 2, row 2 gives gold and materials, row 3 gives roleLv, quality
    /// and strength.
    /// </summary>
    Base_equip_rise? CurrentRow => Data is null ? null : DataPort.equip.FindRise(Data.riselv);

    Base_equip_rise? NextRow => Data is null ? null : DataPort.equip.FindRise(Data.riselv + 1);

    public int cost() => CurrentRow?.gold ?? 0;

    public void SetFullObj(bool visiable) => obj_full?.SetActive(visiable);

    public void UIUpdateEquipRiseStoneList(Base_equip_rise ber)
    {
        // The row lists its materials in one text parted by commas, so "i_5:3,i_7:2" becomes two
        // cells.
        equipRiseStoneList.dataList = [.. ber.props.ToArray(',').Select(item => new EquipRiseStoneCellVo(item))];
        equipRiseStoneList.Reload();
    }

    [Handler]
    public void OnClickUpgradeEquip()
    {
        if (Data is null || !DataPort.timeDelay.IsTimeDelayComplete(CoolDown, CoolDownKey, CoolDownSeconds))
            return;

        // Only the first demand that fails is told, in the order role level, gold, materials.
        // Without a next row the level check is passed over, but UpdateUI hides the button in that
        // case.
        if (NextRow is { } next && next.roleLv > DataPort.user.data.lv)
            DataPort.tip.ViewSysText(RoleLevelText, Func.Bare(next.roleLv));
        else if (DataPort.user.data.gold < cost())
            DataPort.tip.ViewSysText(GoldShortText);
        else if (!DataPort.equip.IsEquipMatrialAllEnough(Data))
            DataPort.tip.ViewSysText(MaterialsShortText);
        else
            SocketController.api("Equip.RiseLv", new() { ["id"] = Data.id }, _ => Risen());
    }

    public void AddAfterEff()
    {
        ObjectPoolManager.Spawn(effequipsRise[1], transformEquipsCell[1], EffectSeconds);
        if (audioClicpUpgrade is not null)
            SoundManager.I.PlayKeySound2D(audioClicpUpgrade);

        CallLater(StepSeconds, UpdateFatherUI);
    }

    public void UpdateFatherUI()
    {
        EquipsStrengthenController.Instance?.UpdateCurrentPosition(true);
        DataPort.tip.ViewUnblock();
    }

    /// <summary>While the sweep view is open, bag changes are the materials it brings, and show at once.</summary>
    public void OnItemChange(User_item? ui)
    {
        if (Object.IsActive && UIViewManager.FindPanel(UIViewName.RAIDS) is not null)
            UpdateUI();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        DataPort.item.onValueChanged += OnItemChange;
    }

    protected override void UpdateUI()
    {
        if (CurrentRow is not { } row)
        {
            SetFullObj(false);
            btnUpgrade.SetActive(false);
            return;
        }

        UIUpdateEquipRiseStoneList(row);
        listEquipDataCells[0].Data = new(Data);
        // On the last row the piece and its materials are still drawn, but there is nothing to
        // rise to.
        if (NextRow is not { } nextRow)
        {
            next.SetActive(false);
            listEquipDataCells[1].Data = null;
            btnUpgrade.SetActive(false);
            SetFullObj(true);
            return;
        }

        listEquipDataCells[1].Object.SetActive(true);
        // The preview is made on a copy, so the changed eid and riselv never touch the player's
        // own piece. When no kind matches, the copy keeps its eid and only the rise level goes up.
        var risen = Data.Copy();
        if (DataPort.equip.ListBaseEquip.Find(kind => kind.quality == nextRow.quality && kind.type == Data.BaseEquip.type
                && kind.career == Data.BaseEquip.career && kind.strength == nextRow.strength) is { } kind)
            risen.eid = kind.id;

        risen.riselv++;
        listEquipDataCells[1].Data = new(risen);
        btnUpgrade.SetActive(true);
        next.SetActive(true);
        txtCost.Value = Func.NumAddUint(cost());
        SetFullObj(false);
    }

    protected override void OnRemoved()
    {
        CancelCalls();
        // Pairs with OnCreate; left subscribed, the removed page would still be called at each bag
        // change.
        DataPort.item.onValueChanged -= OnItemChange;
        RaidsBase.awardNeed = "";
    }

    void Risen()
    {
        // The cool-down and the tip do not need the page, so they come before the check that it
        // still lives. The effects do: the first plays at once, the second after 2 seconds, and
        // the page changes after 4.
        DataPort.timeDelay.SetTimeDelayComplete(CoolDown, CoolDownKey);
        WeakTip.onClickBtnNext(this, "EquipRiseBtn");
        if (!this.IsAlive())
            return;

        ObjectPoolManager.Spawn(effequipsRise[0], transformEquipsCell[0], EffectSeconds);
        CallLater(StepSeconds, AddAfterEff);
        DataPort.tip.ViewBlock();
    }
}
