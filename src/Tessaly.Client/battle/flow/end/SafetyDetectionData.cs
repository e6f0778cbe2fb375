namespace Tessaly.Client.Battle;

/// <summary>Writes the summary of who fought, by which the server can check a reported result.</summary>
/// <remarks>The form is exact, down to the order of the members and the digits of a number; hence no JSON writer.</remarks>
public static class SafetyDetectionData
{
    /// <summary>A drawn skill of this type gives way to the unit's first.</summary>
    const int UnreportedSkillType = 3;

    static readonly string[] EnemySkills = ["Attack1", "Attack2", "Attack3", "Skill1", "Skill2", "Skill3"];

    /// <param name="IsDetectoin">Lists every skill of a unit, and not just one drawn at random.</param>
    public static string GetString(bool IsDetectoin) => ConversionJsonString(
        GameInfo.fightSType, GameInfo.listRole, [.. GameInfo.listEnemy.Take(1), .. GameInfo.listESafety], IsDetectoin);

    public static JsonValue GetJsonData(bool IsDetectoin) => JsonValue.Parse(GetString(IsDetectoin));

    /// <summary>Of the enemies, only the first and the bosses are written.</summary>
    public static string ConversionJsonString(
        FightStartType fs, List<FightRoleVo> mine, List<FightRoleVo> enemies, bool IsDetectoin) => Members(
        ("fid", fs.fightStartPve?.fightData.id),
        ("fight", fs.fightStartType.myFight),
        ("time", FightPause.runTime),
        ("lv", DataPort.user.data.lv),
        ("win", GameInfo.isWin ? 1 : 0),
        ("mine", Items(mine.Select(unit => DetectionVo(unit, IsDetectoin)))),
        ("enemy", Items(enemies.Where((unit, index) => index == 0 || unit.IsBoss)
            .Select(unit => DetectionVo(unit, IsDetectoin)))));

    static string DetectionVo(FightRoleVo unit, bool allSkills) => Members(
    [
        ("id", unit.eid), ("hp", unit.property.hp), ("atk", unit.property.attack),
        ("pDef", unit.property.pDef), ("mDef", unit.property.mDef), ("atkMax", unit.atkMax), ("hurtHp", unit.hurtHp),
        ("skill", DetectionSkill(SkillsOf(unit), allSkills)),
        .. BaseValues(unit.IsEnemy ? Db.Get<Base_enemy>(unit.eid) : unit.userPet?.BasePet),
    ]);

    static List<User_skill> SkillsOf(FightRoleVo unit) =>
        unit.userPet?.Skills ?? [.. EnemySkills.Where(unit.skills.ContainsKey).Select(state => unit.skills[state].us)];

    static string? DetectionSkill(List<User_skill> skills, bool allSkills)
    {
        if (skills.Count == 0)
            return null;
        if (allSkills)
            return Items(skills.Select(skill => DetectionEachSkill(skill.BSkill)));

        var drawn = Dice.Pick(skills).BSkill;
        return Items([DetectionEachSkill(drawn.type == UnreportedSkillType ? skills[0].BSkill : drawn)]);
    }

    static string DetectionEachSkill(Base_skill row) => Members(
        ("id", row.id), ("atk", row.atk), ("cd", row.cd),
        ("anger", row.anger), ("type", row.type), ("hitRecover", row.hitRecover));

    static (string, object?)[] BaseValues(UnitRow? row)
    {
        var hero = row as Base_pet;
        return row is null ? [] :
        [
            ("b_hp", row.hp), ("b_a", row.attack), ("b_pd", row.pDef), ("b_md", row.mDef),
            ("b_hpa", row.hpAdvanceRate), ("b_aa", row.attackAdvanceRate),
            ("b_pda", row.pDefAdvanceRate), ("b_mda", row.mDefAdvanceRate),
            ("b_ha", hero?.hitAdvanceRate), ("b_ma", hero?.missAdvanceRate), ("b_ca", hero?.critAdvanceRate),
            ("b_cda", hero?.critDamageAdvanceRate), ("b_cra", hero?.critReductionAdvanceRate),
            ("b_c", row.critRate), ("b_h", row.hitRate), ("b_m", row.missRate),
        ];
    }

    /// <summary>An object of those members that have a value.</summary>
    static string Members(params (string Key, object? Value)[] members)
    {
        var written = members.Where(member => member.Value is not null)
            .Select(member => $"\"{member.Key}\":{(member.Value is float number ? number.ToString("G7") : member.Value)}");
        return $"{{{string.Join(',', written)}}}";
    }

    static string Items(IEnumerable<string> items) => $"[{string.Join(',', items)}]";
}
