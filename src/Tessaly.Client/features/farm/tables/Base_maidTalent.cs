namespace Tessaly.Client.Data;

/// <summary>What an outing yields at a talent level.</summary>
[Table(TableName.base_maid_talent)]
public sealed class Base_maidTalent
{
    public int id { get; set; }
    public int lv { get; set; }
    public int gold { get; set; }
    public int gift { get; set; }
    public int box { get; set; }
    public string award { get; set; } = "";
}
