namespace Tessaly.Sandbox;

/// <summary>Hands out the main and branch missions one after another, follows their progress and pays for them.</summary>
public sealed class MissionLog : Handler, IListener<Deed>, IListener<Renamed>, IListener<CommandDone>
{
    const int NoGuide = -1;

    /// <summary>Last, since progress depends on what every other feature has done.</summary>
    protected override int Order => 100;

    Chronicle Chronicle => Player.One<Chronicle>();

    /// <summary>The main mission, until the story is over.</summary>
    public Mission? Main => Player.Find<Mission>(mission => RowOf(mission).IsMain == 1);

    /// <summary>Moves the story on to a mission without paying for those on the way.</summary>
    public void SkipTo(int mid)
    {
        while (Main is { } mission && mission.Mid != mid)
            Retire(mission);

        Review();
    }

    public void On(Deed happening)
    {
        Chronicle.Deeds[happening.Goal] = Chronicle.Deeds.GetValueOrDefault(happening.Goal) + happening.Times;
        Review();
    }

    /// <summary>The client neither accepts nor hands in the naming mission: a name that went through settles it.</summary>
    public void On(Renamed happening)
    {
        if (Main is { } mission && RowOf(mission).Goal == Goal.Name)
            Settle(mission);
    }

    public void On(CommandDone happening) => Review();

    /// <summary>The game opens in the middle of the first mission.</summary>
    protected internal override void StartNewcomer()
    {
        User.WeakID = NoGuide;
        HandOutAfter(0);
        if (Main is { } first)
            Accept(first);
    }

    /// <summary>The veteran has yet to hear of the last mission.</summary>
    protected internal override void StartVeteran() =>
        SkipTo(Tables.All<MissionRow>().LastOrDefault(row => row is { IsMain: 1, Goal: Goal.Stage })?.Id ?? 0);

    [Command("Mission.ReceiveMission")]
    void Receive(int mid, int weakID)
    {
        var mission = Held(mid);
        Require(!mission.IsReceive, "You have taken that mission already.");
        User.WeakID = weakID;
        Accept(mission);
        Player.Raise(new MissionAccepted(mid));
    }

    [Command("Mission.GetMissionAward")]
    void HandIn(int mid, int? weakID = null)
    {
        var mission = Held(mid);
        Require(mission.Status == MissionStatus.Reached, "That mission is not done yet.");
        Require(mission.IsReceive || RowOf(mission).IsMain != 1, "You have not taken that mission.");
        User.WeakID = weakID ?? User.WeakID;
        Reply["addWards"] = Settle(mission);
    }

    [Command("Mission.updateEggMiss")]
    void SeeEggHatch() => On(new Deed(Goal.HatchEgg));

    MissionRow RowOf(Mission mission) => Tables.Get<MissionRow>(row => row.Id == mission.Mid);

    Mission Held(int mid)
    {
        var mission = Player.Get<Mission>(held => held.Mid == mid);
        Require(User.Lv >= RowOf(mission).Lv, $"That mission opens at level {RowOf(mission).Lv}.");
        return mission;
    }

    void Accept(Mission mission)
    {
        mission.IsReceive = true;
        if (RowOf(mission).IsMain == 1)
            User.Mid = [$"0|{mission.Mid}"];
    }

    /// <summary>Pays for a mission, and answers with what that was.</summary>
    string Settle(Mission mission)
    {
        var row = RowOf(mission);
        var things = string.Join(',', Use<StageSpoils>().ForOwnCareer(row.Award));
        var awards = string.Join(',', Award.ParseList($"exp:{row.AwardExp},gold:{row.AwardGold},{things}"));
        Retire(mission);
        Player.Grant(awards);
        Player.Raise(new MissionAwarded(row.Id));
        return awards;
    }

    void Retire(Mission mission)
    {
        if (RowOf(mission).IsMain == 1)
            User.Mid = [$"1|{mission.Mid}"];

        Player.Remove(mission);
        HandOutAfter(mission.Mid);
    }

    void HandOutAfter(int mid)
    {
        foreach (var row in Tables.All<MissionRow>().Where(row => row.PreMission == mid))
        {
            if (row.Type == MissionRow.LongTutorialOnly && !Chronicle.HasLongTutorial)
                HandOutAfter(row.Id);
            else
                Player.Add(new Mission { Mid = row.Id });
        }
    }

    void Review()
    {
        foreach (var mission in Player.All<Mission>().Where(mission => mission.Status == MissionStatus.UnderWay))
        {
            var row = RowOf(mission);
            mission.Advance(Measure(row, mission), row.CNum);
        }
    }

    int Measure(MissionRow row, Mission mission) => row.Goal switch
    {
        Goal.Stage => Cleared(row),
        Goal.Level => User.Lv,
        Goal.HeroStars => Use<Roster>().Role.Grow,
        Goal.Talk => mission.IsReceive ? row.CNum : 0,
        _ => Chronicle.Deeds.GetValueOrDefault(row.Goal),
    };

    /// <summary>The passed stages of the mission's copy, whose terms are read once, at the first passed stage.</summary>
    int Cleared(MissionRow row)
    {
        int? copy = null;
        return Player.All<Stage>().Count(stage => stage.IsPass == 1 && stage.CopyID == (copy ??= row.Term("cid")));
    }
}
