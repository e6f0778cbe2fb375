namespace Tessaly.Client.Features.Activities;

/// <summary>A count of a player's first logins. No reply carries it at present.</summary>
public sealed class User_sevenDay
{
    public string uid { get; set; } = "";
    public int numLogin { get; set; }
    public int day { get; set; }
    public string[] state { get; set; } = [];
    public long seventimeLogin { get; set; }
}
