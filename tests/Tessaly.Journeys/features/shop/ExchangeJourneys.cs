/*
 * Drives the exchange from the town: its list of shops, the shelves behind it, the trader and the
 * buy panel that they share. Each purchase is awaited on the client's data rather than for a fixed
 * time, then compared with amounts noted beforehand. Most journeys end with
 * ShopChecks.AssertInStep, so a journey that spends or gains something should note its amounts
 * first and check last. NamesAGroup tells whether a good shows the label of what it waits for.
 */
using Tessaly.Client.Core;
using Tessaly.Client.Data;
using Tessaly.Client.Features.Shop;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

public sealed class ExchangeJourneys
{
    [Journey]
    public void The_town_shop_opens_the_exchange_and_a_good_of_the_spinel_shop_is_bought_and_the_shelf_refreshed()
    {
        using var game = InTown();
        game.Tap("Shop_Click").WaitForView("Exchange").Portray("exchange-list");
        game.Tap("Exchange/BtnSilver").WaitFor(() => game.Find<ExchangeShelf>("Exchange/Silver").Cells.Count > 0).Portray("exchange-silver");
        var shelf = game.Find<ExchangeShelf>("Exchange/Silver");
        // Kept from before the purchase, because the price is needed afterwards to work out what
        // was paid.
        var good = shelf.Cells[0].Good;
        var cristal = DataPort.user.data.cristal;
        game.TapAt(shelf.Cells[0].Object.Box.ScreenRect.Center).Wait(0.5f).Portray("exchange-buy");
        game.Tap("Exchange/BuyPanel/btnBuy").WaitFor(() => shelf.Cells[0].Good.isBuy == 1);
        // The price is for one piece and the award names how many are sold together: at a price of
        // 5, an award of 10 pieces costs 50.
        Assert.Equal(cristal - (good.price * ShopPricing.CountOf(good.award)), DataPort.user.data.cristal);
        ShopChecks.AssertInStep(game);

        var spar = DataPort.user.data.spar;
        var shop = DataPort.exchange.GetShopData(ExchangeCellType.Silver)!;
        // The cost is noted before the tap, since the shop may ask another price for the next
        // refresh. That next price is read again below for the label.
        var cost = shop.RefreshMoney;
        // The shop's data is fetched anew on each look, so that the wait does not depend on an
        // object the refresh may have replaced.
        game.Tap("Exchange/Silver/BtnRefresh").WaitFor(() => DataPort.exchange.GetShopData(ExchangeCellType.Silver)!.RefreshNum == 1);
        Assert.Equal(spar - cost, DataPort.user.data.spar);
        // A refresh puts the first place on sale again, although its good had been bought.
        Assert.Equal(0, shelf.Cells[0].Good.isBuy);
        var price = DataPort.exchange.GetShopData(ExchangeCellType.Silver)!.RefreshMoney;
        Assert.Equal($"{price}{Language.Get(27)}", shelf.refreshMoney!.Value);
        ShopChecks.AssertInStep(game);
    }

    [Journey]
    public void Items_are_traded_at_the_trader_and_its_counts_follow()
    {
        const int dullDust = 1012, fineDust = 1013;
        using var game = InTown();
        game.Tap("Shop_Click").WaitForView("Exchange").Tap("Exchange/BtnExchangeItem").WaitForView("ExchangeItem").Wait(0.5f)
            .Portray("exchange-trader");
        var (dull, fine) = (DataPort.item.CountOf(dullDust), DataPort.item.CountOf(fineDust));
        // The panel starts at one trade and one tap makes it two. Two trades give 2 fine dust for
        // 20 dull, so each takes 10.
        game.Tap("ExchangeItem/Trade[0]").Wait(0.5f).Tap("Exchange/BuyPanel/btnAdd").Portray("exchange-trade");
        game.Tap("Exchange/BuyPanel/btnBuy").WaitFor(() => DataPort.item.CountOf(fineDust) == fine + 2);
        Assert.Equal(dull - 20, DataPort.item.CountOf(dullDust));
        // The trader keeps its own count of the trades made, as text.
        Assert.Equal("2", DataPort.exchange.exchangeItemVo!.items[0].n_c);
        ShopChecks.AssertInStep(game);
    }

    /// <summary>
    /// The trader and the shops use the same buy panel. A trade left behind in it by the cancelling
    /// would be sent by the next tap on btnBuy, so the purchase in the silver shop must go through
    /// without the trade's command.
    /// </summary>
    [Journey]
    public void A_trade_that_was_cancelled_is_not_made_by_the_next_purchase_in_another_shop()
    {
        using var game = InTown();
        game.Tap("Shop_Click").WaitForView("Exchange").Tap("Exchange/BtnExchangeItem").WaitForView("ExchangeItem").Wait(0.5f);
        game.Tap("ExchangeItem/Trade[0]").Wait(0.5f).Tap("Exchange/BuyPanel/btnCancel").Wait(0.5f);
        game.Tap("Exchange/BtnBack").Tap("Exchange/BtnSilver").WaitFor(() => game.Find<ExchangeShelf>("Exchange/Silver").Cells.Count > 0);
        var shelf = game.Find<ExchangeShelf>("Exchange/Silver");
        game.SendsNo("ShopExcharge.excharge", again => again.TapAt(shelf.Cells[0].Object.Box.ScreenRect.Center).Wait(0.5f)
            .Tap("Exchange/BuyPanel/btnBuy").WaitFor(() => shelf.Cells[0].Good.isBuy == 1));
        ShopChecks.AssertInStep(game);
    }

