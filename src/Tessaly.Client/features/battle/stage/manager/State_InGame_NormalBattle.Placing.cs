namespace Tessaly.Client.Battle;

public sealed partial class State_InGame_NormalBattle
{
    // Shares of the loading bar.
    const float HeroesShare = 10, EnemiesShare = 10, TrapsShare = 5, BuildingsShare = 5;

    /// <summary>Enemies of a resumed tower fight come in at the view's right border.</summary>
    const int ResumedPosId = 2;

    const float ChangeEffectSeconds = 1;

    static bool IsResumedTower => Tower is { isNew: false };

    /// <summary>The enemy stands in the scene before the opening begins.</summary>
    static bool isInitInStart(FightRoleVo enemy) => enemy.isInitBeforeWarning;

    /// <summary>Places one unit a frame, and moves the loading bar on by a share meanwhile.</summary>
    static Wait PlaceEach(IEnumerable<FightRoleVo> units, float percent, Func<FightRoleVo, int, RoleBase> place)
    {
        return Wait.For(Steps([.. units]));

        IEnumerable<Wait> Steps(FightRoleVo[] list)
        {
            var start = InGameManager.Progress;
            for (var i = 0; i < list.Length; i++)
            {
                place(list[i], i);
                InGameManager.Progress = start + percent * (i + 1) / list.Length;
                yield return Wait.NextFrame;
            }

            InGameManager.Progress = start + percent;
        }
    }

    static FightRoleVo CopyOf(FightRoleVo source)
    {
        var copy = source.Clone(false);
        copy.propertyOrg = source.propertyOrg.Copy();
        return copy;
    }

    IEnumerable<Wait> PlaceFighters()
    {
        yield return InitRole(GameInfo.listRole);
        Owner.AfterAddRole();
        if (Fight.config.defaultFirstEnemy && !IsResumedTower)
            yield return InitEnemy(GameInfo.listEnemy);
        yield return InitTrap(GameInfo.listTrap);
        yield return InitSelfBuildings(GameInfo.listSelfBuildings);
    }

    Wait InitRole(List<FightRoleVo> list) => PlaceEach(list, HeroesShare, (vo, _) => Owner.AddRole(vo));

    /// <summary>Places the enemies that stand in the scene from the start. The bar moves on only when there are none.</summary>
    Wait InitEnemy(List<FightRoleVo> list)
    {
        var standing = list.FindAll(isInitInStart);
        if (standing.Count == 0)
            InGameManager.Progress += EnemiesShare;
        return PlaceEach(standing, 0, PlaceEnemy);
    }

    /// <summary>Places units of the enemy's kind on the player's side, one a frame.</summary>
    public Wait InitFriendEnemys(List<FightRoleVo> list, float percent) => PlaceEach(list, percent, Owner.AddFriendEnemys);

    Wait InitTrap(List<FightRoleVo> list) => PlaceEach(list, TrapsShare, (vo, i) => Owner.AddTrap(vo, i + 1, false));

    Wait InitSelfBuildings(List<FightRoleVo> list) => PlaceEach(list, BuildingsShare, Owner.AddFriendEnemys);

    /// <summary>A boss that waits for its warning stays hidden until its entrance.</summary>
    RoleBase PlaceEnemy(FightRoleVo vo, int index) =>
        Owner.AddEnemy(vo, index, false, true, isActive: !vo.IsBoss || vo.isInitBeforeWarning || IsResumedTower);

    void PlaceLateEnemies()
    {
        if (Tower is { isNew: false } tower)
            GameInfo.listEnemy = InitEnemyTower(tower);
        foreach (var (index, vo) in GameInfo.listEnemy.FindAll(vo => IsResumedTower || !isInitInStart(vo)).Index())
            PlaceEnemy(vo, index);
    }

    /// <summary>The enemies that were still standing when a tower fight was left, as wounded as they were.</summary>
    List<FightRoleVo> InitEnemyTower(FightStartTower tower)
    {
        List<FightRoleVo> survivors = [];
        foreach (var saved in tower.enemys)
        {
            var planned = Owner.waveManager.GetPartData(tower.wave, saved.part)?.fightRoleVo;
            if (planned?.Find(vo => vo.partWave == saved.partWave && vo.part == saved.part) is not { } enemy)
                continue;

            (enemy.hp, enemy.posId, enemy.isAppear) = (saved.hp * enemy.maxHp, ResumedPosId, false);
            survivors.Add(enemy.Clone(true));
        }

        return survivors;
    }

    /// <summary>Turns heroes into the units that this fight lends the player.</summary>
    IEnumerable<Wait> ChangeRole()
    {
        if (FightChangeManage.listMyChange is not { } changes || FightEntrance.MainPlayer is not { } player)
            yield break;

        var helpers = GameInfo.ChangeLowstRole(changes);
        FightChangeManage.ShowChangeEff(true, helpers.Select(helper => helper.pos));
        yield return Wait.Seconds(ChangeEffectSeconds);
        foreach (var (index, (change, help)) in changes.Zip(helpers).Index())
            Transform(change, help, FightEntrance.MainPlayer ?? player, index == 0 ? BattleTags.Player : BattleTags.Friend);
        Owner.AfterAddRole();
        helpers.Clear();
    }

    void Transform(FightChange change, GameInfo.HelpRole help, RoleBase player, string tag)
    {
        var replaced = change.IsTraget ? help.r : player;
        var basis = player.Data;
        if (change.IsTraget)
        {
            basis = CopyOf(change.keepPro is 0 or 1 && replaced is not null ? replaced.Data : player.Data);
            basis.leader = basis.controlRole = basis.mainRole = false;
        }

        if (replaced is null)
            change.keepPro = 0;
        GameInfo.uiSkills = ["Skill1", "Skill2", "Skill3"];
        var changed = FightChangeManage.Change2FightRoleVo(basis, change);
        var unit = Owner.AddCommonRole(changed, tag, isStart: false, replaced?.Object.Position ?? help.pos, isActive: false);
        FightChangeManage.listBeforeChange[unit.Object.Id] = replaced;
        if (replaced is null)
            return;

        replaced.FightEnd();
        replaced.Invalid(true);
        cameraManager.SubShowTarget(replaced.Object);
        GameInfo.SelfSideStageObjects.Remove(replaced);
    }
}
