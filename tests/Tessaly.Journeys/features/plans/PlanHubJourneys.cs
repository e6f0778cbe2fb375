using Tessaly.Client.City;
using Tessaly.Client.Features.Plans;
using Tessaly.Sandbox;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

/// <summary>The festivals' hub in both layouts, its goal panels and its notice, played against the sandbox.</summary>
public sealed class PlanHubJourneys
{
    const int HarvestTopUp = 101, FairNotice = 109, WinterFair = 114;

    [Journey]
    public void A_top_up_goal_is_claimed_from_the_list_and_the_list_comes_back()
    {
        using var game = InTown();
        game.Tap("ActivS_Click").Tap("ActivityYY_Click").WaitForView("ActivityYY").WaitFor(() => DataPort.activity.listPlan.Count > 0);
        game.Portray("plans-first-hub");

        game.Tap("ActivityYY/'Harvest Top-up'").WaitFor(() => DataPort.activity.GetUserPlan(HarvestTopUp) is not null).Wait(0.5f);
        var sum = game.Find<ActivityYYPanelSum>();
        Assert.Equal(1, sum.listData[0].getStatus);
        game.Portray("plans-first-sum");
        var spar = DataPort.user.data.spar;
        game.Tap("ActivityYY/Goals/BtnGet[0]").WaitFor(() => DataPort.activity.GetUserPlan(HarvestTopUp)?.gets[0] == "2");

        // The 60 spar line came first, as the claimable line of least amount; its award is 60 spar.
        Assert.Equal(spar + 60, DataPort.user.data.spar);
        Assert.Equal(2, game.OnServer(player => player.Get<PlanProgress>(row => row.Pid == HarvestTopUp).Gets[0]));
        game.Wait(1).Portray("plans-first-sum-claimed");

        game.Tap("ActivityYY/Banner/BtnBack").WaitFor(() => game.Sees("ActivityYY/Plans")).Wait(0.5f);
        Assert.False(game.Sees("ActivityYY/Goals"));
    }

    [Journey]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_market_offers_discount_stands_on_its_ribbon(bool isSecondEdition)
    {
        using var game = InTown(isSecondEdition, isSecondEdition ? "zh-TW" : null);
        game.Open("ActivityYY", "limitShop").WaitFor(() => Scenes.Find<ActivityPlanPanelShop>() is not null).Wait(1);
        game.Portray($"plans-market-{(isSecondEdition ? "second" : "first")}");
        Assert.Empty(game.TextsOffTheirBacking("ActivityYY/Goods", "ActivityYY/sale/Text"));
    }

    /// <summary>What an offer gives back in spar stands clear above its buy button, in Chinese as in English.</summary>
    [Journey, InlineData("zh-CN"), InlineData("en")]
    public void Each_market_offer_s_spar_back_stands_clear_of_its_buy_button(string language)
    {
        // The button's outline and shadow reach a little past its box, so the line needs more than a few pixels to stand clear.
        const float Clearance = 10;
        using var game = InTown(language: language);
        game.Open("ActivityYY", "limitShop").WaitFor(() => Scenes.Find<ActivityPlanPanelShop>() is not null).Wait(1);
        game.Picture($"plans-market-buy-{language}");
        var offers = Scenes.FindAll<PlanCellShop>().Where(offer => offer.Object.IsActive && offer.dataBase is { spar: > 0 }).ToList();
        Assert.NotEmpty(offers);
        Assert.All(offers, offer =>
        {
            var (back, button) = (offer.Object.Find("Back")!.Require<Text>(), offer.Object.Find("BtnBuy")!.Box.ScreenRect);
            var gap = back.InkScreenRect.Bottom - button.Top;
            Assert.True(gap >= Clearance, $"The buy button stands {gap} under {back.Value}.");
        });
    }

