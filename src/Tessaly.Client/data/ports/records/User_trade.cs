namespace Tessaly.Client.Data;

/// <summary>A trade of the player, as the server keeps it.</summary>
public sealed class User_trade
{
    public string? uid { get; set; }
    public int cd { get; set; }
    public long time { get; set; }
    public int num { get; set; }
    public string? players { get; set; }
}
