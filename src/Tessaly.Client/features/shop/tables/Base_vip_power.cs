namespace Tessaly.Client.Data;

/// <summary>The text and the gifts of a VIP level.</summary>
[Table(TableName.base_vip_power)]
public sealed class Base_vip_power
{
    public int id { get; set; }
    public int lv { get; set; }
    public string info { get; set; } = "";

    /// <summary>The gift for reaching the level; <see cref="award2"/> comes daily.</summary>
    public string award { get; set; } = "";

    public string award2 { get; set; } = "";

    /// <summary>The pack on sale at the level.</summary>
    public string gift { get; set; } = "";

    public int origprice { get; set; }
    public int price { get; set; }
}
