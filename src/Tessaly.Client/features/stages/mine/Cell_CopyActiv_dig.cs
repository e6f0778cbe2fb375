/*
 * Draws one cell of the mine from the shared record and its index, and turns a tap into the step
 * that the cell's state calls for. setData redraws through cellDigVo; onClickDig passes the cell's
 * kind and status to openDigCell, which turns away what cannot be done now, and Work then chooses
 * between a fight, a prize and a dig. A dig is played out in stages, from OnDug through TweenEnd
 * to IsDigCB, and isPlay holds back the mine's other cells until the last of them.
 */
namespace Tessaly.Client.Features.Stages;

/// <summary>One cell of the mine: a tap digs it, fights what it hid, or takes its prize.</summary>
public sealed class Cell_CopyActiv_dig : Behaviour
{
    public const string RecordKey = "user_copyActivityDig";

    const int NoGoldText = 65, NoDigsText = 271, TimesText = 359;
    const int MineText = 29019, BusyText = 29025, CannotDigText = 29026, DugAlreadyText = 29027;
    const float DigSeconds = 0.4f, RestSeconds = 0.3f, DirtSeconds = 1.2f, FightLockSeconds = 6;

    [Wired] SceneObject noDigBG, DigBG, status;
    [Wired] Image BG;

    /// <summary>Behind a prize, and behind a monster.</summary>
    [Wired] Sprite[] arrBG;

    [Wired] Text txt1, txt2, tip;
    [Wired] CommonCellContainer commonCellTrans;
    [Wired] SceneObject DigPlay;
    [Wired] UISliderController uisliderController;
    [Wired] Animator fx_tudi;

    User_copyActivity_dig? vo;
    int idx;
    bool isCanClickFight = true;

    /// <summary>Whether the cell is being dug. Meanwhile no other answers a tap.</summary>
    public bool isPlay { get; private set; }

    public void setData(User_copyActivity_dig _vo, int _idx)
    {
        (vo, idx) = (_vo, _idx);
        UpdateUI();
    }

    [Handler]
    public void onClickDig()
    {
        // typeArr and statusArr run in parallel, one entry for each cell, so idx must be valid in
        // both.
        if (vo is not null)
            openDigCell(vo, (vo.typeArr[idx], vo.statusArr[idx]));
    }

    protected override void OnCreate() => tip.Value = Language.Get(TimesText, "2");

    static void Refuse(int text)
    {
        Sounds.Play("Click");
        DataPort.tip.ViewSysText(text);
    }

    void UpdateUI()
    {
        if (vo is not null)
            updateCell(cellDigVo.Of(vo, idx));
    }

    void updateCell(cellDigVo look)
    {
        noDigBG.SetActive(look.isNoDigBG);
        DigBG.SetActive(look.isDigBG);
        status.SetActive(look.isStatus);
        DigPlay.SetActive(look.isDigPlay);
        BG.Object.SetActive(look.isBg);
        txt1.Object.SetActive(look.isTxt1);
        txt1.Value = look.txt1;
        txt2.Object.SetActive(look.isTxt2);
        tip.Object.SetActive(look.isTip);
        if (!look.isBg)
            return;

        // The first background belongs to a prize and the second to a monster, so arrBG needs two
        // sprites in that order.
        BG.Sprite = arrBG[look.enemy is null ? 0 : 1];
        var cell = commonCellTrans.commonCell;
        cell.Data = new CommonCellData(look.cellShow ?? (object?)look.enemy) { hideNum = true };
        cell.SetBoarder(false);
        cell.setDefaultBg(false);
    }

