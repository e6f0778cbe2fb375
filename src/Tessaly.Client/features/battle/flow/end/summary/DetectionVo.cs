using static Tessaly.Client.Battle.SafetyDetectionData;

namespace Tessaly.Client.Battle;

/// <summary>One unit in the fight summary: its attributes at the end, what it dealt and took, a skill and its table row.</summary>
public sealed class DetectionVo
{
    /// <summary>The skills of a unit that has no hero, in the order in which they are written.</summary>
    public static readonly string[] ss = ["Attack1", "Attack2", "Attack3", "Skill1", "Skill2", "Skill3"];

    public DetectionVo(FightRoleVo record, bool IsDetectoin)
    {
        var skills = record.userPet?.Skills ?? [.. ss.Where(record.skills.ContainsKey).Select(state => record.skills[state].us)];
        if (skills.Count > 0)
            detectoinSkill = new(skills, IsDetectoin);

        // A hero is described by its hero row, anybody else by the enemy row of its id; a missing row leaves the values out.
        if (record.type == Role_Const.Role)
            basePetStr = record.userPet?.BasePet is { } hero ? BaseValues(hero, hero) : "";
        else
            baseEnemyStr = Db.Get<Base_enemy>(record.eid) is { } enemy ? BaseValues(enemy, null) : "";

        var property = record.property;
        var head = Members(
            ("id", record.eid), ("hp", property.hp), ("atk", property.attack), ("pDef", property.pDef), ("mDef", property.mDef),
            ("atkMax", record.atkMax), ("hurtHp", record.hurtHp), ("skill", detectoinSkill?.skillName));
        var rest = basePetStr + baseEnemyStr;
        DetectionStr = rest == "" ? head : $"{head[..^1]},{rest}}}";
    }

    /// <summary>The unit's object.</summary>
    public string DetectionStr { get; }

    /// <summary>None for a unit without skills, which then has no "skill" member at all.</summary>
    public DetectionSkill? detectoinSkill { get; }

    /// <summary>The sixteen base members of a hero, without braces; empty for anybody else.</summary>
    public string basePetStr { get; } = "";

    /// <summary>The eleven base members of an enemy, without braces; empty for a hero.</summary>
    public string baseEnemyStr { get; } = "";

    /// <summary>An enemy row has no advance rates of hit, miss and crit.</summary>
    static string BaseValues(UnitRow row, Base_pet? hero) => Members(
        ("b_hp", row.hp), ("b_a", row.attack), ("b_pd", row.pDef), ("b_md", row.mDef),
        ("b_hpa", row.hpAdvanceRate), ("b_aa", row.attackAdvanceRate), ("b_pda", row.pDefAdvanceRate), ("b_mda", row.mDefAdvanceRate),
        ("b_ha", hero?.hitAdvanceRate), ("b_ma", hero?.missAdvanceRate), ("b_ca", hero?.critAdvanceRate),
        ("b_cda", hero?.critDamageAdvanceRate), ("b_cra", hero?.critReductionAdvanceRate),
        ("b_c", row.critRate), ("b_h", row.hitRate), ("b_m", row.missRate))[1..^1];
}
