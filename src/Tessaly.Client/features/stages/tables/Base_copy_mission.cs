namespace Tessaly.Client.Data;

/// <summary>A kind of star mission.</summary>
[Table(TableName.base_copy_mission)]
public sealed class Base_copy_mission
{
    public int id { get; set; }

    /// <summary>Its text, with {0}, {1}... for the mission's values.</summary>
    public string info { get; set; } = "";

    /// <summary>The text of a mission written as "id" or "id:value,value". The value "em_7" stands for enemy 7.</summary>
    public string GetInfo(string extra) => extra.ToArray(':') switch
    {
        [_] => info,
        [_, var values] => string.Format(info, [.. values.ToArray(',').Select(Shown)]),
        _ => "",
    };

    static string Shown(string value) => value.Contains("em_") ? Db.Require<Base_enemy>(Cells.IdOf(value)).name : value;
}
