namespace Tessaly.Sandbox;

/// <summary>Lists, finds, founds and joins guilds.</summary>
public sealed class GuildJoining : Handler
{
    const int PageSize = 10;

    /// <summary>The widths that the creation form allows in the edition that allows the most.</summary>
    const int ShortestName = 3, LongestName = 20;

    Guilds Guilds => Use<Guilds>();

    /// <summary>
    /// A member gets the guild and the own row; anybody else the next page of guilds past those in "idstr", and the own
    /// row left from a guild before, which tells the client how long the wait still is.
    /// </summary>
    [Command("Guild.open")]
    void Open(string idstr = "")
    {
        Player.Resend<GuildMember>();
        if (Guilds.Own() is { } guild)
        {
            Reply["user_guild"] = guild;
            Reply["uboss"] = Guilds.BossRow();
            return;
        }

        var shown = idstr.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(WholeNumber).ToHashSet();
        Reply["guildlist"] = World.Shared.All<Guild>().Where(other => !shown.Contains(other.Id))
            .OrderByDescending(other => other.Lv).ThenBy(other => other.Id).Take(PageSize).ToList();
        Player.Resend<GuildApplication>();
    }

    /// <summary>The id of a guild by its name, if there is one.</summary>
    public int? Find(string name) => World.Shared.Find<Guild>(guild => guild.Name == name)?.Id;

    [Command("Guild.search")]
    void Search(int id)
    {
        var guild = World.Shared.Find<Guild>(other => other.Id == id);
        Require(guild is not null, "No guild has that number.");
        Reply["guild"] = guild;
    }

    /// <summary>Joins at once a guild that lets applicants in by itself, or leaves an application with it.</summary>
    [Command("Guild.applyGuild")]
    void Apply(int gid)
    {
        Require(User.Gid == 0, "You are in a guild already.");
        Require(Guilds.Row(Player) is not { ExitTime: var end } || end <= Now, "You left a guild too recently.");
        var guild = Guilds.Of(gid);
        Require(guild.Num < Guilds.Cap(guild), "That guild is full.");
        Require(User.Lv >= guild.Lvclaim && User.Fight >= guild.Fightclaim, "You do not meet the guild's claims.");
        Require(Player.Find<GuildApplication>(application => application.Gid == gid) is null, "You have applied already.");
        if (guild.Auto)
        {
            Join(guild);
            return;
        }

        Player.Add(new GuildApplication { Gid = gid, Time = Now });
        guild.Applicants.Add(Player.Uid);
    }

    [Command("Guild.createGuild")]
    void Create(string name, int iconid)
    {
        name = name.Trim();
        Require(User.Gid == 0, "You are in a guild already.");
        var chosen = PlayerName.Chosen(name, ShortestName, LongestName, Tables);
        Require(World.Shared.Find<Guild>(guild => NameRules.AreSame(guild.Name, name)) is null, "A guild has that name already.");
        Require(Tables.Find<GuildIconRow>(row => row.Id == iconid && row.Lv <= 1 && row.Type == 0) is not null, "Pick another emblem.");
        Player.Charge(BaseInit.Values.GuildCreate);
        var guild = World.Shared.Add(new Guild { Name = chosen, Iconid = iconid, Createuid = Player.Uid, Namer = Player.Uid });
        Guilds.Enrol(guild, Player, GuildMember.Leader);
        Guilds.Log(guild, GuildLogLine.Founded, $"{User.Name} founded the guild.", Player.Uid);
        Reply["user_guild"] = guild;
        Player.Resend<GuildMember>();
    }

    [Command("Guild.changeIcon")]
    void ChangeIcon(int iconid, int gid)
    {
        var guild = Guilds.RequireOwn();
        Require(guild.Id == gid && Guilds.RequireOwnRow().Duty == GuildMember.Leader, "Only the leader may change the emblem.");
        var icon = Tables.Get<GuildIconRow>(row => row.Id == iconid);
        var level = icon.Type == 0 ? guild.Lv : guild.Slv.ElementAtOrDefault(icon.Type - 1);
        Require(level >= icon.Lv, "That emblem is still locked.");
        guild.Iconid = iconid;
        Reply["user_guild"] = guild;
    }

    void Join(Guild guild)
    {
        Guilds.Enrol(guild, Player);
        Guilds.Log(guild, GuildLogLine.Joined, $"{User.Name} joined the guild.", Player.Uid);
        Reply["user_guild"] = guild;
        Player.Resend<GuildMember>();
    }

    [Table("base_guild_icon")]
    sealed record GuildIconRow(int Id, int Type, int Lv);
}
