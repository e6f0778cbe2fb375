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
        var good = shelf.Cells[0].Good;
        var cristal = DataPort.user.data.cristal;
        game.TapAt(shelf.Cells[0].Object.Box.ScreenRect.Center).Wait(0.5f).Portray("exchange-buy");
        game.Tap("Exchange/BuyPanel/btnBuy").WaitFor(() => shelf.Cells[0].Good.isBuy == 1);
        Assert.Equal(cristal - (good.price * ShopPricing.CountOf(good.award)), DataPort.user.data.cristal);
        ShopChecks.AssertInStep(game);

        var spar = DataPort.user.data.spar;
        var shop = DataPort.exchange.GetShopData(ExchangeCellType.Silver)!;
        var cost = shop.RefreshMoney;
        game.Tap("Exchange/Silver/BtnRefresh").WaitFor(() => DataPort.exchange.GetShopData(ExchangeCellType.Silver)!.RefreshNum == 1);
        Assert.Equal(spar - cost, DataPort.user.data.spar);
        Assert.Equal(0, shelf.Cells[0].Good.isBuy);
        ShopChecks.AssertInStep(game);
    }
}
