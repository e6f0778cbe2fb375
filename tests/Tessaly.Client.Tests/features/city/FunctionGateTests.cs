/*
 * Checks when a function of the game is open to the player and what the trailer announces next.
 * Rows of Base_openFunc hold the conditions, and DataPort.user supplies the level and VIP that
 * OpenFunc.IsOpen compares with them. A function can be asked for by its button type, or by its
 * view name with the argument the view would be opened with. MainFuncTrailer.Coming takes its user
 * as a parameter instead.
 */
namespace Tessaly.Client.Tests;

public sealed class FunctionGateTests : ClientTest
{
    [Theory]
    [InlineData(9, 9, 0, false)]
    [InlineData(10, 0, 0, true)]
    [InlineData(9, 2, 3, false)]
    [InlineData(9, 3, 3, true)]
    public void A_function_opens_by_level_or_early_by_vip(int level, int vip, int vipWanted, bool isOpen)
    {
        // A vipLv of 0 means that VIP opens nothing early: VIP 9 at level 9 stays shut, while with
        // 3 wanted VIP 3 gets in.
        TestTables.Open(new Base_openFunc { typeID = 101, openType = OpenType.Level, lv = 10, vipLv = vipWanted });
        // This function has no row, yet it is closed until the user is loaded; the last assert
        // finds it open.
        Assert.False(OpenFunc.IsOpen(BtnFuncCellType.g公会));
        DataPort.user.Load(new() { ["lv"] = level, ["vip"] = vip });

        Assert.Equal(isOpen, OpenFunc.IsOpen(BtnFuncCellType.d点金手, out var lv, out var lvVip));
        // Both levels are handed back whether the function is open or not.
        Assert.Equal((10, vipWanted), (lv, lvVip));
        Assert.Equal(isOpen, OpenFunc.IsOpen(UIViewName.GOLD_POINTING));
        Assert.True(OpenFunc.IsOpen(BtnFuncCellType.g公会));
    }

    [Fact]
    public void Each_function_opens_at_the_level_of_one_row()
    {
        TestTables.OpenReal();
        // Rows are grouped by type and enterType together, so two rows of one type are allowed if
        // they differ in enterType.
        var rows = Db.All<Base_openFunc>($"openType={OpenType.Level}", "id").GroupBy(row => (row.typeID, row.enterType));
        Assert.All(rows, function => Assert.Single(function));
    }

    [Fact]
    public void A_view_is_gated_by_what_it_is_opened_with()
    {
        // Locked rows ask for level 50 and the player has 1, while type 2701 names no level and is
        // open at once.
        TestTables.Open(
            Locked(2802), Locked(2003), Locked(2501), Locked(1702), Locked(2107), Locked(9, UIViewName.BAG),
            new Base_openFunc { typeID = 2701, openType = OpenType.Level });
        DataPort.user.Load(new() { ["lv"] = 1 });
        (string View, object Closed, object Open)[] cases =
        [
            (UIViewName.EXCHANGE, new ExchangeOpenVO { typeOpen = "guild" }, new ExchangeOpenVO { typeOpen = "gm" }),
            (UIViewName.MISSION, "missionDaily", "mission"),
            (UIViewName.CARD, 2, 1),
            (UIViewName.COPYACTIV_LIST, new User_copyActNum { chapter = 3 }, new User_copyActNum { chapter = 4 }),
            (UIViewName.HERO_UPGRADE_MAIN_ROLE, HeroUpgradeOpenType.SKILL, HeroUpgradeOpenType.EQUIP),
        ];

        // The view is the same within each pair, so the differing result must come from the
        // argument alone.
        Assert.All(cases, c => Assert.Equal((false, true), (OpenFunc.IsOpen(c.View, c.Closed), OpenFunc.IsOpen(c.View, c.Open))));
        // No argument is given here; the row is found by its view name.
        Assert.False(OpenFunc.IsOpen(UIViewName.BAG));
        Assert.False(OpenFunc.IsOpen(BtnFuncCellType.h活动公告));

        static Base_openFunc Locked(int type, string view = "") =>
            new() { typeID = type, openType = OpenType.Level, lv = 50, viewName = view };
    }

    [Theory]
    [InlineData(5, "1|500", new[] { 3, 1 })]
    [InlineData(5, "0|500", new[] { 2, 3, 1 })]
    [InlineData(5, "", new[] { 1 })]
    [InlineData(98, "0|0", new int[0])]
    public void The_trailer_lists_the_next_level_and_what_waits_for_a_mission(int level, string mission, int[] expected)
    {
        TestTables.Open(
            new Base_openFunc { id = 1, tipNext = 1, openType = OpenType.Level, lv = 8 },
            new Base_openFunc { id = 2, tipNext = 1, openType = OpenType.MissionCompleted, lv = 4, mid = 500 },
            new Base_openFunc { id = 3, tipNext = 1, openType = OpenType.MissionCompleted, lv = 4, mid = 501 },
            new Base_openFunc { id = 4, tipNext = 1, openType = OpenType.Level, lv = 9 },
            new Base_openFunc { id = 5, openType = OpenType.Level, lv = 6 });

        // At level 5 the next tipped level is 8 in row 1; row 4 at level 9 has to wait, and row 5
        // at level 6 is passed over because it has no tipNext. With 1|500 the mission of row 2 is
        // done and it drops out, while 0|500 keeps it. Mission rows come before the level row.
        Assert.Equal(expected, MainFuncTrailer.Coming(new User { lv = level, mid = [mission] }).Select(row => row.id));
    }
}
