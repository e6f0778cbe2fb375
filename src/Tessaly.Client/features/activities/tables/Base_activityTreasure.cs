namespace Tessaly.Client.Data;

/// <summary>The price and the yield of a treasure throw.</summary>
[Table(TableName.base_activity_treasure, nameof(num))]
public sealed class Base_activityTreasure
{
    public int num { get; set; }
    public int cost { get; set; }
    public int obtain { get; set; }
}
