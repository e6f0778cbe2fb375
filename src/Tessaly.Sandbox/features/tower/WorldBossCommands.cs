namespace Tessaly.Sandbox;

/// <summary>The player's fight with today's world boss.</summary>
public sealed record BossDay : SoleRecord
{
    public int Day { get; set; }
    public int Times { get; set; }
    public int Invite { get; set; }
    public long Total { get; set; }

    /// <summary>Who helped today, and what each did in all.</summary>
    [CommaText, Cap(Limits.NewestDeeds)] public List<int> Fid { get; set; } = [];

    [CommaText, Cap(Limits.NewestDeeds)] public List<long> Hurt { get; set; } = [];

    /// <summary>0 between fights; the owner of the boss being fought.</summary>
    public int Fighting { get; set; }
}

/// <summary>A fight that somebody made for the player.</summary>
[Cap(Limits.NewestDeeds)]
public sealed record BossHelp : ListRecord
{
    public int Fid { get; set; }
    public long Hurt { get; set; }
    public long Datetime { get; set; }
}

/// <summary>An invitation to fight somebody's boss.</summary>
[Cap(Limits.NewestDeeds, OnePer = nameof(From))]
public sealed record BossInvitation : ListRecord
{
    /// <summary>Who asks.</summary>
    public int From { get; set; }

    public long Datetime { get; set; }

    /// <summary>Fought already, or from a day gone by: kept a day longer, so that a look at it can say which one it was.</summary>
    public bool Lapsed { get; set; }
}

/// <summary>
/// The world boss. These rules are the sandbox's own: the boss changes every day, in the order of the table; a townsfolk
/// friend who is invited helps at once, for damage that follows from their power; every day one of the townsfolk asks the
/// player for help; and the townsfolk stand in the ranking with damage that follows from their ids.
/// </summary>
public sealed class WorldBossCommands : Handler
{
    const int HelpersKept = 2, BotHelpFactor = 3;

    BossDay Today
    {
        get
        {
            var today = Player.One<BossDay>();
            if (today.Day == DayNumber)
            {
                // Earlier saves may have wrapped counts round below nothing; they went past the largest, and stop there.
                if (today.Total < 0 || today.Hurt.Exists(hurt => hurt < 0))
                    (today.Total, today.Hurt) = (Damage.Repaired(today.Total), [.. today.Hurt.Select(Damage.Repaired)]);

                return today;
            }

            (today.Day, today.Times, today.Invite, today.Total, today.Fid, today.Hurt) = (DayNumber, 0, 0, 0, [], []);
            Player.RemoveAll<BossHelp>();
            Player.RemoveAll<BossInvitation>(invitation => invitation.Lapsed);

            // Friends may have asked already today, before the player's first look at the boss began the player's day.
            foreach (var invitation in Player.All<BossInvitation>().Where(invitation => invitation.Datetime < World.DayZero))
                invitation.Lapsed = true;
            if (Bots.FirstOrDefault() is { } asker)
                Invited(Player, asker.Uid);
            User.SetRed(RedFlag.WorldBossNum, true);
            return today;
        }
    }

    Neighbours Neighbours => new(World, Request.Language);

    IEnumerable<Speaker> Bots => Neighbours.Bots;

    /// <summary>The server's day, which turns at midnight in its time zone as every daily count does.</summary>
    int DayNumber => (int)(World.DayZero / World.SecondsPerDay);

    BossRow Boss => Tables.All<BossRow>()[DayNumber % Tables.All<BossRow>().Count];

    [Command("WorldBoss.init")]
    void Init()
    {
        var today = Today;
        var ranking = Ranking(today);
        ReplyOwnLine(ranking, today);
        Reply["user_worldboss_ranking_list"] = ranking.Select((entry, index) => Line(entry, index + 1, entry.Uid == Player.Uid ? today : null)).ToList();
        Reply["user_worldboss_boss"] = $"{Boss.Id}";
        Reply["user_worldboss"] = Player.All<BossHelp>().Select(help => Entry(help.Id, Player.Uid, help.Fid, help.Hurt, help.Datetime, help.Fid)).ToList();
        Reply["user_worldboss_invite"] = Player.All<BossInvitation>().Where(invitation => !invitation.Lapsed).Select(invitation =>
            Entry(invitation.Id, invitation.From, Player.Uid, 0, invitation.Datetime, invitation.From)).ToList();
    }

