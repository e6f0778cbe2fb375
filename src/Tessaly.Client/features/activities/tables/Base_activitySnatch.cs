/*
 * Carries one row of the snatch goods table as plain column values, with no logic of its own.
 */
namespace Tessaly.Client.Data;

/// <summary>Goods of the snatch activity.</summary>
[Table(TableName.base_activity_snatch)]
public sealed class Base_activitySnatch
{
    public int id { get; set; }
    public string award { get; set; } = "";
    public int price { get; set; }
    public int max { get; set; }
    public int vip { get; set; }
}
