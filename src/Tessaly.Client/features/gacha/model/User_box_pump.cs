namespace Tessaly.Client.Features.Gacha;

/// <summary>The player's draws from the normal and the limited pump box.</summary>
public sealed class User_box_pump : DrawBoxRecord
{
    public int redNum { get; set; }
    public int limitnum { get; set; }
    public int limitRedNum { get; set; }

    /// <summary>Today's draws that count against the VIP allowance.</summary>
    public int boxnum { get; set; }
}
