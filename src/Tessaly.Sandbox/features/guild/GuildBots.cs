namespace Tessaly.Sandbox;

/// <summary>
/// The guilds and members that the sandbox plays with: a dozen guilds of bots to list, search and join, and bots in the
/// veteran's own guild to promote, expel and let in.
/// </summary>
public sealed class GuildBots : Handler, IListener<CommandDone>
{
    /// <summary>How long a bot leader takes to let an applicant in.</summary>
    public const int AnswerDelay = 60;

    /// <summary>Days since the veteran's guild was founded, longer than any of its members has been away.</summary>
    const int FoundedDaysAgo = 7;

    static readonly (string Name, int Lv, int Icon, int Members, bool Auto, int Lvclaim, int Fightclaim, string Note)[] Founded =
    [
        ("Oakheart", 6, 3, 8, true, 0, 0, "Everyone is welcome by the fire."),
        ("Moonlit Court", 5, 7, 6, false, 10, 0, "We fight by night and sleep by day."),
        ("Brass Kettle", 3, 2, 4, false, 0, 0, "Tea at noon, boss at five."),
        ("Thistle Guard", 8, 9, 12, false, 40, 20000, "Veterans only: bring your best."),
        ("Amber Fox", 2, 4, 3, true, 5, 0, "Quick paws, quicker blades."),
        ("Cinder Bell", 4, 6, 5, false, 0, 3000, "Ring once for help."),
        ("Willow Wake", 1, 1, 2, false, 0, 0, "New and growing, like the willow."),
        ("Stormcrow", 7, 8, 10, false, 30, 0, "We fly where the thunder is."),
        ("Honey Meadow", 2, 5, 3, true, 0, 0, "Sweet deals, sweeter friends."),
        ("Iron Lantern", 5, 10, 7, false, 20, 8000, "Our light never goes out."),
        ("Pebble Brook", 1, 2, 1, false, 0, 0, "Small stones make a river."),
        ("Silver Thorn", 9, 11, 14, false, 50, 40000, "Sharp and shining."),
    ];

    static readonly int[] Figures = [2002, 2003, 2007, 2008, 2009];

    static readonly string[] Names =
    [
        "Bryn", "Corra", "Dunstan", "Elspeth", "Fenwick", "Gilda", "Hollis", "Ivo", "Juniper", "Kestrel", "Linnet", "Merrow",
        "Nettle", "Orrin", "Posy", "Quill", "Rowan", "Saffi", "Tobin", "Ulla", "Vesper", "Wynn", "Yarrow", "Zinnia",
    ];

    /// <summary>Founds the bot guilds, once for the world.</summary>
    [NamesOurOwn]
    public void FoundBotGuilds()
    {
        if (World.Shared.All<Guild>().Any(guild => guild.Createuid < 0))
            return;

        foreach (var (name, lv, icon, members, auto, lvclaim, fightclaim, note) in Founded)
        {
            var guild = World.Shared.Add(new Guild
            {
                Name = PlayerName.OurOwn(name),
                Lv = lv,
                Iconid = icon,
                Auto = auto,
                Lvclaim = lvclaim,
                Fightclaim = fightclaim,
                Note = note,
                Createuid = -1,
                Exp = lv * 700,
                Slv = [Math.Min(lv / 2, 5), 1, 1, 0, 0],
            });
            for (var i = 0; i < members; i++)
                Bot(guild, i == 0 ? GuildMember.Leader : i == 1 ? GuildMember.Elder : GuildMember.Member, 20 + lv * 4 + i);
        }
    }

    /// <summary>Gives the veteran's guild an elder, members who last came by on different days, and two applicants.</summary>
    public void Staff(Guild guild)
    {
        var uses = Use<Guilds>();
        int[] daysAway = [0, 1, 3, 0, 2];
        int[] lent = [2002, 2003, 2007];
        for (var i = 0; i < daysAway.Length; i++)
        {
            var row = Bot(guild, i == 0 ? GuildMember.Elder : GuildMember.Member, 30 + i * 3);
            (row.TimeLogin, row.Devote, row.TodayDevote) = (Now - daysAway[i] * World.SecondsPerDay, 400 - i * 60, i * 5 % 20);

            // Today's contribution came from what the member did today: five for signing in, five for each science funded.
            row.Active = [row.TodayDevote > 0 ? 1 : 0, Math.Max(0, (row.TodayDevote / 5) - 1), 0, 0, 0];
            if (i < lent.Length)
                Mercenaries.Lend(World.Player(row.Uid), guild.Id, lent[i], row.Lv, row.Lv * 700, i + 1);

            if (i < 2)
                (World.Player(row.Uid).One<DiceDay>().Num, World.Player(row.Uid).One<DiceDay>().AwardToday) = (3 - i, 7000 - (i * 2500));
        }

        for (var i = 0; i < 2; i++)
        {
            var applicant = NewBot(26 + i * 6);
            applicant.Add(new GuildApplication { Gid = guild.Id, Time = Now - 600 + i });
            guild.Applicants.Add(applicant.Uid);
        }

        // The guild was founded before its members came by and donated, which the logs of its sciences date hours ago.
        uses.Log(guild, GuildLogLine.Founded, $"{User.Name} founded the guild.", Player.Uid, ago: FoundedDaysAgo * World.SecondsPerDay);
    }

    /// <summary>Bot leaders let in, a minute after they came, the applicants who still fit; the player sees it with the next reply.</summary>
    public void On(CommandDone happening)
    {
        if (User.Gid != 0 || Player.All<GuildApplication>().FirstOrDefault(IsAnswerable) is not { } application)
            return;

        var guild = World.Shared.Get<Guild>(application.Gid);
        if (guild.Num >= Use<Guilds>().Cap(guild))
            return;

        Use<Guilds>().Enrol(guild, Player);
        Use<Guilds>().Log(guild, GuildLogLine.Joined, $"{User.Name} joined the guild.", Player.Uid);
        Reply["user_guild"] = guild;
    }

    bool IsAnswerable(GuildApplication application) =>
        application.Time + AnswerDelay <= Now && World.Shared.Find<Guild>(guild => guild.Id == application.Gid) is { Createuid: < 0 };

    /// <summary>The hero that stands for a bot on the worship board.</summary>
    public static int FigureOf(int uid) => Figures[uid % Figures.Length];

    GuildMember Bot(Guild guild, int duty, int lv)
    {
        var bot = NewBot(lv);
        var row = Use<Guilds>().Enrol(guild, bot, duty);
        row.Devote = lv * 25;
        row.TimeLogin = Now - (bot.Uid % 4) * World.SecondsPerDay;
        return row;
    }

    [NamesOurOwn]
    Player NewBot(int lv)
    {
        var bot = World.NewPlayer();
        var count = World.Shared.All<Guild>().Sum(guild => guild.Num) + bot.Uid;
        (bot.User.Name, bot.User.Lv, bot.User.Fight) = (PlayerName.OurOwn(Names[count % Names.Length]), lv, lv * 900);
        return bot;
    }
}
