using Tessaly.Client.City;
using Tessaly.Client.Features.Activities;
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
        foreach (var tab in strip.Children.Where(tab => tab.ActiveSelf).ToList())
            game.ScrollTo("Activity/Strip/Scroll", $"Activity/{tab.Name}/Btn").Tap($"Activity/{tab.Name}/Btn").Wait(1)
                .Portray($"activities-{edition}-{tab.Name}");
    }
}
