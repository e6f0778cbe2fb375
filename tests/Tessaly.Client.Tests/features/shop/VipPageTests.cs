/*
 * Checks which VIP levels the level page and the daily page choose to show. Each test first fills
 * the level table and sets the player's level, and for the level page the gifts already taken,
 * because the views read all of this from shared static state when asked.
 */
namespace Tessaly.Client.Tests;

public sealed class VipPageTests : ClientTest
{
    /// <summary>Levels 0 to <paramref name="top"/>.</summary>
    static void Levels(int top) => TestTables.Open([.. Enumerable.Range(0, top + 1).Select(lv => new Base_vip { id = lv + 1, lv = lv })]);

    /// <summary>
    /// The flags are joined into one text in which the first stands for level 1, not for level 0.
    /// </summary>
    static void Taken(params string[] flags) => DataPort.vip.Load(new()
    {
        ["id"] = 1,
        ["uid"] = "1",
        ["isGet"] = string.Join(",", flags),
        ["dailyGet"] = false,
    });

    /// <summary>
    /// With two gifts taken the page opens on 3. With three taken it opens on 4, although the
    /// player is only at 3, and with all twelve taken it stays on the top level.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { "1", "1", "0", "0" }, 3)]
    [InlineData(3, new[] { "1", "1", "1", "0" }, 4)]
    [InlineData(12, new[] { "1", "1", "1", "1", "1", "1", "1", "1", "1", "1", "1", "1" }, 12)]
    public void The_level_page_opens_on_the_first_gift_still_waiting(int vip, string[] taken, int shown)
    {
        Levels(12);
        DataPort.user.data.vip = vip;
        Taken(taken);

        Assert.Equal(shown, VipView.LevelToShow(-1));
    }

    /// <summary>
    /// The pair is held within the table: level 14 in a table that ends at 9 still gives 8 and 9.
    /// </summary>
    [Theory]
    [InlineData(12, 3, new[] { 3, 4 })]
    [InlineData(12, 12, new[] { 11, 12 })]
    [InlineData(9, 9, new[] { 8, 9 })]
    [InlineData(9, 14, new[] { 8, 9 })]
    public void The_daily_page_shows_the_players_level_and_the_next_or_at_the_top_the_top_and_the_one_below(
        int top, int vip, int[] shown)
    {
        Levels(top);
        DataPort.user.data.vip = vip;

        Assert.Equal(shown, VipDailyView.Levels());
    }
}
