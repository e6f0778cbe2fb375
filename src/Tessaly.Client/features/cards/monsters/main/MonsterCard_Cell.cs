/*
 * Draws one card group of the codex and sends the request that activates or raises it. UpdateUI
 * sets the button and the texts from the group's button status, then hands the cards to listCell,
 * which was given ShowHeld and clickCell in OnCreate. A press goes through onClickLvUp, whose
 * reply shows a tip and flags the main view but does not redraw this cell. The text on the button
 * doubles as the name of the step in that tip.
 */
namespace Tessaly.Client.Features.Cards;

/// <summary>A group of the codex: what it gives now and next, the cards it asks for, and its button.</summary>
public sealed class MonsterCard_Cell : UIDataController<MonsterGroup_VO>
{
    const int ActivateText = 26009, LevelUpText = 33, LevelText = 26016, NextText = 26017, RaisedText = 26018;
    const string NoNeed = "<color=#6C6C6C>-/-</color>";

    [Wired] Text txt_currProperty;
    [Wired] Text txt_nextProperty;
    [Wired] CellItemList listCell;
    [Wired] Button btn_activ;
    [Wired] Text txt_btn;
    [Wired] SceneObject finsh;

    long currTime;
    string tipString = "";

    public MonsterGroup_VO getVo() => Data;

    /// <summary>Activates the group, or raises it to its next level.</summary>
    [Handler]
    public void onClickLvUp()
    {
        // currTime holds the server time of the last accepted press, so a second press at the same
        // time value sends nothing.
        var now = Singleton.Instance.curServerTime;
        if (now <= currTime || Data is null)
            return;

        (currTime, tipString) = (now, txt_btn.Value);
        // An activated group at level 2 with a level 3 row sends the level 3 row's id; one not yet
        // activated, or without a next row, sends its own.
        var target = Data.status() != MonsterGroup_VO.NotActivated && Data.nextData is not null ? Data.nextData : Data.currData;
        var parameters = new JsonValue { ["groupid"] = target.id, ["universal"] = DataPort.monsterC.IsUserExChip };
        // While this is false, the next redraw of MonsterPanelTopCell keeps its list's position
        // instead of springing to the start.
        if (MonsterCardMain.instances is { } main)
            main.isRefresh = false;

        // Copied to a local because another press can overwrite tipString before this reply
        // arrives.
        var raised = tipString;
        SocketController.api("Monster.upGroup", parameters, reply =>
        {
            if (reply.Get("user_monster_copy") is null)
                return;

            DataPort.tip.ViewSysText(RaisedText, raised);
            DataPort.monsterC.selfPro = null;
            // Looked up again, since the main view may have closed while the request was under
            // way.
            if (MonsterCardMain.instances is not { } shown)
                return;

            shown.playClickSound();
            shown.isUpdatePetFight = true;
        });
    }

    protected override void OnCreate()
    {
        listCell.OnClickCell = clickCell;
        listCell.newObjCB = ShowHeld;
    }

    /// <summary>A card of the group opens its page.</summary>
    public void clickCell(CommonCell cell) => MonsterInfo.Open(cell.Data.originData);

    protected override void UpdateUI()
    {
        // Both are reset first because only AtTop flips them; without this, a cell redrawn for
        // another group would keep the finished mark.
        btn_activ.Object.SetActive(true);
        finsh.SetActive(false);
        var status = Data.statusBtn();
        switch (status)
        {
            case MonsterGroupStatus.AtTop:
                btn_activ.Object.SetActive(false);
                finsh.SetActive(true);
                break;
            default:
                var canPress = status is MonsterGroupStatus.CanActivate or MonsterGroupStatus.CanLevelUp;
                // Locked shows the activate text and Active the level-up text, but both leave the
                // button unusable.
                txt_btn.Value = Language.Get(status is MonsterGroupStatus.Locked or MonsterGroupStatus.CanActivate ? ActivateText : LevelUpText);
                btn_activ.SetUsable(canPress);
                break;
        }

        var row = Data.currData;
        if (status is MonsterGroupStatus.Locked or MonsterGroupStatus.CanActivate)
        {
            txt_currProperty.Value = row.name;
            txt_nextProperty.Value = row.getProInfo();
        }
        else
        {
            txt_currProperty.Value = row.name + " " + Language.Get(LevelText, Func.Bare(row.lv));
            txt_nextProperty.Value = Data.nextData is { } next ? Language.Get(NextText) + " " + next.getProInfo() : "";
        }

        listCell.setData(row.monsterArr, _isShowNum: false);
    }

    /// <summary>Writes under a card how many the player holds of what the group's next step asks.</summary>
    void ShowHeld(SceneObject holder, CommonCell cell, int index)
    {
        if (holder.Find("txt_numMy")?.Get<Text>() is not { } label)
            return;

        var row = Data.currCellData();
        var needs = ItemNeed.Listed(row.monster).ToList();
        if (Data.status() == MonsterGroup_VO.AtLastLevel || index >= needs.Count)
        {
            label.Value = NoNeed;
            return;
        }

        var need = needs[index];
        var held = DataPort.monsterC.GetMonsterBuyMid(need.Id)?.num ?? 0;
        // Holding 2 of 3 gives a red 2/3; holding 5 of 3 gives a green 3/3, as the shown count is
        // capped at the need.
        var colour = held < need.Count ? "#ff0000" : "#00ff00";
        label.Value = $"<color={colour}>{Func.Obj2StringNumber(Math.Min(held, need.Count))}/{Func.Obj2StringNumber(need.Count)}</color>";
    }
}
