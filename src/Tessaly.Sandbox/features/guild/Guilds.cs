namespace Tessaly.Sandbox;

/// <summary>A guild, kept among the shared records.</summary>
[Cap(Limits.Players, Past = PastCap.Refused)]
public sealed record Guild : ListRecord
{
    [Worded(Whose = nameof(Namer))]
    public PlayerName Name { get; set; }
    public int Createuid { get; set; }

    /// <summary>The player who named the guild; none where the servers did, for a guild of their own or a ready-made start.</summary>
    [ServerOnly] public int Namer { get; set; }
    public int Lv { get; set; } = 1;
    public int Exp { get; set; }
    public int TodayExp { get; set; }
    public int Iconid { get; set; } = 1;
    [Worded]
    public string Note { get; set; } = "";

    /// <summary>The number of members.</summary>
    public int Num { get; set; }

    /// <summary>Applicants who meet the claims are let in at once.</summary>
    public bool Auto { get; set; }

    public int Lvclaim { get; set; }
    public int Fightclaim { get; set; }
    public int SignNum { get; set; }
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<int> Slv { get; set; } = [0, 0, 0, 0, 0];
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<int> Sexp { get; set; } = [0, 0, 0, 0, 0];

    /// <summary>In milliseconds, as the client expects.</summary>
    public long ManitoTime { get; set; }

    // The guild fights: won, lost, won in a row, and the place and score of the ranking.
    public int Win { get; set; }
    public int Fail { get; set; }
    public int Allwin { get; set; }
    public int Fightrank { get; set; }
    public float Score { get; set; }

    /// <summary>The name of the guild's server.</summary>
    [Worded(Whose = WordedAttribute.NoCharacter)]
    public string Sname { get; set; } = "Amberfield";

    /// <summary>The members who inspired the guild against its boss today.</summary>
    [CommaText, Cap(Limits.GuildMembers)] public List<int> Embrave { get; set; } = [];

    /// <summary>Who paid respects first in this round.</summary>
    [ServerOnly] public int FirstWorshipper { get; set; }

    /// <summary>The start of the day that the counts of today belong to.</summary>
    [ServerOnly] public long Day { get; set; }

    [ServerOnly, Cap(Limits.GuildMembers, Past = PastCap.Refused)] public List<int> Members { get; set; } = [];
    [ServerOnly, Cap(Limits.GuildMembers, Past = PastCap.Refused)] public List<int> Applicants { get; set; } = [];
}

/// <summary>A player's place in a guild. It stays after leaving, with the guild id 0 and the end of the wait to join again.</summary>
[ReplyKey("user_guild_member", AtLogin = false)]
[Cap(1, Past = PastCap.Refused)]
public sealed record GuildMember : ListRecord
{
    public const int Member = 0, Elder = 1, Leader = 2;

    public int Gid { get; set; }
    [Worded(Whose = nameof(Uid))]
    public PlayerName Name { get; set; }
    public int Lv { get; set; }
    public int Duty { get; set; }
    public int Devote { get; set; }
    public int TodayDevote { get; set; }
    public long TimeLogin { get; set; }
    public long ExitTime { get; set; }
    public long SignTime { get; set; }
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<int> SignAward { get; set; } = [0, 0, 0];
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<int> Active { get; set; } = [0, 0, 0, 0, 0];

    /// <summary>Thumbs-up given today in the guild fight.</summary>
    public int Num { get; set; }

    /// <summary>Who gave this member a thumbs-up after the current guild fight.</summary>
    [CommaText, Cap(Limits.GuildMembers)] public List<int> Thumbs { get; set; } = [];

    /// <summary>In the current guild fight: teams beaten, teams lost and attacks held off.</summary>
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<int> Score { get; set; } = [0, 0, 0];

    /// <summary>Takes part in the current guild fight with teams brought up to date.</summary>
    public bool Isgf { get; set; }

    /// <summary>The thumbs-up of earlier guild fights.</summary>
    [ServerOnly] public int ThumbsBefore { get; set; }
}

