namespace Tessaly.Client.Heroes;

/// <summary>One figure of a skill's own rule, and how to write it.</summary>
public sealed class User_skill_special_Data(JsonValue jd, Base_skill baseSkill, int lv)
{
    /// <summary>1 makes the figure grow with the level.</summary>
    public int useAlg { get; } = jd.Int("useAlg");

    public float value { get; } = jd.Float("v");

    /// <summary>"d" for an amount, "p" for a percentage.</summary>
    public string valueType { get; } = jd.Text("vt", "d");

    /// <summary>"i" writes an amount without decimals.</summary>
    public string dtype { get; } = jd.Text("dt", "i");

    public float GetValue()
    {
        if (useAlg != 1)
            return value;

        var startShare = DataPort.gameConfig.GetFloatValue(GameConfigName.RATIO_SKILL_LV_PROPERTY, 0);
        var fullAt = DataPort.gameConfig.GetIntValue(GameConfigName.SKILL_LV_DATA, baseSkill.roleType + 2);
        return Formula.Formula_PROP_SKILL_INFO(value, lv, startShare, fullAt);
    }

    public string ToStringData() => (valueType, dtype) switch
    {
        ("d", "i") => $"{(int)GetValue()}",
        ("d", _) => StatText.Fixed(GetValue(), 1),
        ("p", _) => StatText.Percent(GetValue(), 1),
        _ => $"{GetValue()}",
    };
}
