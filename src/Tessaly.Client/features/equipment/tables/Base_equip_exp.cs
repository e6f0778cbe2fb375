namespace Tessaly.Client.Data;

/// <summary>The experience and gold of a strengthening level.</summary>
[Table(TableName.base_equip_exp, nameof(lv))]
public sealed class Base_equip_exp
{
    public int lv { get; set; }
    public int exp { get; set; }
    public int gold { get; set; }
}
