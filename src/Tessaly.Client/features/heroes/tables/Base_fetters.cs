namespace Tessaly.Client.Data;

/// <summary>A bond between heroes and the attributes it gives.</summary>
[Table(TableName.base_fetters)]
public sealed class Base_fetters
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public string prop { get; set; } = "";
    public string prop_up { get; set; } = "";
    public string lvup { get; set; } = "";
    public string hero { get; set; } = "";
}
