/*
 * Turns a ResultBtnState into a label, a reason for being grey, a view to return to, or a new
 * fight. FRBtnCommon.Press sends grey buttons to TipInGrey and lit ones to OnResultBtn, after
 * storing the stage concerned in FRNextCopy.ftId. Leaving the battle goes through ReturnOf, whose
 * target is kept in GameInfo.fightReturnVo while the scene closes. Fighting a stage again asks the
 * server first, and starts only when GameInfo.AcceptStart takes the reply.
 */
using static Tessaly.Client.Battle.ResultBtnState;

namespace Tessaly.Client.Battle;

/// <summary>Carries out the buttons of the result view.</summary>
public static class FightResult
{
    const int NoNextStageText = 397, FinishChapterText = 44043, NoTriesText = 44044;
    const int RuneTab = 1, GodTab = 3;
    const string ActivityList = "CopyActivList", TowerView = "TowerPanel";

    static FightStartType Fight => GameInfo.fightSType;

    /// <summary>
    /// A state without a key, such as Equip or Card, gets an empty label.
    /// </summary>
    public static string State2Str(ResultBtnState state) => LabelOf(state) is { } key ? Language.Get(key) : "";

    public static void OnResultBtn(ResultBtnState state)
    {
        // States that start a fight need their own case, since ReturnOf gives null for them. A
        // state that matches no case, such as Share, does nothing.
        switch (state)
        {
            case ReFight:
                FightStageAgain();
                break;
            case NextCopy:
                FightNextStage();
                break;
            case NextTower or ReTower:
                ContinueTower();
                break;
            case ReFightBossGuild when Fight.fightStartBossGuild is { } start:
                GameInfo.ReFight(start);
                break;
            // Offered when the countdown ran out before the server answered. It names the mission
            // and stage data to SocketController, then leaves exactly as ToTown does.
            case ToTownNoData:
                SocketController.AddGetDbData("user_mission", "user_copy");
                OnResultBtn(ToTown);
                break;
            // The target is stored before the scene is closed, so that whatever runs during
            // closing already finds it.
            case var _ when ReturnOf(state) is { } target:
                GameInfo.fightReturnVo = target;
                GameInfo.CloseBattleScene(isReFight: false);
                break;
        }
    }

    /// <summary>Where a button leads to; none for one that does not leave the battle.</summary>
    public static FightReturnVo? ReturnOf(ResultBtnState state) => state switch
    {
        ToTown => new(),
        ToCopy => new("CopySelect"),
        ToLadder => new("Ladder"),
        Equip => new("HeroUpgradeMainRole", HeroUpgradeOpenType.EQUIP),
        Card => new("ChouCardV2"),
        Hero => new("HeroUpgradeMainRole"),
        Rune or God =>
            new("HeroPet", new HeroPetData { userPet = FirstCompanion(), selectTab = state == Rune ? RuneTab : GodTab }),
        Pet => new("HeroPet"),
        Shop => new("Exchange"),
        Bay => new("GulfTreasureBack"),
        Tower => ToActivity(TowerView),
        Mine => ToActivity("CopyActiv_dig"),
        ActiveCopy => ToFoughtActivity(),
        ActiveList => ToActivity(ActivityList),
        Maid => new("MaidFlexi2D", new MaidOpenVO(1, false)),
        BossGuild => new("GuildMain", new GuildJumpVo { viewName = "GuildBoss" }),
        Guild => new("GuildMain"),
        GuildFight => new("GuildMain", new GuildJumpVo { viewName = "GuildFightList" }),
        Monster => new("MonsterCard", DataPort.monsterC.GetCopyBuyChapter(Fight.fightStartMonster?.part ?? 0)),
        BossWorld => new("WorldBoss"),
        Despair => new("TowerDespair", Fight.fightStartDespair?.id),
        King or KingPvp => new("KingOfBattle"),
        _ => null,
    };

    /// <summary>Tells why a grey button cannot be used.</summary>
    public static void TipInGrey(BtnData data)
    {
        // The guild boss comes first because it is offered for fights without a Stage, which the
        // next branch would drop silently. A guided stage is explained before readiness, since it
        // is grey even when the stage could be fought. In the last branch IsReady is called only
        // for its tip, and its result is ignored.
        if (data.state == ReFightBossGuild)
            DataPort.tip.ViewSysText(NoTriesText);
        else if (Fight.Stage is not { } stage)
            return;
        else if (!stage.isAct && IsGuidedStage(stage))
            DataPort.tip.ViewSysText(FinishChapterText);
        else if (data.state is ReFight or NextCopy)
            IsReady(stage, data.state == ReFight ? stage.id : stage.nextPass, tip: true);
    }

    /// <summary>Until the second chapter is cleared, a main stage leads back to town, where the story goes on.</summary>
    internal static bool IsGuidedStage(FightStartCommon stage) =>
        DataPort.copy.GetSection(stage.id) is { baseData: { type: Base_copy.TYPE_MAIN, part: 1 or 2 } }
        && !DataPort.copy.isPassAll(2, Base_copy.TYPE_MAIN);

