/*
 * Turns a stage's progress or a ladder match into a start record and opens the battle from it. The
 * LoadBattleScene overloads for stages and ladder only build their record and pass it to the one
 * that takes a FightStartTypeVo, which prepares the shared fight state before the scene loads.
 * ReFight builds its records the same way but closes the running battle first. Stage records all
 * end in SetBattle, which gives them their scene and fight.
 */
namespace Tessaly.Client.Battle;

// The ways into a fight.
public static partial class GameInfo
{
    /// <summary>Takes the drop list from the reply to a stage's start request; false when the server has refused.</summary>
    public static bool AcceptStart(JsonValue reply)
    {
        // A reply without "ok" counts as accepted; a refused one leaves the earlier listAwards in
        // place.
        if (reply.Int("ok", 1) != 1)
            return false;

        // Keep the order of the entries: AddAwardNum counts drops by their index in this list.
        listAwards = [.. reply.Text("halfAward").ToArray('&')];
        return true;
    }

    public static void LoadBattleScene(User_copy copy, int ft) => LoadBattleScene(StageStart(copy, ft));

    public static void LoadBattleScene(User_copyActivity copy, int myFight) => LoadBattleScene(Copy2FightStart(copy, 0, myFight));

    public static void LoadBattleScene(FightStartDespair start, User_copyactivity_despair copy, int myFight) =>
        LoadBattleScene(Copy2FightStart(start, copy, 0, myFight));

    public static void LoadBattleScene(FightVo_Ladder vo) => LoadBattleScene(Ladder2FightStart(vo));

    /// <summary>Loads the fight, unless one is loaded already.</summary>
    public static void LoadBattleScene(FightStartTypeVo start)
    {
        // A repeated request ends here, before Prepare can touch the state of the fight that is
        // loaded.
        if (isLoadFight)
            return;

        Prepare(start);

        // The demo's scene is open already.
        if (fightSType is not { isDemo: true, isPve: true } || isUseLastData)
            InGameManager.LoadBattleScene();
    }

    public static void ReFight(User_copy copy, int ft) => ReFight(StageStart(copy, ft));

    public static void ReFight(User_copyActivity copy, int myFight) => ReFight(Copy2FightStart(copy, 0, myFight));

    /// <summary>Closes the battle and loads another, without going back to town.</summary>
    public static void ReFight(FightStartPve start)
    {
        // Closing comes first, because both battles use the same static state of GameInfo.
        CloseBattleScene(isReFight: true);
        start.ReFight();
        Singleton.Instance.Run(Singleton.Instance.LoadBattleScene(start));
    }

    public static FightStartCommon Copy2FightStart(User_copy copy, int _fightId)
    {
        var start = new FightStartCommon { fightId = _fightId };
        FillFromStage(start, copy);
        FightSoundManager.SetCopyDefalutBgm(start, copy.baseData);
        return start;
    }

    public static FightStartCommon Copy2FightStart(User_copyActivity copy, int _fightId, int myFight)
    {
        // The activity's part picks the record: the boar activity brings the pets and mount of the
        // PIG formation, with rid 0 when no mount is equipped, and the rune activity has a record
        // type of its own.
        var start = copy.baseData.part switch
        {
            BoarActivity => new FightStartCommon
            {
                pets = DataPort.pet.GetUserPetsInPosition(FormationType.PIG),
                rid = DataPort.ride.GetEquipedUserRide(FormationType.PIG)?.rid ?? 0,
            },
            RuneActivity => new FightStartTowerRune(),
            _ => new FightStartCommon(),
        };
        (start.part, start.isAct, start.fightId, start.myFight) = (copy.baseData.part, true, _fightId, myFight);
        FillFromStage(start, copy);
        return start;
    }

    /// <summary>
    /// Fills the caller's own record and returns that same object; unlike FillFromStage, it sets no
    /// next stage and no star missions.
    /// </summary>
    public static FightStartCommon Copy2FightStart(
        FightStartDespair start, User_copyactivity_despair copy, int _fightId, int myFight)
    {
        var row = copy.baseData;
        (start.id, start.fightId, start.isAct, start.data) = (row.id, _fightId, true, copy);
        SetBattle(start, row.name, row.scene, row.fightAdvice, row.fData);
        return start;
    }

    /// <summary>
    /// The rank is 0 while the player has no ladder data.
    /// </summary>
    public static FightStartLadder Ladder2FightStart(FightVo_Ladder vo) => new()
    {
        mName = vo.name_my,
        pets = vo.list_userPet_my,
        myFight = vo.fight_my,
        mRank = DataPort.ladder.userLadder?.rank ?? 0,
        myBackup = vo.myBackup,
        rid = vo.rid,
        eName = vo.name_enemy,
        enemy = vo.list_userPet_enemy,
        enemyFight = vo.fight_enemy,
        enemyBackup = vo.enemyBackup,
        awardsDrop = vo.awardsDrop,
    };

    static FightStartCommon StageStart(User_copy copy, int ft)
    {
        var start = Copy2FightStart(copy, 0);
        start.ft = ft;
        return start;
    }

    static void FillFromStage<TRow>(FightStartCommon start, StageProgress<TRow> stage) where TRow : StageRow, new()
    {
        var row = stage.baseData;
        (start.id, start.nextPass, start.listStarMission, start.data) = (row.id, row.nextPass, row.listStarMission, stage);
        start.SetLastPassMission(stage.starMissionStatus);
        SetBattle(start, row.name, row.scene, row.fightAdvice, row.fData);
    }

    /// <summary>
    /// The advised power serves as the enemy's strength. Set start.id before calling, since the
    /// exception for a stage without a fight names it.
    /// </summary>
    static void SetBattle(FightStartCommon start, string name, string scene, int advisedPower, Base_fight? fight)
    {
        (start.name, start.pauseTitle, start.scene, start.enemyFight) = (name, name, scene, advisedPower);
        start.fightData = fight ?? throw new InvalidOperationException($"Stage {start.id} has no fight.");
        start.UseSceneOfFight();
    }
}
