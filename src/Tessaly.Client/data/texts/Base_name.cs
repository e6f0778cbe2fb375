namespace Tessaly.Client.Data;

/// <summary>A first, a middle and a last piece for random role names.</summary>
[Table(TableName.base_name)]
public sealed class Base_name
{
    public int id { get; set; }
    public string name1 { get; set; } = "";
    public string name2 { get; set; } = "";
    public string name3 { get; set; } = "";
}
