/*
 * Plays the raffle, the limited market, the wishing well and the points shop through taps, each
 * journey in a game of its own. OpenPlan brings most of them from the town to a named plan; they
 * then wait for the panel's data, note the balances, act, and wait for the client's counter to
 * move before comparing. Client state is read from DataPort and the panels, and the buying and
 * throwing journeys also read the player's rows through OnServer. BuyWholeRound serves the two
 * journeys that need a finished raffle draw.
 */
using Tessaly.Client.Features.Plans;
using Tessaly.Client.Features.Shop;
using Tessaly.Sandbox;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

/// <summary>The games inside the festivals' frame, and the points shop, each ending with client and server agreeing.</summary>
public sealed class PlanPanelJourneys
{
    /// <summary>
    /// These ids pick both the client's records and the server's rows (Pid), so they have to agree
    /// with the plans the sandbox lists. The raffle's id also stands as a plain 110 in the
    /// hand-written plan list further down.
    /// </summary>
    const int Raffle = 110, Market = 111, Well = 113;

    [Journey]
    [InlineData(false)]
    [InlineData(true)]
    public void Goods_of_the_limited_market_are_bought_and_counted_against_their_limit(bool isSecondEdition)
    {
        using var game = OpenPlan(InTown(isSecondEdition), "Midnight Market");
        game.WaitFor(() => DataPort.activityYY.planShop.listData.Count == 4).Wait(0.5f).Portray($"plans-{Edition(isSecondEdition)}-shop");
        var spar = DataPort.user.data.spar;

        // The potions are counted for the player: five may be bought, for 150 spar each.
        game.Tap("ActivityYY/Offer[1]/BtnBuy").WaitFor(() => DataPort.activityYY.planShop.GetUserShop(Market, 2)?.cur == 1);
        // The balance is read only after the purchase count has reached 1, and is measured against
        // the amount noted before the tap, so the player's starting spar does not matter.
        Assert.Equal(spar - 150, DataPort.user.data.spar);
        Assert.Equal(1, game.OnServer(player => player.Get<PlanShopPurchase>(row => row.Pid == Market && row.Aid == 2).Cur));
        game.WaitForText("You may buy: 4/5");
    }

    [Journey]
    public void A_raffle_share_is_bought_earns_its_first_points_and_shows_in_the_players_log()
    {
        using var game = OpenPlan(InTown(), "Grand Raffle");
        game.WaitFor(() => game.Find<ActivityPlanPanelSnatch>().listData.Count == 4).Wait(0.5f).Portray("plans-first-snatch");
        // Both balances are taken before the tap, since the share costs 10 spar and earns 5 points
        // in the same purchase.
        var (spar, points) = (DataPort.user.data.spar, DataPort.user.data.point);

        // The goods are found by id because their place on screen is not fixed here. The index
        // counts the same Prize query that the tap uses, so the two must keep the same path.
        var spars = Query.All("ActivityYY/Prize").FindIndex(prize => prize.Get<PlanCellSnatch>()?.dataBase?.id == 1);
        game.Tap($"ActivityYY/Prize[{spars}]/BtnBuy").WaitFor(() => DataPort.activityYY.planSnatch.GetDataBuyID(Raffle, 1)?.num == 1);
        Assert.Equal((spar - 10, points + 5), (DataPort.user.data.spar, DataPort.user.data.point));
        Assert.Equal(1, DataPort.activityYY.planSnatch.userSnatch?.today_times);
        // A first share moves the day's count and the overall count together, so both stand at 1.
        Assert.Equal((1, 1), game.OnServer(player => (player.One<SnatchTimes>().TodayTimes, player.One<SnatchTimes>().TotalTimes)));

        game.Tap("ActivityYY/BtnMy").WaitFor(() => game.Find<ActivityPlanPanelSnatch>().isMyLog).Wait(0.5f);
        Assert.Single(DataPort.activityYY.planSnatchLog.GetDataMy(Raffle));
        game.Portray("plans-first-snatch-mine");

        // The points lead to their shop, on the exchange's points tab.
        game.Wait(1.5f).Tap("ActivityYY/BtnPointShop").WaitFor("PointShop").WaitFor(() => PointShopController.Instance?.dataList.Count == 5);
    }

    [Journey]
    public void A_round_bought_whole_by_one_player_is_won_once_by_one_share()
    {
        using var game = OpenPlan(InTown(), "Grand Raffle");
        game.WaitFor(() => game.Find<ActivityPlanPanelSnatch>().listData.Count == 4).Wait(0.5f);
        BuyWholeRound(game);

        game.Wait(0.5f).Picture("plans-snatch-won-all");
        // Only the first period is counted, as buying its last share may already have started the
        // second.
        var all = DataPort.activityYY.planSnatchLog.GetDataAll(Raffle).Where(entry => entry.period == 1).ToList();
        Assert.Single(all);
        // The player holds all the shares, yet exactly one entry of their own log may be marked as
        // won.
        Assert.Single(DataPort.activityYY.planSnatchLog.GetDataMy(Raffle), entry => entry.isGet);
        game.Tap("ActivityYY/BtnMy").Wait(0.5f).Picture("plans-snatch-won-mine");
    }

