/*
 * Shows what the front position wears and lets the player fill or upgrade its slots, singly or at
 * once. UpdateUIEquipOnCurrentPosition is the centre: it redraws the slots, notes the worn and the
 * best pieces in the two id arrays, and sets the red dots. The two bulk buttons act on those dots
 * and arrays, so the refresh must have run before a click. After a successful reply Celebrate
 * refreshes again and plays the effects.
 */
namespace Tessaly.Client.Heroes;

// The six slots of the front position, and the buttons that fill and upgrade them all at once.
public sealed partial class HeroController
{
    const int SlotCount = 6;
    const int Upgrading = 0, Equipping = 1;
    const float UpgradeEffectSeconds = 5, EquipEffectSeconds = 1.67f;

    [Wired] CommonCellContainer[] equipsTrans;
    [Wired] SceneObject[] RedEquipNode;
    [Wired] SceneObject btnEquipMaster;

    // Each pair is for upgrading, then for equipping.
    [Wired] SceneObject[] redDots;
    [Wired] SceneObject[] preEffOnEquip;

    // By slot, the id of the piece that is worn and of the best one to be had; 0 is none.
    readonly int[] curPosEidsOri = new int[SlotCount];
    readonly int[] curPosEidsMost = new int[SlotCount];

    /// <summary>
    /// Taken from the figure that stands on the target, so it need not match DataPort.pet until the
    /// server has answered; null when the place is empty. Positions count from 1, the array from 0.
    /// </summary>
    User_pet? FrontHero => followTargets[position - 1].curRes is { } res ? HeroOf(res) : null;

    List<User_equip> Worn => [.. DataPort.equip.GetUserEquipList(position).OrderBy(piece => piece.BaseEquip.type)];

    public void UpdateUIEquipOnCurrentPosition()
    {
        // Slots without a piece are not visited below, so they have to be emptied first.
        UpdateUIClearEquipOnCurrentPosition();
        var worn = Worn;
        foreach (var piece in worn)
        {
            var slot = SlotOf(piece);
            slot.Object.SetActive(true);
            slot.SetContent(new CommonCellData(piece));
            slot.commonCell.onPointerClick = OnCommonCellClick;
        }

        FindBestPieces(worn);
        // LevelCap is twice the role's level: at level 30 a piece at 59 lights the dot, one at 60
        // does not.
        redDots[Upgrading].SetActive(worn.Exists(piece => piece.lv < BulkUpgrade.LevelCap));
        redDots[Equipping].SetActive(!curPosEidsMost.SequenceEqual(curPosEidsOri));
        SetEquipMaseterButton(worn);
        UpdateRecommonedEquipByPosition();
    }

    [Handler]
    public void OnClickOpenEquipMaster() =>
        UIViewSwitcher.LoadToState(Front, UIViewName.EQUIP_MASTER, ViewState.Show, Worn, additional: true, queued: true);

    [Handler]
    public void OnVoidEquipHoleClick(int type)
    {
        if (FrontHero is not { } hero)
            return;

        Dictionary<string, int> slot = new() { ["position"] = position, ["career"] = hero.BasePet.career, ["type"] = type };
        OpenOver(UIViewName.EQUIP_LIST, slot, queued: true, UpdateUIEquipOnCurrentPosition);
    }

    [Handler]
    public void OnOneKeyEquipClick()
    {
        // The dot doubles as the test whether some slot has a better piece.
        if (!redDots[Equipping].ActiveSelf)
        {
            DataPort.tip.ViewSysText("Team/NothingBetter");
            return;
        }

        // Listed before sending, since the refresh after the reply overwrites both arrays.
        var changed = equipsTrans.Where((_, slot) => curPosEidsMost[slot] != curPosEidsOri[slot]).ToList();
        // The whole wanted set is sent, unchanged pieces too, and empty slots are left out: 11, 0,
        // 13, 0, 0, 0 becomes 11,13.
        JsonValue request = new() { ["position"] = position, ["eids"] = string.Join(',', curPosEidsMost.Where(id => id != 0)) };
        SocketController.api("Equip.equip", request, _ =>
        {
            Sounds.Play("OneKeyEquip");
            Teach.StepNext(SLGTutorialStep.Curr_OneKeyEquip);
            this.Alive()?.Celebrate(changed, Equipping, EquipEffectSeconds);
            DataPort.redMessage.UpdateMessageByName("all");
        });
    }

