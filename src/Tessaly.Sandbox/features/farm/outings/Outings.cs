namespace Tessaly.Sandbox;

/// <summary>
/// The rules of outings and snatching. An outing is six legs of two hours. Each leg finds the gold and posies of the
/// maid's talent rows, and a chest at the box talent's chance in a hundred. The second leg of every outing meets a
/// neighbour who snatches a fifth of it, and the log keeps that snatch, so the player can take revenge. The neighbours'
/// own maids are always out, and can be snatched from five times an outing. A snatch takes twice one leg's gold and
/// posies and a chest for every three box talent levels; a VIP takes a tenth more gold.
/// </summary>
public sealed class Outings : Handler, IListener<CommandDone>
{
    public const int Legs = 6, LegSeconds = 7200, SnatchedLeg = 2;
    const int Percent = 100, SnatchShare = 5, BoxesPerLevels = 3, Hour = 3600;

    static readonly string[] Chests = ["i_1001:1", "i_1000:1", "i_4001:2", "i_4002:1"];

    Neighbours Neighbours => new(World, Request.Language);

    protected internal override void OnNewDay() => (User.MaidNum, User.HeadoffNum, User.BuyHeadoff) = (0, 0, 0);

    protected internal override void OnLogin() => SendBotsOut();

    /// <summary>
    /// A veteran's first maid has been out before, and three neighbours met her outings over the last days: the log keeps
    /// what each took from her second leg, so that there is someone to take revenge on.
    /// </summary>
    protected internal override void StartVeteran()
    {
        var (_, taken) = Snatched($"gold:{Talent(1).Gold},gift:{Talent(1).Gift}");
        foreach (var (snatcher, hoursAgo) in new Neighbours(World, Tongue.English).Bots.Zip(PastSnatches))
            Log(snatcher, SnatchedLeg, taken, Now - (hoursAgo * Hour));
    }

    /// <summary>How many hours ago each of a veteran's past snatches came, oldest first, as the log takes them in.</summary>
    static readonly int[] PastSnatches = [51, 26, 3];

    /// <summary>
    /// Whatever the player does, the legs that have ended meanwhile are written down, page open or not, and the neighbours'
    /// maids stay out however long the session lasts.
    /// </summary>
    public void On(CommandDone happening)
    {
        WriteLegs();
        SendBotsOut();
    }

    /// <summary>Writes down what every leg that is over has found; the second is met by a neighbour who snatches from it.</summary>
    internal void WriteLegs()
    {
        if (Player.All<Maid>().Where(maid => maid.OutingEnd > 0).MaxBy(maid => maid.OutingEnd) is not { } maid)
            return;

        var book = Player.One<OutingBook>();
        for (var leg = book.LegsWritten + 1; leg <= LegsDone(maid); leg++)
            Player.Add(Leg(maid, leg));

        book.LegsWritten = Math.Max(book.LegsWritten, LegsDone(maid));
    }

    MaidTravel Leg(Maid maid, int leg)
    {
        var found = LegAward(maid, leg);
        if (leg != SnatchedLeg || Who(SnatcherOf(maid)) is not { } snatcher)
            return new MaidTravel { Num = leg, Award = found, Allaward = found, Status = true };

        var (left, taken) = Snatched(found);
        maid.StatusNum++;

        var name = Log(snatcher, leg, taken, Now);
        return new MaidTravel { Num = leg, Award = left, Allaward = found, Name = name, Snatcher = snatcher.Uid, Snatch = taken, Status = true };
    }

    /// <summary>
    /// Keeps a snatch in the log. A neighbour's name is kept in English, as the records' words are, to be read in the language
    /// of whoever reads it.
    /// </summary>
    /// <returns>The name kept.</returns>
    PlayerName Log(Speaker snatcher, int leg, string taken, long time)
    {
        var name = new Neighbours(World, Tongue.English).Kept(snatcher);
        Player.Add(new MaidSnatch { Attacker = snatcher.Uid, Name = name, Num = leg, Award = taken, Time = time });
        return name;
    }

    /// <summary>The neighbour who meets this outing on its way.</summary>
    static int SnatcherOf(Maid maid) => 1 + (int)(maid.OutingEnd % 5);

    /// <summary>Every neighbour keeps one maid, and sends her out again once she is home or nearly so.</summary>
    internal void SendBotsOut()
    {
        foreach (var bot in Neighbours.Bots)
            KeepOut(bot.Uid);
    }

