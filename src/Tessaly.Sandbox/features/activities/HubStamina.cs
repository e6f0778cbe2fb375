/*
 * Works out the state of each stamina helping from the time of day and the slots in the activity
 * table's JSON, and separately pays out achievement prizes. A new day resets the states. The
 * stamina commands call Update first, so that their checks see the present hour and not the state
 * last stored. Serve ends both the free and the paid path by marking the slot claimed, which
 * Update then leaves alone until the next reset.
 */
using System.Text.Json.Nodes;

namespace Tessaly.Sandbox;

/// <summary>Today's free helpings of stamina from the hub: 0 open, 1 missed, 2 claimed, 3 not open yet.</summary>
[ReplyKey("user_activity_action")]
public sealed record StaminaHelpings : SoleRecord
{
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<int> Status { get; set; } = [];
    public long LastTime { get; set; }
}

/// <summary>Serves the helpings within their hours, and sells a missed one back.</summary>
public sealed class HubStamina : Handler
{
    const int Open = 0, Missed = 1, Claimed = 2, NotYet = 3;
    const int GiftActivity = 8;

    StaminaHelpings Helpings => Player.One<StaminaHelpings>();

    JsonNode Terms => JsonNode.Parse(Tables.Get<ActivityRow>(row => row.Id == GiftActivity).Property)!["1"]!;

    /// <summary>
    /// Only keys that parse as integers count as slots, which leaves out others such as cost.
    /// Update looks slots up by position, so their keys must run from 0 without gaps.
    /// </summary>
    int SlotCount => Terms.AsObject().Count(member => int.TryParse(member.Key, out _));

    protected internal override void StartNewcomer() => OnNewDay();

    protected internal override void OnNewDay()
    {
        Helpings.Status = [.. Enumerable.Repeat(NotYet, SlotCount)];
        Update();
    }

    [Command("Activity.getActionData")]
    void GetActionData()
    {
        Update();
        Player.Resend<StaminaHelpings>();
    }

    [Command("Activity.getActionAwards")]
    void GetActionAwards(int id)
    {
        Update();
        Require(id >= 0 && id < Helpings.Status.Count && Helpings.Status[id] == Open, "That helping is not being served now.");
        Serve(id);
    }

    [Command("Activity.repick")]
    void Repick(int id)
    {
        Update();
        Require(id >= 0 && id < Helpings.Status.Count && Helpings.Status[id] == Missed, "That helping has not been missed.");
        Player.Charge($"{Terms["cost"]}");
        Serve(id);
    }

    void Serve(int id)
    {
        // The claimed state makes a second request for the same helping fail the status check of
        // either command.
        Helpings.Status[id] = Claimed;
        Player.Grant($"{Terms[$"{id}"]!["awards"]}");
    }

    /// <summary>Opens the helpings whose hours have come, and marks those whose hours have passed as missed.</summary>
    void Update()
    {
        var timeOfDay = Now - World.DayZero;
        for (var i = 0; i < Helpings.Status.Count; i++)
        {
            if (Helpings.Status[i] == Claimed || Terms[$"{i}"] is not { } slot)
                continue;

            var (start, end) = (int.Parse($"{slot["timeS"]}"), int.Parse($"{slot["timeE"]}"));
            // Neither bound is open: with a start of 100 and an end of 200, second 100 is still
            // not open, 101 to 199 are open and 200 is missed.
            Helpings.Status[i] = timeOfDay <= start ? NotYet : timeOfDay < end ? Open : Missed;
        }

        Helpings.LastTime = Now;
    }

    [Table("base_activity")]
    sealed record ActivityRow(int Id, string Property);
}

/// <summary>Gives the prizes of a reached achievement, once.</summary>
public sealed class AchievementPrizes : Handler
{
    [Command("Achieve.getAwards")]
    void GetAwards(int id)
    {
        var achievement = Player.Get<Achievement>(id);
        Require(achievement.Status == MissionStatus.Reached, "That achievement has nothing to claim.");
        // With the status moved on, a repeated request fails the check above.
        achievement.Status = MissionStatus.Awarded;
        var prizes = Tables.Get<AchieveRow>(row => row.Id == achievement.Aid).Prizes;
        Player.Grant(prizes);
        Reply["addWards"] = prizes;
    }

    [Table("base_achieve")]
    sealed record AchieveRow(int Id, string Prizes);
}