    [Handler]
    public void OnOneKeyUpgradeClick()
    {
        var items = Worn;
        // Once the dot has ruled out the cap, a price of 0 stands for too little gold for even one
        // level.
        if (!redDots[Upgrading].ActiveSelf)
            DataPort.tip.ViewSysText("Team/NothingToUpgrade");
        else if (BulkUpgrade.Price(items, DataPort.user.data.gold) is > 0 and var total)
            DataPort.tip.ViewAnswer(Language.Get("Team/ConfirmUpgrade", Func.Obj2StringNumber(total)), () => Upgrade(items));
        else
            DataPort.tip.ViewSysText("Team/GoldShort");
    }

    /// <summary>
    /// Types run from 1 to 6, slots from 0 to 5.
    /// </summary>
    CommonCellContainer SlotOf(User_equip piece) => equipsTrans[piece.BaseEquip.type - 1];

    void UpdateUIClearEquipOnCurrentPosition() => equipsTrans.ShowFirst(0);

    void FindBestPieces(List<User_equip> worn)
    {
        for (var slot = 0; slot < SlotCount; slot++)
        {
            var cur = worn.Find(piece => piece.BaseEquip.type == slot + 1);
            var best = FrontHero is { } hero ? DataPort.equip.GetMostPowerfulEquip(hero.BasePet.career, slot + 1, false) : null;
            curPosEidsOri[slot] = cur?.id ?? 0;
            // A null best makes the comparison false, so the worn piece stays, as it does on a
            // tie: worn 40 against best 55 takes the best, against 40 or none it keeps the worn
            // one. With neither, the id is 0.
            curPosEidsMost[slot] = (cur is null || cur.SortOrder < best?.SortOrder ? best : cur)?.id ?? 0;
        }
    }

    void SetEquipMaseterButton(List<User_equip> worn) => btnEquipMaster.SetActive(BulkUpgrade.MasteryGrade(worn) is not null);

    void UpdateRecommonedEquipByPosition()
    {
        // Without a hero the career is null and every marker goes off.
        var career = DataPort.pet.GetUserPetInPosition(position)?.BasePet.career;
        foreach (var (slot, marker) in RedEquipNode.Index())
            marker.SetActive(career is { } wearer && IsRecommended(wearer, slot + 1));

        bool IsRecommended(int wearer, int type) => CommonAPI.GetRecommonBaseEquip(
            DataPort.equip.GetUserEqlipListOrderByFightPower(wearer, type, true), wearer, type, position) is not null;
    }

    void OnCommonCellClick(CommonCell cell)
    {
        OpenOver(UIViewName.EQUIP_UPGRADE, cell.Data.originData, queued: true, UpdateUIEquipOnCurrentPosition);
        Teach.StepNext(SLGTutorialStep.Curr_EquipBtn);
    }

    void Celebrate(IEnumerable<CommonCellContainer> slots, int effect, float seconds)
    {
        UpdateUIEquipOnCurrentPosition();
        foreach (var slot in slots)
            ObjectPoolManager.Spawn(preEffOnEquip[effect], slot.Object, seconds);
    }

    void Upgrade(List<User_equip> items)
    {
        // Summed before sending, because the same piece objects are summed again in the reply.
        var before = Property.Sum(items.Select(piece => piece.Property));
        var oldGrade = BulkUpgrade.MasteryGrade(items);
        SocketController.api("Equip.AllEquipLvUp", new() { ["ids"] = string.Join(',', items.Select(piece => piece.id)) }, reply =>
        {
            Sounds.Play("EquipUpgrade");
            this.Alive()?.Celebrate(items.Select(SlotOf), Upgrading, UpgradeEffectSeconds);
            Dictionary<string, object> result = new()
            {
                ["property"] = Property.Sum(items.Select(piece => piece.Property)),
                ["property_pre"] = before,
                ["json"] = reply,
            };
            // Mastery goes into the result only when the grade rose: with a step of 10, a lowest
            // level that goes from 19 to 20 lifts the grade from 1 to 2.
            if (oldGrade is { } old && BulkUpgrade.MasteryGrade(items) is { } newGrade && newGrade > old)
            {
                (result["master_type"], result["career"]) = (0, items[0].BaseEquip.career);
                (result["equipMaster_oldLv"], result["equipMaster_newLv"]) = (old, newGrade);
            }

            UIViewSwitcher.LoadToState(Front, UIViewName.EQUIP_UPGRADE_LV_ONEKEY_SUCCEED, ViewState.Show, result);
            Sounds.Play("Click2");
        });
    }
}