    /// <summary>
    /// Opened with the name of a plan, as the town's notices and the costumes open it, the hub goes straight to that plan's
    /// game; a named plan that has not begun, or that is not there, is told of instead.
    /// </summary>
    [Journey]
    public void The_hub_goes_to_the_plan_that_its_opener_names_or_says_why_not()
    {
        using var game = InTown();
        game.Open("ActivityYY", "luckyGame").WaitFor(() => LuckyGameController.Instance is not null);
        Assert.Equal(PlanCatalogue.LuckyWheel, ActivityYYController.Instance?.curBasePlan?.type);
        Close(game);

        game.Open("ActivityYY", new ActivityYYOpenVo { param = """{"openType":12}""" }).WaitForView("ActivityYYEggGame");
        game.Tap("ActivityYYEggGame/btnClose").WaitUntilGone("ActivityYYEggGame");
        Close(game);

        // The market has not begun: the hub says so and neither opens the market nor lists the plans.
        Later(game, PlanCatalogue.LimitShop);
        game.Open("ActivityYY", "limitShop").WaitForText(Language.Get(48001));
        Assert.Null(Scenes.Find<ActivityPlanPanelShop>());
        Assert.False(game.Sees("ActivityYY/'Harvest Top-up'"));
        Close(game);

        // The raffle is looked for among the plans that have begun only: none is there, and the plans are listed.
        Later(game, PlanCatalogue.Snatch);
        game.Open("ActivityYY", "snatch").WaitForText(Language.Get(48002)).WaitFor(() => game.Sees("ActivityYY/'Harvest Top-up'"));
        Assert.Null(Scenes.Find<ActivityPlanPanelSnatch>());
    }

    /// <summary>The next list of plans has those of a type begin in an hour.</summary>
    static void Later(Game game, int type) => game.Server.RewriteReply("Plan.getData", content =>
    {
        foreach (var row in content["list"]!.AsArray())
        {
            if ((int)row!["type"]! == type)
                row["time_s"] = $"{Singleton.Instance.curServerTime + 3600}";
        }

        return content;
    });

    static void Close(Game game)
    {
        MainController.CloseUI(UIViewName.ACTIVITYYY);
        game.WaitUntilGone("ActivityYY");
    }

    [Journey]
    public void A_notice_shows_its_texts_and_opens_the_exchange()
    {
        using var game = InTown();
        game.Tap("ActivS_Click").Tap("ActivityYY_Click").WaitForView("ActivityYY").WaitFor(() => DataPort.activity.listPlan.Count > 0);
        game.ScrollTo("ActivityYY/Plans/List", "ActivityYY/'Fair Notice'").Tap("ActivityYY/'Fair Notice'");
        game.WaitFor(() => game.Find<ActivityYYPanelNotice>() is { basePlan.id: FairNotice }).Portray("plans-first-notice");

        // Its time left counts down as the list's does.
        var left = game.TextOf("ActivityYY/TimeBg/Time");
        game.Wait(2.2f);
        Assert.NotEqual(left, game.TextOf("ActivityYY/TimeBg/Time"));
        game.Tap("ActivityYY/BtnGoto").WaitForView("Exchange");
    }

    [Journey]
    public void A_listed_plan_turns_running_once_its_start_has_passed_even_between_two_ticks()
    {
        using var game = InTown();
        game.Tap("ActivS_Click").Tap("ActivityYY_Click").WaitForView("ActivityYY").WaitFor(() => DataPort.activity.listPlan.Count > 0);
        game.ScrollTo("ActivityYY/Plans/List", "ActivityYY/'Winter Spending Fair'");
        var cell = game.Find("ActivityYY/'Winter Spending Fair'").GetInParents<ActivityYYCell>()!;
        Assert.Equal(0, cell.imgIndex);
        game.Wait(0.5f).Picture("plans-soon");
        string[] Captions() => [.. cell.Object.GetAllInChildren<Text>().Select(text => text.Value)];

        // A festival marked as coming counts down to its start, and says so: no time is left of it yet.
        Assert.Contains(Language.Get("Plans/StartsIn"), Captions());
        Assert.DoesNotContain(Language.Get(48003), Captions());

        // The clock jumps over the very second of the start, as it does when the game was away.
        var start = DataPort.activity.listPlan.Single(plan => plan.id == WinterFair).Start();
        game.SkipTime(TimeSpan.FromSeconds(start - Singleton.Instance.curServerTime + 3)).Wait(2);
        Assert.True(Singleton.Instance.curServerTime > start + 1);
        Assert.Equal(1, cell.imgIndex);
        Assert.Contains(Language.Get(48003), Captions());
        game.Tap("ActivityYY/'Winter Spending Fair'").WaitFor(() => game.Find<ActivityYYPanelSum>() is { basePlan.id: WinterFair, userPlan: not null });
    }

