namespace Tessaly.Sandbox;

[Table("base_copyActNum")]
public sealed record ActivityChapterRow(int Id, int Num);

/// <summary>Keeps the daily challenges of the activity chapters and tells when they are open.</summary>
public sealed class ActivityChapters : Handler
{
    const int DaysAnnounced = 7;

    IReadOnlyList<ActivityChapterRow> Rows => Tables.All<ActivityChapterRow>();

    protected internal override void StartNewcomer() => OnNewDay();

    protected internal override void OnNewDay()
    {
        foreach (var row in Rows)
        {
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
}
