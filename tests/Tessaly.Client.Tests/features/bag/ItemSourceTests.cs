/*
 * Checks which stages and sign-in prizes are listed as sources of an item, and when a listed stage
 * can be farmed. The constructor adds three stages and one item to the real tables. Tests set up
 * the player where career or level matters, call Load or LoadSignData on DataPort.getWay to build
 * the index, and read it through Stages and Ways.
 */
namespace Tessaly.Client.Tests;

public class ItemSourceTests : HeroTest
{
    /// <summary>
    /// PebbleKey is the award key of Pebble, so the two numbers must change together. No constant
    /// here may reuse an id that the real tables need.
    /// </summary>
    const int Lowland = 9011, Highland = 9012, Farland = 9013, Pebble = 7777;
    const string PebbleKey = "i_7777";

    public ItemSourceTests() => TestTables.OpenReal(
        new Base_copy { id = Lowland, type = Base_copy.TYPE_MAIN, openLv = 1, awardShow = "e_1101:1-1, e_1201:1-2,i_7777:1,i_7777:2" },
        new Base_copy { id = Highland, type = Base_copy.TYPE_ELITE, openLv = 1, awardShow = "i_7777:1,e_1201:1-2" },
        new Base_copy { id = Farland, type = Base_copy.TYPE_MAIN, openLv = 40, awardShow = "i_7777:3" },
        new Base_item { id = Pebble, type = Base_item.Type_UseNormal });

    /// <summary>
    /// The player and main role are loaded before the sources, because the career decides which
    /// equipment is filed. Lowland lists the item twice and still appears once. Both e_1201 entries
    /// end in -2 and are left out for this role, while e_1101 ending in -1 is kept.
    /// </summary>
    [Fact]
    public void A_stage_is_a_source_once_and_only_of_what_it_gives_the_main_roles_career()
    {
        LoadPlayer();
        Receive(Role);
        DataPort.getWay.Load([]);

        Assert.Equal([Lowland, Highland, Farland], Stages(PebbleKey).Select(stage => stage.copyID));
        Assert.Contains(Lowland, Stages("e_1101").Select(stage => stage.copyID));
        Assert.Empty(Stages("e_1201"));
    }

    /// <summary>
    /// Farland needs level 40, so a level 30 player cannot farm it even with its record present.
    /// Highland's openLv is 1, yet level 12 is refused there and level 30 is accepted.
    /// </summary>
    [Theory]
    [InlineData(30, Lowland, 0, true, false)]
    [InlineData(30, Lowland, 3, true, true)]
    [InlineData(30, Highland, 3, true, true)]
    [InlineData(12, Highland, 3, false, false)]
    [InlineData(30, Farland, 3, false, true)]
    public void An_item_can_be_farmed_in_a_reached_stage_that_the_player_may_enter(
        int lv, int reached, int stars, bool canFarm, bool hasAllStars)
    {
        Apply(new() { ["user"] = new() { ["uid"] = Me, ["roleId"] = Role, ["lv"] = lv } });
        DataPort.getWay.Load([]);
        // With no stage record loaded yet, nothing counts as reached.
        Assert.False(DataPort.getWay.GetDataOpenCopy(PebbleKey));

        // Three stars give "1,1,1" and none give "0,0,0". The copy type has to agree with the
        // stage's table row.
        var (type, won) = (reached == Highland ? Base_copy.TYPE_ELITE : Base_copy.TYPE_MAIN, string.Join(',', Stars(stars)));
        DataPort.copy.Load(Json($$"""
            {'id':{{reached}},'uid':{{Me}},'copyID':{{reached}},'chapter':1,'copyType':{{type}},'share':'','isPass':1,'isFirst':0,
             'num':0,'resetNum':0,'starMissionStatus':'{{won}}'}
            """));

        Assert.Equal((canFarm, hasAllStars), (DataPort.getWay.GetDataOpenCopy(PebbleKey), DataPort.getWay.GetOpenCopy3Star(PebbleKey)));
        // isOpen follows the stage record alone: Farland is open here although the player's level
        // bars farming it.
        Assert.Equal([reached], Stages(PebbleKey).Where(stage => stage.isOpen).Select(stage => stage.copyID));
    }

    /// <summary>
    /// Both prize and property are read, and food is filed as i_11, while gold leaves i_1 without a
    /// source. The kind is present with a null list, which Ways keeps visible.
    /// </summary>
    [Fact]
    public void Sign_in_prizes_are_sources_without_details()
    {
        DataPort.getWay.LoadSignData(JsonValue.Parse("""[{"prize":"i_7777:1","property":"gold:5,food:2"}]"""));

        Assert.Equal([(GoToType.SignIn, null)], Ways(PebbleKey));
        Assert.Equal([(GoToType.SignIn, null)], Ways("i_11"));
        Assert.False(DataPort.getWay.IsHaveWay("i_1"));
    }

    static IEnumerable<int> Stars(int won) => Enumerable.Range(0, 3).Select(star => star < won ? 1 : 0);

    static List<GetWayToVo> Stages(string key) => DataPort.getWay.GetData(key)?.GetValueOrDefault(GoToType.Copy) ?? [];

    static IEnumerable<(GoToType, List<GetWayToVo>?)> Ways(string key) =>
        DataPort.getWay.GetData(key)?.Select(way => (way.Key, way.Value)) ?? [];
}
