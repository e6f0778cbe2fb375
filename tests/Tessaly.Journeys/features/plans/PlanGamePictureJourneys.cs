/*
 * Runs one tour of four views twice, once for each edition; the two journeys differ only in the
 * edition flag given to the town and in the tag that goes into the picture names. One game carries
 * the whole tour in Portray, and each of the earlier views is closed before the next opens. Only
 * the prize list is checked in detail, for its row order, heights and uncut names.
 */
using Tessaly.Client.City;
using Tessaly.Client.Features.Plans;
using Tessaly.Sandbox;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

/// <summary>The games' smaller views in both editions: the prize list, the wheel's rules, the award view and the portrait.</summary>
public sealed class PlanGamePictureJourneys
{
    [Journey]
    public void The_games_views_of_the_first_edition() => Portray(isSecondEdition: false, "first");

    [Journey]
    public void The_games_views_of_the_second_edition() => Portray(isSecondEdition: true, "second");

    static void Portray(bool isSecondEdition, string tag)
    {
        using var game = InTown(isSecondEdition);
        game.OpenInCity("TurnDiscList", Turntables.BettingPrizes).WaitFor(() => game.Find<TurnDiscList>().listViewVo.Count > 0);
        var rows = game.Find<TurnDiscList>().listViewVo;
        // The list alternates from a title at index 0: rows 0, 2, 4 and so on must be 50 high, and
        // the rows between them are left out of this check.
        Assert.All(rows.Where((_, i) => i % 2 == 0), title => Assert.Equal(50, title.height));
        // Each row of type 2 is judged by its first item alone. Comparing the qualities with their
        // own descending sort lets equal neighbours pass: 5, 5, 3 holds, while 3, 5 fails.
        var qualities = rows.Where(row => row.typeOf == 2).Select(row => row.listBase[0].quality).ToList();
        Assert.Equal(qualities.OrderByDescending(quality => quality), qualities);

        // A prize's name takes a second line under its icon rather than be cut: "Marigold soul stones", "Bottle of Wisdom".
        var names = game.Find("TurnDiscList").GetAllInChildren<Text>()
            .Where(text => text.Object is { Name: "Name", IsActive: true, Parent.Name: var cell } && cell.StartsWith("Child", StringComparison.Ordinal))
            .ToList();
        // Assert.All passes on an empty list, so this makes sure that the filter above found names
        // to check.
        Assert.NotEmpty(names);
        Assert.All(names, name => Assert.DoesNotContain(name.Lines, line => line.EndsWith('…')));
        game.Portray($"plans-{tag}-prize-list").Tap("TurnDiscList/btnClose").WaitUntilGone("TurnDiscList");

        game.OpenInCity("TipEggAwards", "gold:20000,ei_11:1,spar:50").Portray($"plans-{tag}-award-view");
        game.Tap("TipEggAwards/BtnOk").WaitUntilGone("TipEggAwards");

        game.Tap("ActivS_Click").Tap("ActivityYY_Click").WaitForView("ActivityYY").WaitFor(() => DataPort.activity.listPlan.Count > 0);
        // The hub was opened first so that the list of plans is filled. Single throws unless
        // exactly one plan has this id, and the rules view is opened with that plan itself.
        var wheel = DataPort.activity.listPlan.Single(plan => plan.id == 120);
        game.OpenInCity("TipLuckyGameExplain", wheel).Portray($"plans-{tag}-wheel-rules");
        game.Tap("TipLuckyGameExplain/BtnOk").WaitUntilGone("TipLuckyGameExplain");
        MainController.CloseUI("ActivityYY");

        // The portrait waits for a positive end time, so it is not taken while the panel still
        // lacks one.
        game.OpenInCity("Activity", 10).WaitFor(() => game.Find<ActivityPanelPicture>() is { activityTimeE: > 0 });
        game.Portray($"plans-{tag}-activity-portrait");
    }
}