    /// <summary>
    /// The fought stage only decides which panel is asked; cid is the stage being checked, so the
    /// same call serves a repeat and the next stage.
    /// </summary>
    internal static bool IsReady(FightStartCommon fought, int cid, bool tip = false) =>
        fought.isAct ? Panel_ReadyFightAct.isCanFight(cid, tip) : Panel_ReadyFight.isCanFight(cid, tip);

    static int? LabelOf(ResultBtnState state) => state switch
    {
        ToTownNoData or ToTown => 44036,
        ToCopy => 44035,
        NextCopy => 44032,
        Share => 44033,
        ReFight or ReTower or ReFightBossGuild => 44034,
        ToLadder => 44037,
        Bay => 44038,
        NextTower => 44039,
        BossGuild => 44040,
        Guild => 44041,
        Tower or Mine or ActiveCopy or ActiveList or Maid or Monster or Despair => 44042,
        GuildFight => 44079,
        King or KingPvp => 44081,
        BossWorld => 25031,
        _ => null,
    };

    /// <summary>
    /// Readiness is checked here even for a lit button, because early elite stages and the button
    /// left after the countdown are lit without that check.
    /// </summary>
    static void FightStageAgain()
    {
        // The button left after the countdown can be ReFight for any kind of fight, so there may
        // be no stage here.
        if (Fight.Stage is not { } stage)
        {
            Log.Error("再次挑战出错");
            Panel_ReadyFight.isCanFight(0, true);
            return;
        }

        if (!IsReady(stage, stage.id, tip: true))
            return;

        if (stage.isAct)
        {
            // The section is looked up when the reply arrives, not before the request. If the
            // reply is refused or the section is missing, nothing starts and the result view
            // stays.
            DataPort.copyAct.GoFightApi(stage.id, reply =>
            {
                if (GameInfo.AcceptStart(reply) && DataPort.copyAct.GetSection(stage.id) is { } record)
                    GameInfo.ReFight(record, stage.myFight);
            });
            return;
        }

        DataPort.copy.GoFightApi(stage.id, reply =>
        {
            // Unlike an activity, which reuses stage.myFight, an ordinary stage takes its FT value
            // from the reply.
            if (GameInfo.AcceptStart(reply) && DataPort.copy.GetSection(stage.id) is { } record)
                GameInfo.ReFight(record, reply.Int("FT"));
        });
    }

    /// <summary>
    /// The stage checked here is nextPass, but the one started is FRNextCopy.ftId. Press sets ftId
    /// to nextPass for this state; another caller must do so first, or a different stage is
    /// requested.
    /// </summary>
    static void FightNextStage()
    {
        if (Fight is not { isCopy: true, fightStartCommon: { isAct: false } stage })
            return;

        if (DataPort.copy.GetSection(stage.nextPass) is null)
            DataPort.tip.ViewSysText(NoNextStageText);
        else
            FRNextCopy.NextCopy();
    }

    /// <summary>
    /// NextTower and ReTower both end here, and neither passes a layer on. The fight does not start
    /// yet: the formation view opens and the battle scene stays.
    /// </summary>
    static void ContinueTower()
    {
        if (GlobalData.IsStoreReview)
        {
            DataPort.tower.VerifyFight();
            return;
        }

        // For when the player leaves from the formation view after all.
        GameInfo.fightReturnVo = ToActivity(TowerView);
        // The battle scene has no main canvas, so the formation stands on the HUD's, over the result.
        TowerFormation.ShowTowerFormat(Scenes.FindByTag("Canvas") ?? FightUI.I.Object);
    }

    /// <summary>An activity that was entered from the stage selection opens inside it again.</summary>
    static FightReturnVo ToActivity(string view, object? data = null) => MainController.IsCopyClickAct
        ? new("CopySelect", new Vo_CopySelect(new OrderActivCopyVo { openViewName = view, openViewData = data }))
        : new(view, data);

    /// <summary>
    /// Parts from 1 to RuneActivity open their list with that part's chapter data, and the boar
    /// activity has a view of its own. A missing stage or a part outside the range opens the plain
    /// list without data.
    /// </summary>
    static FightReturnVo ToFoughtActivity() => Fight.Stage?.part is { } part and >= 1 and <= GameInfo.RuneActivity
        ? ToActivity(part == GameInfo.BoarActivity ? "CopyActivList_boar" : ActivityList,
            DataPort.copyAct.GetCopyNumBuyChapter(part))
        : ToActivity(ActivityList);

    /// <summary>
    /// Takes the first hero of the normal formation who is not the main role, or else the first
    /// such hero in sorted order with level 1 or more. With neither it is null, and HeroPet opens
    /// without a chosen hero.
    /// </summary>
    static User_pet? FirstCompanion() =>
        DataPort.pet.GetUserPetsInPosition(FormationType.NORMAL).Find(hero => !hero.IsRole())
        ?? DataPort.pet.GetPetSort().Select(card => card.userPet).FirstOrDefault(hero => hero is { lv: >= 1 } && !hero.IsRole());
}
