namespace Tessaly.Client.Data;

/// <summary>An edge that a hero has over certain others.</summary>
[Table(TableName.base_fetters_restraint)]
public sealed class Base_fetters_restraint
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public int type { get; set; }
    public int type2 { get; set; }
    public string prop { get; set; } = "";
    [References<Base_pet>] public string pid { get; set; } = "";
    public string info { get; set; } = "";
}