    [Command("WorldBoss.accept_self")]
    void AcceptSelf()
    {
        var today = Today;
        Require(today.Times < Boss.Times, "You have fought the boss enough for today.");
        today.Fighting = Player.Uid;
        Reply["ok"] = 1;
    }

    /// <summary>A lapsed invitation is named by its id, so that the player's list can drop it.</summary>
    [Command("WorldBoss.accept_check")]
    void Check(int fid)
    {
        _ = Today;
        if (Standing(fid) is null)
            Reply["delete_invite"] = $"{Player.All<BossInvitation>().LastOrDefault(invitation => invitation.From == fid)?.Id ?? 0}";
        Reply["ok"] = 1;
    }

    [Command("WorldBoss.accept")]
    void Accept(int fid)
    {
        var today = Today;
        Require(Standing(fid) is not null, "That invitation has lapsed.");
        today.Fighting = fid;
        Reply["ok"] = 1;
    }

    [Command("WorldBoss.endfight")]
    void End(int uid, int fid, string hurt)
    {
        var today = Today;
        Require(today.Fighting != 0 && today.Fighting == fid, "That fight is over.");
        var damage = Damage.Read(hurt);
        today.Fighting = 0;
        if (fid == Player.Uid)
        {
            today.Times++;
            today.Total = Damage.Add(today.Total, damage);
            User.SetRed(RedFlag.WorldBossNum, today.Times < Boss.Times);

            // The result screen shows the new total and the place that it earns.
            ReplyOwnLine(Ranking(today), today);
        }
        else
        {
            foreach (var invitation in Player.All<BossInvitation>().Where(invitation => invitation.From == fid))
                invitation.Lapsed = true;
            if (World.Player(fid) is { HasRole: true } owner)
                owner.Use<WorldBossCommands>().Helped(Player.Uid, damage);
        }

        Reply["ok"] = 1;
    }

    [Command("WorldBoss.invite")]
    void Invite(string fid)
    {
        var today = Today;
        Require(today.Invite < Boss.Invite, "You have no invitations left today.");
        Require(int.TryParse(fid, out var friend) && Player.One<SocialState>().Fids.Contains(friend), "Invite a friend.");
        today.Invite++;
        Ask(friend);
        Reply["ok"] = 1;
    }

    /// <summary>Type 0 asks the guild's other members, any other type every friend.</summary>
    [Command("WorldBoss.invite_once")]
    void InviteAll(int type)
    {
        var today = Today;
        Require(today.Invite < Boss.Invite, "You have no invitations left today.");
        Require(type != 0 || User.Gid != 0, "You are in no guild.");
        today.Invite++;
        var asked = type == 0
            ? World.Shared.Get<Guild>(User.Gid).Members.Where(uid => uid != Player.Uid).ToList()
            : Player.One<SocialState>().Fids;
        foreach (var friend in asked)
            Ask(friend);
        Reply["ok"] = 1;
    }

    [Command("WorldBoss.clear_invite")]
    void ClearInvitations()
    {
        Player.RemoveAll<BossInvitation>();
        Reply["ok"] = 1;
    }

    [Command("WorldBoss.clear_worldboss")]
    void ClearLog()
    {
        Player.RemoveAll<BossHelp>();
        Reply["ok"] = 1;
    }

    /// <summary>Type 1 puts out the mark of new invitations, type 2 that of new help.</summary>
    [Command("WorldBoss.closeReds")]
    void CloseReds(int type)
    {
        if (type is 1 or 2)
            User.SetRed(type == 1 ? RedFlag.WorldBossInvite : RedFlag.WorldBossAccept, false);
        Reply["ok"] = 1;
    }

    protected internal override void OnNewDay() => _ = Today;

    void ReplyOwnLine(List<(int Uid, long Total)> ranking, BossDay today)
    {
        var own = ranking.FindIndex(entry => entry.Uid == Player.Uid);
        Reply["user_worldboss_ranking"] = Line(ranking[own], own + 1, today);
    }

