namespace Tessaly.Client.Data;

/// <summary>The award for a range of places in a guild boss ranking.</summary>
[Table(TableName.base_prize_rank)]
public sealed class Base_prize_rank
{
    public int id { get; set; }
    public int o { get; set; }
    public int s { get; set; }
    public int e { get; set; }
    public string name { get; set; } = "";
    public int type { get; set; }
    public string award { get; set; } = "";
    public string info { get; set; } = "";
    public int isShow { get; set; }
}
