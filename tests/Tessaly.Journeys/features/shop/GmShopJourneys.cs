/*
 * Buys a limited good in the second edition's VIP shop, then taps a good on another tab, which
 * must answer with a text and send no request. Goods are looked up among the active cells and
 * tapped at their place on the screen.
 */
using Tessaly.Client.Data;
using Tessaly.Client.Features.Shop;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

public sealed class GmShopJourneys
{
    [Journey]
    public void In_the_second_edition_the_vip_shop_sells_a_limited_good_by_the_count_and_keeps_higher_levels_shut()
    {
        const int heroStone = 1010;
        using var game = InTown(isSecondEdition: true);
        game.Tap("Shop_Click").WaitForView("Exchange").Tap("Exchange/BtnGm").WaitForView("ShopGM").Wait(1).Portray("exchange-gm");
        var shop = game.Find<GMShopController>();
        Assert.Equal(4, shop.MaxGMLv);

        var held = DataPort.item.CountOf(heroStone);
        var stone = game.Find("ShopGM").GetAllInChildren<GMShopCell>().First(cell => cell.Object.IsActive && cell.Data.baseData.id == 2);
        // The amount starts at one, so two taps on add make it three, which is why the bag is
        // awaited at held + 3.
        game.TapAt(stone.Object.Box.ScreenRect.Center).Wait(0.5f).Tap("Exchange/BuyPanel/btnAdd").Tap("Exchange/BuyPanel/btnAdd")
            .Portray("exchange-gm-buy").Tap("Exchange/BuyPanel/btnBuy").WaitFor(() => DataPort.item.CountOf(heroStone) == held + 3);
        Assert.Equal(7, DataPort.exchange.shopGM.listUserShopGM.Single(record => record.gmid == 2).surplus);
        ShopChecks.AssertInStep(game);

        game.Tap("ShopGM/Tab[1]").Wait(0.5f);
        // Looked up after the tab change, so that the first active cell is one of the tab now
        // shown.
        var locked = game.Find("ShopGM").GetAllInChildren<GMShopCell>().First(cell => cell.Object.IsActive);
        game.SendsNo("GMShop.buy", again => again.TapAt(locked.Object.Box.ScreenRect.Center).WaitForText(Language.Get(306)));
    }
}