    [Journey]
    public void The_turntables_festival_lists_its_awards_whole_and_counted()
    {
        using var game = InTown();
        game.Tap("ActivS_Click").Tap("ActivityYY_Click").WaitForView("ActivityYY").WaitFor(() => DataPort.activity.listPlan.Count > 0);
        game.ScrollTo("ActivityYY/Plans/List", "ActivityYY/'Gambler's Turntable'").Wheel("ActivityYY/Plans/List", -30).Wait(1)
            .Picture("plans-turntable-row");
        var row = game.Find("ActivityYY/'Gambler's Turntable'").GetInParents<ActivityYYCell>()!.Object;
        var strip = row.Find("Awards")!.Require<Box>().ScreenRect;
        var icons = row.Find("Awards")!.Subtree().Select(piece => piece.Get<CommonCell>()).OfType<CommonCell>()
            .Where(cell => cell.Object.IsActive).ToList();
        Assert.NotEmpty(icons);
        Assert.All(icons, icon => Assert.True(strip.Contains(icon.Object.Require<Box>().ScreenRect.Min)
            && strip.Contains(icon.Object.Require<Box>().ScreenRect.Max), "an award stands cut at the strip's edge"));
        Assert.DoesNotContain('|', DataPort.activity.listPlan.Single(plan => plan.name == "Gambler's Turntable").prize);
    }

    [Journey, InlineData("en"), InlineData("zh-CN"), InlineData("zh-TW")]
    public void A_festival_not_begun_shows_its_goals_on_its_tab(string language)
    {
        using var game = InTown(isSecondEdition: true, language: language);
        game.Tap("ActivS_Click").Tap("ActivityYY_Click").WaitForView("ActivityYY").WaitFor(() => game.Find<ActivityYYPanelSum>() is { userPlan: not null });
        var name = DataPort.activity.listPlan.Single(plan => plan.id == WinterFair).name;
        game.ScrollTo("ActivityYY/TabList", $"ActivityYY/'{name}'").Tap($"ActivityYY/'{name}'");
        game.WaitFor(() => game.Find<ActivityYYPanelSum>() is { basePlan.id: WinterFair, userPlan: not null }).Wait(0.5f)
            .Portray($"plans-second-not-begun-{language}");

        // Its page is whole: the time, the amount, the goal not reached and the button to where spar is spent; nothing is claimed.
        foreach (var part in new[] { "Banner/TimeBg/Time/Left", "Facts/Amount", "Facts/BtnCharge", "Goals/List/Goal/Title" })
            Assert.NotEqual("", game.TextOf($"ActivityYY/{part}").Trim());
        Assert.Equal(["0"], game.Find<ActivityYYPanelSum>().userPlan!.gets);
        game.SendsNo("Plan.getPrize", again => again.Tap("ActivityYY/Goals/List/Goal/BtnGet").Wait(0.5f));
    }

    [Journey]
    public void The_tabbed_hub_opens_its_first_plan_and_each_tab_its_own_panel()
    {
        using var game = InTown(isSecondEdition: true);
        game.Tap("ActivS_Click").Tap("ActivityYY_Click").WaitForView("ActivityYY").WaitFor(() => game.Find<ActivityYYPanelSum>() is { userPlan: not null });
        Assert.Equal(HarvestTopUp, ActivityYYController.Instance?.curBasePlan?.id);
        game.Wait(0.5f).Portray("plans-second-hub");

        // The recruiting shop has no tab.
        Assert.DoesNotContain(game.Texts, text => text == "Recruiter's Purse");
        game.ScrollTo("ActivityYY/TabList", "ActivityYY/'Tower Challenge'").Tap("ActivityYY/'Tower Challenge'");
        game.WaitFor(() => game.Find<ActivityYYPanelSum>() is { basePlan.id: 107, userPlan: not null }).Portray("plans-second-tower");
        game.ScrollTo("ActivityYY/TabList", "ActivityYY/'Moon Calendar'").Tap("ActivityYY/'Moon Calendar'");
        game.WaitFor(() => ActivityYYSpecialPanelController.Instance?.panel_sum is { userData: not null }).Portray("plans-second-calendar");
    }
}