    internal void KeepOut(int botUid)
    {
        var house = World.Player(botUid);
        var maid = house.Find<Maid>(_ => true) ?? house.Add(new Maid { Mid = 1 + (botUid % 3), Lv = 2 + botUid, Train = true });
        if (maid.OutingEnd > Now + LegSeconds)
            return;

        (maid.OutingEnd, maid.Status, maid.StatusNum) = (Now + (Legs * LegSeconds), 0, 0);
        (maid.Goldlv, maid.Giftlv, maid.Boxlv) = (1 + (botUid % 4), 1 + (botUid % 3), 1 + botUid);
    }

    internal bool IsBot(int uid) => Neighbours.Bot(uid) is not null;

    internal Speaker? Who(int uid) => Neighbours.Speaker(uid);

    /// <summary>The legs of an outing that are over.</summary>
    internal int LegsDone(Maid maid) => maid.OutingEnd <= Now ? Legs : Math.Max(0, Legs - (int)((maid.OutingEnd - Now + LegSeconds - 1) / LegSeconds));

    /// <summary>What a leg finds: gold, posies, and perhaps a chest as a third part.</summary>
    internal string LegAward(Maid maid, int leg)
    {
        var found = $"gold:{Talent(maid.Goldlv).Gold},gift:{Talent(maid.Giftlv).Gift}";
        var roll = World.DiceOf(maid.Uid, maid.Id, maid.OutingEnd, leg).Next(Percent);
        return roll < Talent(maid.Boxlv).Box ? $"{found},{Chests[leg % Chests.Length]}" : found;
    }

    /// <summary>What a neighbour takes from a leg: a fifth of its gold and posies.</summary>
    internal static (string Left, string Taken) Snatched(string award)
    {
        var parts = award.Split(',');
        var left = new List<string>();
        var taken = new List<string>();
        foreach (var part in parts)
        {
            if (part.Split(':') is [var kind and ("gold" or "gift"), var amount])
            {
                var share = int.Parse(amount) / SnatchShare;
                left.Add($"{kind}:{int.Parse(amount) - share}");
                taken.Add($"{kind}:{share}");
            }
            else
            {
                left.Add(part);
            }
        }

        return (string.Join(",", left), string.Join(",", taken));
    }

    /// <summary>What beating the heroes who guard a maid takes from her, and the VIP's share on top.</summary>
    internal (string Loot, string Extra, int BonusGold) SnatchLoot(Maid maid)
    {
        var (gold, gift) = (2 * Talent(maid.Goldlv).Gold, 2 * Talent(maid.Giftlv).Gift);
        var chests = string.Join("|", Enumerable.Range(0, 1 + (maid.Boxlv / BoxesPerLevels)).Select(i => Chests[i % Chests.Length]));
        var extra = User.Vip > 0 ? gold / 10 : 0;
        return ($"gold:{gold},gift:{gift},{chests}", $"{extra},0,0", extra);
    }

    /// <summary>The maid that a player has out now.</summary>
    internal Maid? OutMaidOf(int uid) => World.Player(uid).All<Maid>().FirstOrDefault(maid => maid.OutingEnd > Now);

    /// <summary>The heroes who guard a maid: a player's maid team, or a neighbour's made up on the spot.</summary>
    internal List<Hero> Guards(int uid)
    {
        if (Who(uid) is { IsBot: true } bot)
            return [.. BotTeam(bot.Pid, uid).Select(pid => new Hero { Uid = uid, Pid = pid, Lv = bot.Lv, Grow = 1, Skill = "1,1,1" })];

        var heroes = World.Player(uid).All<Hero>();
        var team = heroes.Where(hero => hero.PositionMaid > 0).ToList();
        return team.Count > 0 ? team : [.. heroes.Where(hero => hero.Lv > 0).OrderByDescending(hero => hero.Lv).Take(3)];
    }

    internal int HeadoffLimit => Tables.Get<VipRow>(row => row.Lv == User.Vip).Headoff;

    internal int BuyHeadOffLimit => Tables.Get<VipRow>(row => row.Lv == User.Vip).BuyHeadOff;

    static int[] BotTeam(int role, int uid) => [role, .. new[] { 2001, 2002, 2003 }.Take(1 + (uid % 3))];

    TalentRow Talent(int lv) => Tables.Find<TalentRow>(row => row.Lv == lv) ?? Tables.All<TalentRow>().Last();

    [Table("base_maid_talent")]
    sealed record TalentRow(int Lv, int Gold, int Gift, int Box);

    [Table("base_vip")]
    sealed record VipRow(int Lv, int Headoff, int BuyHeadOff);
}
