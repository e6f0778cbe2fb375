namespace Tessaly.Sandbox;

/// <summary>How much a player has recharged (aid 1) or spent (aid 2) in spar during the activity, and the goals claimed.</summary>
[ReplyKey("user_activity")]
[Cap(2, OnePer = nameof(Aid))]
public sealed record SumProgress : ListRecord
{
    public int Aid { get; set; }
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<int> Gets { get; set; } = [];
    public long Sum { get; set; }
}

/// <summary>Counts the sums recharged and spent, and gives the award of each goal reached, once.</summary>
public sealed class SumGoals : Handler, IListener<Charged>, IListener<CommandDone>
{
    const int Recharged = 1, Spent = 2;

    protected internal override void StartNewcomer()
    {
        Player.Add(new SumProgress { Aid = Recharged });
        Player.Add(new SumProgress { Aid = Spent });
    }

    public void On(Charged happening)
    {
        if (happening.Award.Word == "spar" && Progress(Spent) is { } spent)
            spent.Sum += happening.Award.Count;
    }

    /// <summary>Whatever the command, the spar recharged since the role began is the recharge sum.</summary>
    public void On(CommandDone happening) => Progress(Recharged)?.Sum = (long)User.Spartotal;

    [Command("Activity.getData")]
    void GetData() => Player.Resend<SumProgress>();

    [Command("Activity.getAwards")]
    void GetAwards(int id, int otherid)
    {
        var progress = Player.Get<SumProgress>(id);
        var goal = Tables.Get<GoalRow>(row => row.Id == otherid && row.Aid == progress.Aid);
        Require(!progress.Gets.Contains(goal.Id), "That award has been claimed.");
        Require(progress.Sum >= goal.Sum, "That goal is not reached yet.");
        progress.Gets.Add(goal.Id);
        Player.Grant(goal.Awards);
        Reply["addWards"] = goal.Awards;
    }

    /// <summary>None before the role is made.</summary>
    SumProgress? Progress(int aid) => Player.Find<SumProgress>(row => row.Aid == aid);

    [Table("base_activity_sum")]
    sealed record GoalRow(int Id, int Aid, long Sum, string Awards);
}
