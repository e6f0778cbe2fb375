/*
 * Checks the records behind the draw pools: when a draw is free or allowed, how replies are read,
 * and what the buy dialog for a ticket offers. The tests fill DataPort.box with Load, LoadTW or
 * LoadBoxShowTW and then ask it. Its answers also depend on the server time, the edition profile
 * and the logged-in player, so these are set before the question. DataPort.Reset stands for the
 * next login and drops the records that were loaded.
 */
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests;

public sealed class BoxBagTests : SandboxTest
{
    [Fact]
    public void A_free_draw_comes_due_for_the_new_bag_after_a_second_login()
    {
        LogIn();
        // The free draw is 3 seconds away, so it is not free at first, and Pass(5) carries the
        // clock beyond it.
        JsonValue soon = new() { ["oneET"] = Singleton.Instance.curServerTime + 3 };
        DataPort.box.Load(soon);
        Assert.False(DataPort.box.IsHeroFree);

        DataPort.Reset();
        // The same reply is loaded into the bag that exists after the reset, which is the one that
        // must notice the time running out and set oneET to 0.
        DataPort.box.Load(soon);
        Pass(5);

        Assert.True(DataPort.box.IsHeroFree);
        Assert.Equal(0, DataPort.box.GetUser()?.oneET);
    }

    /// <summary>
    /// With 25 drawn one more still fits under the newcomer's limit but ten do not, and this gets a
    /// different answer from having none left at 30.
    /// </summary>
    [Theory]
    [InlineData(30, 1, BoxBag.NoDrawsLeft)]
    [InlineData(25, 1, BoxBag.MayDraw)]
    [InlineData(25, 10, BoxBag.TooFewDrawsLeft)]
    public void The_vip_level_limits_hero_draws(int drawn, int wanted, int answer)
    {
        LogIn(PlayerStart.Newcomer);
        VersionInit.Profile.cardHeroLimitNumType = VersionEnum.CardHeroLimitNumType.BaseVipLimit;
        DataPort.box.LoadTW(new() { ["boxnum"] = drawn });

        Assert.Equal(answer, DataPort.box.IsCardHeroCanDraw(wanted));
    }

    [Theory]
    [InlineData(VersionEnum.CardHeroLimitNumType.BaseVipLimit, null, BoxBag.NoDrawsLeft)]
    [InlineData(VersionEnum.CardHeroLimitNumType.UnLimit, 30, BoxBag.MayDraw)]
    public void Before_the_pump_record_has_come_no_draw_is_left_and_an_edition_without_the_limit_always_draws(
        VersionEnum.CardHeroLimitNumType limit, int? drawn, int answer)
    {
        LogIn(PlayerStart.Newcomer);
        VersionInit.Profile.cardHeroLimitNumType = limit;
        // A null count stands for a pump record that has not come. The reset drops whatever the
        // login brought, and the limit then refuses the draw instead of taking the count as 0.
        if (drawn is { } count)
            DataPort.box.LoadTW(new() { ["boxnum"] = count });
        else
            DataPort.Reset();

        Assert.Equal(answer, DataPort.box.IsCardHeroCanDraw(10));
    }

    [Theory]
    [InlineData(BoxBag.SpendSparQuestion, 1, false)]
    [InlineData(BoxBag.SpendSparQuestion, 0, true)]
    [InlineData("cardUseGold", 0, false)]
    public void Only_the_spar_question_can_be_silenced_and_only_until_the_next_login(string question, int ticked, bool asks)
    {
        (DataPort.user.data.uid, Singleton.Instance.dayZero) = (12, 1898841600);
        // The spar question is silenced first, so the second save shows its effect: 0 lifts the
        // silence, while a save for another question leaves the stored 1 alone.
        DataPort.box.SaveTipType(BoxBag.SpendSparQuestion, 1);
        DataPort.box.SaveTipType(question, ticked);

        Assert.Equal(asks, DataPort.box.IsNeedShowTip(BoxBag.SpendSparQuestion));
        // The choice is stored under the player's uid together with dayZero, which ties it to a
        // player and a day.
        Assert.Equal($$"""{"time":1898841600,"isSelect":{{(question == BoxBag.SpendSparQuestion ? ticked : 1)}}}""", Preferences.GetString("12_cardUseSpar"));
        DataPort.Reset();
        Assert.True(DataPort.box.IsNeedShowTip(BoxBag.SpendSparQuestion));
    }

