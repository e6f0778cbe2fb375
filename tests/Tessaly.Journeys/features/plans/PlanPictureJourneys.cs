/*
 * Drives a running game through the festival window, the points shop, the lone raffle and the
 * treasure bay, saving a named picture at each stop. Both journeys run once per edition, and the
 * edition goes into the picture names so that the two runs do not overwrite each other. Each stop
 * waits for its data or window before the picture is taken, and a few stops also assert on the
 * layout or state. Windows of the second journey are closed and waited out before the next one
 * opens.
 */
using Tessaly.Client.City;
using Tessaly.Client.Features.Plans;
using Tessaly.Client.Features.Shop;
using Tessaly.Client.UI;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

/// <summary>Every screen of the festivals and of the treasure bay, pictured in both editions.</summary>
public sealed class PlanPictureJourneys
{
    [Journey]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_festival_panel_is_pictured(bool isSecondEdition)
    {
        using var game = InTown(isSecondEdition);
        var edition = isSecondEdition ? "second" : "first";
        game.Tap("ActivS_Click").Tap("ActivityYY_Click").WaitForView("ActivityYY").WaitFor(() => DataPort.activity.listPlan.Count > 0);
        foreach (var name in new[] { "Lucky Purses", "Fair Notice", "Grand Raffle", "Wishing Well" })
        {
            // Only the first edition moves between a list and a plan's own page; when Content is
            // out of sight, the back button must bring Plans up before the next name can be
            // scrolled to.
            if (!isSecondEdition && !game.Sees("ActivityYY/Content"))
                game.Tap("ActivityYY/BtnBack").WaitFor("ActivityYY/Plans");

            var list = isSecondEdition ? "ActivityYY/TabList" : "ActivityYY/Plans/List";
            game.ScrollTo(list, $"ActivityYY/'{name}'").Tap($"ActivityYY/'{name}'").Wait(1.5f).Portray($"plans-{edition}-{name.Replace(' ', '-').ToLowerInvariant()}");
            if (!isSecondEdition)
            {
                // Going back may close the whole window rather than just the plan, so it is
                // reopened when needed and the next name starts from a loaded list.
                game.Back().Wait(0.5f);
                if (!UIViewManager.IsOpen("ActivityYY"))
                    game.Tap("ActivS_Click").Tap("ActivityYY_Click").WaitForView("ActivityYY").WaitFor(() => DataPort.activity.listPlan.Count > 0);
            }
        }

        // The loop ends on Wishing Well, and in the second edition nothing has stepped back from
        // it, so its panel is still there to be examined.
        if (isSecondEdition)
            Assert.True(game.Find<ActivityPlanPanelTreasure>().Object.Find("Series")?.IsActive);
    }

    [Journey]
    [InlineData(false)]
    [InlineData(true)]
    public void The_points_shop_the_lone_raffle_and_the_bay_are_pictured(bool isSecondEdition)
    {
        using var game = InTown(isSecondEdition);
        var edition = isSecondEdition ? "second" : "first";
        game.Open("Exchange", new ExchangeOpenVO { typeOpen = Exchange.TYPE_POINT }).WaitFor("PointShop");
        game.WaitFor(() => PointShopController.Instance?.dataList.Count == 5).Portray($"plans-{edition}-points");
        MainController.CloseUI("Exchange");
        game.WaitUntilGone("Exchange");

        MainController.OpenUI("ActivitySingleSnatch");
        game.WaitForView("ActivitySingleSnatch").WaitFor(() => game.Find<ActivityPlanPanelSnatch>().listData.Count == 4).Portray($"plans-{edition}-single-snatch");

        // Above the log, the list shows the round of each of four prizes whole, the help beside the points shop as it is.
        var prizes = game.Find("ActivitySingleSnatch/Prizes").Require<Box>().ScreenRect;
        // Screen heights grow upwards, so descending tops put the highest rounds first, and the
        // four taken are the four prizes that must be whole.
        var rounds = Query.All("ActivitySingleSnatch/Prize/Round").Select(round => round.Require<Text>().InkScreenRect).OrderByDescending(ink => ink.Top).ToList();
        Assert.All(rounds.Take(4), ink => Assert.True(prizes.Contains(ink.Min) && prizes.Contains(ink.Max), $"A prize's round is cut at {ink}."));
        MainController.CloseUI("ActivitySingleSnatch");
        game.WaitUntilGone("ActivitySingleSnatch");

        MainController.TravelToBay();
        game.WaitFor(() => UIViewManager.IsOpen("GulfTreasure"), 60).WaitForView("GulfTreasure")
            .WaitFor(() => GulfTreasureChestContorller.instance is { isFirst: false }, 20).Portray($"plans-{edition}-gulf");
        game.Tap("GulfTreasure/BtnBigChest").WaitFor("GulfTreasure/BuyChest").Portray($"plans-{edition}-gulf-big-chest");
        // An end time later than the server's clock shows that the purchase has taken effect, so
        // the ranking is opened only after it.
        game.Tap("GulfTreasure/BuyChest/BtnBuy").WaitFor(() => DataPort.chest.buyChestET > Singleton.Instance.curServerTime, 20).Wait(1);
        game.Tap("GulfTreasure/BtnRank").WaitForView("GulfTreasureRank").Wait(1).Portray($"plans-{edition}-gulf-ranking");
    }
}
