/*
 * Checks how a skill buff's time and figures follow from its level and table row. The constructor
 * opens only the game data that these formulas read, with 10 as the level cap and 2 seconds as the
 * least time. Record attaches a row directly, so no buff table is needed.
 */
namespace Tessaly.Client.Tests.Battle;

public sealed class SkillBuffRecordTests : ClientTest
{
    const int Row = 77;

    public SkillBuffRecordTests() => TestTables.Open(
        TestTables.GameData(GameConfigName.SKILL_LV_DATA, "10,10,10,10"),
        TestTables.GameData(GameConfigName.RATIO_SKILL_BUFF_DURATION, "1,0"),
        TestTables.GameData(GameConfigName.SKILL_BUFF_AT_LEAST_TIME, "2"));

    /// <summary>
    /// Time scales with level over 10: 10 seconds at level 5 give 5, and at level 1 the result of 1
    /// is raised to 2. Zero stays 0, and -1 means without end.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 5)]
    [InlineData(10, 1, 2)]
    [InlineData(10, 10, 10)]
    [InlineData(0, 5, 0)]
    [InlineData(-1, 5, float.PositiveInfinity)]
    public void A_buff_lasts_longer_at_higher_levels_but_never_under_the_least_time(int time, int lv, float seconds) =>
        Assert.Equal(seconds, Record(lv, new Base_skill_buff { id = Row, time = time }).Duration, 0.001f);

    [Theory]
    [InlineData(1, 30, 0.15f)]
    [InlineData(10, 100, 0.5f)]
    public void A_buff_has_three_tenths_of_its_figures_at_the_first_level_and_all_of_them_at_the_cap(
        int lv, float amount, float share)
    {
        var buff = Record(lv, new Base_skill_buff { id = Row, data = """{"d":100,"d%":0.5,"t":2}""" });

        // The interval t is not a figure and stays out of Values.
        Assert.Equal(["d", "d%"], buff.Values.Keys);
        Assert.Equal(amount, buff.Values["d"], 0.01f);
        Assert.Equal(share, buff.Values["d%"], 0.001f);
    }

    [Fact]
    public void New_figures_for_a_fight_replace_the_values_but_keep_the_time()
    {
        var buff = Record(10, new Base_skill_buff { id = Row, time = 10, data = """{"d":100}""" });
        var before = buff.Duration;
        Assert.Equal(100, buff.Values["d"], 0.01f);

        buff.ReSetData("""{"d":40}""");

        Assert.Equal((before, 40f), (buff.Duration, buff.Values["d"]));
    }

    /// <summary>
    /// The d kind with i cuts 12.7 to 12, while f rounds 12.75 to one decimal.
    /// </summary>
    [Theory]
    [InlineData("""{"v":"0.25","vt":"p"}""", "25.0%")]
    [InlineData("""{"v":"12.7","vt":"d","dt":"i"}""", "12")]
    [InlineData("""{"v":"12.75","vt":"d","dt":"f"}""", "12.8")]
    public void A_special_figure_is_written_as_its_kind_says(string figure, string text) =>
        Assert.Equal(text, new User_skill_special_Data(JsonValue.Parse(figure), new Base_skill(), 1).ToStringData());

    static User_skill_buff Record(int lv, Base_skill_buff row) => new(lv, row.id) { BaseSkillBuff = row };
}