    [Journey]
    public void Goods_of_the_points_shop_are_bought_for_points_and_its_button_leads_to_the_raffle()
    {
        // The points are set on the player before the shop opens: 500 less the price of 20 gives
        // the 480 checked below on client, server and screen.
        using var game = InTown().Change(player => player.User.Point = 500);
        game.Open("Exchange", new ExchangeOpenVO { typeOpen = Client.Features.Shop.Exchange.TYPE_POINT }).WaitFor("PointShop");
        game.WaitFor(() => PointShopController.Instance?.dataList.Count == 5).Portray("plans-points-shop");

        // The fourth goods: 100000 gold for 20 points.
        var gold = DataPort.user.data.gold;
        // Indexes start at zero, so Good[3] is the fourth. The purchase goes through the TipBuy
        // view and happens only once its enter button is tapped.
        game.Tap("PointShop/Good[3]/Cost").WaitForView("TipBuy").Tap("TipBuy/btnEnter").WaitUntilGone("TipBuy");
        game.WaitFor(() => DataPort.user.data.point == 480);
        Assert.Equal(gold + 100000, DataPort.user.data.gold);
        Assert.Equal(480, game.OnServer(player => player.User.Point));
        game.WaitForText("480");

        game.Tap("PointShop/BtnToSnatch").WaitFor(() => ActivityYYSpecialPanelController.Instance?.panel_snatch is not null);
        Assert.Equal(Raffle, ActivityYYController.Instance?.curBasePlan?.id);
    }

    [Journey]
    public void Throws_into_the_well_cost_their_rows_price_and_the_last_one_tells_the_zone()
    {
        using var game = OpenPlan(InTown(), "Wishing Well");
        var panel = game.Find<ActivityPlanPanelTreasure>();
        game.WaitFor(() => panel.maxNum == 8).Wait(0.5f).Portray("plans-first-treasure");
        var spar = DataPort.user.data.spar;

        game.Tap("ActivityYY/BtnThrow").WaitFor(() => panel.dataUser?.num == 1);
        // Waiting for the count of 2 makes sure the balance below holds both throws.
        game.Wait(1.5f).Tap("ActivityYY/BtnThrow").WaitFor(() => panel.dataUser?.num == 2);

        // The first two rows: 20 spar for 30, then 40 for 58.
        Assert.Equal(spar - 20 + 30 - 40 + 58, DataPort.user.data.spar);
        // Two throws are stored on the server, so the panel's current row is already the third,
        // the one the next throw would pay for.
        Assert.Equal(2, game.OnServer(player => player.Get<PlanTreasureThrows>(row => row.Pid == Well).Num));
        Assert.Equal(3, panel.currBase?.num);
        // The entry at index 0 tells of the second throw, so the newest stands first in the log.
        Assert.Contains("coin 2", DataPort.activityYY.planTreasureLog.GetDataAll(Well)[0].content);
        game.Portray("plans-first-treasure-thrown");
    }

    [Journey]
    public void The_raffles_log_of_all_draws_names_each_buyer_on_one_line_without_the_sizes_of_the_name()
    {
        using var game = OpenPlan(InTown(), "Grand Raffle");
        game.WaitFor(() => game.Find<ActivityPlanPanelSnatch>().listData.Count == 4).Wait(0.5f);
        // Set before any share is bought, so that the replies telling of the draw carry the
        // altered name. The doubled backslash puts an escaped line break into the JSON text, which
        // becomes a real one only when the client parses it.
        game.Server.Retell((command, body) => body.Replace(
            $"\"name\":\"{DataPort.user.data.name}\"", "\"name\":\"<size=500>Big</size>\\nQlines\"", StringComparison.Ordinal));
        BuyWholeRound(game);

        game.WaitFor(() => DataPort.activityYY.planSnatchLog.GetDataAll(Raffle).Count > 0).Wait(0.5f).Picture("player-words/raffle-all-draws");
        var log = game.Find<Text>("ActivityYY/Lines/Text").Value;
        // The size tags must be gone and the line break turned into a space, which leaves "Big
        // Qlines".
        Assert.Contains("Big Qlines", log, StringComparison.Ordinal);
        Assert.DoesNotContain("size", log, StringComparison.Ordinal);
        // Each entry ends in one line break, so three draws give three. A break surviving inside a
        // name would raise the count above the number of entries.
        Assert.Equal(DataPort.activityYY.planSnatchLog.GetDataAll(Raffle).Count(entry => entry.pid == Raffle), log.Count(letter => letter == '\n'));
    }

