namespace Tessaly.Client.Battle;

// The way out of a fight.
public static partial class GameInfo
{
    /// <summary>Leaves the fight for the town or, when another is to follow, keeps its bundles and goes nowhere.</summary>
    public static void CloseBattleScene(bool isReFight)
    {
        if (!isLoadFight || isLoadingFight)
            return;

        if (DefalutBg.IsValid)
            DefalutBg.View(true);
        InGameManager.Current?.Object.Destroy();
        RemoveUnits();
        if (!isReFight)
        {
            var from = fightSType.isCopy ? InCityType.FIGHT : InCityType.NORMAL;
            MainController.loadMainSceneF(fightReturnVo?.viewName ?? "", fightReturnVo?.data, from);
        }

        ForgetFight();
        CloseServices();
        fightSType.fightStartType.Destroy();
        if (!isReFight)
            LoadManager.UnloadAssetBundleGroup([Fight_Const.FightAssetBundleKey, Fight_Const.CacheKey], true, true);

        fightSType = new();
        AnimatorPrepare.EndFight();
        RolePreb.EndFight();
        EffectManager.I.EndFight();
        RoleEffPreb.I.EndFight();
    }

    /// <summary>Clears the numbers and bars away once the outcome is shown.</summary>
    public static void GameEndData()
    {
        (IsFristBoss, emenyZ, IsAOYiTip) = (false, CatapultDepth, false);
        foreach (var pooled in HurtList.Concat<Behaviour>(_listBloodTrack))
            pooled.Alive()?.Object.Destroy();

        HurtList.Clear();
        _listBloodTrack.Clear();
        _listBloodTrackRole.Clear();
    }

    static void RemoveUnits()
    {
        RoleBase?[] own = [.. SelfSideStageObjects.RoleList, .. FightChangeManage.listBeforeChange.Values, .. listRoleDie];
        foreach (var unit in own)
            unit.Alive()?.Object.Destroy();

        // The living of the other side go back to the pools as well: after a defeat they would otherwise stand on in the
        // scene that a re-fight keeps, their waits and their AI running on into the next fight.
        var opponents = OpponentStageObjects;
        TakeOffStage([.. listEnemyDie.Union(opponents.All).Union(opponents.TrapList)]);
    }

    internal static void TakeOffStage(List<RoleBase> enemies)
    {
        foreach (var enemy in enemies.FindAll(unit => unit.IsAlive()))
        {
            enemy.remove();
            enemy.removeEnemy();
        }
    }

    static void ForgetFight()
    {
        ForgetBattle();
        if (!isHaveNextFight)
            listRole = [];

        _listBloodTrack.Clear();
        _listBloodTrackRole.Clear();
        (_mainRoleData, _mainRole, uiSkillsMainRole, _totWaveEmeny, fightReturnVo) = (null, null, null, [], null);
        (isLoadFight, IsCancellation, IsBloodSub, BloodSubNum) = (false, false, false, 0);
    }

    static void CloseServices()
    {
        ParticleManagers.ListObj.Clear();
        PreparationManager.Clean(false);
        FightPause.Destroy();
        FightChangeManage.Destroy();
        FightWaveManager.DestroyData();
        FightTeachManager.I?.Destroy();
        ArmorBreak.Destroy();
        DorpGoods.DeletGoods();
        FightMission.Destroy();
        LayerManager.Destroy();
        AppearManager.Destroy();
    }
}
