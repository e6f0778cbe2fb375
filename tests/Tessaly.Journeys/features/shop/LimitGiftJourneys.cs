/*
 * Covers the limited gifts: buying one, the look of their discounts, and what happens when one
 * runs out. The client keeps the running gifts in DataPort.limitGift and renews them with
 * RechargeGift.GetData once a gift's end has passed. The two expiry journeys move the clock past
 * that end and count these requests on the server, with a good answer and with a refused one.
 */
using Tessaly.Client.Core;
using Tessaly.Client.Data;
using Tessaly.Client.Features.Shop;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

public sealed class LimitGiftJourneys
{
    [Journey]
    public void A_limited_gift_is_bought_from_the_town_and_leaves_the_offer()
    {
        using var game = InTown();
        GameVO.channelC["1"] = 1;
        Assert.Equal(3, DataPort.limitGift.GetListUserChargetGift().Count);
        game.Tap("LimitGift_Click").WaitForView("LimitGift").Wait(0.5f).Portray("gifts");
        // Kept from before the purchase, because the view moves on to another gift once this one
        // is bought.
        var gift = game.Find<LimitGiftController>().ucg!;
        var spar = DataPort.user.data.spar;
        game.Tap("LimitGift/BtnBuy").WaitFor(() => DataPort.limitGift.GetListUserChargetGift().Count == 2);
        Assert.Equal(spar + gift.spar, DataPort.user.data.spar);
        Assert.DoesNotContain(DataPort.limitGift.GetListUserChargetGift(), left => left.gid == gift.gid);
        game.Wait(3).Portray("gifts-after");
        Assert.NotEqual(gift.gid, game.Find<LimitGiftController>().ucg!.gid);
        ShopChecks.AssertInStep(game);
    }

    [Journey]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_gifts_discount_stands_on_its_ribbon(bool isSecondEdition)
    {
        using var game = InTown(isSecondEdition, isSecondEdition ? "zh-TW" : null);
        GameVO.channelC["1"] = 1;
        game.Tap("LimitGift_Click").WaitForView("LimitGift").Wait(0.5f);

        var gifts = DataPort.limitGift.GetListUserChargetGift().Count;
        for (var tab = 0; tab < gifts; tab++)
        {
            game.Tap($"LimitGift/Tab[{tab}]").Wait(0.5f).Portray($"gifts-discount-{tab}-{(isSecondEdition ? "second" : "first")}");
            var words = game.Find<Text>("LimitGift/Discount/Text");
            var band = game.Find("LimitGift/Discount");
            // The ribbon is either the Discount object itself, when that carries an image, or its
            // child named Ribbon.
            var ribbon = band.Get<Image>() is null ? band.Find("Ribbon")! : band;

            var bare = game.PointsOffItsBacking(words, ribbon);
            // Up to one percent of the words' area may lie off the ribbon: words of 100 by 20 may
            // have 20 points bare.
            Assert.True(bare <= 0.01f * words.InkScreenRect.Width * words.InkScreenRect.Height, $"\"{words.Value}\" stands off its ribbon on {bare} points");
        }
    }

    [Journey]
    public void A_gift_that_ends_is_dropped_and_the_timer_asks_for_the_rest_once()
    {
        using var game = InTown();
        var feast = DataPort.limitGift.GetListUserChargetGift().First(gift => gift.ggid == 3);
        int Asked() => game.Server.CarriedOut.Count(command => command == "RechargeGift.GetData");
        var asked = Asked();
        // Lands five seconds past the gift's end, measured from the client's own idea of the
        // server's time.
        game.SkipTime(TimeSpan.FromSeconds(feast.timeEnd - Singleton.Instance.curServerTime + 5)).Wait(3);
        game.WaitFor(() => DataPort.limitGift.GetListUserChargetGift().Count == 2);
        Assert.Equal(asked + 1, Asked());
        // More time passes with the gift already dropped, so a timer that kept asking would raise
        // the count here.
        game.Wait(6);
        Assert.Equal(asked + 1, Asked());
    }

    [Journey]
    public void A_renewal_that_the_server_refuses_is_asked_again_a_minute_later()
    {
        using var game = InTown();
        var feast = DataPort.limitGift.GetListUserChargetGift().First(gift => gift.ggid == 3);
        int Asked() => game.Server.CarriedOut.Count(command => command == "RechargeGift.GetData");
        var asked = Asked();
        // The server still carries the request out and counts it; only the reply the client sees
        // becomes an error, which leaves its list at three gifts.
        game.Server.RewriteReply("RechargeGift.GetData", _ => new() { ["err"] = "Not now." });
        game.SkipTime(TimeSpan.FromSeconds(feast.timeEnd - Singleton.Instance.curServerTime + 5)).Wait(3);
        game.WaitFor(() => Asked() == asked + 1).Wait(3);
        Assert.Equal(3, DataPort.limitGift.GetListUserChargetGift().Count);

        // One second more than the minute the client waits before it asks again; the second
        // request brings the count to asked + 2.
        game.SkipTime(TimeSpan.FromSeconds(61)).Wait(3);
        game.WaitFor(() => DataPort.limitGift.GetListUserChargetGift().Count == 2);
        Assert.Equal(asked + 2, Asked());
    }
}
