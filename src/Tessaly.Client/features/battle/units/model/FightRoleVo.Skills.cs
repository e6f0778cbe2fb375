namespace Tessaly.Client.Battle;

public sealed partial class FightRoleVo
{
    bool hasOpeningSkill = true;

    /// <summary>The skills, by the animation state that plays each.</summary>
    public Dictionary<string, SkillData> skills { get; set; } = [];
    public List<User_skill> skillsPassive { get; set; } = [];
    public PassiveVo? passvieVo { get; set; }

    /// <summary>Ids of the skills that the unit must not use.</summary>
    public List<int> unUseSkills { get; set; } = [];

    /// <summary>Replacements for the data of the skills' buffs, as JSON: [{"id", "data"}].</summary>
    public string? buffChange { get; set; }

    /// <summary>Whether an opening skill is still to be used. Once false, it stays false.</summary>
    public bool isSkillForStart =>
        hasOpeningSkill = hasOpeningSkill
            && (skills.Count == 0 || skills.Values.Any(static skill => !skill.isUsed && skill.bs.priority > 0));

    public SkillData? GetSkill(int id) => FindSkill(id).Skill;

    public SkillData? GetSkill(string state) => skills.GetValueOrDefault(state);

    /// <summary>The first skill of an id, with the key under which it is kept.</summary>
    public (string Key, SkillData? Skill) FindSkill(int id)
    {
        foreach (var (key, skill) in skills)
        {
            if (skill.id == id)
                return (key, skill);
        }

        return ("", null);
    }

    public void UseSkill(string state) => skills.GetValueOrDefault(state)?.UseSkill();

    public float GetCd(string state) => skills.GetValueOrDefault(state)?.cd ?? 0;

    public float GetCdMax(string state) => skills.GetValueOrDefault(state)?.cdMax ?? 1;

    public bool IsCanUseSkill(string state) =>
        skills.TryGetValue(state, out var skill) && !unUseSkills.Contains(skill.id) && skill.cd <= 0;

    /// <summary>Applies <see cref="buffChange"/>.</summary>
    public void CheckData()
    {
        if (string.IsNullOrEmpty(buffChange))
            return;

        var buffs = skills.Values.SelectMany(skill => skill.us.UserSkillBuffs).ToList();
        foreach (var entry in JsonValue.Parse(buffChange).Rows)
            buffs.Find(buff => buff.bid == entry["id"].ToInt())?.ReSetData(entry["data"].ToJson());
    }
}
