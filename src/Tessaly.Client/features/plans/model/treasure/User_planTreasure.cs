namespace Tessaly.Client.Features.Plans;

/// <summary>The player's throws in a treasure plan.</summary>
public sealed class User_planTreasure : CompleteRecord
{
    public int id { get; set; }
    public int uid { get; set; }
    public int num { get; set; }
    public int pid { get; set; }
    public long ET { get; set; }
}
