/*
 * Compares a weapon with its next level and sends the request to raise it. UpdateUI looks up the
 * upgrade rows of both levels and calls ShowNext when both exist, otherwise ShowTop. These two
 * keep isUpgradeTop, and ShowNext keeps cost, for OnClickStrengthen to test before it calls the
 * server, so the answer to a tap depends on the last drawing. The reply plays the effects and
 * draws again.
 */
namespace Tessaly.Client.Features.Forge;

/// <summary>Raises a weapon by a level: its attributes now and next, what the next level opens, and what it costs.</summary>
public sealed class EquipPetStrengthenController : UIViewController<User_equippet>
{
    const string DelayKey = "equippetStr", DelayData = "str";
    const int DelaySeconds = 2, MaxOwnedShown = 9999, EffectSeconds = 2;
    const int TopText = 53007, OpensSkillText = 53035, GemShareText = 53056, ShortText = 231, GoText = 4;
    const int SkillStep = 1;

    [Wired] SceneObject trans_cell;
    [Wired] Text txt_name;
    [Wired] Text txt_propertyBase;
    [Wired] Text txt_propertyBefore;
    [Wired] Text txt_propertyAfter;
    [Wired] Text txt_skillOpen;
    [Wired] SceneObject obj_next;
    [Wired] SceneObject obj_infoNext;
    [Wired] SceneObject obj_cost;
    [Wired] SceneObject trans_cost;
    [Wired] Button btn_cost;
    [Wired] SceneObject obj_top;
    [Wired] SceneObject rect_cost;
    [Wired] SceneObject obj_cost_pref;
    [Wired] SceneObject[] obj_eff;
    [Wired] AudioClip[] audio_fx;

    readonly List<CheckItem> listCheck = [];
    CommonCell? cell_equip;
    bool isUpgradeTop;
    /// <summary>
    /// The price of the step shown by the last ShowNext. ShowTop leaves it as it was, and it is not
    /// read then, because a tap tests isUpgradeTop first.
    /// </summary>
    string cost = "";

    /// <summary>Shows the costs of a text, one cell each, reusing the cells of an earlier one.</summary>
    public static void ShowCosts(List<CheckItem> cells, SceneObject template, SceneObject parent, string costs, int maxShown) =>
        cells.ShowCopies(template, parent, costs.ToArray().Length, (cell, i) =>
            cell.Data = new CheckItemVo { Cost = costs.ToArray()[i], MaxNum = maxShown });

    /// <summary>
    /// What the next level opens: a greater share for the gems before all else, then a skill; nothing for a wash level. The
    /// gems' share changes the line's words alone, and leaves it as shown or hidden as it was.
    /// </summary>
    public static (string Text, bool? Shown) OpensNext(User_equippet piece, Base_equippet_upgrade now, Base_equippet_upgrade next) =>
        piece.ListEquippetBaseData.Find(step => step.lv == next.lv) switch
        {
            null => ("", false),
            _ when next.spoint > now.spoint => (Language.Get(GemShareText, Func.Obj2StringNumber(EquipPetPropertyCell.GemPercent(next))), null),
            { type: SkillStep, index: var index } => (Language.Get(OpensSkillText, Func.Bare(index + 1)), true),
            _ => ("", false),
        };

    public void UpdateItemChecks(string costs) => ShowCosts(listCheck, obj_cost_pref, rect_cost, costs, MaxOwnedShown);

