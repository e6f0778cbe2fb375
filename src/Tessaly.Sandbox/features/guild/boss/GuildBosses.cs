namespace Tessaly.Sandbox;

/// <summary>A member's day against the guild's boss.</summary>
public sealed record GuildBossDay : SoleRecord
{
    /// <summary>The damage done today.</summary>
    public long Count { get; set; }

    /// <summary>The challenges left today.</summary>
    public int Num { get; set; } = GuildBosses.Challenges;

    /// <summary>The heroes whom today's boss fears.</summary>
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<int> Challenge { get; set; } = [];

    /// <summary>An officer has reminded the member to fight today.</summary>
    public bool Reminded { get; set; }

    /// <summary>The start of the day that the counts belong to.</summary>
    public long Day { get; set; }
}

/// <summary>A guild's day against its boss, kept among the shared records.</summary>
[Cap(Limits.Players, Past = PastCap.Refused)]
public sealed record GuildInspiration : ListRecord
{
    [Names(typeof(Guild))] public int Gid { get; set; }

    /// <summary>The members who inspired the guild today, in turn.</summary>
    [CommaText, Cap(Limits.GuildMembers)] public List<int> Inspirers { get; set; } = [];

    public long Day { get; set; }
}

/// <summary>
/// The guild's boss: a foe that never falls, whom every member fights a few times a day for damage. Members and guilds are
/// ranked by the day's damage; three members may inspire the guild. The sandbox's own rules, in Guilds.md.
/// </summary>
public sealed class GuildBosses : Handler
{
    public const int Challenges = 3, Feared = 2, MostInspirers = 3, BossFight = 45001;
    public const string Award = "gold:20000,consCoin:60,i_1001:2";
    public const int RefreshCost = 50;
    const int GuildActivity = 4;
    const long BotDamagePerLevel = 1200;
    const string SettlingKey = "GuildBoss";

    static readonly int[] FearedHeroes = [2001, 2002, 2003, 2004, 2005, 2006, 2007, 2008, 2009, 2010, 2011, 2012];

    protected internal override void OnNewDay() => Today();

    /// <summary>The member's row as the client keeps it; "uboss" at login and with the boss's own replies.</summary>
    public object Row() => Row(Player, Today(), rank: 0);

    [Command("GuildBoss.config")]
    void Config()
    {
        var guild = Use<Guilds>().RequireOwn();
        var day = Today();
        Ranks(guild, type: 0);
        Reply["uboss"] = Row(Player, day, MemberPlace(guild));
        Reply["inspire"] = Inspirers(guild);
        Reply["config"] = new { id = 1, fid = BossFight, count = Challenges, award = Award, cost = RefreshCost, info = "" };
        Reply["user_guild"] = guild;
    }

    /// <summary>The members' ranking (type 0) or the guilds' (type 1), with both places and the guild's damage.</summary>
    [Command("GuildBoss.GetRank")]
    void GetRank(int type) => Ranks(Use<Guilds>().RequireOwn(), type);

    /// <summary>An officer reminds a member who has not fought the boss today; the member hears at once if online.</summary>
    [Command("GuildBoss.remind")]
    void Remind(int fid)
    {
        var guild = Use<Guilds>().RequireOwn();
        Require(Use<Guilds>().RequireOwnRow().Duty > GuildMember.Member, "Only the leader and the elders remind members.");
        Require(guild.Members.Contains(fid) && fid != Player.Uid, "That player is not a member of your guild.");
        var member = World.Player(fid);
        var day = Today(member);
        Require(day.Count == 0, "That member has fought the boss today already.");
        Require(!day.Reminded, "That member has been reminded today already.");
        day.Reminded = true;
        member.User.HitBoss = 1;
        if (World.IsOnline(fid))
            member.Push(new { sigType = "remindBoss", updateUser = new { hitBoss = 1 } });
    }

    /// <summary>Draws other heroes for the boss to fear, for spar.</summary>
    [Command("GuildBoss.refresh")]
    void Refresh()
    {
        Use<Guilds>().RequireOwn();
        Player.Charge($"spar:{RefreshCost}");
        var day = Today();
        day.Challenge = Draw(Dice, day.Challenge);
        Reply["uboss"] = Row(Player, day, rank: 0);
    }

    /// <summary>The end of a fight: its damage counts for the member and the guild, and a challenge is spent.</summary>
    /// <param name="num">The damage done, as the client counted it.</param>
    [Command("GuildBoss.fightEnd")]
    void FightEnd(string num, int atkMax)
    {
        var guild = Use<Guilds>().RequireOwn();
        Require(!IsSettling(), "The boss is being settled just now. Come back in a few minutes.");
        var day = Today();
        Require(day.Num > 0, "You have no challenges left today.");
        var damage = Damage.Read(num);
        (day.Num, day.Count) = (day.Num - 1, Damage.Add(day.Count, damage));
        if (Guilds.Row(Player) is { } me)
            me.Active[GuildActivity]++;

        var place = MemberPlace(guild);
        Reply["uboss"] = Row(Player, day, place);
        Reply["rank"] = place;
    }

