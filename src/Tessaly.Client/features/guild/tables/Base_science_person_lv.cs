namespace Tessaly.Client.Data;

/// <summary>A level of the personal sciences of one type.</summary>
[Table(TableName.base_science_person_lv)]
public sealed class Base_science_person_lv
{
    public int id { get; set; }
    public int lv { get; set; }
    public int type { get; set; }
    public int guildLv { get; set; }
    public int rolelv { get; set; }
    public string cost { get; set; } = "";
    public string property { get; set; } = "";
    public string property2 { get; set; } = "";

    string[] FlatBonuses => field ??= property.ToArray('|');
    string[] RateBonuses => field ??= property2.ToArray('|');

    /// <summary>The JSON bonus at a place, counted from 0: rates for index 1, otherwise plain amounts.</summary>
    public string propertyData(int sort, int index) => (index == 1 ? RateBonuses : FlatBonuses).ElementAtOrDefault(sort) ?? "";
}
