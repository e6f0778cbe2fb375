namespace Tessaly.Client.Features.Activities;

/// <summary>How often a carnival day's offer has been bought.</summary>
public sealed class User_sevenGamesShop : CompleteRecord
{
    public int id { get; set; }
    public int days { get; set; }
    public int sid { get; set; }
    public int cur { get; set; }
}
