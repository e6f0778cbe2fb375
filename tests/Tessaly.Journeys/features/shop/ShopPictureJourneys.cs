/*
 * Opens the shop views one by one through the city, takes a picture of each and closes it before
 * the next. The same run serves both editions, whose names go into the picture names to keep the
 * two sets apart. Views that need a mode, data or a way through another view follow after the
 * plain list.
 */
using Tessaly.Client.City;
using Tessaly.Client.Core;
using Tessaly.Client.Features.Shop;
using Tessaly.Client.UI;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

/// <summary>Pictures of every screen of the shops in both editions, for a person to look at.</summary>
public sealed class ShopPictureJourneys
{
    /// <summary>
    /// Each name is used to open the view, to wait for it, to close it and to name its picture, so
    /// it must be the view's own name.
    /// </summary>
    static readonly string[] Views = ["TipBuyAction", "VIP", "Charge", "FirstRecharge", "LimitGift", "GoldPointing"];

    [Journey]
    public void Every_shop_screen_is_pictured_in_the_first_edition() => PictureAll(isSecondEdition: false);

    [Journey]
    public void Every_shop_screen_is_pictured_in_the_second_edition() => PictureAll(isSecondEdition: true);

    static void PictureAll(bool isSecondEdition)
    {
        var edition = isSecondEdition ? "second" : "first";
        using var game = InTown(isSecondEdition);
        GameVO.channelC["1"] = 1;
        foreach (var view in Views)
        {
            game.OpenInCity(view).WaitForView(view).Wait(1).Portray($"shop-{edition}-{view}");
            MainController.CloseUI(view);
            // Waits for the panel to be gone, so that the next wait cannot be met by a view still
            // closing, which matters for VIP, opened twice.
            game.WaitFor(() => UIViewManager.FindPanel(view) is null).Wait(0.5f);
        }

        // The tab is static state read as the view opens, so it is set beforehand and put back
        // afterwards, or later openings would start on the daily tab.
        VipController.currentType = VIPType.DailyVip;
        game.OpenInCity("VIP").WaitForView("VIP").Wait(1).Portray($"shop-{edition}-VIP-daily");
        MainController.CloseUI("VIP");
        VipController.currentType = VIPType.OrdinaryVip;
        game.WaitFor(() => UIViewManager.FindPanel("VIP") is null).Wait(0.5f);

        DataPort.tip.ViewBuy(new TipBuyVo { name = "Hero Stone", price = 10, originData = "i_1010:1", baseId = 3 });
        game.WaitForView("TipBuy").Wait(0.5f).Portray($"shop-{edition}-TipBuy");
        game.Tap("TipBuy/btnCancel").WaitUntilGone("TipBuy");

        game.OpenInCity("Exchange").WaitForView("Exchange").Tap("Exchange/BtnExchangeItem").WaitForView("ExchangeItem").Wait(1)
            .Portray($"shop-{edition}-ExchangeItem");
        // Each shop is entered from the Exchange list, so the one before must be left with the
        // back button first.
        game.Tap("Exchange/BtnBack").Tap("Exchange/BtnGuild").Wait(1).Portray($"shop-{edition}-Guild");
        game.Tap("Exchange/BtnBack").Tap("Exchange/BtnKing").Wait(1).Portray($"shop-{edition}-King");
    }
}