    void openDigCell(User_copyActivity_dig mine, (string Kind, string Status) cell)
    {
        // The order matters: a cell that is dug and empty only clicks, even while another is being
        // dug. Gold is asked for a covered cell alone, so a prize or a monster already laid bare
        // can be dealt with by a player who has none.
        if (cell is (MineCell.Empty, MineCell.Uncovered))
            Sounds.Play("Click");
        else if (Panel_CopyActiv_dig.single?.listCopy.Exists(other => other.isPlay) ?? false)
            Refuse(BusyText);
        else if (cell.Status == MineCell.Covered && DataPort.user.data.gold < mine.baseData.costDig)
            Refuse(NoGoldText);
        else
            Work(mine, cell);
    }

    void Work(User_copyActivity_dig mine, (string Kind, string Status) cell)
    {
        WeakTip.onClickBtnNext(Object, "ClickDig");
        if (MineCell.AwaitsFight(cell))
            Fight(mine);
        else if (cell.Status == MineCell.PrizeWaits)
            Send("CopyActivityDig.getCopyPrize", "Click", OnPrizeTaken);
        else if (MinePanel.CountsDigs && !mine.IsCanDig())
            DataPort.tip.ViewSysText(NoDigsText);
        else
            Send("CopyActivityDig.goFight", "Dig", OnDug);

        void Send(string command, string sound, Action<JsonValue> then)
        {
            Sounds.Play(sound);
            SocketController.api(command, new() { ["copyID"] = mine.copyID, ["index"] = idx }, reply =>
            {
                // The panel may have closed while the request was on its way; a reply to a
                // destroyed cell is dropped.
                if (this.IsAlive())
                    then(reply);
            });
        }
    }

    void Fight(User_copyActivity_dig mine)
    {
        Sounds.Play("Click");
        if (!isCanClickFight)
            return;

        // Loading the battle takes a while, and a second tap would load it again. The lock opens
        // by itself after six seconds.
        isCanClickFight = false;
        CallLater(FightLockSeconds, () => isCanClickFight = true);
        // The cell's fight entry is a list parted by colons, whose first number is the key of the
        // Base_fight row: an entry of 105:3 would load row 105.
        GameInfo.LoadBattleScene(new FightStartMine
        {
            copyID = mine.copyID,
            index = idx,
            enemyFight = mine.baseData.fightAdvice,
            pauseTitle = Language.Get(MineText),
            fightData = Db.Require<Base_fight>(mine.fightArr[idx].ToInts(':')[0]),
        });
    }

    // The record is the port's own, so a reply has changed it already; the cell only shows that later.
    void OnDug(JsonValue rData)
    {
        updateCell(cellDigVo.Digging);
        isPlay = true;
        // The reply travels along to TweenEnd, so a refusal is reported only when the bar is full.
        Tween.Value(Object, 0f, 1f, DigSeconds, fill => uisliderController.fillAmount = fill).Then(() => TweenEnd(rData));
        Panel_CopyActiv_dig.single?.UpdateCostDig();
    }

    void TweenEnd(JsonValue rData)
    {
        if (rData.Int("ok") is -1 or -2)
            DataPort.tip.ViewSysText(rData.Int("ok") == -1 ? CannotDigText : DugAlreadyText);

        // Redrawn after a refusal too, or the cell would keep its digging look.
        UpdateUI();
        fx_tudi.Object.SetActive(true);
        fx_tudi.Play("fx_土块", 0);
        CallLater(DirtSeconds, TweenEndCB);
        // Other cells answer again 0.3 seconds after the bar is full, about 0.7 after the reply,
        // while this cell's dirt goes on falling until 1.2.
        CallLater(RestSeconds, IsDigCB);
    }

    void TweenEndCB() => fx_tudi.Object.SetActive(false);

    void IsDigCB() => isPlay = false;

    void OnPrizeTaken(JsonValue reply)
    {
        // The redraw and the award both read the record, so nothing is shown unless the reply
        // succeeded and brought that record with it.
        if (vo is null || reply.Int("ok") != 1 || !reply.Has(RecordKey))
            return;

        UpdateUI();
        DataPort.tip.ViewAwardList(vo.awardArr[idx]);
    }
}