    [Handler]
    public void OnClickStrengthen()
    {
        // A tap before the delay has run out is dropped without a message.
        if (!DataPort.timeDelay.IsTimeDelayComplete(DelayKey, DelayData, DelaySeconds))
            return;

        if (isUpgradeTop)
        {
            DataPort.tip.ViewSysText(TopText);
            return;
        }

        // Short of materials, the player is offered the way to them through GoGetMaterials, and no
        // request is sent.
        if (!DataPort.equippet.IsStrengthenMatEnough(cost))
        {
            DataPort.tip.ViewAnswerGo(Language.Get(ShortText), Language.Get(GoText), GoGetMaterials);
            return;
        }

        SocketController.api("EquipPet.equip_strengthen", new() { ["eid"] = Data.id }, _ =>
        {
            // The delay is noted before the test for a live screen, so it counts even if the
            // player closed the screen meanwhile; the effects and the redraw need the screen.
            DataPort.timeDelay.SetTimeDelayComplete(DelayKey, DelayData);
            if (!this.IsAlive())
                return;

            ObjectPoolManager.Spawn(obj_eff[0], trans_cell, EffectSeconds);
            SoundManager.I.PlayKeySound2D(audio_fx[0]);
            UpdateUI();
        });
    }

    [Handler]
    public void OnClickCloseUI() => MainController.CloseUI(UIViewName.EQUIPPET_STRENGTHEN);

    protected override void UpdateUI()
    {
        var piece = Data;
        cell_equip ??= CommonCell.Create(trans_cell);
        cell_equip.Data = new CommonCellData(piece);
        txt_propertyBase.Value = string.Join(" / ", piece.BaseProperty.ToStringArray(":+"));
        txt_propertyBefore.Value = string.Join("\n", piece.BaseProperty.ToStringArray(":"));
        txt_name.Value = EquipPetInfoController.NameOf(piece);

        // The level is raised on a copy, so that the attributes and upgrade row of the next level
        // can be read while the shown weapon keeps its own level. A weapon at level 7 looks for
        // the row of level 8.
        var next = piece.Copy();
        next.lv = piece.lv + 1;
        // A missing row for either level counts as the top, since the comparison and the price
        // need both.
        if (next.BaseEquipPetUpgrade is { } nextLevel && piece.BaseEquipPetUpgrade is { } level)
            ShowNext(next, level, nextLevel);
        else
            ShowTop();
    }

    protected override void OnRemoved()
    {
        cell_equip?.Clear();
        // Cleared so that the ??= in UpdateUI would make a new cell and not reuse a cleared one.
        cell_equip = null;
    }

    static void GoGetMaterials()
    {
        // The strengthening screen and both hero screens are closed before the tower opens.
        foreach (var view in new[] { UIViewName.EQUIPPET_STRENGTHEN, UIViewName.HEROPETPROPERTY, UIViewName.HEROPET })
            MainController.CloseUI(view);
        MainController.OpenUI(UIViewName.TOWER_DESPAIR, isAdd: true);
    }

    void ShowNext(User_equippet next, Base_equippet_upgrade level, Base_equippet_upgrade nextLevel)
    {
        isUpgradeTop = false;
        obj_top.SetActive(false);
        obj_cost.SetActive(true);
        var (opens, shown) = OpensNext(Data, level, nextLevel);
        // Shown has three states. True shows the line and writes its words; false hides it and
        // leaves the old words; null writes the words and leaves the line shown or hidden as it
        // was. A share that rises from 0.25 to 0.5 gives null, so a hidden line gets the new words
        // and stays hidden.
        if (shown is { } visible)
            txt_skillOpen.Object.SetActive(visible);
        if (shown is not false)
            txt_skillOpen.Value = opens;
        txt_propertyAfter.Value = string.Join("\n", next.BaseProperty.ToStringArray(":"));
        obj_next.SetActive(true);
        obj_infoNext.SetActive(true);
        trans_cost.SetActive(true);
        btn_cost.Object.SetActive(true);
        // The row of the present level holds the price of leaving it: going from 4 to 5 costs what
        // row 4 says, not row 5.
        cost = level.cost;
        UpdateItemChecks(cost);
    }

    void ShowTop()
    {
        isUpgradeTop = true;
        obj_top.SetActive(true);
        // ShowNext turns each of these parts on again, so a part added here needs its counterpart
        // there.
        foreach (var part in new[] { obj_cost, obj_next, trans_cost, btn_cost.Object, obj_infoNext })
            part.SetActive(false);
        UpdateItemChecks("");
    }
}
