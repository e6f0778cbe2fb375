/*
 * Turns the tables of chapters and stages into a player's own records. Clear books a win and opens
 * the stage that follows; the start hooks go through the same steps, and Reach adds a stage's
 * record only where there is none yet. The daily hook refills each chapter's challenges, and the
 * login answers with the days on which the chapters are open.
 */
namespace Tessaly.Sandbox;

[Table("base_copyActNum")]
public sealed record ActivityChapterRow(int Id, int Num);

/// <summary>Keeps the stages and daily challenges of the activity chapters and tells when they are open.</summary>
public sealed class ActivityChapters : Handler
{
    const int DaysAnnounced = 7;

    IReadOnlyList<ActivityChapterRow> Rows => Tables.All<ActivityChapterRow>();
    IReadOnlyList<ActivityStageTerms> Stages => Tables.All<ActivityStageTerms>();

    /// <summary>Books a win with its stars and opens the next level.</summary>
    public void Clear(ActivityStageTerms row, IReadOnlyList<int> stars)
    {
        Reach(row).Pass(stars);
        if (Stages.FirstOrDefault(next => next.Id == row.NextPass) is { } next)
            Reach(next);
    }

    protected internal override void StartNewcomer()
    {
        OnNewDay();
        foreach (var first in Stages.DistinctBy(row => row.Part))
            Reach(first);
    }

    protected internal override void StartVeteran()
    {
        // A stage that names no follower is left out, so a chain's last stage is opened by the win
        // before it but not beaten.
        foreach (var row in Stages.Where(row => row.NextPass != 0))
            Clear(row, [1, 1, 1]);
    }

    protected internal override void OnNewDay()
    {
        foreach (var row in Rows)
        {
            // The counter is set, not raised, so challenges left from the day before do not carry
            // over.
            var left = Player.Find<ActivityChallenges>(one => one.Chapter == row.Id)
                ?? Player.Add(new ActivityChallenges { Chapter = row.Id });
            left.Num = row.Num;
        }
    }

    /// <summary>Every chapter is open every day of the coming week.</summary>
    protected internal override void OnLogin() => Reply["user_copyactivity_show"] =
        from row in Rows
        from day in Enumerable.Range(0, DaysAnnounced)
        let start = World.DayZero + day * World.SecondsPerDay
        select new { type = row.Id, st = start, et = start + World.SecondsPerDay };

    ActivityStage Reach(ActivityStageTerms row) => Player.Find<ActivityStage>(stage => stage.CopyID == row.Id)
        ?? Player.Add(new ActivityStage { CopyID = row.Id, Chapter = row.Part, CopyType = 1, StarMissionStatus = [0, 0, 0] });
}
