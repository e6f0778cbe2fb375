namespace Tessaly.Client.Data;

/// <summary>A step at which snatch points are exchanged.</summary>
[Table(TableName.base_point_exchange)]
public sealed class Base_point_exchange
{
    public int id { get; set; }
    public int type { get; set; }
    public int num { get; set; }
    public int exchange { get; set; }
}