/// <summary>An application to join a guild, kept by the applicant.</summary>
[ReplyKey("user_guild_apply", AtLogin = false)]
[Cap(Open, Past = PastCap.Refused)]
public sealed record GuildApplication : ListRecord
{
    /// <summary>The guilds to which a player may have applied at once.</summary>
    public const int Open = 20;

    public int Gid { get; set; }
    public long Time { get; set; }
}

/// <summary>A line of a guild's log, kept among the shared records.</summary>
[Cap(Kept, Per = nameof(Gid))]
public sealed record GuildLogLine : ListRecord
{
    public const int Joined = 0, Left = 1, Office = 2, Founded = 3, Science = 4;

    /// <summary>The lines that each guild's log keeps, the newest.</summary>
    public const int Kept = 50;

    public int Zoneid { get; set; } = 1;
    [Names(typeof(Guild))] public int Gid { get; set; }
    [Worded(About = nameof(Who))]
    public string Info { get; set; } = "";

    /// <summary>Whom the line is about.</summary>
    [ServerOnly] public int Who { get; set; }
    public long Time { get; set; }
    public int Type { get; set; }
}

/// <summary>Gives the veteran a guild of bots and some personal science, and tells members of their guild at login.</summary>
public sealed class Guilds : Handler
{
    public const int WaitToRejoin = World.SecondsPerDay;

    // After the levels have been handed out.
    protected override int Order => 1;

    protected internal override void StartNewcomer()
    {
        User.Plv = "0,0,0,0,0,0";
        Use<GuildBots>().FoundBotGuilds();
    }

    [NamesOurOwn]
    protected internal override void StartVeteran()
    {
        var guild = World.Shared.Add(new Guild
        {
            Name = PlayerName.OurOwn("Lantern Club"),
            Note = "Last one home blows out the lamp.",
            Createuid = Player.Uid,
            Lv = 4,
            Exp = 5200,
            TodayExp = 300,
            Slv = [2, 1, 1, 0, 2],
            Sexp = [40, 20, 0, 0, 60],
        });
        Enrol(guild, Player, GuildMember.Leader).Devote = 1200;
        User.Plv = "5,5,3,3,2,1";
        Use<GuildBots>().Staff(guild);
        Use<GuildSciences>().LogDonationsSoFar(guild);
    }

    protected internal override void OnLogin()
    {
        if (Player.Find<GuildMember>(_ => true) is { } me)
            me.TimeLogin = Now;

        if (User.Gid == 0)
            return;

        Reply["user_guild"] = Of(User.Gid);
        Reply["uboss"] = BossRow();
        Player.Resend<GuildMember>();
    }

    /// <summary>The member's row against the guild's boss, which comes with the guild.</summary>
    public object BossRow() => Use<GuildBosses>().Row();

    protected internal override void OnNewDay()
    {
        if (Player.Find<GuildMember>(_ => true) is { } me)
            (me.TodayDevote, me.Active, me.SignAward) = (0, [0, 0, 0, 0, 0], [0, 0, 0]);
    }

    public Guild Of(int gid) => World.Shared.Get<Guild>(gid);

    public Guild? Own() => User.Gid == 0 ? null : World.Shared.Find<Guild>(guild => guild.Id == User.Gid);

    public Guild RequireOwn()
    {
        var guild = Own();
        Require(guild is not null, "You are in no guild.");
        return guild;
    }

    public GuildMember RequireOwnRow() => Row(Player) ?? throw new Refusal("You are in no guild.");

    /// <summary>A player's member row, whichever guild it is in.</summary>
    public static GuildMember? Row(Player player) => player.Find<GuildMember>(_ => true);

    /// <summary>The cap of members: the level's and the first science's.</summary>
    public int Cap(Guild guild)
    {
        var level = Tables.Get<GuildLevelRow>(row => row.Lv == guild.Lv);
        var science = Tables.Get<GuildScienceRow>(row => row.Id == 1);
        return level.Max + science.Counts.ElementAtOrDefault(guild.Slv.ElementAtOrDefault(0));
    }

