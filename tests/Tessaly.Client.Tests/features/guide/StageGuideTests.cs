/*
 * Checks the guides that point at elite stages and at the gold activity. Each case opens small
 * tables, loads the player's records into the copy or copyAct port and then asks the guide. Cases
 * without a record or a table row matter as much as the others, because the guides treat the two
 * kinds of gap differently.
 */
namespace Tessaly.Client.Tests;

public sealed class StageGuideTests : ClientTest
{
    [Theory]
    [InlineData(new int[0], true)]
    [InlineData(new[] { 1, 0 }, true)]
    [InlineData(new[] { 1, 1 }, false)]
    public void The_elite_guide_starts_while_a_stage_that_it_points_at_is_not_won(int[] won, bool starts)
    {
        // Two elite stages numbered 2 in chapter 1, and one numbered 3 that is never won and does not count.
        TestTables.Open(
            new Base_copy { id = 11, part = 1, pass = 2, type = Base_copy.TYPE_ELITE },
            new Base_copy { id = 12, part = 1, pass = 2, type = Base_copy.TYPE_ELITE },
            new Base_copy { id = 13, part = 1, pass = 3, type = Base_copy.TYPE_ELITE });
        // Zip stops at the shorter list, so an empty array leaves stages 11 and 12 without a
        // record, which counts as not won. Stage 13 is appended every time as lost, and the case
        // with both others won shows that it is ignored.
        foreach (var (copy, isPass) in new[] { 11, 12 }.Zip(won).Append((13, 0)))
        {
            DataPort.copy.Load(new()
            {
                ["id"] = copy,
                ["uid"] = 1,
                ["copyID"] = copy,
                ["chapter"] = 1,
                ["copyType"] = Base_copy.TYPE_ELITE,
                ["share"] = "",
                ["isPass"] = isPass,
                ["isFirst"] = 0,
                ["num"] = 0,
                ["resetNum"] = 0,
                ["starMissionStatus"] = "",
            });
        }

        Assert.Equal(starts, new WeakTip_StMisElite().isCanStep(new Base_openFunc()));
    }

    /// <summary>
    /// The challenges left must equal the full number: 2 of 2 starts the guide, 1 of 2 does not.
    /// Without a record of the day or without a table row there is nothing to compare, and the
    /// guide stays off.
    /// </summary>
    [Theory]
    [InlineData(2, 2, true)]
    [InlineData(1, 2, false)]
    [InlineData(null, 2, false)]
    [InlineData(2, null, false)]
    public void An_activity_guide_starts_while_none_of_the_days_challenges_is_spent(int? left, int? full, bool starts)
    {
        TestTables.Open(full is { } most ? [new Base_copyActNum { id = 1, chapter = "3", num = most }] : []);
        if (left is { } count)
        {
            DataPort.copyAct.LoadNum(
                new() { ["id"] = 1, ["uid"] = 1, ["chapter"] = Base_copyActNum.TYPE_GOBLIN, ["num"] = count });
        }

        Assert.Equal(starts, new WeakTip_StepCopyActivGold().isCanStep(new Base_openFunc()));
    }
}
