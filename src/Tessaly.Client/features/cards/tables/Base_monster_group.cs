/*
 * Holds one level of a card group and turns its bonus columns into text. The version profile
 * decides which columns are read: Version0 uses proRole and proPet, Version1 uses property.
 * getProInfo goes through GetProperty, which calls ReadBonus and, for Version0, also sets isRole.
 */
namespace Tessaly.Client.Data;

/// <summary>A level of a group of monster cards, and the attributes it gives.</summary>
[Table(TableName.base_monster_group)]
public sealed class Base_monster_group
{
    const int TeamBonusText = 285, RoleBonusText = 286, HeroBonusText = 287;

    public int id { get; set; }
    public string name { get; set; } = "";
    public int chapter { get; set; }
    public int type { get; set; }
    public int lv { get; set; }
    public bool istop { get; set; }
    public string monster { get; set; } = "";
    [JsonText] public string proRole { get; set; } = "";
    [JsonText] public string proPet { get; set; } = "";
    [JsonText] public string property { get; set; } = "";
    public int prop_type { get; set; }

    /// <summary>Whether the attributes are the main role's; known once <see cref="GetProperty"/> has been read.</summary>
    public bool isRole { get; private set; }

    public string[] monsterArr => field ??= monster.ToArray(',');
    /// <summary>
    /// A bonus is kept after the first read, but a null result is not, so ReadBonus then runs again
    /// on each access.
    /// </summary>
    public Property? GetProperty => field ??= ReadBonus();

    static VersionEnum.MonsterPropertyType Layout => VersionInit.Profile.monsterPropertyType;

    /// <summary>
    /// In Version0 the arguments are evaluated from left to right, so GetProperty sets isRole
    /// before it is passed; swapping them could pass false on the first call.
    /// </summary>
    public string getProInfo() => Layout switch
    {
        VersionEnum.MonsterPropertyType.Version0 =>
            string.Join("  ", RoleOrHeroBonus.Labelled(GetProperty, isRole).Select(stat => $"{stat.Label}{Func.Bare(stat.Value, "G7")}")),
        VersionEnum.MonsterPropertyType.Version1 => Framed(string.Join("  ", GetProperty?.ToStringArray(":", false) ?? [])),
        _ => "",
    };

    string Framed(string stats) => prop_type switch
    {
        0 => Language.Get(RoleBonusText, stats),
        1 => Language.Get(HeroBonusText, stats),
        2 => Language.Get(TeamBonusText, stats),
        _ => stats,
    };

    Property? ReadBonus()
    {
        if (Layout != VersionEnum.MonsterPropertyType.Version0)
            return Layout == VersionEnum.MonsterPropertyType.Version1 && property.Length > 0 ? Property.FromJson(property) : null;

        // With both columns filled this is false, so only a bonus for the role alone counts as the
        // role's.
        isRole = proRole.Length > 0 && proPet.Length == 0;
        return RoleOrHeroBonus.Read(proRole, proPet);
    }
}