    /// <summary>One inspiration a member a day, three a guild; it costs the price of the next step.</summary>
    [Command("Embrave.embrave")]
    void Embrave()
    {
        var guild = Use<Guilds>().RequireOwn();
        var day = GuildDay(guild);
        Require(!day.Inspirers.Contains(Player.Uid), "You have inspired the guild today already.");
        Require(day.Inspirers.Count < MostInspirers, "The guild is inspired as much as it can be today.");
        Player.Charge($"spar:{Tables.Get<EmbraveRow>(row => row.Id == day.Inspirers.Count + 1).Cost}");
        day.Inspirers = [.. day.Inspirers, Player.Uid];
        guild.Embrave = day.Inspirers;
        Reply["inspire"] = Inspirers(guild);
        Reply["user_guild"] = guild;
    }

    GuildBossDay Today() => Today(Player);

    /// <summary>A member's day, begun afresh when it belongs to an earlier one.</summary>
    GuildBossDay Today(Player member)
    {
        var day = member.One<GuildBossDay>();
        if (day.Day == World.DayZero)
        {
            // Earlier saves may have wrapped the count round below nothing; it went past the largest, and stops there.
            day.Count = Damage.Repaired(day.Count);
            return day;
        }

        (day.Day, day.Count, day.Num, day.Reminded) = (World.DayZero, 0, Challenges, false);
        day.Challenge = Draw(World.DiceOf(member.Uid, World.DayZero), []);
        member.User.HitBoss = 0;
        return day;
    }

    GuildInspiration GuildDay(Guild guild)
    {
        var day = World.Shared.Find<GuildInspiration>(day => day.Gid == guild.Id) ?? World.Shared.Add(new GuildInspiration { Gid = guild.Id });
        if (day.Day != World.DayZero)
            (day.Day, day.Inspirers, guild.Embrave) = (World.DayZero, [], []);

        return day;
    }

    static List<int> Draw(Random dice, List<int> before) =>
        [.. FearedHeroes.Except(before).OrderBy(_ => dice.Next()).Take(Feared).Order()];

    void Ranks(Guild guild, int type)
    {
        var members = MemberRows(guild);
        var guilds = GuildRows();
        Reply["guildbosslist"] = type == 1 ? guilds : members;
        Reply["rank1"] = MemberPlace(guild);
        Reply["rank2"] = guilds.FirstOrDefault(row => row.gid == guild.Id)?.rank ?? 0;
        Reply["guildHurt"] = Hurt(guild);
    }

    int MemberPlace(Guild guild) => MemberRows(guild).FirstOrDefault(row => row.uid == Player.Uid)?.rank ?? 0;

    /// <summary>The guild's members by the day's damage; those who have not fought are unranked and may be reminded.</summary>
    List<MemberRow> MemberRows(Guild guild)
    {
        var days = guild.Members.Select(World.Player).Select(member => (Member: member, Day: Today(member)))
            .OrderByDescending(entry => entry.Day.Count).ThenBy(entry => entry.Member.Uid).ToList();
        return [.. days.Select((entry, i) => Row(entry.Member, entry.Day, entry.Day.Count > 0 ? i + 1 : 0))];
    }

    /// <summary>The guilds by the day's damage; a bot guild's members have fought as their level lets them.</summary>
    public List<(Guild Guild, long Hurt)> RankedGuilds() =>
    [
        .. World.Shared.All<Guild>().Select(guild => (Guild: guild, Hurt: Hurt(guild))).Where(entry => entry.Hurt > 0)
            .OrderByDescending(entry => entry.Hurt).ThenBy(entry => entry.Guild.Id),
    ];

    List<GuildRow> GuildRows() =>
        [.. RankedGuilds().Select((entry, i) => new GuildRow(entry.Guild.Id, NameOf(entry.Guild.Namer, entry.Guild.Name), entry.Guild.Lv, $"{entry.Hurt}", i + 1))];

    long Hurt(Guild guild) => guild.Createuid < 0
        ? guild.Lv * BotDamagePerLevel * guild.Num
        : Damage.Sum(guild.Members.Select(uid => Today(World.Player(uid)).Count));

    static MemberRow Row(Player member, GuildBossDay day, int rank) => new(member.User.Gid, member.Uid, member.User.Name, member.User.Lv,
        member.User.Fight, member.User.Vip, $"{day.Count}", day.Num, rank, string.Join(',', day.Challenge), day.Reminded ? 1 : 0);

    /// <summary>Each inspirer by the hero who leads them, in that hero's costumes.</summary>
    List<object> Inspirers(Guild guild) =>
    [
        .. GuildDay(guild).Inspirers.Select(World.Player).Select(member => new
        {
            name = NameOf(member),
            user_pet = Worship.LeaderOf(member) ?? new Hero { Pid = GuildBots.FigureOf(member.Uid), Lv = member.User.Lv },
            user_dress = member.All<Costume>().Where(costume => costume.Equip > 0).ToList(),
        }),
    ];

    bool IsSettling() => Tables.Find<BalanceRow>(row => row.Key == SettlingKey) is { } window
        && window.Holds((int)((Now + World.Options.TimeZone * 3600) % World.SecondsPerDay / 60));

    sealed record MemberRow(int gid, int uid, [property: Worded(Whose = "uid")] string name, int lv, int fight, int vip, string count, int num, int rank, string challenge, int hitBoss);

    sealed record GuildRow(int gid, string name, int lv, string count, int rank);

    [Table("base_embrave")]
    sealed record EmbraveRow(int Id, string Buff, int Cost);
}
