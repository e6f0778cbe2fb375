namespace Tessaly.Client.Features.Activities;

/// <summary>A record of the gold-digging activity. No reply carries it at present.</summary>
public sealed class User_golddigging
{
    public string uid { get; set; } = "";
    public int pid { get; set; }
    public int dignum { get; set; }
    public int click { get; set; }
    public int goldcount { get; set; }
    public long golddiggingtime { get; set; }
}
