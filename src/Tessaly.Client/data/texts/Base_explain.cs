namespace Tessaly.Client.Data;

/// <summary>A help text, found by <see cref="eid"/>.</summary>
[Table(TableName.base_explain)]
public sealed class Base_explain
{
    public int id { get; set; }
    public int zoneid { get; set; }
    public int eid { get; set; }
    public string name { get; set; } = "";
    public string content { get; set; } = "";
}
