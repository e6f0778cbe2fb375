namespace Tessaly.Client.Data;

/// <summary>The drop rates of a difficulty of card stages.</summary>
[Table(TableName.base_monster_copy_level)]
public sealed class Base_monster_copy_level
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public string quality { get; set; } = "";
    public int outRatio { get; set; }
    public string ratio { get; set; } = "";
    public int chip { get; set; }
}
