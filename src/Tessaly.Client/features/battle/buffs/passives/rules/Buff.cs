namespace Tessaly.Client.Battle;

/// <summary>Hits deal more to a target that has buffs of a certain state or type, and may buff the attacker's side.</summary>
public sealed class Buff(PassiveRule rule)
{
    const int NoState = 10;
    const int WholeSide = 4;

    public string name { get; } = rule.Json.Text("name");
    public int state { get; } = rule.Json.Int("state", NoState);

    /// <summary>The share that is added for a buff of that state.</summary>
    public float hurt { get; } = rule.Figure("hurt", 0);

    public BaseBuff.BuffType type { get; } = (BaseBuff.BuffType)rule.Json.Int("type");

    /// <summary>The factor on the damage for a buff of that type.</summary>
    public float atk { get; } = rule.Figure("atk", 0);

    public int bid { get; } = rule.Json.Int("bid");
    public int target { get; } = rule.Json.Int("target");

    public float AtkHurtBuff(RoleBase attacker, BuffController victim, PassiveVo passive, float damage, string hitName)
    {
        var share = PassiveRule.Names(hitName, name) ? victim.Entries.Select(ShareFor).LastOrDefault(found => found.HasValue) : 0;
        if (bid != 0 && target == WholeSide)
            attacker.OwnSide.RoleList.ToList().ForEach(unit => PassiveManagement.P_BuffHandle(unit, bid, passive.lv));
        return PassiveRule.Report((share ?? 0) * damage);
    }

    float? ShareFor(BaseBuff.BaseBuffData entry) =>
        entry.buffType == type && atk != 0 ? atk - 1 : entry.state == state ? hurt : null;
}
