namespace Tessaly.Client.Data;

/// <summary>What taking pet equipment apart costs and returns.</summary>
[Table(TableName.base_equippet_resolve, nameof(quality), nameof(lv))]
public sealed class Base_equippet_resolve
{
    public int quality { get; set; }
    public int lv { get; set; }
    public string back { get; set; } = "";
    public string cost { get; set; } = "";
}
