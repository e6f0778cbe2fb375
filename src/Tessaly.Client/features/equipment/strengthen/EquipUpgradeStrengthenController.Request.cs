/*
 * Checks and sends the strengthen request, then plays the bar from the piece as it was to the
 * projected result. A click passes the gate and perhaps a dialog before EquipLvUpClickCallForApply
 * records what the reply can no longer tell: the old mastery stage, the gems in the fodder and
 * copies of the piece. The reply leads to PlayProgress, and the end of the bar to Complete, which
 * refreshes the window and opens the pop-ups. Complete reads isMaster, oldStrengthenLv and the gem
 * fields, so they must be set before the request goes out.
 */
using static Tessaly.Client.Features.Equipment.Strengthening;

namespace Tessaly.Client.Features.Equipment;

// The strengthen request, and the bar that plays from the piece as it was to what the page projected.
public sealed partial class EquipUpgradeStrengthenController
{
    const int NoPieceText = 12020, GoldShortText = 12013, NothingChosenText = 12022;
    const int CostlyFodderText = 12018, CostlyFodderEnterText = 12019;
    const int CostlyQuality = 2;
    const int StrengthenCode = 14;

    readonly ServerSecondGate gate = new();
    bool isMaster;
    int oldStrengthenLv;
    int newStrengthenLV;
    List<User_gem> callBackGems = [];
    bool callBackShowGems;
    User_equip? apiOrgEquip;
    User_equip? apiEquipCopy;

    static int LevelsPerStage => DataPort.gameConfig.GetIntValue(GameConfigName.EQUIP_MASTER_DATA, 1);

    /// <param name="time">The count bound to the button, which multiplies the cost.</param>
    [Handler]
    public void OnEquipLvUpClick(int time)
    {
        if (!gate.Pass())
            return;

        // One chosen piece of quality 3 or more is enough to ask first; the request then goes out
        // only from onEnter, with the same count.
        if (listMaterial.Exists(unit => unit.Material is User_equip { BaseEquip.quality: > CostlyQuality }))
        {
            DataPort.tip.ViewDialog(new TipDialogVo
            {
                content = Language.Get(CostlyFodderText),
                enterContent = Language.Get(CostlyFodderEnterText),
                isAnswer = true,
                onEnter = () => EquipLvUpClickCallForApply(time),
            });
            return;
        }

        EquipLvUpClickCallForApply(time);
    }

    void EquipLvUpClickCallForApply(int time)
    {
        if (Data is null)
        {
            DataPort.tip.ViewSysText(NoPieceText);
            return;
        }

        // The cast keeps the product from overflowing an int: 10 times 300,000,000 is
        // 3,000,000,000, above the int limit of 2,147,483,647. The price coinNum is the one that
        // ShowNextLevel last put on the page.
        if (DataPort.user.data.gold < (long)time * coinNum)
        {
            DataPort.tip.ViewSysText(GoldShortText);
            return;
        }

        if (listMaterial.Count == 0)
        {
            DataPort.tip.ViewSysText(NothingChosenText);
            return;
        }

        // Copied ahead of the request, since Complete sets it beside the piece as the "before"
        // side of the pop-up.
        var before = Data.Copy();
        JsonValue request = new() { ["id"] = Data.id, ["num"] = time };
        var level = DataPort.user.data.lv;
        (isMaster, oldStrengthenLv) = (false, 0);
        var worn = DataPort.equip.GetUserEquipList(Data.position);
        // Mastery counts only with a full set worn and the function open at this role level.
        // Otherwise isMaster stays false and Complete ends without the mastery pop-up.
        if (worn.Count == Port_EquipMaster.NEED_EQUIP_NUM && DataPort.equipMaster.IsLvOpen(level))
        {
            oldStrengthenLv = Stage(worn);
            isMaster = oldStrengthenLv != -1;
        }

        var (pieces, items) = CountUnits();
        // Looked up before the request spends these pieces; Complete shows the list.
        callBackGems = DataPort.gem.GetUserGemByEquips([.. pieces.Keys]);
        callBackShowGems = callBackGems.Count > 0;
        // Each entry is an id and its count, such as "41:1,57:2", and items carry a prefix, as in
        // "i_7:3". A kind with no units leaves its key out of the request.
        if (pieces.Count > 0)
            request["stuffid"] = string.Join(',', pieces.Select(piece => $"{piece.Key.id}:{piece.Value}"));
        if (items.Count > 0)
            request["useid"] = string.Join(',', items.Select(item => $"i_{item.Key}:{item.Value}"));

        apiOrgEquip = orgEquip?.Copy();
        apiEquipCopy = ueCopy?.Copy();
        // The reply works on these locals, so it does not depend on the fields, which OnRemoved
        // clears and a later request overwrites.
        var (from, to, piece) = (apiOrgEquip, apiEquipCopy, Data);
        SocketController.api("Equip.UpdateLv", request, reply =>
        {
            if (this.IsAlive() && from is not null && to is not null)
                PlayProgress(from, to, piece, before, reply);
        });
    }

