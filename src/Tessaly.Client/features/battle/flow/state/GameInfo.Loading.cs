/*
 * Sets up the state of a fight from a start record, before its scene runs. Prepare clears the old
 * state, initialises the mode, builds both sides for waves or for players, and finally collects
 * what the scene must load. ReFightNext takes a shorter way for a chain: it keeps the mode and the
 * open scene, and rebuilds only what belongs to the next battle. Both ways meet in
 * HandleBaseFight, which fills the lists of units for the current fight against waves.
 */
namespace Tessaly.Client.Battle;

// Turns a start record into the state of a fight.
public static partial class GameInfo
{
    /// <summary>Builds both sides and lists what must be loaded for them; the scene is left to the battle manager.</summary>
    public static void Prepare(FightStartTypeVo start)
    {
        // Reports the position in the chain and its length. A fight that has no waves counts as
        // number 0 of 1.
        if (start is FightStartPve waves)
            FightTypeFights.OnLoadBattleScene(waves.fightId, waves.fightData.jData.listFights.Count);
        else
            FightTypeFights.OnLoadBattleScene(0, 1);

        // A fight of its own: its chance and its time start afresh, so that nothing before it changes how it goes.
        if (!isUseLastData)
        {
            // Comes before any unit is built, because enemy records already draw their mass from
            // the dice.
            FightDice.Deal(StageOf(start), start.ft);
            FightClock.Forget();
        }

        // Init puts a fresh fightSType in place, so the mode can be initialised from the start
        // record only after it.
        Init();
        fightSType.Init(start);
        if (start is FightStartPve pve)
            PreparePve(pve);
        else if (start is FightStartPvp pvp)
            PreparePvp(pvp);

        // Waits until the sides are built and sorted. Under change play the buttons show the hero
        // at the head of the sorted list, and without a unit they stay empty.
        SetSkillsShow(fightSType.isChangePlay ? listRole.FirstOrDefault() : mainRoleData);
        InitBeforeLoadScene();
    }

    /// <summary>Goes on to the next battle of a chain, in the scene that is open.</summary>
    public static void ReFightNext()
    {
        if (FightStartType.fightStartTypeLast is not FightStartPve start)
            return;

        // Must precede Reset, which replaces listAllRole with an empty list and would leave the
        // standing units unreachable here.
        ReFightNextToClean();
        // Raises fightId on the start record itself, so going from the first of three fights
        // reports 1 and 3.
        FightTypeFights.OnLoadBattleScene(++start.fightId, start.fightData.jData.listFights.Count);
        // Reset instead of Init: the mode, the award counts and the restraint data carry on
        // through the chain.
        Reset();
        HandleBaseFight(start);
        InGameManager.I.m_StateManager.Change(InGameManager.State.INITIALIZE);
    }

    static void ReFightNextToClean()
    {
        // FindAll makes a separate list, so the loop is unaffected if a unit leaves listAllRole
        // while it is removed.
        foreach (var unit in listAllRole.FindAll(unit => unit.IsAlive()))
            unit.removeEnemy();
        FightWaveTip.I.UnView(WaveTipType.SceneOver);
    }

    /// <summary>The stage that a fight belongs to; a fight made up on the spot goes by its row of fights.</summary>
    static int StageOf(FightStartTypeVo start) => start switch
    {
        FightStartCommon { id: not 0 } stage => stage.id,
        FightStartPve pve => pve.fightData.id,
        _ => 0,
    };

    static void Init()
    {
        DataPort.titleRecevie.Close();
        fightSType = new();
        Reset();
        (awardsNum, RestranitData, IsBoarEnd) = ([], null, false);
    }

    static void Reset()
    {
        ForgetBattle();
        (isLoadFight, isLoadingFight, IsFristBoss, isFirstLost) = (true, true, false, false);
        ReopenOutcome();
        rolePos = RoleAppearPos.Middle;
        // The heroes survive only when the last data is reused. PreparePve then skips building
        // them again.
        if (!isUseLastData)
            listRole = [];

        FightPause.Init(!isUseLastData);
        AppearManager.Init();
        FightChangeManage.Init();
        FightSoundManager.InitData();
        RolePreb.StartFight();
        EffectManager.I.StartFight();
        RoleEffPreb.I.StartFight();
    }

