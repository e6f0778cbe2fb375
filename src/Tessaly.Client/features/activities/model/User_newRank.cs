namespace Tessaly.Client.Features.Activities;

/// <summary>The likes that the player has given to the rankings.</summary>
public sealed class User_newRank : StrictRecord
{
    public int id { get; set; }
    public int uid { get; set; }
    public string type { get; set; } = "";

    /// <summary>For each ranking, 1 once its like has been given.</summary>
    public string status { get; set; } = "";

    public long datetime { get; set; }

    public int GetStatus(ActivityRankListType ranking) => status.ToInts().ElementAtOrDefault((int)ranking);
}

/// <summary>The rankings that can be liked, in the order in which replies list them.</summary>
public enum ActivityRankListType { Fight, GuildBoss, Flower }
