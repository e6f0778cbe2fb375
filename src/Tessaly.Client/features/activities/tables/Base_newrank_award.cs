namespace Tessaly.Client.Data;

/// <summary>An entry in the award list of a ranking.</summary>
[Table(TableName.base_newrank_award)]
public sealed class Base_newrank_award
{
    public int id { get; set; }
    public int type { get; set; }
    public int index { get; set; }
    public string awards { get; set; } = "";
}
