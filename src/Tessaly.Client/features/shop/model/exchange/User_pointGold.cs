namespace Tessaly.Client.Features.Shop;

/// <summary>
/// The server's row of a player's gold exchange: its level, what was exchanged at this login and in all. No reply brings it
/// yet; like <see cref="User_shop"/> it is here so that one can.
/// </summary>
public sealed class User_pointGold : PlainRecord
{
    public string uid { get; set; } = "";
    public int goldlv { get; set; }
    public int count { get; set; }
    public long getgoldtimeLogin { get; set; }
    public int movespar { get; set; }
    public int totalcount { get; set; }
}
