namespace Tessaly.Sandbox;

/// <summary>The hero that a member lends to the guild.</summary>
[ReplyKey("user_guild_mercenary", AtLogin = false)]
public sealed record Mercenary : ListRecord
{
    public int Gid { get; set; }
    public string Name { get; set; } = "";
    public int Pid { get; set; }
    public int Lv { get; set; }
    public int Grow { get; set; }
    public int Fight { get; set; }
}

/// <summary>Lends heroes to the guild, one a member.</summary>
public sealed class Mercenaries : Handler
{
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
