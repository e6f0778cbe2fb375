using System.Runtime.CompilerServices;

namespace Tessaly.Sandbox;

/// <summary>
/// The player's part in a goal festival: the award lines, the amount counted, and for each line 0 (not reached), 1 (claimable)
/// or 2 (claimed); for single-recharge lines also how often each has been used.
/// </summary>
[ReplyKey("user_plan")]
[Cap(Limits.RowsOfATable, Past = PastCap.Refused)]
public sealed record PlanProgress : ListRecord
{
    public int Pid { get; set; }
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<int> Gets { get; set; } = [];
    public long Sum { get; set; }
    [Worded]
    public string SumNote { get; set; } = "";

    /// <summary>The goal lines, "amount#awards#title", as the festival has them.</summary>
    [Worded(Separators = "\n#")]
    public string Property { get; set; } = "";

    [Worded]
    public string Info { get; set; } = "";
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<int> OnceRecharge { get; set; } = [];

    /// <summary>For single-recharge lines: how many top-ups each line has earned.</summary>
    [ServerOnly, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<int> Earned { get; set; } = [];

    /// <summary>The spar recharged in total when this was last looked at, so that a single top-up shows as a rise.</summary>
    [ServerOnly] public float SeenSpartotal { get; set; }
}

/// <summary>
/// The zone's festivals: their list, and the goal festivals that count what the player recharges, spends or plays and give each
/// reached line's awards once. The counts: the spar recharged in all; the spar spent while the festival runs; one for each
/// summoning (ten for a ten-draw), arena bout, tower fight or opened chest of the bay; a single-recharge line is earned by a
/// top-up of at least its amount, the largest line that it reaches, as often as the line allows.
/// </summary>
public sealed class PlanGoals : Handler, IListener<CommandDone>, IListener<Charged>
{
    const int Claimable = 1, Claimed = 2, NotReached = 0;

    static readonly Dictionary<string, (int Type, int Count)> Plays = new()
    {
        ["Box.getOneCard"] = (PlanCatalogue.CardDraws, 1),
        ["Box.getTenCards"] = (PlanCatalogue.CardDraws, 10),
        ["Ladder.fightEnd"] = (PlanCatalogue.Ladder, 1),
        ["Tower.EndFight"] = (PlanCatalogue.Tower, 1),
        ["Chest.OpenBox"] = (PlanCatalogue.Gulf, 1),
    };

    static readonly Dictionary<int, string> Notes = new()
    {
        [PlanCatalogue.Recharged] = "Topped up: {0} spar",
        [PlanCatalogue.Spent] = "Spent: {0} spar",
        [PlanCatalogue.RecruitShop] = "Spent: {0} spar",
        [PlanCatalogue.Target] = "Spent: {0} spar",
        [PlanCatalogue.CardDraws] = "Summoned: {0} times",
        [PlanCatalogue.Ladder] = "Arena bouts: {0}",
        [PlanCatalogue.Tower] = "Tower fights: {0}",
        [PlanCatalogue.Gulf] = "Chests opened: {0}",
        [PlanCatalogue.SingleRecharge] = "Purses filled: {0}",
    };

    // Each festival's goal lines, read from its text once, as every command counts them.
    static readonly ConditionalWeakTable<PlanOffer, List<GoalLine>> ParsedLines = [];

    [Command("Plan.getData")]
    void GetData(int cpid = -1) => Reply["list"] = PlanCatalogue.All.Select(Shown).ToArray();

    /// <summary>
    /// A festival's page. One that has not begun yet shows its goals as they stand, none reached, since the tabbed hub offers
    /// every listed festival; only its games and its claims wait for the start.
    /// </summary>
    [Command("Plan.get")]
    void Get(int pid)
    {
        if (PlanCatalogue.Find(pid) is { } coming && IsGoalPlan(coming) && Now < StartOf(coming))
        {
            Reply["user_plan"] = new[] { Progress(coming) };
            return;
        }

        var plan = Running(pid);
        if (plan.Type == PlanCatalogue.LuckyWheel)
        {
            Use<LuckyWheels>().Open(plan);
            return;
        }

        if (plan.Type == PlanCatalogue.Puzzle)
        {
            Use<Puzzles>().Open(plan);
            return;
        }

        Require(IsGoalPlan(plan), "That festival has no goals.");
        Reply["user_plan"] = new[] { Progress(plan) };
    }

    [Command("Plan.getPrize")]
    void GetPrize(int pid, int lid)
    {
        var plan = Running(pid);
        Require(IsGoalPlan(plan) && plan.Type != PlanCatalogue.SingleRecharge, "That festival's lines are claimed otherwise.");
        var progress = Progress(plan);
        var line = Line(plan, lid);
        Require(progress.Gets[lid - 1] == Claimable, progress.Gets[lid - 1] == Claimed ? "That line has been claimed." : "That goal is not reached yet.");
        progress.Gets[lid - 1] = Claimed;
        Player.Grant(line.Awards);
        Reply["addWards"] = line.Awards;
    }

    [Command("Plan.OnceRechargeAward")]
    void OnceRechargeAward(int pid, int num)
    {
        var plan = Running(pid);
        Require(plan.Type == PlanCatalogue.SingleRecharge, "That festival has no single top-ups.");
        var progress = Progress(plan);
        var line = Line(plan, num);
        Require(progress.OnceRecharge[num - 1] < progress.Earned[num - 1], "No purse of that line is waiting.");
        progress.OnceRecharge[num - 1]++;
        Count(plan, progress);
        Player.Grant(line.Awards);
        Reply["addWards"] = line.Awards;
    }

