namespace Tessaly.Client.Data;

/// <summary>A titled page of rules.</summary>
[Table(TableName.base_rule)]
public sealed class Base_rule
{
    public int id { get; set; }
    public string title { get; set; } = "";
    public string info { get; set; } = "";
}
