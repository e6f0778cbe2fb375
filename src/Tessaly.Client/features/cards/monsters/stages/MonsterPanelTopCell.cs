/*
 * Shows a chapter's card stage and sends its fight, sweep and refresh requests. setData stores the
 * row, and updataUI draws it from the first frame on: refresh counts, title, offered cards, then
 * the two sweep grades that decide the wording of the fight button. onClickFight reads those same
 * grades to choose between sweeping and fighting, so they must be up to date with the shown stage.
 * Fights and refreshes share currTime, so one blocks the other at the same server time.
 */
namespace Tessaly.Client.Features.Cards;

/// <summary>The chapter's card stage: its grade, the cards it offers, refreshing it, and the way to fight or sweep it.</summary>
public sealed partial class MonsterPanelTopCell : Behaviour
{
    const int FreeRefreshText = 26031, NoStageText = 26032, NormalText = 26033, HardText = 26034, HellText = 26035;
    const int LockedText = 26036, LockedHintText = 26037, FightText = 30, SweepText = 26038, NoAttemptsText = 26045;
    const int RareOfferText = 26044, SparText = 27, NoSparText = 8, GoText = 4;
    const int HighQuality = 3, MainLine = 1, NoMount = -1;

    [Wired] Text txt_title;
    [Wired] Text txt_noTip;
    [Wired] SceneObject objContCells;
    [Wired] CellItemList list;
    [Wired] SceneObject titleEff;
    [Wired] Text txt_vipTip;
    [Wired] SceneObject txtBG;
    [Wired] Text txt_refreshFree;
    [Wired] SceneObject refreshSprCont;
    [Wired] Text txt_refreshSpar;
    [Wired] Text txt_fight;

    Base_monster_copy? baseData;
    /// <summary>
    /// Card ids now on offer; null while the chapter is locked or has no offer, which lets a
    /// refresh go ahead without the rare card question.
    /// </summary>
    string[]? monsterAwardArr;
    int statusVipBtn;
    int statusGroupBtn;
    string fightTitle = "";
    long currTime;
    bool isAwake = true;

    public void setData(Base_monster_copy? bd)
    {
        baseData = bd;
        // Before the first frame the row is only stored; OnFirstFrame then draws it.
        if (!isAwake)
            updataUI();
    }

    /// <summary>Whether the stage is swept rather than fought: by the chapter's groups, or by VIP once a group opens it.</summary>
    public static bool CanSweep(int grade, int byGroups, int byVip) =>
        grade is >= 1 and <= 3 && (byGroups >= grade || (byVip >= grade && byGroups >= 1));

    [Handler]
    public void onClickFight()
    {
        if (baseData is not { } stage)
            return;
        // Checked before currTime is touched, so a press without attempts does not use up the time
        // slot.
        if (DataPort.monsterC.userInfo is not { copyNum: >= 1 })
        {
            DataPort.tip.ViewSysText(NoAttemptsText);
            return;
        }

        var now = Singleton.Instance.curServerTime;
        if (now <= currTime)
            return;

        currTime = now;
        var parameters = new JsonValue { ["cid"] = stage.id };
        // Makes the next redraw spring the card list to its start; updataUI clears the flag once
        // it has read it.
        if (MonsterCardMain.instances is { } main)
            main.isRefresh = true;

        // For a grade 3 stage, groups at 1 with VIP at 3 sweep, but groups at 0 with VIP at 3 must
        // fight.
        if (CanSweep(stage.type, statusGroupBtn, statusVipBtn))
        {
            SocketController.api("Monster.raidsCopy", parameters, reply =>
            {
                if (reply.Get("addWards") is { } awards)
                    TipMonsterAward.Show(awards.ToString());
            });
            return;
        }

        SocketController.api("Monster.startFight", parameters, _ => StartFight(stage));
    }

    [Handler]
    public void onClickRefresh()
    {
        if (baseData is null)
            return;

        foreach (var id in monsterAwardArr ?? [])
        {
            // Only a card of quality 4 or more that IsAdequate does not accept calls for the
            // question; the first one found is enough.
            if (DataPort.monsterC.FindBase(int.Parse(id)) is not { quality: > HighQuality } card || DataPort.monsterC.IsAdequate(card.id))
                continue;

            DataPort.tip.ViewAnswerGo(Language.Get(RareOfferText, card.name), Language.Get(SparText), toJavaRefresh);
            return;
        }

        toJavaRefresh();
    }

    protected override void OnCreate()
    {
        list.OnClickCell = cell => MonsterInfo.Open(cell.Data.originData);
        list.newObjCB = newCellFunc;
    }

    protected override void OnFirstFrame()
    {
        isAwake = false;
        titleEff.SetActive(false);
        updataUI();
    }

    /// <summary>
    /// Switched off here so that the effect does not play again when the panel is next activated.
    /// </summary>
    protected override void OnDeactivated() => titleEff.SetActive(false);

    void toJavaRefresh()
    {
        // Checked again because this may run later, from the answer to the question, when the
        // stage can have changed.
        if (baseData is not { } stage)
            return;

        var parameters = new JsonValue { ["chapter"] = stage.part };
        // The paid mark is active only once the free refreshes are used up, so its visibility
        // decides whether spar is needed. ShowRefreshes must have set it.
        if (refreshSprCont.ActiveSelf && DataPort.user.data.spar < PaidRefreshPrice)
        {
            DataPort.tip.ViewAnswerGo(Language.Get(NoSparText), Language.Get(GoText), () => MainController.OpenUI(UIViewName.CHARGE));
            return;
        }

        var now = Singleton.Instance.curServerTime;
        if (now <= currTime)
            return;

        currTime = now;
        if (MonsterCardMain.instances is { } main)
            main.isRefresh = true;

        SocketController.api("Monster.refreshCopy", parameters, _ =>
        {
            // Off and then on restarts an effect that is still active from the last refresh.
            titleEff.SetActive(false);
            titleEff.SetActive(true);
        });
    }

