namespace Tessaly.Client.Data;

/// <summary>The key columns of one of the server's tables.</summary>
[Table(TableName.a_base_key, nameof(table))]
public sealed class A_base_key
{
    public string table { get; set; } = "";
    public string keys { get; set; } = "";
}
