namespace Tessaly.Client.Data;

/// <summary>The names of an attribute.</summary>
[Table(TableName.base_property_info)]
public sealed class Base_property_info
{
    public int id { get; set; }
    public string key { get; set; } = "";
    public string shortName { get; set; } = "";
    public string longName { get; set; } = "";
    public int isPercent { get; set; }
}