    public void On(CommandDone happening)
    {
        foreach (var plan in RunningGoalPlans())
        {
            var progress = Progress(plan);
            if (plan.Type == PlanCatalogue.SingleRecharge)
                EarnPurse(plan, progress);
            else if (Plays.TryGetValue(happening.Name, out var play) && play.Type == plan.Type)
                progress.Sum += play.Count;

            Count(plan, progress);
        }
    }

    public void On(Charged happening)
    {
        if (happening.Award.Word != "spar")
            return;

        foreach (var plan in RunningGoalPlans().Where(plan => plan.Type is PlanCatalogue.Spent or PlanCatalogue.RecruitShop or PlanCatalogue.Target))
            Progress(plan).Sum += happening.Award.Count;
    }

    /// <summary>Whether the player has a line to claim in the festival.</summary>
    public bool HasClaimable(PlanOffer plan) =>
        IsGoalPlan(plan) && IsRunning(plan) && Player.Find<PlanProgress>(row => row.Pid == plan.Id) is { } progress && progress.Gets.Contains(Claimable);

    public long StartOf(PlanOffer plan) => PlanSeason.Of(World) + (plan.StartDay * World.SecondsPerDay);

    public long EndOf(PlanOffer plan) => PlanSeason.Of(World) + (plan.EndDay * World.SecondsPerDay);

    /// <summary>A festival that has begun and not ended; any other cannot be played.</summary>
    public PlanOffer Running(int pid, int type = 0)
    {
        var plan = PlanCatalogue.Find(pid);
        Require(plan is not null && (type == 0 || plan.Type == type), "There is no such festival.");
        Require(IsRunning(plan), "That festival is not on now.");
        return plan;
    }

    bool IsRunning(PlanOffer plan) => StartOf(plan) <= Now && Now < EndOf(plan);

    object Shown(PlanOffer plan) => new
    {
        id = plan.Id,
        o = 0,
        type = plan.Type,
        name = Say(plan.Name),
        property = plan.Type == PlanCatalogue.Puzzle ? Puzzles.Said(plan.Property, Say) : Say(plan.Property),
        prize = plan.Prize,
        time_s = $"{StartOf(plan)}",
        time_e = $"{EndOf(plan)}",
        info = Say(plan.Info),
        info2 = Say(plan.Info2),
        status = HasClaimable(plan) ? 1 : 0,
        pic = plan.Pic,
        btn = 0,
    };

    IEnumerable<PlanOffer> RunningGoalPlans() => Player.HasRole ? PlanCatalogue.All.Where(plan => IsGoalPlan(plan) && IsRunning(plan)) : [];

    static bool IsGoalPlan(PlanOffer plan) => plan.Goals != "";

    PlanProgress Progress(PlanOffer plan)
    {
        if (Player.Find<PlanProgress>(row => row.Pid == plan.Id) is { } known)
            return known;

        var lines = Lines(plan);
        var progress = Player.Add(new PlanProgress
        {
            Pid = plan.Id,
            Property = plan.Goals,
            Info = plan.Info,
            Gets = [.. lines.Select(_ => NotReached)],
            OnceRecharge = plan.Type == PlanCatalogue.SingleRecharge ? [.. lines.Select(_ => 0)] : [],
            Earned = [.. lines.Select(_ => 0)],
            SeenSpartotal = User.Spartotal,
        });
        Count(plan, progress);
        return progress;
    }

    /// <summary>A top-up shows as a rise of the spar recharged in all; it earns the largest line it reaches that has uses left.</summary>
    void EarnPurse(PlanOffer plan, PlanProgress progress)
    {
        var topUp = User.Spartotal - progress.SeenSpartotal;
        progress.SeenSpartotal = User.Spartotal;
        if (topUp <= 0)
            return;

        var lines = Lines(plan);
        var earned = Enumerable.Range(0, lines.Count)
            .Where(i => lines[i].Amount <= topUp && progress.Earned[i] < lines[i].Uses)
            .OrderByDescending(i => lines[i].Amount)
            .Select(i => (int?)i)
            .FirstOrDefault();
        if (earned is { } line)
        {
            progress.Earned[line]++;
            progress.Sum++;
        }
    }

    void Count(PlanOffer plan, PlanProgress progress)
    {
        if (plan.Type == PlanCatalogue.Recharged)
            progress.Sum = (long)User.Spartotal;

        var lines = Lines(plan);
        for (var i = 0; i < lines.Count; i++)
        {
            progress.Gets[i] = plan.Type == PlanCatalogue.SingleRecharge
                ? progress.OnceRecharge[i] >= lines[i].Uses ? Claimed : progress.Earned[i] > progress.OnceRecharge[i] ? Claimable : NotReached
                : progress.Gets[i] == Claimed ? Claimed : progress.Sum >= lines[i].Amount ? Claimable : NotReached;
        }

        progress.SumNote = string.Format(Notes.GetValueOrDefault(plan.Type, "{0}"), progress.Sum);
    }

    GoalLine Line(PlanOffer plan, int number)
    {
        var lines = Lines(plan);
        Require(number >= 1 && number <= lines.Count, "The festival has no such line.");
        return lines[number - 1];
    }

    static IReadOnlyList<GoalLine> Lines(PlanOffer plan) =>
        ParsedLines.GetValue(plan, static plan => [.. plan.Goals.Split('\n').Select(GoalLine.Parse)]);

    sealed record GoalLine(long Amount, string Awards, int Uses)
    {
        public static GoalLine Parse(string line) => line.Split('#') is var parts
            ? new(long.Parse(parts[0]), parts[1], parts.Length > 3 ? int.Parse(parts[3]) : 1)
            : throw new FormatException(line);
    }
}
