namespace Tessaly.Client.Data;

/// <summary>A named window of time that opens once a day.</summary>
[Table(TableName.base_balance)]
public sealed class Base_balance
{
    public int id { get; set; }
    public string key { get; set; } = "";

    /// <summary>"hour.minute,length in minutes".</summary>
    public string T { get; set; } = "";
}
