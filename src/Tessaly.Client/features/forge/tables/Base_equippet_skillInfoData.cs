namespace Tessaly.Client.Data;

/// <summary>One value of a pet equipment skill, and how it is written.</summary>
public sealed class Base_equippet_skillInfoData(JsonValue jd, int lv, int maxLv)
{
    float? grown;

    /// <summary>1 when the value grows with the level.</summary>
    public int useAlg { get; } = jd.StrictInt("useAlg");

    public float value { get; } = jd.Float("v");

    /// <summary>"d" for a plain number, "p" for a percentage.</summary>
    public string valueType { get; } = jd.Text("vt", "d");

    /// <summary>"i" shows a plain number without its fraction.</summary>
    public string dtype { get; } = jd.Text("dt", "i");

    static float StartRatio => DataPort.gameConfig.GetFloatValue(GameConfigName.RATIO_SKILL_LV_PROPERTY, 0);

    public float GetValue() => grown ??= useAlg == 1 ? Formula.Formula_PROP_SKILL_INFO(value, lv, StartRatio, maxLv) : value;

    public string ToStringData() => (valueType, dtype) switch
    {
        ("d", "i") => Func.Bare((int)GetValue()),
        ("d", _) => StatText.Fixed(GetValue(), 1),
        ("p", _) => StatText.Percent(GetValue(), 1),
        _ => Func.Bare(GetValue(), "G7"),
    };
}
