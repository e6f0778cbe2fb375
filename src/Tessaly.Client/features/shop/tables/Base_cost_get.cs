namespace Tessaly.Client.Data;

/// <summary>The price of a purchase that grows dearer each time it is made.</summary>
[Table(TableName.base_cost_get, nameof(type), nameof(num))]
public sealed class Base_cost_get
{
    public int id { get; set; }

    /// <summary>1 stamina, 2 maid outings, 3 skill points, 4 elite resets, 5 turntable refreshes, 6 gold.</summary>
    public int type { get; set; }

    /// <summary>Which purchase of the day, counted from 1.</summary>
    public int num { get; set; }

    public int cost { get; set; }
    public int get { get; set; }
}
