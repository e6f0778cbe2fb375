namespace Tessaly.Client.Data;

/// <summary>A kind of gem hole in pet equipment.</summary>
[Table(TableName.base_equippet_hole)]
public sealed class Base_equippet_hole
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public string shortName { get; set; } = "";
    public string gemtype { get; set; } = "";
    public string info { get; set; } = "";
}
