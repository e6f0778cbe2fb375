namespace Tessaly.Sandbox;

[Table("base_copy")]
public sealed record ChapterStageRow(int Id, int Type, int Part, int Pass, int NextPass, int Num, string StarMission);

[Table("base_area_starBox")]
public sealed record StarChestRow(int Id, int Chapter, int CopyType, int Star, string Prizes);

/// <summary>Which chapter stages a player has reached and cleared.</summary>
public sealed class StageBook : Handler
{
    IReadOnlyList<ChapterStageRow> Rows => Tables.All<ChapterStageRow>();

    /// <summary>The record of a stage, which is opened if it was not.</summary>
    public Stage Reach(ChapterStageRow row)
    {
        if (Player.Find<Stage>(stage => stage.CopyID == row.Id) is { } reached)
            return reached;

        if (Player.Find<StarChests>(chests => chests.Chapter == row.Part && chests.CopyType == row.Type) is null)
        {
            var count = Tables.All<StarChestRow>().Count(chest => chest.Chapter == row.Part && chest.CopyType == row.Type);
            Player.Add(new StarChests { Chapter = row.Part, CopyType = row.Type, OpenBox = [.. new int[count]] });
        }

        List<int> stars = [.. row.StarMission.Split('#').Select(_ => 0)];
        return Player.Add(
            new Stage { CopyID = row.Id, Chapter = row.Part, CopyType = row.Type, Num = row.Num, StarMissionStatus = stars });
    }

    /// <summary>Books a win with its stars (1 for each mission achieved) and opens the stages that it leads to.</summary>
    public void Clear(ChapterStageRow row, IReadOnlyList<int> stars)
    {
        Reach(row).Pass(stars);
        var cleared = Player.All<Stage>().Where(one => one.IsPass == 1).Select(one => one.CopyID).ToHashSet();
        foreach (var open in Rows.Where(one => Before(one).All(earlier => cleared.Contains(earlier.Id))))
            Reach(open);
    }

    protected internal override void StartNewcomer()
    {
        if (Rows.Count > 0)
            Reach(Rows[0]);
    }

    /// <summary>The veteran has cleared all but the dragon.</summary>
    protected internal override void StartVeteran()
    {
        foreach (var row in Rows.Where(row => row.NextPass != 0))
            Clear(row, [1, 1, row.Pass % 3 == 0 ? 0 : 1]);
    }

    protected internal override void OnNewDay()
    {
        foreach (var stage in Player.All<Stage>())
            (stage.Num, stage.ResetNum) = (Tables.Find<ChapterStageRow>(row => row.Id == stage.CopyID)?.Num ?? 0, 0);
    }

    /// <summary>What must be cleared first: the stage that leads here, and the same stage one type easier.</summary>
    IEnumerable<ChapterStageRow> Before(ChapterStageRow row) => Rows.Where(other =>
        other.NextPass == row.Id || (other.Type == row.Type - 1 && other.Part == row.Part && other.Pass == row.Pass));
}
