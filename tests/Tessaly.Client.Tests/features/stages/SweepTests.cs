/*
 * Checks the calculations and text readers behind sweeping on the client: how many sweeps are
 * offered, how award text is sorted and read, what purchases cost and how high the offer is. The
 * methods under test are called directly, without a server. Cases that need item names or prices
 * first fill the tables with TestTables.Open, and the number of items held comes from
 * DataPort.item.
 */
using Tessaly.Client.Features.Stages;

namespace Tessaly.Client.Tests;

public sealed class SweepTests : ClientTest
{
    static readonly Base_item[] Currencies =
    [
        new() { id = 1, code = "gold", type = Base_item.Type_Currency },
        new() { id = 4, code = "exp", type = Base_item.Type_Currency },
        new() { id = 7, code = "consCoin", type = Base_item.Type_Currency },
        new() { id = 1001, code = "i_1001", type = Base_item.Type_UseNormal },
        new() { id = 1002, code = "box", type = Base_item.Type_UseItem },
    ];

    /// <summary>
    /// A positive number left is capped at 5, so 7 gives 5 and 3 gives 3. At zero or below the
    /// day's number takes its place under the same cap, and a day's number of 0 gives 5.
    /// </summary>
    [Theory]
    [InlineData(7, 8, 5)]
    [InlineData(5, 8, 5)]
    [InlineData(3, 8, 3)]
    [InlineData(0, 8, 5)]
    [InlineData(0, 4, 4)]
    [InlineData(-1, 0, 5)]
    public void The_most_sweeps_at_once_are_those_left_up_to_five_or_a_day_s_worth_when_none_are(int left, int aDay, int most) =>
        Assert.Equal(most, RaidsBase.MaxRaidsFor(left, aDay));

    /// <summary>
    /// Currencies are found by code, or by id after "cbadge_", so "cbadge_7:30" becomes 30 of row
    /// 7. An entry is dropped when its kind is unknown, its amount is missing or no number, or its
    /// code names a row that is no currency, such as "box". One bad entry does not stop those after
    /// it.
    /// </summary>
    [Theory]
    [InlineData("gold:500,i_1001:2,exp:500", "500 1,500 4", "i_1001:2")]
    [InlineData("i_1001 : 2", "", "i_1001:2")]
    [InlineData("i_1001:2,gold:7", "7 1", "i_1001:2")]
    [InlineData("cbadge_7:30", "30 7", "")]
    [InlineData("cbadge_9:30", "", "")]
    [InlineData("x_1:5,i_1001,a:b:c,i_x:2,gold:many,e_1101:1", "", "e_1101:1")]
    [InlineData("box:3,pf_2001:1,,f_101:2", "", "pf_2001:1,f_101:2")]
    [InlineData("", "", "")]
    public void A_sweep_s_awards_put_currencies_first_and_leave_out_what_cannot_be_shown(
        string award, string currencies, string others)
    {
        List<(int Amount, Base_item Row)> amounts = [];
        List<string> cells = [];
        RaidsInfoCell.Sort(award, Currencies, amounts, cells);

        Assert.Equal(currencies, string.Join(',', amounts.Select(entry => $"{entry.Amount} {entry.Row.id}")));
        Assert.Equal(others, string.Join(',', cells));
    }

    [Theory]
    [InlineData("i_1001:10", "i", 1001, "10")]
    [InlineData(" f_101 : 2 ", "f", 101, "2")]
    [InlineData("", null, 0, null)]
    [InlineData("i_1001", null, 0, null)]
    [InlineData("gold:10", null, 0, null)]
    [InlineData("i_x:10", null, 0, null)]
    public void The_sought_material_is_read_from_its_award_text(string text, string? kind, int id, string? need)
    {
        var sought = SoughtMaterial.Read(text);
        // Text that cannot be read gives null, which the fallbacks here turn into (null, 0, null).
        Assert.Equal((kind, id, need), (sought?.Kind, sought?.Id ?? 0, sought?.Need));
    }

    [Fact]
    public void The_sought_item_says_how_many_are_held_of_how_many_needed()
    {
        TestTables.Open(new Base_item { id = 1001, name = "Wisdom Scroll" }, new Base_item { id = 1002, name = "Gem Pouch" });
        DataPort.item.Load(JsonValue.Parse("""[{"id":1,"uid":1,"iid":1001,"num":4}]"""));

        Assert.Equal("Wisdom Scroll 4/10", SoughtMaterial.Read("i_1001:10")?.Describe());
        Assert.Equal("Gem Pouch 0/10", SoughtMaterial.Read("i_1002:10")?.Describe());
        Assert.Null(SoughtMaterial.Read("i_1003:10")?.Describe());
        Assert.Null(SoughtMaterial.Read("x_1001:10")?.Describe());
    }

    [Fact]
    public void A_refill_costs_what_the_table_says_and_otherwise_follows_the_old_list()
    {
        TestTables.Open(new Base_cost_get { id = 401, type = 4, num = 1, cost = 35 });

        // PriceOf takes the purchases already made, so 0 finds the row whose num is 1. Later
        // purchases have no row and use the built-in list, which stays at 200 for 10 and 11.
        Assert.Equal(35, AddChallenge.PriceOf(0));
        Assert.Equal([20, 50, 50, 50, 200, 100, 100, 100, 100, 200, 200], Enumerable.Range(1, 11).Select(AddChallenge.PriceOf));
    }

    [Fact]
    public void The_first_two_packs_of_sweeps_a_day_are_cheap() =>
        Assert.Equal([20, 20, 50, 50], Enumerable.Range(0, 4).Select(AddRaids.PriceAfter));

    [Fact]
    public void The_offer_grows_by_a_line_s_height_for_every_line_past_three() =>
        Assert.Equal([0, 558, 620, 687, 754], Enumerable.Range(0, 5).Select(RaidsTip.HeightFor));
}
