/*
 * Checks the price and yield of exchanging spar for gold, one at a time and in batches. Some tests
 * call the static formulas with a count; others set goldenNum and open small tables before asking
 * a GoldPointingModel. The last test covers how an exchange record is read from JSON.
 */
namespace Tessaly.Client.Tests;

public sealed class GoldPointingTests : ClientTest
{
    /// <summary>
    /// The price starts at 10 and rises by 5 after every second exchange. The gold is 20000 *
    /// 1.02^done with the fraction dropped once at the end: for 5 that is 22081, whereas rounding
    /// down at each step would give 22080.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 20000)]
    [InlineData(1, 10, 20400)]
    [InlineData(2, 15, 20808)]
    [InlineData(3, 15, 21224)]
    [InlineData(4, 20, 21648)]
    [InlineData(5, 20, 22081)]
    [InlineData(6, 25, 22523)]
    public void An_exchange_costs_and_yields_by_the_number_made_before_it(int done, int spar, int gold) =>
        Assert.Equal((spar, gold), (GoldPointingModel.getNeedSpar(done), GoldPointingModel.getNeedGold(done)));

    /// <summary>
    /// Here the price is 200 plus 100 for each two exchanges made, so 4 gives 200 + 2 * 100 = 400.
    /// </summary>
    [Theory]
    [InlineData(0, 200)]
    [InlineData(1, 200)]
    [InlineData(2, 300)]
    [InlineData(4, 400)]
    public void The_second_edition_prices_an_exchange_twenty_times_dearer_at_its_base(int done, int spar)
    {
        VersionInit.Profile = new() { serverType = VersionEnum.ServerType.dune };
        Assert.Equal(spar, GoldPointingModel.getNeedSpar(done));
    }

    /// <summary>
    /// A batch holds the count, the spar and the gold. From 0 the five prices are 10 + 10 + 15 + 15
    /// + 20 = 70; with 18 of 20 done only two remain, at 55 each.
    /// </summary>
    [Theory]
    [InlineData(20, 0, new[] { 5, 70, 104080 })]
    [InlineData(20, 3, new[] { 5, 105, 110449 })]
    [InlineData(20, 18, new[] { 2, 110, 28564 + 29136 })]
    [InlineData(20, 20, new[] { 0, 0, 0 })]
    public void A_batch_is_at_most_five_of_the_exchanges_left(int allowed, int done, int[] batch)
    {
        TestTables.Open(new Base_vip { id = 1, lv = 0, goldenTotal = allowed });
        DataPort.user.data.goldenNum = done;

        Assert.Equal(batch, new GoldPointingModel().getSparGold());
    }

    /// <summary>
    /// After 2 exchanges the row with num 3 applies. After 3 there is no type 6 row with num 4, so
    /// the last of that type is used; the type 1 row must not be taken for it.
    /// </summary>
    [Theory]
    [InlineData(0, 20, 30)]
    [InlineData(2, 30, 40)]
    [InlineData(3, 30, 40)]
    public void The_next_price_is_the_row_after_those_made_or_else_the_last_row(int done, int spar, int gold)
    {
        TestTables.Open(
            new Base_cost_get { id = 1, type = 6, num = 1, cost = 20, get = 30 },
            new Base_cost_get { id = 2, type = 6, num = 3, cost = 30, get = 40 },
            new Base_cost_get { id = 3, type = 1, num = 4, cost = 99, get = 99 });
        DataPort.user.data.goldenNum = done;

        var model = new GoldPointingModel();
        Assert.Equal((spar, gold), (model.NeedSpar, model.GetGold));
    }

    [Fact]
    public void A_record_takes_its_owner_from_text_and_refuses_text_where_a_number_belongs()
    {
        const string Row = """{"id":7,"uid":"42","spar":10,"gold":20000,"multiple":3,"timeStamp":100}""";
        var record = JsonValue.Parse(Row).Into<User_gold_pointing>(null);
        Assert.Equal((7, 42, 10, 20000, 3), (record.id, record.uid, record.spar, record.gold, record.multiple));

        // The only change is that spar becomes text, so the exception cannot come from uid, which
        // was read from text above.
        var textSpar = JsonValue.Parse(Row.Replace("\"spar\":10", "\"spar\":\"10\"", StringComparison.Ordinal));
        Assert.ThrowsAny<Exception>(() => textSpar.Into<User_gold_pointing>(null));
    }
}
