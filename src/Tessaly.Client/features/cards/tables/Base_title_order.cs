namespace Tessaly.Client.Data;

/// <summary>The direction, 1 or -1, in which a family of titles is ranked.</summary>
[Table(TableName.base_title_order)]
public sealed class Base_title_order
{
    public int id { get; set; }
    public int genre { get; set; }
    public int orderfunc { get; set; }
}