    /// <summary>The stage of strengthening mastery, -1 for none; a level a stage of 0 makes every stage 0.</summary>
    static int Stage(List<User_equip> worn)
    {
        var lowest = DataPort.equipMaster.GetLowStrengthenEquipLv(worn);
        // Whole division: with 5 levels a stage, a lowest level of 23 gives stage 4. The test for
        // 0 comes first to keep the division from throwing.
        return lowest == -1 ? -1 : LevelsPerStage == 0 ? 0 : lowest / LevelsPerStage;
    }

    /// <summary>Units of spare pieces by piece and of items by item id, in the order first met.</summary>
    (Dictionary<User_equip, int> Pieces, Dictionary<int, int> Items) CountUnits()
    {
        Dictionary<User_equip, int> pieces = [];
        Dictionary<int, int> items = [];
        foreach (var unit in listMaterial)
        {
            // The choice holds one entry a unit, so three units of item 7 are met three times and
            // end as a count of 3. Units with any other origin data are left out.
            switch (unit.commonCellData?.originData)
            {
                case User_equip piece:
                    pieces[piece] = pieces.GetValueOrDefault(piece) + 1;
                    break;
                case User_item { BaseItem: { } kind }:
                    items[kind.id] = items.GetValueOrDefault(kind.id) + 1;
                    break;
            }
        }

        return (pieces, items);
    }

    void PlayProgress(User_equip from, User_equip to, User_equip piece, User_equip before, JsonValue reply)
    {
        var rowOrg = ExpRow(from.lv);
        // Without a table row the total is 0, and the bar starts empty instead of dividing by
        // zero.
        var total = rowOrg?.exp ?? 0;
        (sliderExp.fillAmount, sliderAddExp.fillAmount) = (total == 0 ? 0 : (float)from.exp / total, 0);
        // The column counts the levels as the bar reaches them, from the piece's own under the bar that still fills it.
        SetNextEquipProperty(from.Copy());
        expProg.SetData(from.lv, from.exp, total, to.exp, to.lv);
        expProg.OnProgress = (lv, exp, levelTotal) =>
        {
            if (lv < from.lv)
                return;

            // With 90 of 120 the bar stands at 0.75. Experience above the level's need is cut to
            // it, in the bar and in the text, and a need of 0 draws a full bar.
            sliderExp.fillAmount = levelTotal == 0 ? 1 : MathF.Min((float)exp / levelTotal, 1);
            txt_exp.Value = $"{Language.Get(ExpText)}{Func.Obj2StringNumber(Math.Min(exp, levelTotal))}/{Func.Obj2StringNumber(levelTotal)}";
        };
        expProg.OnLevelUp = lv =>
        {
            // The target piece set to the level just reached gives the attributes for that step,
            // and the total is renewed because each level has its own need.
            var next = to.Copy();
            next.lv = lv;
            expProg._curExpTotal = ExpRow(lv)?.exp ?? 0;
            SetNextEquipProperty(next);
        };
        expProg.OnLevelComplete = () => Complete(from, piece, before, reply);

        // Blocks until Complete unblocks. The callbacks above are set before Play so that they are
        // there from the first step.
        DataPort.tip.ViewBlock();
        expProg.Play();
        Sounds.Play("EquipUpgrade");
        Teach.StepNext();
    }

    void Complete(User_equip from, User_equip piece, User_equip before, JsonValue reply)
    {
        DataPort.tip.ViewUnblock();
        // Here "from" is the piece before the request. If it could not rise then, the page is
        // chosen again, which brings the rise page once the cap is reached; otherwise only the
        // worn pieces are read again.
        EquipsStrengthenController.Instance?.UpdateCurrentPosition(!DataPort.equip.IsCanRiseEquip(from));
        Teach.StepNext(StrengthenCode);
        if (callBackShowGems)
            OpenInFront(UIViewName.TIP_STONE_CONFIRM, new TipStoneConfirmVo(callBackGems));

        if (!isMaster)
            return;

        newStrengthenLV = Stage(DataPort.equip.GetUserEquipList(piece.position));
        // Only a gain of at least one stage opens the pop-up, for instance from 4 to 5; the
        // "master_type" entry below is what makes ShowMastery display its panel.
        if (newStrengthenLV - oldStrengthenLv < 1)
            return;

        OpenInFront(UIViewName.EQUIP_UPGRADE_LV_SUCCEED, new Dictionary<string, object>
        {
            ["master_type"] = (int)EquipMasterType.strengthen,
            ["career"] = piece.BaseEquip.career,
            ["equipMaster_oldLv"] = oldStrengthenLv,
            ["equipMaster_newLv"] = newStrengthenLV,
            ["user_equip_pre"] = before,
            ["user_equip"] = piece,
            ["json"] = reply,
        });
    }

    /// <summary>The next level's label and attributes, below the global cap.</summary>
    void SetNextEquipProperty(User_equip next)
    {
        if (next.lv >= LevelCap)
            return;

        txtsLv[1].Value = $"{Language.Get(LevelText)}{Func.Obj2StringNumber(next.lv)}";
        txtsPropertyLvUp[1].Value = string.Join('\n', next.BaseProperty.ToDictionary().Select(stat => Marks.Labelled(stat.Key, stat.Value)));
    }

    /// <summary>
    /// Complete can ask for two views in a row, the gems and then the level-up.
    /// </summary>
    static void OpenInFront(string view, object data) => UIViewSwitcher.LoadToState(
        UIController.instance?.canvasFront.Object, view, ViewState.Show, data, additional: true, queued: true);
}
