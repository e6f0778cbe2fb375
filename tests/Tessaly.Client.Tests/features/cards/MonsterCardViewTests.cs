/*
 * Checks the numbers and texts behind the card screens without opening a view. Static rules such
 * as GroupSweeps, CanSweep and MathNum are called directly, and the row objects are built from
 * small tables and asked for their text and height. The constructor adds short texts for the terms
 * these rows use, so the expected strings can be written out in full.
 */
namespace Tessaly.Client.Tests;

public class MonsterCardViewTests : ClientTest
{
    public MonsterCardViewTests()
    {
        // Some texts start with a space because they are appended to another, as in V3 followed by
        // hard.
        foreach (var (key, text) in new[]
        {
            (26039, "groups {0}"), (26040, "V{0}"), (26041, " normal"), (26042, " hard"), (26043, " all"),
            (26052, "{0} on"), (26053, "sweep normal"), (26054, "sweep hard"), (26055, "sweep all"), (26056, "{0} done"),
        })
            Terms.Add(Terms.English, $"{key}", text);
    }

    static Port_monsterCard Cards => DataPort.monsterC;


    /// <summary>
    /// A row with openRaids opens sweeping at groupNum groups; one with maxNum instead describes a
    /// bonus for finished groups.
    /// </summary>
    static Base_monster_copy_pro Threshold(int groupNum, string openRaids = "", int maxNum = 0) =>
        new() { chapter = 1, groupNum = groupNum, openRaids = openRaids, maxNum = maxNum };

    // Thresholds at 2 groups (normal stages) and 4 (normal and hard); VIP 3 is the first to list hard stages.
    [Theory]
    [InlineData(1, 0, 0, "groups 2")]
    [InlineData(3, 0, 1, "<color=#FFF36E>V3</color> hard")]
    [InlineData(3, 3, 1, "<color=#FFF36E>V6</color> all")]
    [InlineData(4, 0, 2, "<color=#FFF36E>V6</color> all")]
    public void Activated_groups_open_sweeping_and_name_what_opens_the_next_grade(int activated, int vip, int grade, string hint)
    {
        TestTables.Open(
            new Base_vip { lv = 0, raidsMonster = "1" }, new Base_vip { lv = 3, raidsMonster = "1,2" },
            new Base_vip { lv = 6, raidsMonster = "1,2,3" });
        // One group is below the first threshold, so the hint names 2 groups. Three groups give
        // grade 1 and the hint names the lowest VIP level that adds a grade: V3 at VIP 0, but V6
        // at VIP 3, which already has hard stages.
        var (opened, said) = MonsterPanelTopCell.GroupSweeps(activated, [Threshold(2, "1"), Threshold(4, "1,2")], vip);
        Assert.Equal((grade, hint), (opened, said));
    }

    /// <summary>
    /// A grade is swept if the groups reach it, or if VIP reaches it and the groups have opened at
    /// least grade 1. So VIP 3 alone sweeps nothing, and grade 4 is beyond both.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 0, false)]
    [InlineData(2, 1, 2, true)]
    [InlineData(2, 0, 3, false)]
    [InlineData(1, 0, 0, false)]
    [InlineData(3, 3, 0, true)]
    [InlineData(4, 3, 3, false)]
    public void A_stage_is_swept_by_its_groups_or_by_vip_once_a_group_opens_sweeping(int grade, int byGroups, int byVip, bool swept) =>
        Assert.Equal(swept, MonsterPanelTopCell.CanSweep(grade, byGroups, byVip));

    // Types 1 to 5 locked, can activate, can level up, finished and activated: 1999, 4998, 3997, 996 and 2995.
    [Fact]
    public void Groups_list_what_can_be_done_first_then_the_lower_type()
    {
        TestTables.Open(
            Group(11, 1, 1, "mo_1:9"), Group(21, 2, 1, "mo_1:1"), Group(31, 3, 1, ""), Group(32, 3, 2, "mo_1:1"),
            Group(41, 4, 1, "", isTop: true), Group(51, 5, 1, ""), Group(52, 5, 2, "mo_1:9"), new Base_monster { id = 1, quality = 1 });
        Cards.LoadUserCopy(new() { ["id"] = 1, ["chapter"] = 1, ["gid"] = "1:0,2:0,3:1,4:1,5:1" });
        // One copy of card 1 meets a need of 1 but not of 9, which separates types 2 and 3 from
        // types 1 and 5.
        Cards.LoadMonster(new() { ["mid"] = 1, ["num"] = 1 });

        var copy = Cards.GetCopyBuyChapter(1)!;
        // Each number is a thousand for the status less the type, as in 5000 - 2 for type 2, so
        // the status decides first and the lower type wins within one status.
        var order = copy.getCurrBaseGroup().Select(row => new MonsterGroup_VO(row, copy)).OrderByDescending(group => group.sortNum());
        Assert.Equal([2, 3, 5, 1, 4], order.Select(group => group.currData.type));
    }

