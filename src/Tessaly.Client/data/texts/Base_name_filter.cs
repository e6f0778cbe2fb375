namespace Tessaly.Client.Data;

/// <summary>A word that no role or guild name may contain.</summary>
[Table(TableName.base_name_filter)]
public sealed class Base_name_filter
{
    public int id { get; set; }
    public string fname { get; set; } = "";
}