    /// <summary>
    /// The back key goes one step as the exchange's own buttons do: from the buy panel to its shop, from a shop to the list,
    /// as the arrow does, and from the list to the town. The VIP shop stands in the exchange in the second edition only.
    /// </summary>
    [Journey, InlineData(false), InlineData(true)]
    public void The_back_key_leaves_the_buy_panel_then_the_shop_then_the_exchange(bool isSecondEdition)
    {
        using var game = BackKeyJourneys.LoggedIn(isSecondEdition);
        var suffix = isSecondEdition ? "second" : "first";
        game.Tap("Shop_Click").WaitForView("Exchange");
        // The cast gives the conditional its type, which collection expressions do not have by
        // themselves.
        var shops = isSecondEdition ? (string[])["BtnCommonNew", "BtnGm", "BtnSilver"] : ["BtnCommon", "BtnSilver"];
        foreach (var shop in shops)
        {
            game.Tap($"Exchange/{shop}").Wait(1).Picture($"back-key/exchange-{shop}-{suffix}");
            // The list is hidden while a shop is open, so its visibility tells on which of the two
            // levels the player stands.
            Assert.False(game.Sees("Exchange/Shops"));
            BackKeyJourneys.BackOneStep(game).Picture($"back-key/exchange-{shop}-back-{suffix}");
            Assert.True(game.Sees("Exchange/Shops"), $"The back key left {shop} for somewhere else than the list.");
        }

        game.Tap("Exchange/BtnSilver").WaitFor(() => game.Find<ExchangeShelf>("Exchange/Silver").Cells.Count > 0);
        // From here three levels are open, and each back key must take away only the topmost: the
        // panel, then the shop, then the exchange.
        game.TapAt(game.Find<ExchangeShelf>("Exchange/Silver").Cells[0].Object.Box.ScreenRect.Center).WaitFor("Exchange/BuyPanel/btnBuy");
        BackKeyJourneys.BackOneStep(game).WaitUntilGone("Exchange/BuyPanel/btnBuy");
        Assert.True(game.Sees("Exchange/Silver") && !game.Sees("Exchange/Shops"));
        BackKeyJourneys.BackOneStep(game).WaitFor("Exchange/Shops");
        BackKeyJourneys.BackOneStep(game).WaitUntilGone("Exchange");
    }

    [Journey]
    public void In_the_second_edition_the_dealt_common_shop_and_the_fighter_shop_sell_and_refresh()
    {
        using var game = InTown(isSecondEdition: true, "zh-TW");
        game.Tap("Shop_Click").WaitForView("Exchange").Portray("exchange-list-second");
        game.Tap("Exchange/BtnCommonNew").WaitFor(() => game.Find<ExchangeShelf>("Exchange/CommonNew").Cells.Count > 0)
            .Portray("exchange-common-new");
        var shelf = game.Find<ExchangeShelf>("Exchange/CommonNew");
        // The goods of this shop wait for no rank or guild level, and buying one must not make
        // such a label appear, so this is checked again after the purchase.
        Assert.DoesNotContain(shelf.Cells, NamesAGroup);
        game.TapAt(shelf.Cells[1].Object.Box.ScreenRect.Center).Wait(0.5f).Tap("Exchange/BuyPanel/btnBuy")
            .WaitFor(() => shelf.Cells[1].Good.isBuy == 1).Wait(0.5f);
        Assert.DoesNotContain(shelf.Cells, NamesAGroup);
        ShopChecks.AssertInStep(game);

        game.Tap("Exchange/BtnBack").Tap("Exchange/BtnFighter").WaitForView("ShopFighter")
            .WaitFor(() => game.Find<FighterShopController>().Cells.Count > 0).Portray("exchange-fighter");
        var fighter = game.Find<FighterShopController>();
        // For this player the line lies at 120: goods that need 120 or more can be bought, and
        // those with a lower number are refused below.
        var open = fighter.Cells.First(cell => cell.Good.needGroup >= 120);
        var badges = DataPort.user.data.glabadge;
        game.TapAt(open.Object.Box.ScreenRect.Center).Wait(0.5f).Tap("Exchange/BuyPanel/btnBuy").WaitFor(() => open.Good.isBuy == 1);

        // The shop is paid in the badges that the currency bar shows above it, those of this edition's ladder.
        Assert.All(fighter.Cells, cell => Assert.Equal("glabadge", cell.Good.priceType));
        Assert.Equal(badges - (open.Good.price * ShopPricing.CountOf(open.Good.award)), DataPort.user.data.glabadge);
        // The goods are dealt, so there may be none that is closed to the player, and then the
        // refusal is not tried. When it is, the panel stays open and has to be cancelled before
        // the refresh button is tapped.
        if (fighter.Cells.FirstOrDefault(cell => cell.Good.needGroup < 120) is { } closed)
        {
            game.TapAt(closed.Object.Box.ScreenRect.Center).Wait(0.5f).Tap("Exchange/BuyPanel/btnBuy").WaitForText(Language.Get(22027));
            Assert.Equal(0, closed.Good.isBuy);
            game.Tap("Exchange/BuyPanel/btnCancel");
        }

        game.Wait(3).Tap("ShopFighter/BtnRefresh").WaitFor(() => DataPort.exchange.GetShopData(ExchangeCellType.Fighter)!.RefreshNum == 1);
        Assert.All(fighter.Cells, cell => Assert.Equal(0, cell.Good.isBuy));
        ShopChecks.AssertInStep(game);
    }

