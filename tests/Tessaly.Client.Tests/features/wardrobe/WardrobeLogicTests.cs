/*
 * Checks the pure rules of the costume and mount screens: how a costume can be had, how high a
 * suit cell is, where tip lines break, how far the picker pages and what a mount costs. Each test
 * passes table rows or plain values to a static helper; the costume status test also sets the
 * player's VIP level and wardrobe.
 */
namespace Tessaly.Client.Tests;

public sealed class WardrobeLogicTests : ClientTest
{
    /// <summary>
    /// A VIP demand outranks ownership: with vip 5 an owned costume still needs VIP at level 4 and
    /// counts as owned at 5. A plan costume is not for sale even with a shopId.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -1, 5, false, 0, CostumeStatus.ForSale)]
    [InlineData(0, 0, -1, 0, false, 0, CostumeStatus.FromElsewhere)]
    [InlineData(1, 0, -1, 5, false, 0, CostumeStatus.FromElsewhere)]
    [InlineData(1, 0, -1, 5, true, 0, CostumeStatus.Owned)]
    [InlineData(0, 1, -1, 0, false, 0, CostumeStatus.FromCardDraw)]
    [InlineData(0, 0, 5, 9, false, 9, CostumeStatus.NeedsVip)]
    [InlineData(0, 0, 5, 9, true, 4, CostumeStatus.NeedsVip)]
    [InlineData(0, 0, 5, 9, true, 5, CostumeStatus.Owned)]
    [InlineData(0, 0, 0, 0, true, 0, CostumeStatus.Owned)]
    public void A_costume_row_stands_by_how_it_is_had(
        int isPlan, int isCodex, int vip, int shopId, bool owned, int playerVip, int status)
    {
        var row = new Base_dress { id = 7, isPlan = isPlan, isCodex = isCodex, vip = vip, shopId = shopId, property = "{}" };
        TestTables.Open(row);
        DataPort.user.data.vip = playerVip;
        if (owned)
            DataPort.dress.Load(JsonValue.Parse("""{"did":7}"""));

        Assert.Equal(status, CostumeStatus.GetSuitActive(row));
    }

    /// <summary>
    /// A section takes 40 plus 100 for a row of up to five costumes, with 8 between rows, and an
    /// empty part takes nothing. For 1 and 6 costumes that is 70 + 140 + 248 + 20 = 478.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 0, 0, 5 }, 70 + 140 + 140 + 20)]
    [InlineData(new[] { 0, 1, 0, 6 }, 478)]
    [InlineData(new[] { 0, 0, 0, 0 }, 90)]
    [InlineData(new[] { 11, 0, 0, 0 }, 70 + (3 * 100) + 40 + (2 * 8) + 20)]
    public void A_suit_cell_is_as_high_as_its_sections(int[] counts, float height)
    {
        var costumes = counts.SelectMany((count, part) => Enumerable.Repeat(part + 1, count))
            .Select((part, i) => new Base_dress { id = i, part = part }).ToList();
        Assert.Equal(height, DressSingleListCell.GetHeightOfCell(new Base_dress_suit { Dresses = costumes }));
    }

    /// <summary>
    /// A num of -1 breaks after every entry, the last one included, and 0 gives no breaks at all.
    /// </summary>
    [Theory]
    [InlineData(5, 2, "a,b,\nc,d,\ne,")]
    [InlineData(2, -1, "a,\nb,\n")]
    [InlineData(3, 0, "a,b,c,")]
    public void A_mount_tips_lines_break_after_every_so_many_entries(int entries, int num, string text) =>
        Assert.Equal(text, TipRide.formatText([.. "abcde"[..entries].Select(letter => $"{letter}")], 0, num, ","));

    /// <summary>
    /// Pages count from 0 and hold three stages, so six stages end on page 1 although totalPage
    /// says 2.
    /// </summary>
    [Theory]
    [InlineData(6, 2, 1)]
    [InlineData(3, 1, 0)]
    [InlineData(7, 2, 2)]
    [InlineData(1, 0, 0)]
    public void The_look_picker_pages_no_further_than_the_last_stage(int stages, int totalPage, int lastPage) =>
        Assert.Equal(lastPage, RideFantastyController.LastPageOf(stages, totalPage));

    [Theory]
    [InlineData("spar:300,gold:1000", 300)]
    [InlineData("gold:1000,spar:300", 1000)]
    [InlineData("", 0)]
    [InlineData("spar:lots", 0)]
    public void A_mounts_price_is_the_amount_of_its_first_entry(string price, int spar) =>
        Assert.Equal(spar, MountStats.FirstPrice(new Base_ride { price = price }));
}