    /// <summary>Takes a player into a guild, with a fresh member row or the one kept from a guild left before.</summary>
    public GuildMember Enrol(Guild guild, Player member, int duty = GuildMember.Member)
    {
        var row = Row(member) ?? member.Add(new GuildMember());
        (row.Gid, row.Name, row.Lv, row.Duty, row.ExitTime, row.TimeLogin) =
            (guild.Id, member.User.Name, member.User.Lv, duty, 0, Now);
        member.User.Gid = guild.Id;
        guild.Members.Add(member.Uid);
        guild.Num = guild.Members.Count;
        foreach (var application in member.All<GuildApplication>())
            World.Shared.Find<Guild>(other => other.Id == application.Gid)?.Applicants.Remove(member.Uid);

        member.RemoveAll<GuildApplication>();
        return row;
    }

    /// <summary>Puts a member out of the guild; the wait to join another starts now.</summary>
    public void Release(Guild guild, Player member)
    {
        if (Row(member) is { } row)
            (row.Gid, row.Duty, row.ExitTime) = (0, GuildMember.Member, Now + WaitToRejoin);

        (member.User.Gid, member.User.ExitTime) = (0, Now);
        guild.Members.Remove(member.Uid);
        guild.Num = guild.Members.Count;
    }

    /// <summary>The rows of all members, for a reply.</summary>
    public List<GuildMember> Rows(Guild guild) => [.. guild.Members.Select(uid => Row(World.Player(uid))).OfType<GuildMember>()];

    /// <summary>Begins the guild's day, once a day, before anything of today is read or counted.</summary>
    public Guild Today(Guild guild)
    {
        if (guild.Day != World.DayZero)
            (guild.Day, guild.SignNum, guild.TodayExp) = (World.DayZero, 0, 0);

        return guild;
    }

    /// <summary>The value of a guild science at the level that the guild has.</summary>
    public int ScienceCount(Guild guild, int sid) =>
        Tables.Get<GuildScienceRow>(row => row.Id == sid).Counts.ElementAtOrDefault(guild.Slv.ElementAtOrDefault(sid - 1));

    /// <summary>Awards with each count raised by a percentage, rounded down.</summary>
    public static string Raised(string awards, int percent) => string.Join(",", awards.Split(',').Select(entry =>
    {
        var (kind, count) = (entry[..entry.LastIndexOf(':')], long.Parse(entry[(entry.LastIndexOf(':') + 1)..]));
        return $"{kind}:{count * (100 + percent) / 100}";
    }));

    /// <summary>Experience for the guild, no more a day than its level allows; a full bar raises the level.</summary>
    public void AddExp(Guild guild, int exp)
    {
        var level = Tables.Get<GuildLevelRow>(row => row.Lv == guild.Lv);
        var gained = Math.Min(exp, Math.Max(level.TodayExp - guild.TodayExp, 0));
        (guild.Exp, guild.TodayExp) = (guild.Exp + gained, guild.TodayExp + gained);
        while (Tables.Get<GuildLevelRow>(row => row.Lv == guild.Lv) is { Exp: > 0 } current && guild.Exp >= current.Exp)
        {
            if (Tables.Find<GuildLevelRow>(row => row.Lv == guild.Lv + 1) is null)
                break;

            (guild.Exp, guild.Lv) = (guild.Exp - current.Exp, guild.Lv + 1);
        }
    }

    /// <param name="ago">Seconds before now at which it happened, for a guild that starts with a past.</param>
    public void Log(Guild guild, int type, string info, int who, long ago = 0) =>
        World.Shared.Add(new GuildLogLine { Gid = guild.Id, Info = info, Time = Now - ago, Type = type, Who = who });
}

[Table("base_guild")]
sealed record GuildLevelRow(int Lv, int Exp, int Max, int Elders, int TodayExp);

[Table("base_guild_science")]
sealed record GuildScienceRow(int Id, string Name, string Cost, string Exp, string GuildLv, string Count) : INamedRow
{
    public int[] Counts => [.. Count.Split(',').Select(int.Parse)];
    public int[] Needs => [.. Exp.Split(',').Select(int.Parse)];
    public int[] GuildLevels => [.. GuildLv.Split(',').Select(int.Parse)];
}
