/*
 * Holds a chapter's bonus row: the attributes given, and the number of groups that opens each
 * sweep grade. The bonus text is built from GetProperty, in a layout chosen by the version
 * profile.
 */
namespace Tessaly.Client.Data;

/// <summary>A chapter's bonus for collecting its monster cards.</summary>
[Table(TableName.base_monster_copy_pro)]
public sealed class Base_monster_copy_pro
{
    const int BonusText = 288, NamedRateText = 289, FirstRateText = 26046;

    public int id { get; set; }
    public int chapter { get; set; }
    public int groupNum { get; set; }
    public int maxNum { get; set; }
    public string openRaids { get; set; } = "";

    /// <summary>Rates, under attribute names that end in "%".</summary>
    [JsonText] public string property { get; set; } = "";

    /// <summary>
    /// Split on first read and kept, so a later change to openRaids is not seen.
    /// </summary>
    public string[] openRaidsArr => field ??= openRaids.ToArray(',');

    public Property GetProperty
    {
        get
        {
            // Callers share this one cached object, so changing it changes the bonus for all of
            // them.
            field ??= new Property(this);
            field.isUpRate = true;
            return field;
        }
    }

    /// <summary>
    /// Version0 turns a rate of 0.3 into 30 and picks the text by adding the attribute's index to
    /// FirstRateText.
    /// </summary>
    public string getProInfo() => VersionInit.Profile.monsterPropertyType switch
    {
        VersionEnum.MonsterPropertyType.Version0 => string.Concat(RoleOrHeroBonus.Raised(GetProperty)
            .Select(stat => Language.Get(FirstRateText + stat.Index, Func.Bare(MathF.Round(stat.Value * 100))))),
        VersionEnum.MonsterPropertyType.Version1 => Language.Get(BonusText, string.Concat(GetProperty.ToDictionary(true)
            .Select(stat => Language.Get(NamedRateText, stat.Key, "+" + stat.Value) + "  "))),
        _ => "",
    };
}
