namespace Tessaly.Client.Battle;

/// <summary>Saves a lost tower fight, so that the next try goes on from there.</summary>
public static class FightTypeTower
{
    public static int curWave { get; private set; }

    /// <summary>The live records of every enemy that has come on in this fight.</summary>
    public static List<FightRoleVo> curWaveRoleVo { get; private set; } = [];
    public static FightTypeTowerVo? fightEndVo { get; private set; }

    public static void SetCurWaveRoleVo(bool init, int wave, List<FightRoleVo> vo)
    {
        curWave = wave;
        curWaveRoleVo = init ? [.. vo] : [.. curWaveRoleVo, .. vo];
    }

    /// <summary>The saved fight; empty after a win. A defeat always leaves somebody to fight.</summary>
    public static string Data2Db(bool win)
    {
        if (win)
            return "";

        var standing = curWaveRoleVo.FindAll(enemy => enemy.hp > 0);
        var saved = (standing.Count > 0 ? standing : curWaveRoleVo.Take(1)).Select(enemy => new FightTTEnemyVo(enemy));
        return $$"""#{"wave":{{curWave}},"enemys":[{{string.Join(',', saved)}}]}""";
    }

    public static FightStartTower Db2Data(string db)
    {
        var saved = JsonValue.Parse(db.TrimStart('#'));
        return new() { wave = saved["wave"].ToInt(), enemys = [.. saved["enemys"].Rows.Select(row => new FightTTEnemyVo(row))] };
    }

    public static void FightEnd()
    {
        if (GameInfo.fightSType.fightStartTower is not { } start)
            return;

        var won = GameInfo.isWin;
        var heroes = GameInfo.SelfSideStageObjects.RoleList.Concat(GameInfo.listRoleDie).Where(unit => !unit.Data.mainRole);
        fightEndVo = new(start.rideSkillState, start.rid, won,
            curWave: won ? 0 : FightWaveManager.Current?.curWave ?? curWave,
            mine: [.. heroes.Select(unit => new FightTTRoleVo(unit.Data))],
            enemy: won ? [] : GameInfo.OpponentStageObjects.RoleList.ConvertAll(unit => new FightTTEnemyVo(unit.Data)),
            start.towerid);
    }

    /// <summary>The mount helps once a try.</summary>
    public static void UseRideSkill(FightRoleVo roleVo)
    {
        if (GameInfo.fightSType.fightStartTower is not { rideSkillState: RideSkillState.Once } start)
            return;

        roleVo.skills.Remove(GameInfo.MountSkill);
        start.rideSkillState = RideSkillState.CanNot;
        FightUI.Current?.SetRideButtonData();
    }
}