    /// <summary>
    /// Takes the second part of a colon list: "1:20" gives 20, and a missing or non-numeric part
    /// gives 0.
    /// </summary>
    static int PaidRefreshPrice => int.TryParse(DataPort.BaseInit.monsterRefPrice.Split(':').ElementAtOrDefault(1), out var spar) ? spar : 0;

    void updataUI()
    {
        var main = MonsterCardMain.instances;
        // With no main view the comparison with false still holds, so the list springs to its
        // start. The flag must be read before the next line clears it.
        list.reloadType = main?.isRefresh != false ? TableView.SpringToStart : TableView.KeepPosition;
        main?.isRefresh = false;
        // Done before the check for a stage, so the counts are right even when there is none.
        ShowRefreshes();
        if (baseData is not { } stage)
        {
            objContCells.SetActive(false);
            txt_noTip.Object.SetActive(true);
            txt_noTip.Value = Language.Get(NoStageText);
            return;
        }

        var (word, colour) = stage.type switch
        {
            2 => (Language.Get(HardText), "#ffeb8d"),
            3 => (Language.Get(HellText), "#ff8282"),
            _ => (Language.Get(NormalText), "#9dff55"),
        };
        txt_title.Value = $"{stage.name} <color={colour}>{word}</color>";
        // The same title without colour tags, kept for StartFight to pass on as the fight's name.
        fightTitle = $"{stage.name} {word}";
        ShowOffer(stage);

        (statusVipBtn, statusGroupBtn) = (0, 0);
        txt_fight.Value = Language.Get(FightText);
        setGroupFightBtn(stage);
        // Leaves statusVipBtn untouched when the VIP row lists no sweeps, so the reset to 0 above
        // must come first or the last stage's grade would remain.
        setVIPFightBtn();
        if (CanSweep(stage.type, statusGroupBtn, statusVipBtn))
            txt_fight.Value = Language.Get(SweepText);
    }

    void ShowRefreshes()
    {
        var free = DataPort.BaseInit.refreshMonster;
        var used = DataPort.monsterC.userInfo?.refreshNum ?? 0;
        txt_refreshFree.Value = Language.Get(FreeRefreshText) + (Func.Obj2StringNumber(free - used)) + "/" + Func.Obj2StringNumber(free);
        // With 3 free refreshes, 1 used shows 2/3; at 3 used the free text gives way to the spar
        // price.
        txt_refreshFree.Object.SetActive(used < free);
        refreshSprCont.SetActive(used >= free);
        txt_refreshSpar.Value = "X" + Func.Obj2StringNumber(PaidRefreshPrice);
    }

    /// <summary>The cards on offer, once the story has come this far; until then, where the story must get to.</summary>
    void ShowOffer(Base_monster_copy stage)
    {
        var last = DataPort.copy.getLastCopy(MainLine, false);
        monsterAwardArr = null;
        var lastRow = last?.baseData;
        var next = lastRow is null ? null : Db.Get<Base_copy>(lastRow.nextPass);
        var isStoryDone = last is { isPass: 1 } && next is null;
        // With the story's last stage in part 5, a card stage of part 4 is open. One of part 5
        // opens here only if that last stage is passed and no stage follows it.
        if (lastRow is null || stage.part < lastRow.part || isStoryDone)
        {
            objContCells.SetActive(true);
            txt_noTip.Object.SetActive(false);
            if (DataPort.monsterC.GetCopyBuyChapter(stage.part) is not { } copy)
                return;

            monsterAwardArr = copy.award;
            // Each id becomes a cell entry, so id 12 is written as "mo_12:0".
            list.setData([.. copy.award.Select(id => $"mo_{id}:0")]);
            return;
        }

        // The chapter counts as unfinished while the next stage lies in the same part or the last
        // one is not passed.
        if (next is not null && (next.part == lastRow.part || last?.isPass != 1))
        {
            objContCells.SetActive(false);
            txt_noTip.Object.SetActive(true);
            var first = Db.First<Base_copy>($"type=1 and pass=1 and part={lastRow.part}");
            txt_noTip.Value = Language.Get(LockedText, first?.chapterName ?? "") + "\n" + Language.Get(LockedHintText);
        }
    }

    void newCellFunc(SceneObject holder, CommonCell cell, int index)
    {
        if (holder.Find("label") is not { } mark || cell.Data.originData is not Base_monster card)
            return;

        mark.SetActive(!DataPort.monsterC.IsAdequate(card.id));
    }

    void StartFight(Base_monster_copy stage)
    {
        // Set again when the reply arrives, so a press at that same time value cannot send a
        // second request.
        currTime = Singleton.Instance.curServerTime;
        var start = new FightStartMonster
        {
            scene = stage.scene,
            enemyFight = stage.fightAdvice,
            cid = stage.id,
            part = stage.part,
            ratio = stage.ratio == "" ? null : JsonValue.Parse(stage.ratio),
            fightData = Db.Require<Base_fight>(stage.fightID),
            pets = DataPort.pet.GetUserPetsInPosition(FormationType.NORMAL),
            rid = NoMount,
            name = fightTitle,
            defalutBgm = "Bgm1",
            listStarMission = FightMission.starMissionOnly,
        };
        start.SetLastPassMission(["0", "0", "0"]);
        // GameInfo.isLoadFight decides whether the prepared fight goes to ReFight or loads the
        // battle scene.
        if (GameInfo.isLoadFight)
            GameInfo.ReFight(start);
        else
            GameInfo.LoadBattleScene(start);
    }
}
