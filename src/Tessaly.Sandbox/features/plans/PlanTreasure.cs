namespace Tessaly.Sandbox;

/// <summary>The throws the player has made in a treasure plan.</summary>
[ReplyKey("user_plan_treasure", AtLogin = false)]
[Cap(Limits.RowsOfATable, Past = PastCap.Refused)]
public sealed record PlanTreasureThrows : ListRecord
{
    public int Pid { get; set; }
    public int Num { get; set; }
    [JsonPropertyName("ET")] public long Et { get; set; }
}

/// <summary>The latest throw of a treasure plan in the zone, as its line tells it.</summary>
[Cap(Limits.RowsOfATable, Past = PastCap.Refused)]
public sealed record PlanTreasureLine : ListRecord
{
    public int Pid { get; set; }
    public PlayerName Name { get; set; }
    public long Time { get; set; }
    public string Content { get; set; } = "";
}

/// <summary>
/// The treasure plans: throw after throw, each at the price of its number in the throws' table and yielding that row's spar,
/// up to the table's last throw.
/// </summary>
public sealed class PlanTreasure : Handler
{
    [Command("Plan.init")]
    void Init(int pid) => Tell(Use<PlanGoals>().Running(pid, PlanCatalogue.Treasure));

    [Command("Plan.Add")]
    void Add(int pid)
    {
        var plan = Use<PlanGoals>().Running(pid, PlanCatalogue.Treasure);
        var throws = Throws(plan);
        var next = Tables.Find<ThrowRow>(row => row.Num == throws.Num + 1) ?? throw new Refusal("Every throw of the well has been made.");
        Player.Charge($"spar:{next.Cost}");
        throws.Num++;
        var won = $"spar:{next.Obtain}";
        Player.Grant(won);
        var line = World.Shared.Find<PlanTreasureLine>(row => row.Pid == plan.Id) ?? World.Shared.Add(new PlanTreasureLine { Pid = plan.Id });
        (line.Uid, line.Name, line.Time) = (Player.Uid, User.Name, Now);
        line.Content = $"threw coin {throws.Num} into the well and drew {next.Obtain} spar";
        Reply["addWards"] = won;
        Tell(plan);
    }

    void Tell(PlanOffer plan)
    {
        Reply["user_plan_treasure"] = new[] { Throws(plan) };
        if (World.Shared.Find<PlanTreasureLine>(row => row.Pid == plan.Id) is { } line)
            Reply["user_plan_treasure_log"] = new { id = line.Id, pid = line.Pid, uid = line.Uid, name = line.Name, time = line.Time, content = Say(line.Content) };
    }

    PlanTreasureThrows Throws(PlanOffer plan) =>
        Player.Find<PlanTreasureThrows>(row => row.Pid == plan.Id) ?? Player.Add(new PlanTreasureThrows { Pid = plan.Id, Et = Use<PlanGoals>().EndOf(plan) });

    [Table("base_plan_treasure")]
    sealed record ThrowRow(int Num, int Cost, int Obtain);
}
