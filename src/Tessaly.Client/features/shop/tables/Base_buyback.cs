namespace Tessaly.Client.Data;

/// <summary>A missed daily reward that can be bought back.</summary>
[Table(TableName.base_buyback)]
public sealed class Base_buyback
{
    public int id { get; set; }
    public int type { get; set; }
    public string content { get; set; } = "";
    public string award { get; set; } = "";

    /// <summary>"currency:amount".</summary>
    public string cost { get; set; } = "";

    public string moneyType => cost.ToArray(':')[0];
    public int money => int.Parse(cost.ToArray(':')[1]);
}
