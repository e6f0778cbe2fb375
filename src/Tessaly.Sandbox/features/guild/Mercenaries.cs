namespace Tessaly.Sandbox;

/// <summary>The hero that a member lends to the guild.</summary>
[ReplyKey("user_guild_mercenary", AtLogin = false)]
[Cap(1)]
public sealed record Mercenary : ListRecord
{
    public int Gid { get; set; }

    [Worded(Whose = nameof(Uid))]
    public PlayerName Name { get; set; }
    public int Pid { get; set; }
    public int Lv { get; set; }
    public int Grow { get; set; }
    public int Fight { get; set; }

    /// <summary>How often the hero has been hired.</summary>
    public int Num { get; set; }

    /// <summary>How many more heroes the lender may hire today.</summary>
    public int Usenum { get; set; } = 1;

    /// <summary>The members whose heroes the lender has hired today.</summary>
    [CommaText, Cap(Limits.GuildMembers)] public List<int> Mercuid { get; set; } = [];
}

/// <summary>Lends heroes to the guild, one a member, and lists those of the guild.</summary>
public sealed class Mercenaries : Handler
{
    /// <summary>The heroes that the guild's members lend. The despair tower asks even without a guild, and collects the fees.</summary>
    [Command("GuildMercenary.getMercList")]
    void List(string despair = "")
    {
        if (despair != "")
            Use<DespairTower>().PayLender();

        if (despair != "" && User.Gid == 0)
        {
            Reply["user_guild_mercenary"] = new List<Mercenary>();
            return;
        }

        var guild = Use<Guilds>().RequireOwn();
        Reply["user_guild_mercenary"] = guild.Members.SelectMany(uid => World.Player(uid).All<Mercenary>()).Where(row => row.Gid == guild.Id)
            .ToList();
    }

    /// <summary>A bot lends a hero too.</summary>
    public static void Lend(Player bot, int gid, int pid, int lv, int fight, int hired) =>
        bot.Add(new Mercenary { Gid = gid, Name = bot.User.Name, Pid = pid, Lv = lv, Grow = 3, Fight = fight, Num = hired });

    [Command("GuildMercenary.Departure")]
    void Lend(int pid, int fight)
    {
        Require(User.Gid != 0, "You are in no guild.");
        var lent = Use<Roster>().Owned(pid);
        foreach (var hero in Player.All<Hero>())
            hero.Ismerc = hero.Pid == pid;

        var post = Player.All<Mercenary>().FirstOrDefault() ?? Player.Add(new Mercenary());
        (post.Gid, post.Name, post.Pid, post.Lv, post.Grow, post.Fight) = (User.Gid, User.Name, pid, lent.Lv, lent.Grow, fight);
    }
}
