namespace Tessaly.Client.Data;

public sealed partial class Property
{
    static readonly Dictionary<PropertyField, string> dicPropertyField = [];

    /// <summary>The attributes that players see, in the order in which they are listed.</summary>
    static readonly ShownStat[] Shown =
    [
        new(PropertyField.Hp, nameof(hp)),
        new(PropertyField.Attack, nameof(attack)),
        new(PropertyField.PDef, nameof(pDef)),
        new(PropertyField.MDef, nameof(mDef)),
        new(PropertyField.CritRate, nameof(critRate), IsRate: true),
        new(PropertyField.HitRate, nameof(hitRate), IsRate: true),
        new(PropertyField.MissRate, nameof(missRate), IsRate: true),
        new(PropertyField.Physical, nameof(physical)),
        new(PropertyField.HitRecover, nameof(hitRecover)),
        new(PropertyField.CritDamageRate, nameof(critDamageRate), IsRate: true),
        new(PropertyField.CritReductionRate, nameof(critReductionRate), IsRate: true),
        new(PropertyField.AdditionalDamage, nameof(additionalDamage), IsRate: true),
        new(PropertyField.DamageReduction, nameof(damageReduction), IsRate: true),
    ];

    IEnumerable<ShownStat> Raised => Shown.Where(stat => GetValue(stat.Key) > 0);

    public static string GetFieldName(PropertyField field)
    {
        if (!dicPropertyField.TryGetValue(field, out var name))
            dicPropertyField[field] = name = GetLanguage((int)field);
        return name;
    }

    public static string GetLanguage(int value) => Language.Get(value);

    /// <summary>Forgets the attributes' names, as the next login may be in another language.</summary>
    public static void Destroy() => dicPropertyField.Clear();

    /// <summary>A line of name, separator and value for each attribute that the set has.</summary>
    /// <param name="isPercent">Writes amounts as percentages too; rates always are.</param>
    public List<string> ToStringArray(string strSplit = ":", bool isPercent = false) =>
        [.. Lines(isPercent, Amount).Select(line => line.Name + Marks.Local(strSplit) + line.Value)];

    /// <summary>
    /// The lines of <see cref="ToStringArray"/> on one line, a gap between them, each stat with no space at which a line may
    /// break, so that a wrapped listing breaks only between stats and never inside "Magic Defence".
    /// </summary>
    public string ToStatsLine(string strSplit, string gap) =>
        string.Join(gap, ToStringArray(strSplit).Select(Marks.Unbroken));

    /// <summary>As <see cref="ToStringArray"/>, with amounts in the number format <paramref name="f0"/>.</summary>
    public List<string> ToStringArrayF(string strSplit, bool isPercent, string f0) =>
        [.. Lines(isPercent, value => value.ToString(f0)).Select(line => line.Name + Marks.Local(strSplit) + line.Value)];

    /// <summary>The lines of <see cref="ToStringArray"/>, as values under their names.</summary>
    public Dictionary<string, string> ToDictionary(bool isPercent = false) =>
        Lines(isPercent, Amount).DistinctBy(line => line.Name).ToDictionary();

    /// <summary>The attributes above 0: given the decimals for amounts and those for rates.</summary>
    public Dictionary<PropertyField, string> ToFieldDictionary(int num1, int num2) => Raised.ToDictionary(
        stat => stat.Field,
        stat => stat.IsRate ? StatText.Percent(GetValue(stat.Key), num2) : StatText.Fixed(GetValue(stat.Key), num1));

    /// <summary>A listing for the log.</summary>
    public string Print(int format) =>
        string.Concat(ToFieldDictionary(format, format).Select(stat => $"{stat.Key}:{stat.Value}\n"));

    /// <summary>The name of the first attribute above 0, for sets that hold just one.</summary>
    public string ToStringArrayNameOnly() => Raised.FirstOrDefault() is { } stat ? GetFieldName(stat.Field) : "";

    /// <summary>The value of the first attribute above 0, for sets that hold just one.</summary>
    public string ToStringArrayValueOnly() =>
        First(Amount, hp, attack, pDef, mDef)
        ?? First(Rate, critRate)
        ?? First(WholePercent, critSub)
        ?? First(Rate, hitRate, missRate)
        ?? First(Amount, physical, hitRecover)
        ?? First(value => Func.Obj2StringNumber(value, 1), critDamageRate, critReductionRate, additionalDamage, damageReduction)
        ?? "";

    static string? First(Func<float, string> write, params float[] values) =>
        values.Where(value => value > 0).Select(write).FirstOrDefault();

    static string Amount(float value) => Func.Obj2StringNumber(value, 0);

    static string Rate(float value) => StatText.Percent(value, 1);

    static string WholePercent(float value) => StatText.Percent(value, 0);

    IEnumerable<(string Name, string Value)> Lines(bool isPercent, Func<float, string> amount) =>
        from stat in Shown
        let value = GetValue(stat.Key)
        where value > 0 || jdata?.Has(stat.Key + keySub) == true
        select (GetFieldName(stat.Field), stat.IsRate ? Rate(value) : isPercent ? WholePercent(value) : amount(value));

    sealed record ShownStat(PropertyField Field, string Key, bool IsRate = false);
}
