namespace Tessaly.Client.Features.Guild;

/// <summary>The hero that a member lends to the guild.</summary>
public sealed class User_guild_mercenary : PlainRecord
{
    public int id { get; set; }
    public int gid { get; set; }
    public int uid { get; set; }
    public string name { get; set; } = "";

    /// <summary>0 while no hero is lent.</summary>
    public int pid { get; set; }

    public int lv { get; set; }
    public int grow { get; set; }
    public int fight { get; set; }
    public int pos { get; set; }
    public bool islead { get; set; }

    /// <summary>In the player's own row, the hires left.</summary>
    public int usenum { get; set; }

    public int num { get; set; }

    /// <summary>In the player's own row, the members whose heroes have been hired.</summary>
    public string mercuid { get; set; } = "";

    public string chooseuid { get; set; } = "";

    public bool useSoldiersBuyUid(int lenderId) => mercuid.ToArray().Contains($"{lenderId}");
}
