namespace Tessaly.Client.Data;

/// <summary>The chests and the monster of a round of the gulf treasure game.</summary>
[Table(TableName.base_chest)]
public sealed class Base_chest
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public int appear { get; set; }
    public int small { get; set; }
    public int middle { get; set; }
    public int monster { get; set; }
    public int integral { get; set; }
    public string saward { get; set; } = "";
    public string maward { get; set; } = "";
    public string monsterAward { get; set; } = "";
    public string fight { get; set; } = "";
}
