/*
 * Builds a skill's description once and keeps it until UpdateData drops it. Info folds the pairs
 * from Placeholders() over the row's text, each pair being a mark's name without its # signs and
 * the finished, coloured value. Reading those pairs works out and caches the skill's other figures
 * too, so the level must be settled before Info is first read.
 */
namespace Tessaly.Client.Heroes;

// The description: the row's text, with this level's figures in the place of marks such as #s_atk#.
public sealed partial class User_skill
{
    const int SecondsText = 150;
    const string Green = "#4EA400";
    const string BattleGreen = "#70ff69";

    string? info;

    /// <summary>
    /// Both # signs belong to the match, so s_atk cannot eat into #s_atk2#. A pair whose mark is
    /// not in the text changes nothing.
    /// </summary>
    public string Info => info ??= Placeholders()
        .Aggregate(BSkill.info.ChangeEnter(), (text, mark) => text.Replace($"#{mark.Name}#", mark.Value));

    /// <summary>The name of the attribute that a skill draws its damage from.</summary>
    public string GetdmgType(int value) => Property.GetFieldName(value switch
    {
        1 => PropertyField.Hp,
        2 => PropertyField.PDef,
        3 => PropertyField.MDef,
        _ => PropertyField.Attack,
    });

    public float GetATKDisplay(float value, int type) =>
        value / DataPort.gameConfig.GetFloatValue(GameConfigName.SKILL_ATK_TYPE, type);

    public string GetHurtType(int value) => DataPort.num2str.GetData(ENumber2String.HURT_TYPE, value);

    public string GetHurtTypeMessage(string msg, int value) => Paint(msg, value switch
    {
        1 => "#f1325f",
        2 => "#1E40FF",
        _ => "#FF0000",
    });

    static string Paint(string text, string color = Green) => $"<color={color}>{text}</color>";

    static string Figure(float value) => StatText.Fixed(value, 2);

    /// <summary>
    /// Takes a share, not a percentage: 0.25 is written as 25 and the suffix.
    /// </summary>
    static string Percentage(float share) => Figure(share * 100) + Property.RateSuffix;

    static string Seconds(float seconds) => Figure(seconds) + Language.Get(SecondsText);

    static bool IsRate(string key) => key.Contains(Property.RateSuffix);

    /// <summary>
    /// A rate is looked up under its key without the suffix, an amount under the key as it stands.
    /// </summary>
    static string Stat(string key, Property amounts, Property rates) =>
        IsRate(key) ? Percentage(rates.GetValue(key.Replace(Property.RateSuffix, ""))) : Figure(amounts.GetValue(key));

    /// <summary>
    /// Values count from 1 in the order of the row's data: for buff 12 with "d" then "d%", b_12_v1
    /// is the amount and b_12_v2 the rate.
    /// </summary>
    static IEnumerable<(string Name, string Value)> Placeholders(User_skill_buff buff) =>
    [
        ($"b_{buff.bid}_dur", Paint(Seconds(buff.Duration))),
        ($"b_{buff.bid}_prob", Paint(Percentage(buff.Probability))),
        .. buff.Values.Select((value, index) =>
            ($"b_{buff.bid}_v{index + 1}", Paint(IsRate(value.Key) ? Percentage(value.Value) : Figure(value.Value)))),
    ];

    /// <summary>
    /// p1_ and pf_ run over the same keys and differ only in colour and in where rates come from.
    /// The vd_ marks count from 0, unlike a buff's values.
    /// </summary>
    IEnumerable<(string Name, string Value)> Placeholders() =>
    [
        ("sdt", GetdmgType(BSkill.atkType)),
        ("s_atk", Paint(Percentage(GetATKDisplay(Atk, BSkill.atkType)))),
        ("s_atk2", Paint(Figure(Atk2))),
        ("s_cd", Paint(Seconds(CD))),
        ("s_hurttype", GetHurtTypeMessage(GetHurtType(BSkill.hurtType), BSkill.hurtType)),
        .. UserSkillBuffs.SelectMany(Placeholders),
        .. from stat in BSkill.PropertyJson.Members
           select ($"p1_{stat.Key}", Paint(Stat(stat.Key, Property, PercentProperty))),
        .. from stat in BSkill.PropertyJson.Members
           select ($"pf_{stat.Key}", Paint(Stat(stat.Key, Property, SkillUpgradeProperty), BattleGreen)),
        .. from stat in BSkill.Property2Json.Members
           select ($"p2_{stat.Key}", Paint(Stat(stat.Key, Property2, PercentProperty2) + " ")),
        .. (Uss?.ListData ?? []).Select((value, index) => ($"vd_{index}", Paint(value.ToStringData()))),
    ];
}
