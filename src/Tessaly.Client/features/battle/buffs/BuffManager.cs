namespace Tessaly.Client.Battle;

/// <summary>What skills give besides damage: buffs by their ids, and healing.</summary>
public static class BuffManager
{
    /// <summary>The buff at a level; none for an id without a row.</summary>
    public static User_skill_buff? Find(int lv, int bid) =>
        bid > 0 && Db.Get<Base_skill_buff>(bid) is { } row ? new User_skill_buff(lv, bid) { BaseSkillBuff = row } : null;

    /// <summary>Gives a unit a buff as its own doing.</summary>
    public static void Give(RoleBase unit, User_skill_buff? buff, ParamForAddBuff? extra = null) =>
        unit.m_buffController.AddBuff(unit.Data.eid, unit.Object, buff, obj: extra);

    public static void PassiveBuffOnStart(RoleBase unit)
    {
        foreach (var buff in unit.Data.skillsPassive.SelectMany(skill => skill.UserSkillBuffs))
            Give(unit, buff);
    }

    /// <summary>What one hit of a helping skill heals. Figures that cannot be read heal nothing.</summary>
    public static float ExtraHpOnSkill(FightRoleVo caster, User_skill skill, Hit hit)
    {
        if (!JsonValue.TryParse(skill.BSkill.property2, out var figures))
            return 0;

        var isMainRole = caster.name.Contains("Leon") || caster.name.Contains("Elsa");
        return (AtLevel("hp") + AtLevel("curHp%") * caster.hp + AtLevel("hp%") * caster.maxHp) / Math.Max(hit.totalHits, 1);

        float AtLevel(string key) => float.TryParse(figures.Text(key), out var value) && value > 0
            ? Formula.Formula_Skill_HP(value, skill.lv, isMainRole)
            : value;
    }
}