    /// <summary>Drops what belongs to a single battle. The own heroes outlast it within a chain.</summary>
    static void ForgetBattle()
    {
        (curProcessType, isStartFight, onFightEnd, onStartControl) = (FightProcessType.Other, false, null, null);
        (SelfSideStageObjects, OpponentStageObjects) = (new(), new());
        (HurtList, listAllRole, listRoleDie, listEnemyDie) = ([], [], [], []);
        (listEnemy, listESafety, listTrap, listThing, listFriendEnemy, listSelfBuildings) = ([], [], [], [], [], []);
        (resourcesOthers, resourcesOthersUnDestroy, resourcesPreparation, listRoleStartData) = ([], [], [], []);
    }

    static void PreparePve(FightStartPve start)
    {
        start.UseSceneOfFight();
        FightSoundManager.SetPveDefalutBgm(start);
        HandleFightStart(start);
        AnimatorPrepare.BeforeFight(start.pets);

        // Set ahead of the heroes: it decides which of them the player controls.
        start.changePlay = changePlayTest;
        if (!isUseLastData)
            AddRole(start.pets, listRole, Role_Const.Role);
        // Appends the friendly units to listRole, so the sort comes after it to place them among
        // the heroes.
        HandleBaseFight(start);
        SortRoleForFight(listRole);
        if (VersionInit.Profile.fetterType == VersionEnum.FetterType.AmberNewFetter)
            RestranitData = DataPort.pet.GetRestraint(start.pets, []);
    }

    static void PreparePvp(FightStartPvp start)
    {
        HandleFightStart(start);
        AnimatorPrepare.BeforeFight([.. start.pets, .. start.enemy]);
        AddRole(start.pets, listRole, Role_Const.Role);
        AddRole(start.enemy, listEnemy, Role_Const.Enemy);
        SortRoleForFight(listRole);
        SortRoleForFight(listEnemy);
        // The same list object as listEnemy, not a copy. There are no later waves here, so the
        // total equals the opposing team.
        _totWaveEmeny = listEnemy;
        FettersData.ChangeData(listRole, listEnemy);
        if (start is FightStartLadder ladder)
        {
            ladder.extra.Preparation();
            RestranitData = DataPort.pet.GetRestraint(start.pets, start.enemy);
        }
    }

    static void HandleFightStart(FightStartTypeVo start)
    {
        // Created for the effect of its constructor. The instance itself is not kept here.
        if (!LayerManager.valid)
            _ = new LayerManager();
        if (teachFid != FightTeachId.Null)
            new FightTeachManager().SetData(teachFid);
        FightMission.InitData(start.listStarMission);
        // OwnMount is a marker that is replaced by the id of the user's mount, or by 0 if there is
        // none. It stays as it is while the user is not loaded.
        if (start.rid == FightStartTypeVo.OwnMount && DataPort.user.IsLoaded)
            start.rid = DataPort.user.Role?.UserRide?.rid ?? 0;

        FightSoundManager.SetBgms(start);
        resourcesOthers.AddRange(AssetBundleConst.FIGHT_DATA, AssetBundleConst.FIGHT_ROLEREF, AssetBundleConst.FIGHT_ENEMYREF);
    }

    static void HandleBaseFight(FightStartPve start)
    {
        var fight = start.curFight;
        (rolePos, startZoom, isCameraLockEnemy) = (fight.rolePos, fight.startZoom, fight.isCameraLockEnemy);
        ArmorBreak.Init();
        FightWaveManager.InitWaveData(fight.listWave);

        // A fight needs at least one wave, otherwise this throws. The units on the field come from
        // the first one.
        var first = fight.listWave[0];
        listEnemy = FightwaveList(first);
        // Takes the first trap group, and a fight without groups gets an empty list.
        listTrap = fight.listTrap is [var traps, ..] ? FightTrapList(traps) : [];
        listFriendEnemy = FightwaveListFriendEnemy(first);
        if (FightTeachManager.isTeach)
            listFriendEnemy.AddRange(FightTeachManager.I.listFriendEnemy);
        // Marked before they join listRole, where they would otherwise look like the player's own
        // heroes.
        listFriendEnemy.ForEach(friend => friend.isCall = true);
        listRole.AddRange(listFriendEnemy);
        listSelfBuildings = FightwaveListSelfBuilding(first);
        _totWaveEmeny = FightTotWaveEmneyList(start);

        SetThing(fight);
        FightChangeManage.SetChange(fight);
        IsFristBoss = first.haveBoss;
        // A chain reaches its next battle without HandleFightStart, so the star missions are set
        // here as well.
        FightMission.InitData(start.listStarMission);
        // Reads _totWaveEmeny, so it has to follow the line that fills it.
        RegisterBattle(fight);
    }
}
