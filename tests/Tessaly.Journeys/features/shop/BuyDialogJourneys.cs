/*
 * Opens the purchase dialog directly from its data, without a shop around it, and buys potions or
 * fails to. Potions builds the offer for each journey.
 */
using Tessaly.Client.Data;
using Tessaly.Client.Features.Shop;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

public sealed class BuyDialogJourneys
{
    const int Potion = 1002, PotionOffer = 2, PotionPrice = 20;

    /// <summary>
    /// The good is written as kind, id and count, here one potion as i_1002:1. The callback may be
    /// left out when the opener need not hear of the purchase.
    /// </summary>
    static TipBuyVo Potions(Action? onSuccess = null) => new()
    {
        name = "Potion",
        price = PotionPrice,
        originData = $"i_{Potion}:1",
        baseId = PotionOffer,
        onSuccess = onSuccess,
    };

    [Journey]
    public void Three_potions_are_bought_at_once_and_the_opener_hears_of_it()
    {
        using var game = InTown();
        var (spar, held, told) = (DataPort.user.data.spar, DataPort.item.CountOf(Potion), 0);
        DataPort.tip.ViewBuy(Potions(() => told++));
        // The dialog starts at one, so two taps make three, at 60 spar.
        game.WaitForView("TipBuy").Tap("TipBuy/btnAdd").Tap("TipBuy/btnAdd").Portray("buy-dialog");
        Assert.Equal(Func.Obj2StringNumber(3 * PotionPrice), game.TextOf("TipBuy/Price"));
        game.Tap("TipBuy/btnEnter").WaitUntilGone("TipBuy").WaitForView("TipUp");
        // The counter must be exactly 1: the opener hears once per purchase, not once per potion.
        Assert.Equal((spar - (3 * PotionPrice), held + 3, 1), (DataPort.user.data.spar, DataPort.item.CountOf(Potion), told));
        ShopChecks.AssertInStep(game);

        // The dialog went with its purchase; the next one is made afresh.
        game.Wait(2);
        DataPort.tip.ViewBuy(Potions());
        game.WaitForView("TipBuy").Wait(0.5f);
        Assert.Equal("1", game.TextOf("TipBuy/Num"));
        game.Tap("TipBuy/btnCancel").WaitUntilGone("TipBuy");
    }

    [Journey]
    public void Too_little_spar_offers_a_top_up_and_sends_nothing()
    {
        using var game = InTown();
        // One spar short of a single potion, the closest case that must still be refused.
        game.Change(player => player.User.Spar = PotionPrice - 1);
        DataPort.tip.ViewBuy(Potions());
        game.WaitForView("TipBuy").SendsNo("Item.BuyItem", again => again.Tap("TipBuy/btnEnter").WaitForText(Language.Get(8)));
        Assert.True(game.Sees("TipBuy"));
    }
}