    [Journey]
    public void The_wells_latest_throw_shows_the_throwers_name_as_a_players_words()
    {
        using var game = OpenPlan(InTown(), "Wishing Well");
        var panel = game.Find<ActivityPlanPanelTreasure>();
        game.WaitFor(() => panel.maxNum == 8).Wait(0.5f);
        // The retelling begins after the panel has loaded and before the throw, so the throw's own
        // reply is altered.
        game.Server.Retell(HostileWords.Retold);
        game.Tap("ActivityYY/BtnThrow").WaitFor(() => panel.dataUser?.num == 1).Wait(1);
        Assert.NotEqual("", game.Find<Text>("ActivityYY/Latest").Value);
        Assert.Empty(HostileWords.Outside(game, game.Find("ActivityYY")));
        game.Picture("player-words/wishing-well");
    }

    [Journey]
    public void A_plan_list_reply_without_its_list_keeps_the_plans_and_says_that_no_raffle_is_on()
    {
        using var game = InTown();
        game.Open("Exchange", new ExchangeOpenVO { typeOpen = Client.Features.Shop.Exchange.TYPE_POINT }).WaitFor("PointShop");
        // Gives the client a known list of one raffle, so that what remains after the incomplete
        // reply can be told exactly.
        DataPort.activity.TakePlans(JsonValue.Parse("""{"list":[{"id":110,"type":4,"name":"Grand Raffle","time_s":"0","time_e":"2000000000"}]}"""));
        game.Server.RewriteReply("Plan.getData", content =>
        {
            content.Remove("list");
            return content;
        });
        game.Tap("PointShop/BtnToSnatch").WaitForText(Language.Get(22015));
        // A missing list is not taken for an empty one: the plan given above is still there,
        // though the button reported no raffle and left the hub closed.
        Assert.Equal([110], DataPort.activity.listPlan.Select(plan => plan.id));
        Assert.False(UIViewManager.IsOpen("ActivityYY"));
    }

    [Journey]
    public void The_towns_raffle_button_shows_the_running_raffle_on_its_own()
    {
        using var game = InTown();
        game.Tap("ActivS_Click").Tap("ActivitySingleSnatch_Click").WaitForView("ActivitySingleSnatch");
        // The same raffle panel is shown here in a view of its own, with no plan chosen from the
        // hub's list.
        game.WaitFor(() => game.Find<ActivityPlanPanelSnatch>().listData.Count == 4).WaitForText("Grand Raffle").Portray("plans-single-snatch");
        game.Tap("ActivitySingleSnatch/btnClose").WaitUntilGone("ActivitySingleSnatch");
    }

    static string Edition(bool isSecondEdition) => isSecondEdition ? "second" : "first";

    /// <summary>Buys every share of the spar's round, one after another, so that the round is drawn.</summary>
    static void BuyWholeRound(Game game)
    {
        // The size of the round is read once, before the first purchase, because the panel's data
        // changes as shares are bought.
        var shares = game.Find<ActivityPlanPanelSnatch>().listData.Single(goods => goods.id == 1).max;
        for (var share = 1; share <= shares; share++)
        {
            // Looked up anew for each share, so the tap still finds the right goods if the cells
            // have been rebuilt or reordered.
            var spars = Query.All("ActivityYY/Prize").FindIndex(prize => prize.Get<PlanCellSnatch>()?.dataBase?.id == 1);
            // Each pass ends when the count equals the shares bought so far. The last share may
            // instead open period 2, whose count starts afresh and would never match, so the new
            // period ends the wait as well. Until the first purchase is recorded there may be no
            // round, and the pattern then keeps waiting.
            game.Tap($"ActivityYY/Prize[{spars}]/BtnBuy").WaitFor(() => DataPort.activityYY.planSnatch.GetDataBuyID(Raffle, 1) is { } round
                && (round.num == share || round.period == 2)).Wait(1.5f);
        }
    }

    static Game OpenPlan(Game game, string name)
    {
        game.Tap("ActivS_Click").Tap("ActivityYY_Click").WaitForView("ActivityYY").WaitFor(() => DataPort.activity.listPlan.Count > 0);
        // The tabbed layout and the listed one keep their plans under different paths, while the
        // plan's own cell is found by name in either. Scrolling comes first so that a plan beyond
        // the visible part can be tapped.
        var query = VersionInit.Profile.activityYYType == VersionEnum.ActivityYYType.TabH ? "ActivityYY/TabList" : "ActivityYY/Plans/List";
        return game.ScrollTo(query, $"ActivityYY/'{name}'").Tap($"ActivityYY/'{name}'");
    }
}
