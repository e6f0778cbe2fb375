namespace Tessaly.Sandbox;

/// <summary>A member's worships of the day.</summary>
[ReplyKey("user_guild_manito", Sends = Sending.ChangedFields, AtLogin = false)]
public sealed record WorshipDay : SoleRecord
{
    public int Gid { get; set; }
    public PlayerName Name { get; set; }
    public int Fight { get; set; }
    public int Num { get; set; }

    /// <summary>For each place, how it was honoured today: 1 in spar, 2 in gold, 0 not yet.</summary>
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<int> ManitoRole { get; set; } = [0, 0, 0, 0, 0];
}

/// <summary>
/// Paying respects to the guild's five strongest members. Each worship brings its awards, one in ten a lucky one more; the
/// first of the guild's day is named on the board until the round ends at midnight. The sandbox's own rules, in Guilds.md.
/// </summary>
public sealed class Worship : Handler
{
    public const int Places = 5, LuckyOneIn = 10;

    /// <summary>The last seconds of the day, in which the round is settled and no worship is taken.</summary>
    public const int Settling = 300;
    const int SparType = 1, WorshipActivity = 3;

    protected internal override void OnNewDay()
    {
        var day = Player.One<WorshipDay>();
        (day.Num, day.ManitoRole) = (0, [0, 0, 0, 0, 0]);
    }

    [Command("Guild_manito.init")]
    void Open(int gid)
    {
        var guild = Round(Use<Guilds>().RequireOwn());
        Require(guild.Id == gid, "You are not in that guild.");
        var day = Player.One<WorshipDay>();
        (day.Gid, day.Name, day.Fight) = (gid, User.Name, User.Fight);
        Player.Resend<WorshipDay>();
        Reply["manitoList"] = Figures(guild);
        Reply["user_guild"] = guild;
        if (guild.FirstWorshipper != 0)
            Reply["first_manito"] = new { uid = guild.FirstWorshipper, name = NameOf(World.Player(guild.FirstWorshipper)) };
    }

    /// <summary>Honours the figure at a place, in spar (type 1) or in gold (type 2).</summary>
    [Command("Guild_manito.manitoGod")]
    void Honour(int manito, int pos, int type, int gid)
    {
        var guild = Round(Use<Guilds>().RequireOwn());
        Require(guild.Id == gid, "You are not in that guild.");
        Require(Now - World.DayZero < World.SecondsPerDay - Settling, "The round is being settled. Come back after midnight.");
        var figures = Figures(guild);
        Require(pos >= 0 && pos < figures.Count && figures[pos].uid == manito, "That place is held by somebody else now.");
        var day = Player.One<WorshipDay>();
        Require(day.Num < Tables.Get<WorshipVipRow>(row => row.Lv == User.Vip).ManitoNum, "You have no worships left today.");
        var isSpar = type == SparType;
        Player.Charge(isSpar ? $"spar:{Setting("SPAR_COST")}" : $"gold:{Setting("GOLD_COST")}");
        var award = Setting(isSpar ? "SPAR_AWARD" : "GOLD_AWARD");
        var isLucky = Dice.Next(LuckyOneIn) == 0;
        if (isLucky)
            award += "," + Setting(isSpar ? "LUCKY_SPAR_AWARD" : "LUCKY_GOLD_AWARD");

        Player.Grant(award);
        day.Num++;
        day.ManitoRole[pos] = isSpar ? 1 : 2;
        if (Guilds.Row(Player) is { } me)
            me.Active[WorshipActivity]++;

        var isFirst = guild.FirstWorshipper == 0;
        if (isFirst)
            guild.FirstWorshipper = Player.Uid;

        (Reply["award"], Reply["islucky"], Reply["isfirst"]) = (award, isLucky ? 1 : 0, isFirst ? 1 : 0);
    }

    /// <summary>The guild's strongest members, the strongest first, each shown by the hero who leads them.</summary>
    List<Figure> Figures(Guild guild) =>
    [
        .. guild.Members.Select(World.Player).OrderByDescending(player => player.User.Fight).ThenBy(player => player.Uid).Take(Places)
            .Select(player => new Figure(player.Uid, player.User.Name, player.User.Fight, player.User.Fight, Leader(player))),
    ];

    /// <summary>The hero who stands for a player: the role, or for a bot a hero of its own.</summary>
    static Hero Leader(Player player) =>
        LeaderOf(player) ?? player.Add(new Hero { Pid = GuildBots.FigureOf(player.Uid), Lv = player.User.Lv });

    /// <summary>The hero who stands for a player, if they hold one yet; a bot that holds none is shown by its own figure.</summary>
    internal static Hero? LeaderOf(Player player) =>
        player.All<Hero>().FirstOrDefault(hero => hero.Pid == player.User.RoleId) ?? player.All<Hero>().FirstOrDefault();

    /// <summary>Starts a new round at midnight: nobody has worshipped first yet, and the round ends at the next.</summary>
    Guild Round(Guild guild)
    {
        var end = (World.DayZero + World.SecondsPerDay) * 1000L;
        if (guild.ManitoTime != end)
            (guild.ManitoTime, guild.FirstWorshipper) = (end, 0);

        return guild;
    }

    string Setting(string type) => Tables.Get<ManitoRow>(row => row.Type == type).Value;

    sealed record Figure(int uid, [property: Worded(Whose = "uid")] string name, int fight, int fight_show, Hero user_pet);

    [Table("base_guild_manito")]
    sealed record ManitoRow(string Type, string Value);

    [Table("base_vip")]
    sealed record WorshipVipRow(int Lv, int ManitoNum);
}
