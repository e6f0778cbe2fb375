namespace Tessaly.Client.Features.Plans;

/// <summary>One award line of a goal plan: what it needs, what it gives, and how far the player is.</summary>
public sealed class ActivityYYSumData
{
    public string titleStr { get; set; } = "";
    public string prizeStr { get; set; } = "";
    public int needMomey { get; set; }

    /// <summary>0 not reached, 1 claimable, 2 claimed.</summary>
    public int getStatus { get; set; }

    public int curMomey { get; set; }
    public int pid { get; set; }

    /// <summary>The line's number, from 1.</summary>
    public int index { get; set; }

    public Base_plan? basePlan { get; set; }
    public User_plan? userPlan { get; set; }

    /// <summary>For a single-recharge line, how often it may be used; 0 for other lines.</summary>
    public int numMax { get; set; }

    /// <summary>The lines of a player's plan, claimable ones first, then those not reached, then those claimed; by amount within each.</summary>
    public static List<ActivityYYSumData> LinesOf(Base_plan plan, User_plan progress)
    {
        var lines = progress.property.Split('\n').Select((line, i) =>
        {
            var parts = line.Split('#');
            return new ActivityYYSumData
            {
                needMomey = int.Parse(parts[0]),
                prizeStr = parts[1],
                titleStr = parts[2],
                numMax = parts.Length > 3 ? int.Parse(parts[3]) : 0,
                curMomey = progress.sum,
                getStatus = int.Parse(progress.gets[i]),
                pid = plan.id,
                index = i + 1,
                basePlan = plan,
                userPlan = progress,
            };
        }).ToList();
        lines.Sort((a, b) => Math.Sign((10 * Rank(a).CompareTo(Rank(b))) + a.needMomey.CompareTo(b.needMomey)));
        return lines;
    }

    static int Rank(ActivityYYSumData line) => line.getStatus switch
    {
        0 => 1,
        2 => 2,
        _ => 0,
    };
}
