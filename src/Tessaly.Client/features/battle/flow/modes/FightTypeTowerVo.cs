namespace Tessaly.Client.Battle;

/// <summary>How a try at a tower layer ended.</summary>
/// <param name="mine">The heroes, without the main role.</param>
/// <param name="enemy">The enemies left standing after a defeat.</param>
public sealed record FightTypeTowerVo(
    RideSkillState rideSkillState, int rid, bool win, int curWave,
    List<FightTTRoleVo> mine, List<FightTTEnemyVo> enemy, int towerid);

/// <summary>A hero's share of hit points after a tower fight.</summary>
public sealed record FightTTRoleVo(int pid, float hp)
{
    public FightTTRoleVo(FightRoleVo roleVo) : this(roleVo.eid, roleVo.hp <= 0 ? 0 : HpShare.OfSurvivor(roleVo)) { }
}

/// <summary>An enemy that waits, with its share of hit points, for the next try at its tower layer.</summary>
public sealed record FightTTEnemyVo(int partWave, int part, int eid, float hp)
{
    public FightTTEnemyVo(FightRoleVo roleVo) : this(roleVo.partWave, roleVo.part, roleVo.eid, HpShare.OfSurvivor(roleVo)) { }

    public FightTTEnemyVo(JsonValue data) : this(data.Int("aid"), data.Int("part"), data.Int("eid"), data.Float("hp")) { }

    public override string ToString() => $$"""{"aid":{{partWave}},"part":{{part}},"eid":{{eid}},"hp":{{hp}}}""";
}
