/*
 * Walks through the activity hub and the event views beside it in both editions, taking pictures,
 * and checks the hub's day counts and its timer. The journeys share no state, as each starts a
 * game of its own. Those that open the hub wait until Activity.instance has a current panel before
 * they read its tabs or its header. DaysIn turns shown text into day counts for the journey that
 * looks for countdowns running too long.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Tessaly.Client.City;
using Tessaly.Client.Features.Activities;
using Tessaly.Client.UI;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

/// <summary>The activity hub: its tabs, its panels, and what they do against the server.</summary>
public sealed class ActivityHubJourneys
{
    [Journey]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_panel_of_the_hub_is_pictured(bool isSecondEdition)
    {
        using var game = InTown(isSecondEdition);
        var edition = isSecondEdition ? "second" : "first";
        game.OpenInCity("Activity").WaitFor(() => Activity.instance?.currPanel is not null).Portray($"activities-{edition}-hub");
        var strip = game.Find("Activity/Strip/Scroll/Tabs");
        // The active tabs are copied to a list before the first tap, so a strip that changes while
        // panels open cannot upset the loop.
        foreach (var tab in strip.Children.Where(tab => tab.ActiveSelf).ToList())
            game.ScrollTo("Activity/Strip/Scroll", $"Activity/{tab.Name}/Btn").Tap($"Activity/{tab.Name}/Btn").Wait(1)
                .Portray($"activities-{edition}-{tab.Name}");
    }

    [Journey]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_event_view_is_pictured(bool isSecondEdition)
    {
        using var game = InTown(isSecondEdition);
        var edition = isSecondEdition ? "second" : "first";
        game.OpenInCity("SignMthPanel").Wait(1).Portray($"activities-{edition}-SignMthPanel");
        MainController.CloseUI("SignMthPanel");
        game.WaitUntilGone("SignMthPanel");

        var carnival = isSecondEdition ? "ActivityCrazyNew" : "ActivityCrazy";
        // Both editions open the carnival by the same name, but the second shows it as
        // ActivityCrazyNew, so the wait below is for the edition's own view.
        MainController.OpenUI("ActivityCrazy");
        game.WaitForView(carnival).Wait(1).Portray($"activities-{edition}-{carnival}");
        if (isSecondEdition)
        {
            game.Tap("ActivityCrazyNew/BtnRank").Wait(1).Portray($"activities-{edition}-PeakRanking");
            game.Tap("BtnPrizes").WaitForView("ActivityCrazyNewRankPrize").Wait(1).Portray($"activities-{edition}-ActivityCrazyNewRankPrize");
        }
        else
        {
            game.Tap("ActivityCrazy/BtnOne").Wait(0.5f).Portray($"activities-{edition}-carnival-tasks");
            game.Tap("ActivityCrazy/BtnThree").Wait(0.5f).Portray($"activities-{edition}-carnival-offer");
        }
    }

    /// <summary>
    /// The hub's days left count today; every countdown of its panels, a day count of its own or one that runs to a moment,
    /// ends within them, in each language that an edition offers.
    /// </summary>
    [Journey]
    [InlineData(false, "en")]
    [InlineData(false, "zh-CN")]
    [InlineData(true, "zh-TW")]
    public void Nothing_in_the_hub_outlasts_its_days_left(bool isSecondEdition, string language)
    {
        using var game = Game.Start(new GameOptions
        {
            Player = PlayerStart.Veteran,
            Language = language,
            Edition = isSecondEdition ? GameOptions.SecondEdition : null,
        });
        game.Tap("ActivS_Click").Tap("Activity_Click").WaitFor(() => Activity.instance?.currPanel is not null);
        // Single fails the journey if the header names no day count, or more than one.
        var daysLeft = DaysIn(game.TextOf("Activity/EndTime")).Single();
        var outlasting = new List<string>();
        foreach (var tab in game.Find("Activity/Strip/Scroll/Tabs").Children.Where(tab => tab.ActiveSelf).ToList())
        {
            game.ScrollTo("Activity/Strip/Scroll", $"Activity/{tab.Name}/Btn").Tap($"Activity/{tab.Name}/Btn").Wait(1)
                .Picture($"activities-days-{language}-{tab.Name}");
            // The header is left out because its own count would match. With 5 days left, a text
            // with "5 days" is reported and one with "4d" passes.
            outlasting.AddRange(game.Texts.Where(text => text != game.TextOf("Activity/EndTime") && DaysIn(text).Any(days => days >= daysLeft))
                .Select(text => $"{tab.Name}: \"{text}\""));
        }

        Assert.True(outlasting.Count == 0, $"Under \"{game.TextOf("Activity/EndTime")}\": {string.Join(", ", outlasting)}");
    }

    /// <summary>
    /// Finds counts such as "3d", "3 days", "3 more days" and "3天", and gives nothing for a text
    /// without one. The Chinese sign has no word boundary after it, since the next character may
    /// follow directly and would make the match fail.
    /// </summary>
    static IEnumerable<int> DaysIn(string text) =>
        Regex.Matches(text, @"(\d+)(?:d\b|(?: more)? days?\b|天)").Select(match => int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture));

    [Journey]
    public void The_hub_laid_out_again_keeps_one_timer_for_its_days_left()
    {
        using var game = InTown();
        game.OpenInCity("Activity").WaitFor(() => Activity.instance?.currPanel is not null).Wait(1);
        var daysLeft = game.Find<Text>("Activity/EndTime");
        Assert.NotEqual("", daysLeft.Value);

        // A second showing lays the hub out again; the timer that runs from the first is not joined by another.
        daysLeft.Value = "unchanged";
        Activity.instance!.SortOldAct();
        game.Wait(2);
        // Two seconds without a write show that the new layout set no timer going that fires at
        // once; the change in the 20 seconds after shows that the first timer still runs.
        Assert.Equal("unchanged", daysLeft.Value);
        game.Wait(20);
        Assert.NotEqual("unchanged", daysLeft.Value);
    }
}
