/*
 * Counts deeds towards the day's missions and pays for finished missions and opened chests. A Deed
 * advances the matching DailyMission, Claim pays once that is Reached, and OpenChest pays when
 * User.Lively is high enough. LivenessChests.Status is matched to the chests by their position in
 * Sort order. OnNewDay resets it all, after BuyBack, ordered earlier, has read the old chest
 * marks.
 */
namespace Tessaly.Sandbox;

/// <summary>One of today's missions.</summary>
[ReplyKey("user_mission_daily")]
public sealed record DailyMission : MissionRecord;

/// <summary>Today's liveness chests, 1 for each that was taken.</summary>
[ReplyKey("user_mission_box")]
public sealed record LivenessChests : SoleRecord
{
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<int> Status { get; set; } = [];
}

/// <summary>The daily missions and the chests that their liveness opens. Both start over at midnight.</summary>
public sealed class DailyMissions : Handler, IListener<Deed>
{
    List<ChestRow> Chests => [.. Tables.All<ChestRow>().OrderBy(chest => chest.Sort)];

    public void On(Deed happening)
    {
        // Missions above the player's level gain nothing. With Num 3 and Progress 2, a deed of 2
        // times gives 4, which Advance stores as 3 and Reached.
        foreach (var row in Tables.All<DailyRow>().Where(row => row.CId == (int)happening.Goal && row.Lv <= User.Lv))
        {
            var daily = RecordOf(row);
            daily.Advance(daily.Progress + happening.Times, row.Num);
        }
    }

    protected internal override void StartNewcomer() => OnNewDay();

    protected internal override void OnNewDay()
    {
        foreach (var daily in Tables.All<DailyRow>().Select(RecordOf))
            (daily.Progress, daily.Status) = (0, MissionStatus.UnderWay);

        // One zero for each chest row, so that the index found in OpenChest lies within the list.
        Player.One<LivenessChests>().Status = [.. new int[Chests.Count]];
        User.Lively = 0;
    }

    [Command("Mission.GetMissionDailyAward")]
    void Claim(int mid)
    {
        var row = Tables.Get<DailyRow>(daily => daily.Id == mid);
        Require(RecordOf(row).Status == MissionStatus.Reached, "There is nothing to claim for that mission.");
        // Once Awarded, a second claim fails the check above, and Advance leaves the record alone
        // until OnNewDay.
        RecordOf(row).Status = MissionStatus.Awarded;
        Pay(row.Award);
    }

    [Command("Mission.GetLivelyAward")]
    void OpenChest(int sort)
    {
        var chest = Tables.Get<ChestRow>(row => row.Sort == sort);
        // Records compare by value, so the chest is found in the freshly built list; the second
        // lowest Sort gives index 1.
        var (taken, index) = (Player.One<LivenessChests>().Status, Chests.IndexOf(chest));
        Require(User.Lively >= chest.Lively, "That chest needs a busier day.");
        Require(taken[index] == 0, "That chest is empty until tomorrow.");
        taken[index] = 1;
        Pay(chest.Award);
    }

    DailyMission RecordOf(DailyRow row) =>
        Player.Find<DailyMission>(daily => daily.Mid == row.Id) ?? Player.Add(new DailyMission { Mid = row.Id });

    void Pay(string awards)
    {
        Player.Grant(awards);
        Reply["addWards"] = awards;
    }

    [Table("base_mission_daily")]
    sealed record DailyRow(int Id, int CId, int Lv, int Num, string Award);

    [Table("base_mission_lively")]
    sealed record ChestRow(int Sort, int Lively, string Award);
}