    BossInvitation? Standing(int fid) => Player.Find<BossInvitation>(invitation => invitation.From == fid && !invitation.Lapsed);

    /// <summary>Books somebody's fight for the player.</summary>
    void Helped(int helper, long damage)
    {
        var today = Today;
        today.Total = Damage.Add(today.Total, damage);
        Player.Add(new BossHelp { Fid = helper, Hurt = damage, Datetime = Now });
        User.SetRed(RedFlag.WorldBossAccept, true);
        var index = today.Fid.IndexOf(helper);
        if (index >= 0)
            today.Hurt[index] = Damage.Add(today.Hurt[index], damage);
        else
            (today.Fid, today.Hurt) = ([.. today.Fid, helper], [.. today.Hurt, damage]);
    }

    /// <summary>The townsfolk and the guild's bots help at once; a player finds the invitation waiting.</summary>
    void Ask(int friend)
    {
        if (Neighbours.Bot(friend) is { } bot)
            Helped(bot.Uid, (long)bot.Fight * BotHelpFactor);
        else if (GuildBot(friend) is { } member)
            Helped(member.Uid, (long)member.User.Fight * BotHelpFactor);
        else if (World.Player(friend) is { HasRole: true } player)
            Invited(player, Player.Uid);
    }

    /// <summary>A member of a guild who is no player but one of the sandbox's own.</summary>
    Player? GuildBot(int uid) =>
        uid >= Player.FirstUid && World.Player(uid) is { HasRole: false, User: { Gid: not 0, Fight: > 0 } } bot ? bot : null;

    void Invited(Player invited, int from)
    {
        invited.Add(new BossInvitation { From = from, Datetime = Now });
        invited.User.SetRed(RedFlag.WorldBossInvite, true);
    }

    List<(int Uid, long Total)> Ranking(BossDay today) =>
    [
        .. Bots.Select(bot => (bot.Uid, Total: (long)bot.Fight * (2 + (bot.Uid % 5))))
            .Append((Player.Uid, today.Total))
            .OrderByDescending(entry => entry.Total),
    ];

    Dictionary<string, object> Line((int Uid, long Total) entry, int rank, BossDay? today)
    {
        // The line names the two who helped most; what the others did is still in the total.
        var helpers = (today?.Fid ?? []).Zip(today?.Hurt ?? []).OrderByDescending(helper => helper.Second).Take(HelpersKept).ToList();
        var people = new List<int> { entry.Uid };
        people.AddRange(helpers.Select(helper => helper.First));
        return new()
        {
            ["id"] = rank,
            ["uid"] = entry.Uid,
            ["rank"] = rank,
            ["total"] = $"{entry.Total}",
            ["fid"] = string.Join(',', helpers.Select(helper => helper.First)),
            ["hurt"] = string.Join(',', helpers.Select(helper => helper.Second)),
            ["times"] = today?.Times ?? 0,
            ["invite"] = today?.Invite ?? 0,
            ["friend"] = people.Select(Friend).OfType<Dictionary<string, object>>().ToList(),
        };
    }

    Dictionary<string, object>? Friend(int uid) => Neighbours.Speaker(uid) is { } who
        ? new() { ["uid"] = $"{who.Uid}", ["name"] = who.Name, ["lv"] = $"{who.Lv}", ["roleId"] = $"{who.Pid}" }
        : GuildBot(uid) is { } member
            ? new()
            {
                ["uid"] = $"{uid}",
                ["name"] = NameOf(member),
                ["lv"] = $"{member.User.Lv}",
                ["roleId"] = $"{Worship.LeaderOf(member)?.Pid ?? GuildBots.FigureOf(uid)}",
            }
            : null;

    Dictionary<string, object> Entry(int id, int uid, int fid, long hurt, long datetime, int shown) => new()
    {
        ["id"] = id,
        ["uid"] = uid,
        ["fid"] = fid,
        ["hurt"] = (int)Math.Min(hurt, int.MaxValue),
        ["accept"] = 0,
        ["datetime"] = datetime,
        ["friend"] = Friend(shown) ?? [],
    };

    [Table("base_worldboss")]
    sealed record BossRow(int Id, int Times, int Invite);
}
