namespace Tessaly.Client.Battle;

/// <summary>Changes a blow that would leave its target low on health, whether the unit deals it or takes it.</summary>
public sealed class HpHurt(PassiveRule rule, PassiveVo passive)
{
    bool isBuffGiven;

    public float hpmin { get; } = rule.Figure("hpmin", 0);

    /// <summary>The share that is added to the damage; below 0 it softens the blow.</summary>
    public float hurtPro { get; } = rule.Figure("hurt", rule.Json.Has("hpmin") ? 1 : 0);

    /// <summary>Given once, to the unit that is hurt.</summary>
    public int buffId { get; } = rule.Json.Int("bid");

    /// <summary>Given at every blow, to the attacker.</summary>
    public int ebuffId { get; } = rule.Json.Int("ebid");

    /// <summary>The unit has yet to survive one deadly blow.</summary>
    public bool Invincible { get; set; } = rule.Json.Int("Invincible") > 0;

    public float Hp_Hurt(RoleBase hurt, RoleBase attacker, float damage)
    {
        var isLow = hurt.WouldSinkBelow(hpmin, damage);
        if (isLow && !isBuffGiven)
            Give(hurt, buffId);
        isBuffGiven |= isLow;
        Give(attacker, ebuffId);
        return isLow ? PassiveRule.Report(hurtPro * damage) : 0;
    }

    void Give(RoleBase unit, int bid) => PassiveManagement.P_BuffHandle(unit, bid, (unit.PassiveManger?.PVo ?? passive).lv);
}
