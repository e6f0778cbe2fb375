namespace Tessaly.Sandbox;

/// <summary>A player's way along one long goal.</summary>
[ReplyKey("user_achieve")]
[Cap(Limits.RowsOfATable, Past = PastCap.Refused)]
public sealed record Achievement : ListRecord
{
    public int Aid { get; set; }
    public int Type { get; set; }
    public int Progress { get; set; }
    public MissionStatus Status { get; set; }
}

/// <summary>Counts the long goals. Every player holds all of them from the start, and the client only shows them.</summary>
public sealed class Achievements : Handler, IListener<CommandDone>
{
    const int LevelGoal = 1;
    const int VipGoal = 2;

    // After the levels have been handed out.
    protected override int Order => 1;

    // Levels and VIP levels change in many commands: a fight, a recharge, an award.
    public void On(CommandDone happening) => Count();

    protected internal override void StartNewcomer()
    {
        foreach (var row in Tables.All<AchieveRow>())
            Player.Add(new Achievement { Aid = row.Id, Type = row.Type });

        Count();
    }

    /// <summary>The veteran has taken every prize but the last that each kind of goal has reached.</summary>
    protected internal override void StartVeteran()
    {
        Count();
        var reached = Player.All<Achievement>().Where(achievement => achievement.Status == MissionStatus.Reached);
        foreach (var kind in reached.GroupBy(achievement => achievement.Type))
        {
            foreach (var taken in kind.OrderBy(achievement => GoalOf(achievement)).SkipLast(1))
                taken.Status = MissionStatus.Awarded;
        }
    }

    protected internal override void OnLogin() => Count();

    void Count()
    {
        foreach (var achievement in Player.All<Achievement>().Where(achievement => achievement.Status == MissionStatus.UnderWay))
        {
            var count = achievement.Type switch
            {
                LevelGoal => User.Lv,
                VipGoal => User.Vip,
                _ => achievement.Progress,
            };
            var goal = GoalOf(achievement);
            (achievement.Progress, achievement.Status) = count >= goal
                ? (goal, MissionStatus.Reached)
                : (count, MissionStatus.UnderWay);
        }
    }

    int GoalOf(Achievement achievement) => Tables.Get<AchieveRow>(row => row.Id == achievement.Aid).Goal;

    [Table("base_achieve")]
    sealed record AchieveRow(int Id, int Type, int Goal);
}