    [Journey]
    public void The_table_stocked_common_shop_sells_items_by_the_count_and_a_costume_once()
    {
        const int potion = 1002;
        using var game = InTown();
        game.Tap("Shop_Click").WaitForView("Exchange").Tap("Exchange/BtnCommon").Wait(0.5f).Portray("exchange-common-hot");
        var (held, spar) = (DataPort.item.CountOf(potion), DataPort.user.data.spar);
        // Cells that are not active are left out, as they cannot be tapped.
        var hot = game.Find("Exchange/Common").GetAllInChildren<EItemCell>().Where(cell => cell.Object.IsActive).ToList();
        var potions = hot.First(cell => cell.Good.award.StartsWith($"i_{potion}", StringComparison.Ordinal));
        game.TapAt(potions.Object.Box.ScreenRect.Center).Wait(0.5f).Tap("Exchange/BuyPanel/btnAdd").Tap("Exchange/BuyPanel/btnAdd")
            .Tap("Exchange/BuyPanel/btnBuy").WaitFor(() => DataPort.item.CountOf(potion) == held + 3);
        Assert.Equal(spar - (3 * potions.Good.price), DataPort.user.data.spar);
        // Potions stay on sale after a purchase, while the costume below is marked as bought.
        Assert.Equal(0, potions.Good.isBuy);

        game.Tap("Exchange/TabClothes").Wait(0.5f).Portray("exchange-common-costumes");
        var costume = game.Find("Exchange/Common").GetAllInChildren<EItemCell>().First(cell => cell.Object.IsActive && cell.Good.isBuy == 0);
        game.TapAt(costume.Object.Box.ScreenRect.Center).Wait(0.5f).Tap("Exchange/BuyPanel/btnBuy").WaitFor(() => costume.Good.isBuy == 1);
        Assert.False(NamesAGroup(costume), "A costume of the general store named a guild level once it was bought.");
        // The award is split at both signs, so the id is the second part, as 1002 is in i_1002:1.
        Assert.True(DataPort.dress.IsContainDressId(int.Parse(costume.Good.award.Split('_', ':')[1])));
        ShopChecks.AssertInStep(game);
    }

    /// <summary>
    /// The shop is told that its goods rotate in two seconds, and the request made then is answered
    /// with a failure. Only a client that tries again after it brings the count to two above the
    /// start.
    /// </summary>
    [Journey]
    public void A_rotation_of_a_mode_shop_that_fails_is_asked_for_again()
    {
        using var game = InTown(isSecondEdition: true);
        game.Server.RewriteReply("Exchange.GetInitData", content =>
        {
            // Set before the shop opens, so that its first data already carries the short time.
            content["timeRefresh"] = 2;
            return content;
        });
        game.Tap("Shop_Click").WaitForView("Exchange").Tap("Exchange/BtnExplorer").WaitForView("ShopExplorer")
            .WaitFor(() => game.Find<ExplorerShopController>().Cells.Count > 0);
        int Asked() => game.Server.CarriedOut.Count(command => command == "Exchange.GetInitData");
        // Counted once the cells are there, so the request that filled the shop is not taken for
        // the rotation.
        var asked = Asked();
        game.Server.RewriteReply("Exchange.GetInitData", content =>
        {
            // Turns the answer into a failed one, for lack of spar.
            content["noSpar"] = 1;
            return content;
        });
        game.WaitFor(() => Asked() == asked + 1, 5).WaitFor(() => Asked() == asked + 2, 5);
        ShopChecks.AssertInStep(game);
    }

    /// <summary>The good shows a label of what it waits for: a rank, or a guild level.</summary>
    static bool NamesAGroup(EItemCell cell) => cell.Object.Find("Group") is { IsActive: true };
}
