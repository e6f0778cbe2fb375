namespace Tessaly.Client.Battle;

// The hooks that hand out buffs.
public sealed partial class PassiveManagement
{
    /// <summary>Gives a buff for certain.</summary>
    public static void P_BuffHandle(RoleBase unit, int bid, int lv) => BuffManager.Give(unit, BuffManager.Find(lv, bid));

    /// <summary>Gives the buff of a named passive for certain.</summary>
    public static void P_BuffHandle(RoleBase unit, PassiveVo passive, HurtVo? hit = null)
    {
        var buff = BuffManager.Find(passive.lv, int.Parse(passive.BuffId));
        var isVampire = buff?.BaseSkillBuff.type == (int)BaseBuff.BuffType.Vampire;
        BuffManager.Give(unit, buff, isVampire ? new ParamForAddBuff { hurt = hit } : null);
        if (hit is not null)
            unit.m_buffController.OnHitArm(hit);
    }

    /// <summary>Gives a buff with the chance of its row.</summary>
    public static void P_Buff(RoleBase? unit, User_skill_buff? buff)
    {
        if (unit is not null && buff is not null && FightDice.Value < buff.BaseSkillBuff.ratio)
            BuffManager.Give(unit, buff);
    }

    /// <summary>The buff as this unit applies it: now and then a copy that lasts longer.</summary>
    public static User_skill_buff P_BuffChange(RoleBase applier, User_skill_buff buff)
    {
        if (RulesOf(applier)?.pBuffer is not { } rule || FightDice.Value < rule.pro)
            return buff;

        var longer = buff.Duration * (1 + rule.add);
        return new(buff.lv, buff.bid) { BaseSkillBuff = buff.BaseSkillBuff, bs = buff.bs, Duration = longer };
    }

    /// <summary>True when the attacker's knock-down passive has given its buff in place of the hit's own.</summary>
    public static bool P_GetBuff(IHit attacker, RoleBase receiver)
    {
        if (attacker is not RoleBase { PassiveManger.KnockDown: { } passive })
            return false;

        P_BuffHandle(receiver, passive);
        return true;
    }

    public static void P_onSkill(RoleBase caster, string skill)
    {
        P_HitAtkType(caster, skill);
        RulesOf(caster)?.pSkill?.Count(caster, skill);
    }

    /// <summary>The unit has cast the skill of that name or, with an enemy, has hit with it.</summary>
    public static void P_HitAtkType(RoleBase unit, string name, RoleBase? enemy = null, HurtVo? hit = null)
    {
        if (name == "" || RulesOf(unit) is not { } rules)
            return;

        foreach (var rule in rules.pAtktype)
            rule.Apply(unit, name, enemy, hit is { crit: true }, rules.lv);
    }

    /// <summary>The first of a side's units with the least share of its health left.</summary>
    public static RoleBase? MinimumRole(SideStageObject side) => side.RoleList.MinBy(unit => unit.HealthShare);
}
