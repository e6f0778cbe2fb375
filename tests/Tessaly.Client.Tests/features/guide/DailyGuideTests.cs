/*
 * Checks when the daily-mission guides may start and at which level the capped ones give up. Each
 * test opens a table with one mission, puts the player and that mission in the data ports, and
 * then asks a guide through isCanStep or reads its lv and texts. The ports are shared state that
 * the guides read, so they must be loaded before a guide is asked or built.
 */
namespace Tessaly.Client.Tests;

public sealed class DailyGuideTests : ClientTest
{
    const int Guide = 2003, Mission = 40;

    /// <summary>
    /// The mission is loaded as accepted, so status alone tells whether it is still under way (0)
    /// or done (1).
    /// </summary>
    static void PlayOn(int level, int status, int weakID = WeakTipManage.None)
    {
        DataPort.user.Load(new() { ["lv"] = level, ["weakID"] = weakID });
        DataPort.mission.Load(new()
        {
            ["id"] = 1,
            ["uid"] = 1,
            ["mid"] = Mission,
            ["progress"] = 0,
            ["status"] = status,
            ["isReceive"] = true,
        });
    }

    /// <summary>
    /// The level must match exactly: 12 starts the guide and 13 does not. The mission cases run at
    /// level 30 against a row of level 12, which shows that the level is not looked at there.
    /// </summary>
    [Theory]
    [InlineData(OpenType.Level, 12, 0, true)]
    [InlineData(OpenType.Level, 13, 0, false)]
    [InlineData(OpenType.MissionAccepted, 30, 0, true)]
    [InlineData(OpenType.MissionAccepted, 30, 1, false)]
    [InlineData(OpenType.MissionCompleted, 30, 0, false)]
    [InlineData(OpenType.MissionCompleted, 30, 1, true)]
    public void The_daily_guide_starts_on_its_very_level_or_by_the_state_of_its_mission(
        int openType, int level, int status, bool starts)
    {
        TestTables.Open(new Base_mission { id = Mission, isMain = Port_mission.Main });
        PlayOn(level, status);

        var row = new Base_openFunc { typeID = Guide, openType = openType, lv = 12, mid = Mission };
        Assert.Equal(starts, new WeakTip_StepMissionDay().isCanStep(row));
    }

    [Fact]
    public void A_guide_of_a_mission_already_done_is_forgotten_and_does_not_start()
    {
        TestTables.Open(new Base_mission { id = Mission, isMain = Port_mission.Main });
        // The player's record still names this guide, so the test can see isCanStep reset weakID
        // to None besides answering false.
        PlayOn(level: 30, status: 1, weakID: Guide);

        var row = new Base_openFunc { typeID = Guide, openType = OpenType.MissionAccepted, mid = Mission };
        Assert.False(new WeakTip_StepMissionDayLV20().isCanStep(row));
        Assert.Equal(WeakTipManage.None, DataPort.user.data.weakID);
        // The player has no mission 41, so there is no state to go by and the guide stays off.
        var otherMission = new Base_openFunc { typeID = Guide, openType = OpenType.MissionAccepted, mid = 41 };
        Assert.False(new WeakTip_StepMissionDay().isCanStep(otherMission));
    }

    /// <summary>
    /// The level in the property replaces both defaults, 19 and 23, only when c_id is 2. With
    /// another c_id or an empty property the defaults stand.
    /// </summary>
    [Theory]
    [InlineData(2, """{"lv":25}""", 25, 25)]
    [InlineData(1, """{"lv":25}""", 19, 23)]
    [InlineData(2, "", 19, 23)]
    public void A_capped_guide_gives_up_at_the_level_that_the_story_waits_for(int chapter, string terms, int cap20, int cap23)
    {
        TestTables.Open(new Base_mission { id = Mission, isMain = Port_mission.Main, c_id = chapter, property = terms });
        PlayOn(level: 10, status: 0);

        var (guide20, guide23) = (new WeakTip_StepMissionDayLV20(), new WeakTip_StepMissionDayLV23());

        Assert.Equal((cap20, cap23), (guide20.lv, guide23.lv));
        Assert.False(guide20.awakeSceneShow);
        Assert.Equal(Language.Get(49022, $"{cap20}"), guide20.getData(5)?[2].msg);
    }
}
