/*
 * Turns a unit's death into its consequences: records first, then removal from its side, then the
 * verdict on the fight. JudgeDeath is the way in, and Dismiss must run before Decide, which looks
 * at who is left. An opponent's death may bring the next wave, go to the rune tower's own rules or
 * win the fight.
 */
namespace Tessaly.Client.Battle;

// What a death means for the fight.
public sealed partial class FightEntrance
{
    const string DefendedBuilding = "Mota";
    const float BossDeathSeconds = 2;

    /// <summary>False while a boss takes its followers with it: their deaths decide nothing.</summary>
    bool _isJudgeNext = true;

    public static bool IsNextWave() => !GameInfo.OpponentStageObjects.RoleList.Exists(unit => unit.needKillForNextWave);

    public void JudgeDeath(RoleBase r)
    {
        PublicCdManager.Current?.RoleDie(r);
        FightMission.OnEnemyDie(r);
        if (r.Data.IsEnemy)
            GameInfo.listEnemyDie.Add(r);

        if (GameInfo.IsBoarEnd && GameInfo.fightSType.isWildBoarCopy)
        {
            endManager.FightEnd(false);
            return;
        }

        // The followers go first, so that the boss's own death, judged below, finds none of them
        // left on the side.
        if (r.IsBoss)
            RoutFollowers(r);
        // Dismiss stands left of the &&, so the unit leaves its side whether or not Vampire is
        // set.
        if (Dismiss(r, GameInfo.OpponentStageObjects) && Boss_Vampire.Vampire)
            Boss_Vampire.VampireNum--;

        var isOwn = Dismiss(r, GameInfo.SelfSideStageObjects);
        if (isOwn && !r.Data.isCall && !GameInfo.listRoleDie.Contains(r))
            GameInfo.listRoleDie.Add(r);

        if (isOwn && !FightChangePlay.isEndFightOnMainRoleDie)
            FightChangePlay.Change(true, true);
        else if (_isJudgeNext && !r.Data.isCall)
            Decide(r, isOwn);
    }

    /// <summary>
    /// Summoned units do not hold a side up: with only two of them left it is beaten, as is an
    /// empty side.
    /// </summary>
    static bool IsBeaten(SideStageObject side) => side.RoleList.TrueForAll(unit => unit.Data.isCall);

    static List<FightRoleVo> RecordsOf(SideStageObject side) => side.RoleList.ConvertAll(unit => unit.Data);

    void RoutFollowers(RoleBase boss)
    {
        FightEndManager.SlowDown(BossDeathSeconds);
        _isJudgeNext = false;
        var side = GameInfo.OpponentStageObjects;
        // FindAll makes a new list, so removing units from the side does not disturb the loop.
        foreach (var follower in side.RoleList.FindAll(unit => unit != boss))
        {
            follower.bomb();
            follower.HpZero(true);
            follower.DeathAction(true);
            side.Remove(follower);
        }

        _isJudgeNext = true;
    }

    /// <summary>Takes a dead unit off a side; false if it was not on it.</summary>
    bool Dismiss(RoleBase unit, SideStageObject side)
    {
        if (!unit.IsDie || !side.RoleList.Contains(unit))
            return false;

        cameraManager.SubShowTarget(unit.Object);
        side.Remove(unit);
        return true;
    }

    void Decide(RoleBase r, bool isOwn)
    {
        var type = GameInfo.fightSType;
        if (FettersData.needFetters)
            FettersData.ChangeData(RecordsOf(GameInfo.SelfSideStageObjects), RecordsOf(GameInfo.OpponentStageObjects));
        type.fightStartLadder?.extra.OnDie(r);

        var hasLostBuilding = type.isTowerDefense && r.Object.Name.StartsWith(DefendedBuilding, StringComparison.Ordinal);
        if (hasLostBuilding || (isOwn && IsBeaten(GameInfo.SelfSideStageObjects)))
            endManager.FightEnd(false);
        else if (!isOwn)
            OnOpponentDie(r, type);
    }

    void OnOpponentDie(RoleBase r, FightStartType type)
    {
        if (type.fightStartTowerRune is { } defence)
        {
            defence.typeData.OnEnemyDie(r);
            return;
        }

        // The stage also counts as clear when none of the enemies left has needKillForNextWave,
        // even if they are not summoned.
        if (!IsBeaten(GameInfo.OpponentStageObjects) && !IsNextWave())
            return;

        // Set before the fight can end, since OnStarsEnd compares the dying unit with it to choose
        // the camera.
        endManager.lastDieRole = r;
        if (type.isPve)
        {
            FightWaveManager.I.Next(r);
            return;
        }

        type.fightStartLadder?.extra.CheckLadderAward(r);
        endManager.FightEnd(true);
    }
}
