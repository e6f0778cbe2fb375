namespace Tessaly.Client.Features.Activities;

/// <summary>One task of a carnival tab, as its list shows it.</summary>
public sealed class ActivityCrazyPanelData
{
    public int id { get; set; }
    public string title { get; set; } = "";
    public string awards { get; set; } = "";

    /// <summary>0 under way, 1 claimable, 2 claimed.</summary>
    public int status { get; set; }

    public int sum { get; set; }
    public int sumMax { get; set; }
    public string jumpKey { get; set; } = "";
    public int days { get; set; }

    /// <summary>The task counts the player's whole recharge.</summary>
    public bool isAddUp { get; set; }

    public int type { get; set; }
    public int sortId { get; set; }
    public int index { get; set; }
}
