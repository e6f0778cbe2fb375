namespace Tessaly.Sandbox;

/// <summary>A guild, kept among the shared records.</summary>
public sealed record Guild : ListRecord
{
    public string Name { get; set; } = "";
    public int Createuid { get; set; }
    public int Lv { get; set; } = 1;
    public int Exp { get; set; }
    public int Iconid { get; set; } = 1;
    public string Note { get; set; } = "";

    /// <summary>The number of members.</summary>
    public int Num { get; set; }

    public int SignNum { get; set; }
    [CommaText] public List<int> Slv { get; set; } = [0, 0, 0, 0, 0];
    [CommaText] public List<int> Sexp { get; set; } = [0, 0, 0, 0, 0];
}

/// <summary>A player's place in a guild.</summary>
[ReplyKey("user_guild_member", AtLogin = false)]
public sealed record GuildMember : ListRecord
{
    public const int Leader = 2;

    public int Gid { get; set; }
    public string Name { get; set; } = "";
    public int Lv { get; set; }
    public int Duty { get; set; }
    public int Devote { get; set; }
    public int SignTime { get; set; }
    [CommaText] public List<int> SignAward { get; set; } = [0, 0, 0];
    [CommaText] public List<int> Active { get; set; } = [0, 0, 0, 0, 0];
}

/// <summary>Gives the veteran a guild and some personal science, and tells members of their guild at login.</summary>
public sealed class Guilds : Handler
{
    // After the levels have been handed out.
    protected override int Order => 1;

    protected internal override void StartNewcomer() => User.Plv = "0,0,0,0,0,0";

    protected internal override void StartVeteran()
    {
        var guild = World.Shared.Add(new Guild
        {
            Name = "Lantern Club",
            Note = "Last one home blows out the lamp.",
            Createuid = Player.Uid,
            Lv = 4,
            Num = 1,
            Slv = [2, 1, 1, 0, 2],
        });
        Player.Add(new GuildMember { Gid = guild.Id, Name = User.Name, Lv = User.Lv, Duty = GuildMember.Leader, Devote = 1200 });
        (User.Gid, User.Plv) = (guild.Id, "5,5,3,3,2,1");
    }

    protected internal override void OnLogin()
    {
        if (User.Gid == 0)
            return;

        Reply["user_guild"] = World.Shared.Get<Guild>(User.Gid);
        Player.Resend<GuildMember>();
    }
}
