namespace Tessaly.Client.Data;

/// <summary>The level prices and gem slots of one quality of equipment.</summary>
[Table(TableName.base_equip_lv)]
public sealed class Base_equip_lv
{
    public int id { get; set; }
    public int quality { get; set; }

    /// <summary>The gold for the first level; each further one costs <see cref="coe"/> times the one before.</summary>
    public int coin { get; set; }

    public int stone { get; set; }
    public float coe { get; set; }
    public int levelDown { get; set; }
    public int levelMax { get; set; }
    public int slot { get; set; }
}
