namespace Tessaly.Client.Data;

/// <summary>The price and the yield of a plan's treasure throw.</summary>
[Table(TableName.base_plan_treasure, nameof(pid), nameof(num))]
public sealed class Base_plan_treasure
{
    public int num { get; set; }
    public int cost { get; set; }
    public int obtain { get; set; }
    public int pid { get; set; }
    public int totalspar { get; set; }
}
