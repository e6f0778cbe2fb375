namespace Tessaly.Sandbox;

/// <summary>A member's day at the guild's dice table.</summary>
[ReplyKey("user_craps", Sends = Sending.ChangedFields)]
public sealed record DiceDay : SoleRecord
{
    public int Num { get; set; }
    public int Win { get; set; }
    public int SerialWin { get; set; }

    /// <summary>Today's gains, as an award text.</summary>
    public string Award { get; set; } = "";

    public int AwardMax { get; set; }
    public int ExtraNum { get; set; }

    /// <summary>The gold won today, by which the table ranks its players.</summary>
    public int AwardToday { get; set; }

    public PlayerName Name { get; set; }
}

/// <summary>
/// The guild's dice table. Three dice are thrown; 11 or more is high. A triple wins whichever side was bet. The odds and
/// the prizes are the sandbox's own, written down in Guilds.md.
/// </summary>
public sealed class DiceTable : Handler
{
    public const int High = 11, StreakFrom = 3;
    public const string WinAward = "gold:3000,consCoin:10", LoseAward = "gold:500", TripleAward = "gexp:20", StreakAward = "devote:10";

    const int DiceActivity = 2;

    protected internal override void OnNewDay()
    {
        var day = Player.One<DiceDay>();
        (day.Num, day.ExtraNum, day.Award, day.AwardToday, day.AwardMax, day.Win) = (0, 0, "", 0, 0, 0);
    }

    [Command("Guild_craps.initCrops")]
    void Open(int gid)
    {
        var guild = Use<Guilds>().RequireOwn();
        Require(guild.Id == gid, "You are not in that guild.");
        Player.One<DiceDay>().Name = User.Name;
        Player.Resend<DiceDay>();
        Rank(guild);
    }

    /// <summary>Throws the dice for a bet: 1 on high, 0 on low.</summary>
    [Command("Guild_craps.betCrops")]
    void Bet(int gid, int bet)
    {
        var guild = Use<Guilds>().RequireOwn();
        Require(guild.Id == gid, "You are not in that guild.");
        var day = Player.One<DiceDay>();
        var free = int.Parse(Tables.Get<CrapsRow>(row => row.Type == "CRAPS_TIMES").Value);
        Require(day.Num < free + day.ExtraNum, "You have no rolls left today.");
        int[] faces = [Dice.Next(1, 7), Dice.Next(1, 7), Dice.Next(1, 7)];
        var (total, isTriple) = (faces.Sum(), faces.Distinct().Count() == 1);
        var isHigh = total >= High;
        var isWin = isTriple || isHigh == (bet == 1);
        day.Num++;
        day.SerialWin = isWin ? day.SerialWin + 1 : 0;
        day.Win += isWin ? 1 : 0;
        var luck = Use<Guilds>().ScienceCount(guild, 3);
        var won = Guilds.Raised(isWin ? WinAward : LoseAward, isWin ? luck : 0);
        var triple = isTriple ? TripleAward : "";
        var streak = isWin && day.SerialWin >= StreakFrom ? StreakAward : "";
        foreach (var awards in (string[])[won, triple, streak])
        {
            if (awards.Length > 0)
                Gain(day, awards);
        }

        if (Guilds.Row(Player) is { } me)
            me.Active[DiceActivity]++;

        (Reply["craps"], Reply["total"]) = (string.Join(",", faces), total);
        (Reply["isWin"], Reply["isDice"], Reply["isBig"]) = (isWin ? 1 : 0, isTriple ? 1 : 0, isHigh ? 1 : 0);
        (Reply["cAward"], Reply["dAward"], Reply["eAward"]) = (won, triple, streak);
        Rank(guild);
    }

    /// <summary>Buys one more roll for spar, as often as the VIP level allows a day.</summary>
    [Command("Guild_craps.addCropsNum")]
    void Buy()
    {
        var day = Player.One<DiceDay>();
        Require(day.ExtraNum < Tables.Get<DiceVipRow>(row => row.Lv == User.Vip).CrapsNum, "Your VIP level sells no more rolls today.");
        Player.Charge(Tables.Get<CrapsRow>(row => row.Type == "EXTRA_COST").Value.Split(',')[0]);
        day.ExtraNum++;
    }

    void Gain(DiceDay day, string awards)
    {
        Player.Grant(awards);
        var sums = Award.ParseList(day.Award).Concat(Award.ParseList(awards))
            .GroupBy(award => award.Word).Select(kind => $"{kind.Key}:{kind.Sum(award => award.Count)}");
        day.Award = string.Join(",", sums);
        day.AwardToday = (int)Award.ParseList(day.Award).Where(award => award.Word == "gold").Sum(award => award.Count);
        day.AwardMax = Math.Max(day.AwardMax, day.AwardToday);
    }

    /// <summary>The members who rolled today, the highest winner first.</summary>
    void Rank(Guild guild)
    {
        var days = guild.Members.Select(uid => World.Player(uid)).Select(player => (Name: NameOf(player), Day: player.One<DiceDay>()))
            .Where(entry => entry.Day.Num > 0).OrderByDescending(entry => entry.Day.AwardToday).ToList();
        Reply["rankList"] = days.Select(entry => new { name = entry.Name, awardToday = entry.Day.AwardToday, num = entry.Day.Num }).ToList();
        if (days.Count > 0)
            Reply["rankMax"] = new { name = days[0].Name, awardMax = days[0].Day.AwardToday };
    }

    [Table("base_guild_craps")]
    sealed record CrapsRow(string Type, string Value);

    [Table("base_vip")]
    sealed record DiceVipRow(int Lv, int CrapsNum);
}
