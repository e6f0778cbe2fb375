namespace Tessaly.Client.Heroes;

/// <summary>One buff of a skill, at the skill's level.</summary>
public sealed class User_skill_buff(int lv, int bid)
{
    const float ForEver = -1;

    /// <summary>The share of the row's values that a buff has at level 1.</summary>
    const float StartShare = 0.3f;

    // Worked out once; the row's data can be replaced for a fight, which forgets the level cap and the values.
    float? duration, probability;
    int? skillLvMax;
    Dictionary<string, float>? values;

    public int lv { get; } = lv;
    public int bid { get; } = bid;

    /// <summary>The skill that applies the buff; the unit sets it before it does.</summary>
    public Base_skill? bs { get; set; }

    public Base_skill_buff BaseSkillBuff { get => field ??= Db.Require<Base_skill_buff>(bid); set; }

    public int SkillLvMax => skillLvMax ??= User_skill.LevelCap(BaseSkillBuff.roleType);

    /// <summary>In seconds.</summary>
    public float Duration
    {
        get => duration ??= BaseSkillBuff.time switch
        {
            ForEver => float.PositiveInfinity,
            0 => 0,
            var time => AtLevel(time),
        };
        set => duration = value;
    }

    /// <summary>The chance that descriptions show.</summary>
    public float Probability => probability ??= BaseSkillBuff.ratio == 1 ? 1 : Formula.Formula_Skill_buff(BaseSkillBuff.ratio, lv);

    /// <summary>The amount ("d") and the rate ("d%") at this level, in the order of the row's data.</summary>
    public Dictionary<string, float> Values => values ??= Cells.Json(BaseSkillBuff.data).Members
        .Where(value => value.Key is "d" or "d%")
        .ToDictionary(value => value.Key,
            value => Formula.Formula_PROP_SKILL_INFO(value.Value.ToFloat(), lv, StartShare, SkillLvMax));

    public void ReSetData(string data) => (BaseSkillBuff.data, skillLvMax, values) = (data, null, null);

    float AtLevel(float time)
    {
        var config = DataPort.gameConfig;
        var growing = config.GetFloatValue(GameConfigName.RATIO_SKILL_BUFF_DURATION, 0) * time;
        var constant = config.GetFloatValue(GameConfigName.RATIO_SKILL_BUFF_DURATION, 1) * time;
        return Math.Max((float)lv / SkillLvMax * growing + constant,
            config.GetFloatValue(GameConfigName.SKILL_BUFF_AT_LEAST_TIME, 0));
    }
}
