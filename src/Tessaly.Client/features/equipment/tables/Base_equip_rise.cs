namespace Tessaly.Client.Data;

/// <summary>A rise level of equipment.</summary>
[Table(TableName.base_equip_rise, nameof(lv))]
public sealed class Base_equip_rise
{
    public int lv { get; set; }
    public int name { get; set; }
    public int quality { get; set; }
    public int strength { get; set; }

    /// <summary>The highest strengthening level before the next rise.</summary>
    public int max { get; set; }

    public string props { get; set; } = "";
    public string urlPic { get; set; } = "";
    public int gold { get; set; }
    public int roleLv { get; set; }
}
