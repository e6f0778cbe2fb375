namespace Tessaly.Sandbox;

/// <summary>A round of a snatch plan's goods: the zone buys its shares, and the last share draws its winner.</summary>
public sealed record PlanSnatchRound : SnatchRoundRecord
{
    public int Pid { get; set; }
}

/// <summary>A share bought in a snatch plan, kept for the zone's log of draws and the buyer's own log.</summary>
public sealed record PlanSnatchShare : SnatchShareRecord
{
    public int Pid { get; set; }
}

/// <summary>The player's shares of the snatch plans, today and in all.</summary>
[ReplyKey("user_snatch")]
public sealed record SnatchTimes : SoleRecord
{
    public int Zoneid { get; set; } = 1;
    [JsonPropertyName("today_times")] public int TodayTimes { get; set; }
    [JsonPropertyName("total_times")] public int TotalTimes { get; set; }
    public long Datetime { get; set; }
}

/// <summary>
/// The snatch plans: each goods line of the plan's settings ("id#award#price#max#vip") sells its shares a round at a time for
/// the zone; the round's last share draws its winner by the world's dice, and the next round begins. Every share counts
/// towards the day's and the whole season's steps of points, whose points the server grants as a step is reached.
/// </summary>
public sealed class PlanSnatch : Handler
{
    const int LogLength = 10;
    const int DailyStep = 1, TotalStep = 2;

    SnatchTimes Times => Player.One<SnatchTimes>();

    protected internal override void OnNewDay() => Times.TodayTimes = 0;

    [Command("Plan.Init")]
    void Init(int pid) => Tell(Use<PlanGoals>().Running(pid, PlanCatalogue.Snatch));

    [Command("Plan.Buy")]
    void Buy(int pid, int snid)
    {
        var plan = Use<PlanGoals>().Running(pid, PlanCatalogue.Snatch);
        var goods = GoodsOf(plan).FirstOrDefault(line => line.Id == snid) ?? throw new Refusal("The raffle has no such goods.");
        Require(User.Vip >= goods.Vip, "Your VIP level is too low for those goods.");
        var round = Round(plan.Id, snid);
        Player.Charge($"spar:{goods.Price}");
        var snatch = Use<Snatch>();
        snatch.Sell(round);
        World.Shared.Add(new PlanSnatchShare
        {
            Buyer = Player.Uid,
            Name = User.Name,
            Pid = plan.Id,
            Period = round.Period,
            Snid = snid,
            Num = round.Num,
            Content = snatch.Describe(goods.Award),
        });
        Count();
        var result = Words.Format("You hold share {0} of round {1}.", Request.Language, $"{round.Num}", $"{round.Period}");
        if (round.Num >= goods.Max)
        {
            var shares = World.Shared.All<PlanSnatchShare>()
                .Where(share => share.Pid == round.Pid && share.Snid == round.Snid && share.Period == round.Period);
            snatch.Draw(round, [.. shares], goods.Award);
            result += Say(" The round is full and drawn: the log tells its winner.");
        }

        Reply["result"] = result;
        Tell(plan);
    }

    /// <summary>A share more today and in all; a step just reached grants its points.</summary>
    void Count()
    {
        Times.TodayTimes++;
        Times.TotalTimes++;
        Times.Datetime = Now;
        foreach (var step in Tables.All<StepRow>())
        {
            var reached = step.Type == DailyStep ? Times.TodayTimes : step.Type == TotalStep ? Times.TotalTimes : 0;
            if (reached == step.Num)
                Player.Grant($"point:{step.Exchange}");
        }
    }

    void Tell(PlanOffer plan)
    {
        Reply["user_plan_snatch"] = GoodsOf(plan).Select(goods => Round(plan.Id, goods.Id)).Select(round => new
        {
            pid = round.Pid,
            snid = round.Snid,
            period = round.Period,
            num = round.Num,
            buyUids = round.BuyUids,
            isshow = true,
        }).ToArray();

        var shares = World.Shared.All<PlanSnatchShare>().Where(share => share.Pid == plan.Id).OrderByDescending(share => share.Id).ToList();
        Reply["user_plan_snatch_log"] = shares.Where(share => share.IsGet).Take(LogLength).Select(Entry).ToArray();
        Reply["my_plan_snatch_log"] = shares.Where(share => share.Buyer == Player.Uid).Take(LogLength).Select(Entry).ToArray();
        Reply["user_snatch"] = Times;
    }

    PlanSnatchRound Round(int pid, int snid) =>
        World.Shared.Find<PlanSnatchRound>(round => round.Pid == pid && round.Snid == snid)
            ?? World.Shared.Add(new PlanSnatchRound { Pid = pid, Snid = snid });

    object Entry(PlanSnatchShare share) => new
    {
        zoneid = 1,
        id = share.Id,
        pid = share.Pid,
        uid = share.Buyer,
        name = share.Name,
        period = share.Period,
        snid = share.Snid,
        num = share.Num,
        content = PlanCatalogue.Find(share.Pid) is { } plan && GoodsOf(plan).Find(goods => goods.Id == share.Snid) is { } goods
            ? Use<Snatch>().Describe(goods.Award, Request.Language)
            : share.Content,
        isOpen = share.IsOpen,
        isGet = share.IsGet,
    };

    static List<SnatchGoods> GoodsOf(PlanOffer plan) =>
        [.. plan.Property.Replace(" ", "").Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(SnatchGoods.Parse)];

    sealed record SnatchGoods(int Id, string Award, int Price, int Max, int Vip)
    {
        public static SnatchGoods Parse(string line) => line.Split('#') is [var id, var award, var price, var max, var vip]
            ? new(int.Parse(id), award, int.Parse(price), int.Parse(max), int.Parse(vip))
            : throw new FormatException(line);
    }

    [Table("base_point_exchange")]
    sealed record StepRow(int Id, int Type, int Num, int Exchange);
}