    /// <summary>
    /// Id 12 stands in both lists and the count in rpid wins, 3 + 1 = 4. Id 20 is only in opid, 2 +
    /// 1 = 3. Id 1 must not match the start of 12, so its next purchase is the first.
    /// </summary>
    [Theory]
    [InlineData(12, 4)]
    [InlineData(1, 1)]
    [InlineData(20, 3)]
    public void The_next_purchase_is_counted_by_whole_id(int id, int next) =>
        Assert.Equal(next, new User_box_points { rpid = "12 : 3,,15:0", opid = "12:9,20:2" }.num(new() { id = id }));
}

/// <summary>How the records of the draw pools read the members of a reply.</summary>
public sealed class DrawBoxRecordTests : ClientTest
{
    /// <summary>
    /// Maps the key of a reply to the method that reads it, so one theory can cover all three
    /// records.
    /// </summary>
    static readonly Dictionary<string, Action<JsonValue>> Loads = new()
    {
        ["user_box"] = value => DataPort.box.Load(value),
        ["user_box_pump"] = value => DataPort.box.LoadTW(value),
        ["user_box_show"] = value => DataPort.box.LoadBoxShowTW(value),
    };

    /// <summary>
    /// Strictness belongs to the member within its record, not to its name: num and id as text fail
    /// in user_box but pass in user_box_pump.
    /// </summary>
    [Theory]
    [InlineData("user_box", """{"id":"5"}""", false)]
    [InlineData("user_box", """{"num":"5"}""", false)]
    [InlineData("user_box", """{"equipNum":"5"}""", false)]
    [InlineData("user_box", """{"codexET":"5"}""", false)]
    [InlineData("user_box", """{"uid":"5","pete_num":"5","pete_enum":"5","isGetFirstPrize":"True"}""", true)]
    [InlineData("user_box_pump", """{"oneET":"5"}""", false)]
    [InlineData("user_box_pump", """{"id":"5","num":"5","boxnum":"5","limitnum":"5"}""", true)]
    [InlineData("user_box_show", """{"id":"5","type":1}""", false)]
    [InlineData("user_box_show", """{"id":5,"type":"1","time":"May","pid":"2001"}""", true)]
    public void Members_sent_as_integers_must_be_integers_and_the_others_may_come_as_text(string key, string row, bool isRead)
    {
        Singleton.Instance.curServerTime = 100;
        var failure = Record.Exception(() => Loads[key](JsonValue.Parse(row)));
        Assert.Equal(isRead, failure is null);
    }

    [Fact]
    public void A_malformed_row_leaves_the_record_as_it_was()
    {
        DataPort.box.Load(JsonValue.Parse("""{"id":1,"num":7,"pete_num":2}"""));
        // The good pete_num stands before the bad num, so a loader that stored members as it read
        // them would leave 3 behind. The old pair 7 and 2 shows that nothing is stored until the
        // whole row has been read.
        Assert.ThrowsAny<InvalidCastException>(() => DataPort.box.Load(JsonValue.Parse("""{"pete_num":3,"num":"8"}""")));
        Assert.Equal((7, 2), (DataPort.box.userBoxData?.num, DataPort.box.userBoxData?.pete_num));
    }
}

/// <summary>The buy dialog that the currency bar offers for a ticket.</summary>
public sealed class TicketPurchaseTests : ClientTest
{
    /// <summary>
    /// Spaces around the colon are allowed, and a word other than gold, such as love, is priced in
    /// spar.
    /// </summary>
    [Theory]
    [InlineData("gold:500", Currency.Gold, 500)]
    [InlineData("spar : 30", Currency.Spar, 30)]
    [InlineData("love:12", Currency.Spar, 12)]
    public void A_ticket_is_offered_in_the_currency_and_at_the_price_that_its_row_names(string cost, Currency currency, int price)
    {
        TestTables.Open(new Base_item { id = 1218, name = "Ticket", code = "i_1218", property = $$"""{"cost":"{{cost}}"}""" });
        // The dialog is not returned: ClickBuyPump leaves its offer in UIViewPipeline under
        // TIP_BUY, where it is picked up below.
        DataPort.box.ClickBuyPump(1218);

        var offer = Assert.IsType<TipBuyVo>(UIViewPipeline.Get(UIViewName.TIP_BUY));
        Assert.Equal((1218, 1, currency, price, 1), (offer.baseId, offer.tableType, offer.currency, (int)offer.price, offer.num));
        Assert.Equal("Ticket", offer.name);
    }

    [Fact]
    public void An_item_without_a_row_offers_nothing()
    {
        TestTables.Open();
        DataPort.box.ClickBuyPump(1218);
        Assert.Null(UIViewPipeline.Get(UIViewName.TIP_BUY));
    }
}
