/*
 * Checks the shipped game tables for gaps that would break the course of play. The constructor
 * opens the real tables, and MainWay walks the main stages in playing order, which most tests then
 * group by chapter or compare with other rows. A failure here usually calls for a change in the
 * data, not in the code.
 */
namespace Tessaly.Client.Tests;

/// <summary>The world that ships with the game: its chapters, where they are fought, their chiefs and their harder ways.</summary>
public sealed class SampleWorldTests
{
    const int Chapters = 3, StagesAChapter = 6, FirstStage = 1011;

    public SampleWorldTests() => TestTables.OpenReal();

    /// <summary>The main way, stage by stage, as each stage's next one leads.</summary>
    static List<Base_copy> MainWay()
    {
        List<Base_copy> way = [];
        // Follows nextPass until it is 0. A stage that led back to an earlier one would keep this
        // loop from ending.
        for (var id = FirstStage; id != 0; id = way[^1].nextPass)
            way.Add(Db.Require<Base_copy>(id));
        return way;
    }

    [Fact]
    public void The_main_way_runs_through_three_chapters_of_six_stages_each_on_a_backdrop_of_its_own()
    {
        // Groups come in the order in which the way first reaches them, so the check on the keys
        // also proves the order of the chapters.
        var chapters = MainWay().GroupBy(stage => stage.part).ToList();

        Assert.Equal(Enumerable.Range(1, Chapters), chapters.Select(chapter => chapter.Key));
        Assert.All(chapters, chapter =>
        {
            Assert.All(chapter, stage => Assert.Equal(Base_copy.TYPE_MAIN, stage.type));
            // Six is the least a chapter may have; more are accepted.
            Assert.InRange(chapter.Count(), StagesAChapter, int.MaxValue);
            Assert.Single(chapter.Select(stage => stage.scene).Distinct());
        });
        var backdrops = chapters.Select(chapter => chapter.First().scene).ToList();
        // Checked apart, because a single empty backdrop would still count as different from the
        // others.
        Assert.DoesNotContain("", backdrops);
        Assert.Equal(backdrops.Count, backdrops.Distinct().Count());
    }

    [Fact]
    public void Each_chapter_ends_with_a_chief_and_every_stage_called_a_boss_stage_has_one()
    {
        // The last stage is the last one in walking order, not the one with the highest id.
        Assert.All(MainWay().GroupBy(stage => stage.part), chapter => Assert.Equal(1, chapter.Last().isBoss));
        // Takes in boss stages of all types, not just the main way. A stage without fight data
        // gives null, which fails as well.
        Assert.All(Db.All<Base_copy>("isBoss=1"), stage =>
            Assert.True(stage.fData?.jData.listFights.Any(fight => fight.haveBoss), $"Stage {stage.id} has no boss."));
    }

    [Fact]
    public void Every_stage_of_the_main_way_has_a_harder_version_that_opens_later_and_asks_for_more_power()
    {
        Assert.All(MainWay(), stage =>
        {
            // The harder version is the elite stage with the same part and pass, and there must be
            // exactly one.
            var harder = Db.All<Base_copy>($"type={Base_copy.TYPE_ELITE} AND part={stage.part} AND pass={stage.pass}");
            var elite = Assert.Single(harder);
            Assert.True(elite.openLv > stage.openLv && elite.fightAdvice > stage.fightAdvice, $"Stage {elite.id} is not harder.");
            Assert.Equal(stage.scene, elite.scene);
        });
    }

    [Fact]
    public void Every_stage_advises_in_its_words_the_power_that_its_fight_is_set_against()
    {
        // The power is written into the stage's description as text, so changing fightAdvice alone
        // would leave the words wrong. N0 writes it without decimals and with the culture's digit
        // grouping.
        Assert.All(Db.All<Base_copy>(), stage =>
            Assert.Equal($"{stage.fightAdvice:N0}", ReadyPanel.AdvisedPower(stage.info).Trim()));
    }
}
