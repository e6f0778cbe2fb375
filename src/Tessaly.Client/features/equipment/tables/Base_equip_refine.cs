namespace Tessaly.Client.Data;

/// <summary>A refining rank of equipment.</summary>
[Table(TableName.base_equip_refine)]
public sealed class Base_equip_refine
{
    public int id { get; set; }
    public int quality { get; set; }
    public int rank { get; set; }
    public int exp { get; set; }
    public int exp2 { get; set; }
    public string coe { get; set; } = "";
    public float prob { get; set; }
    public int coin { get; set; }
    public int type { get; set; }
    public string property { get; set; } = "";

    /// <summary>The attributes of each band of progress within the rank, as JSON.</summary>
    public List<string> ListProperty => field ??= [.. property.ToArray('|')];
}