    [Theory]
    [InlineData(5, "mo_7:2", "mo_7:1", 2)]
    [InlineData(5, "mo_7:3", "mo_7:2", 0)]
    [InlineData(4, "mo_8:3", "mo_8:3", 4)]
    public void The_spare_count_keeps_what_the_groups_not_yet_reached_ask_for(int held, string first, string second, int spare)
    {
        TestTables.Open(Group(11, 1, 1, first), Group(21, 2, 1, second), Group(22, 2, 2, "mo_7:5"));
        Cards.LoadUserCopy(new() { ["id"] = 1, ["chapter"] = 1, ["gid"] = "1:0,2:0" });
        // Each group holds back the cards of its next level alone: 5 held less 2 and 1 leaves 2.
        // Row 22 asks for five more but lies a level further on, so it is not deducted.
        Assert.Equal(spare, Math.Max(0, MonsterDisassembly.MathNum(new User_monster { mid = 7, num = held })));
    }

    // Sweep thresholds at 3 (normal), 5 (normal and hard) and 8 (every grade), and a bonus at 4 finished groups.
    [Fact]
    public void A_chapter_lists_its_thresholds_with_the_reached_ones_in_green()
    {
        TestTables.Open(Group(11, 1, 1, ""));
        Cards.LoadUserCopy(new() { ["id"] = 1, ["chapter"] = 1, ["gid"] = "1:1,2:1,3:1,4:1,5:1" });
        List<Base_monster_copy_pro> rows = [Threshold(3, "1"), Threshold(5, "1,2"), Threshold(8, "1,2,3"), Threshold(0, maxNum: 4)];
        var vo = new MonsterGroupProtView_VO(MonsterGroupProtView_VO.ThresholdRow, rows, new Base_monster_copy { chapterName = "Ring" });

        var lines = vo.strRight.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(4, lines.Length);
        // Five active groups reach the thresholds 3 and 5 but not 8. The bonus row stays plain,
        // since it counts finished groups rather than active ones.
        Assert.Equal([true, true, false, false], lines.Select(line => line.StartsWith("<color=#4EA400>", StringComparison.Ordinal)));
        // The second line is compared without its colour tags, so just its wording is pinned: it
        // names hard alone, the grade that this threshold adds to the one before.
        Assert.Equal(["<color=#4EA400>3 on</color>     <color=#4EA400>sweep normal</color>", "5 on     sweep hard",
            "8 on     sweep all"], [lines[0], lines[1].Replace("<color=#4EA400>", "").Replace("</color>", ""), lines[2]]);
        Assert.Equal(4 * 32, vo.height);
    }

    [Fact]
    public void A_line_wider_than_the_row_makes_it_a_line_taller()
    {
        Terms.Add(Terms.English, "26053", new string('x', 44 - 5 - "3 on".Length));
        var vo = new MonsterGroupProtView_VO(MonsterGroupProtView_VO.ThresholdRow, [Threshold(3, "1")], null);
        Assert.Equal(2 * 32, vo.height);
        Assert.Equal(50, new MonsterGroupProtView_VO(MonsterGroupProtView_VO.TitleRow, [], null).height);
    }

    /// <summary>
    /// Rows of 148 are counted by rounding up, so 6 cards take two and 11 take three; an empty
    /// block still keeps one row.
    /// </summary>
    [Theory]
    [InlineData(5, 148)]
    [InlineData(6, 296)]
    [InlineData(11, 444)]
    [InlineData(0, 148)]
    public void A_block_of_cards_is_a_row_high_for_every_five(int cards, int height) =>
        Assert.Equal(height, new MonsterCardListView_VO(MonsterCardListView_VO.Block, [.. Enumerable.Repeat(new Base_monster(), cards)], 1, "").height);

    static Base_monster_group Group(int id, int type, int lv, string monster, bool isTop = false) =>
        new() { id = id, chapter = 1, type = type, lv = lv, monster = monster, istop = isTop };
}
