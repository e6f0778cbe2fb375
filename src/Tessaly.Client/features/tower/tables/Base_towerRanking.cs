namespace Tessaly.Client.Data;

/// <summary>The chest for a range of tower ranks.</summary>
[Table(TableName.base_tower_ranking)]
public sealed class Base_towerRanking
{
    public int id { get; set; }
    public int minRank { get; set; }
    public int maxRank { get; set; }
    public int box { get; set; }
    public string award { get; set; } = "";
    public string show { get; set; } = "";
}
