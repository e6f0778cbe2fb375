using System.Text.Json.Serialization;

namespace Tessaly.Sandbox;

/// <summary>The player's free breaks in an egg hunt.</summary>
[ReplyKey("user_plan_egg")]
[Cap(Limits.RowsOfATable, Past = PastCap.Refused)]
public sealed record EggProgress : ListRecord
{
    public int Zoneid { get; set; }
    public int Pid { get; set; }
    public int Days { get; set; }

    /// <summary>When the timed free break comes back; 0 while it is there.</summary>
    [JsonPropertyName("ET")] public long Et { get; set; }

    /// <summary>The counted free breaks used today.</summary>
    public int Num { get; set; }
}

/// <summary>Hammers or shards of one kind that the player holds in an egg hunt.</summary>
[ReplyKey("user_plan_egg_item")]
[Cap(Limits.RowsOfATable, Past = PastCap.Refused)]
public sealed record EggItem : ListRecord
{
    public int Zoneid { get; set; }
    public int Pid { get; set; }
    public int Eid { get; set; }
    public int Num { get; set; }
}

/// <summary>
/// The egg hunt. Four eggs: the plain one breaks free every four hours, the blue one free three times a day, the rose one for
/// an iron hammer and the golden one for a golden hammer; otherwise each costs spar (30, 80, 150, 300). A break gives one of
/// the egg's possible awards, all alike. Three red, three blue and one gold shard exchange for ten of Marigold's soul stones
/// and 200 spar. The eggs are laid afresh at each day's start, which is when the screen asks again.
/// </summary>
public sealed class EggHunts : Handler
{
    const int TimedHours = 4;
    const int Egg = 0, Exchange = 1;

    /// <summary>The hunt's rows, as "id type quality award1 award2 cost1 cost2".</summary>
    static readonly (int Id, int Type, int Quality, string Award1, string Award2, string Cost1, string Cost2)[] Rows =
    [
        (1, Egg, 1, "ei_11:1", "gold:20000,ei_11:1,i_1002:2,ei_12:1", "time:1", "spar:30"),
        (2, Egg, 2, "ei_12:1", "gold:40000,ei_12:1,ei_11:1,i_1002:3,spar:20", "times:3", "spar:80"),
        (3, Egg, 3, "ei_13:1", "ei_13:1,ei_12:2,i_1218:1,spar:60", "ei_1:1", "spar:150"),
        (4, Egg, 4, "pf_2007:3", "pf_2007:3,ei_13:1,spar:200,i_1218:2,ei_2:1", "ei_2:1", "spar:300"),
        (5, Exchange, 0, "pf_2007:10,spar:200", "", "ei_11:3,ei_12:3,ei_13:1", ""),
        (6, 2, 0, "gold:5000", "", "ei_11:1", ""),
        (7, 2, 0, "gold:8000", "", "ei_12:1", ""),
        (8, 3, 0, "spar:20", "", "ei_13:1", ""),
    ];

    protected internal override void OnNewDay()
    {
        foreach (var progress in Player.All<EggProgress>())
            progress.Num = 0;
    }

    [Command("Plan.eggInit")]
    void EggInit(int pid)
    {
        var plan = Use<PlanGoals>().Running(pid, PlanCatalogue.Eggs);
        Progress(plan.Id);
        Reply["EggFreshTime"] = World.DayZero + World.SecondsPerDay;
        Reply["base_plan_egg"] = Rows.Select(row => new
        {
            id = row.Id,
            days = 1,
            quality = row.Quality,
            type = row.Type,
            award1 = row.Award1,
            award2 = row.Award2,
            cost1 = row.Cost1,
            cost2 = row.Cost2,
            pid = plan.Id,
        }).ToArray();
        Reply["user_plan_egg_item"] = Player.All<EggItem>().Where(item => item.Pid == plan.Id).ToArray();
    }

    [Command("Plan.breakEgg")]
    void BreakEgg(int id, int pid)
    {
        var plan = Use<PlanGoals>().Running(pid, PlanCatalogue.Eggs);
        var row = Rows.FirstOrDefault(known => known.Id == id);
        Require(row.Id != 0 && row.Type is Egg or Exchange, "There is no such egg.");
        string award;
        if (row.Type == Exchange)
        {
            Player.Charge(row.Cost1);
            award = row.Award1;
        }
        else
        {
            Pay(Progress(plan.Id), row.Cost1, row.Cost2);
            var awards = row.Award2.Split(',');
            award = awards[Dice.Next(awards.Length)];
        }

        Player.Grant(award);
        Reply["addWards"] = award;
    }

    /// <summary>A free break if there is one, else the hammers, else the spar.</summary>
    void Pay(EggProgress progress, string cost, string spar)
    {
        var (kind, value) = (cost.Split(':')[0], int.Parse(cost.Split(':')[1]));
        if (kind == "time" && progress.Et <= Now)
        {
            progress.Et = Now + (TimedHours * 3600);
            return;
        }

        if (kind == "times" && progress.Num < value)
        {
            progress.Num++;
            return;
        }

        if (kind.StartsWith("ei_", StringComparison.Ordinal) && Use<EggItems>().Held(Award.Parse(cost)) >= value)
        {
            Player.Charge(cost);
            return;
        }

        Player.Charge(spar);
    }

    EggProgress Progress(int pid) =>
        Player.Find<EggProgress>(row => row.Pid == pid) ?? Player.Add(new EggProgress { Pid = pid, Zoneid = 1, Days = 1 });
}

/// <summary>The egg hunt's hammers and shards ("ei"), held for the one hunt that runs.</summary>
public sealed class EggItems : AwardKind
{
    public override bool Covers(Award award) => award.Word == "ei";

    public override void Grant(Award award) => Item(award).Num += (int)award.Count;

    public override long Held(Award award) => Player.Find<EggItem>(item => item.Eid == award.Id && item.Pid == Hunt)?.Num ?? 0;

    public override string NameOf(Award award) => Say("shards");

    static int Hunt => PlanCatalogue.All.First(plan => plan.Type == PlanCatalogue.Eggs).Id;

    EggItem Item(Award award) =>
        Player.Find<EggItem>(item => item.Eid == award.Id && item.Pid == Hunt) ?? Player.Add(new EggItem { Pid = Hunt, Eid = award.Id, Zoneid = 1 });
}
