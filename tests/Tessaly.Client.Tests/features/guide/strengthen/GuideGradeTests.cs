/*
 * Compares the power the guide recommends at a level with the power a sandbox player really has.
 * Each case logs in first, because the answers come from DataPort.guideStrengthen and depend on
 * the player's heroes and mounts. The cases cover plain table values, levels without a row,
 * unreadable columns and the grade that follows from the ratio.
 */
namespace Tessaly.Client.Tests;

/// <summary>What the guide recommends for the veteran, who is level 60, leads eight heroes and has mounts of groups 1 and 2.</summary>
public sealed class GuideGradeTests : SandboxTest
{
    const int Veteran = 60;

    /// <summary>
    /// Some rows scale with what the player owns: the star value 7 counts once for each of the
    /// eight heroes, and the mounts add 60 for each of the two groups to a base of 300.
    /// </summary>
    [Theory]
    [InlineData(GuideStrengthenType.strengthen, 66000)]
    [InlineData(GuideStrengthenType.maid, 600)]
    [InlineData(GuideStrengthenType.heroStarUpgrade, 7 * 8)]
    [InlineData(GuideStrengthenType.ride, 300 + 60 + 60)]
    public void The_level_recommends_its_rows_value(GuideStrengthenType type, float recommended)
    {
        LogIn();

        Assert.Equal(recommended, DataPort.guideStrengthen.GetRecommendGradePower(type, Veteran));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(500)]
    public void A_level_without_a_row_recommends_nothing(int lv)
    {
        LogIn();

        Assert.Equal(0, DataPort.guideStrengthen.GetRecommendGradePower(GuideStrengthenType.maid, lv));
        Assert.Equal(0, DataPort.guideStrengthen.GetRecommendGradePower(GuideStrengthenType.strengthen, lv));
    }

    /// <summary>
    /// In the second column 40 and the 5 of group 1 are summed before the id "one" fails to read,
    /// so 45 remains and the last 5 is not added.
    /// </summary>
    [Theory]
    [InlineData("not json", 0)]
    [InlineData("""{"data":40,"rideGroup":[{"id":1,"data":5},{"id":"one","data":5}]}""", 45)]
    public void A_column_that_cannot_be_read_keeps_what_was_reached_and_says_so(string column, float recommended)
    {
        LogIn();
        // Level 200 gets a row of its own here, so the lookup meets the broken column and no other
        // level is affected.
        DataPort.guideStrengthen.ListBaseGuideGrade.Add(new Base_guide_grade { lv = 200, ride = column });
        List<string> lines = [];
        void Note(LogEntry entry) => lines.Add(entry.Message);
        Log.Written += Note;

        var found = DataPort.guideStrengthen.GetRecommendGradePower(GuideStrengthenType.ride, 200);
        // Detached before the assertions, so a failing one cannot leave the handler listening
        // during later tests.
        Log.Written -= Note;

        Assert.Equal(recommended, found);
        Assert.Contains("here", lines);
    }

    [Fact]
    public void A_newcomers_three_first_skills_and_missing_mounts_count_for_nothing()
    {
        LogIn(Tessaly.Sandbox.PlayerStart.Newcomer);

        // Three skills at level 1 and one not yet learnt are where every role starts.
        Assert.Equal([1, 1, 1, 0], DataPort.pet.GetRoleMain()?.Skills.Select(skill => skill.lv));
        Assert.Empty(DataPort.ride.GetUserRides(false));
        Assert.Equal(0, DataPort.guideStrengthen.GetPower(GuideStrengthenType.roleSkill));
        Assert.Equal(0, DataPort.guideStrengthen.GetPower(GuideStrengthenType.ride));
    }

    [Fact]
    public void The_veteran_is_rated_by_the_share_of_the_advised_power_he_has()
    {
        LogIn();

        // 59,305 of 66,000 is 90%, past 80% and short of 95%.
        Assert.Equal(59305, User_pet.UserFightPower);
        Assert.Equal(2, DataPort.guideStrengthen.GetGrade(GuideStrengthenType.strengthen, Veteran));
        // The exact quotient is about 0.8986, so this equality holds only because Ratio rounds.
        Assert.Equal(0.9f, Port_guideStrengthen.Ratio(59305, 66000));
    }
}
