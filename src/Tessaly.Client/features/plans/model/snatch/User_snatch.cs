namespace Tessaly.Client.Features.Plans;

/// <summary>How many shares the player has bought.</summary>
public sealed class User_snatch : PlainRecord
{
    public int id { get; set; }
    public int zoneid { get; set; }
    public int uid { get; set; }
    public int today_times { get; set; }
    public int total_times { get; set; }
    public long datetime { get; set; }
}
