using Tessaly.Client.City;

namespace Tessaly.Journeys;

/// <summary>
/// The events' drop-down in town stands open only between the tap that opens it and the next thing that the player does:
/// every view that opens puts it away, and nothing brings it back but the Events button.
/// </summary>
public sealed class EventListJourneys
{
    const string List = "ActivList/List";

    /// <summary>
    /// Events, then Festivals, then back in town through the festivals' close button or the back key, then the Trials and
    /// the Tower, closed the same way; the drop-down is put away at Festivals and stays away. Both editions.
    /// </summary>
    [Journey]
    [InlineData(false, false), InlineData(false, true), InlineData(true, false), InlineData(true, true)]
    public void The_events_list_stays_away_after_festivals_trials_and_the_tower(bool isSecondEdition, bool byKey)
    {
        using var game = InTown(isSecondEdition);
        game.Tap("ActivS_Click").WaitFor(List);
        game.Tap("ActivityYY_Click").WaitForView("ActivityYY").Wait(1);
        Assert.False(game.Sees(List), "The list stands open over the festivals.");
        Close(game, "ActivityYY", byKey);
        Assert.False(game.Sees(List), "The list came back with the town.");

        game.Tap("ActCopy_Click").WaitForView("CopyActivPanel").Wait(1).ScrollTo("VerticalTableView", "CopyActivPanel/CellResTower")
            .Tap("CopyActivPanel/CellResTower").WaitForView("TowerPanel").Wait(1);
        Close(game, "TowerPanel", byKey);
        if (UIViewManager.IsOpen("CopyActivPanel"))
            Close(game, "CopyActivPanel", byKey);
        game.Wait(1).Picture($"events-list-after-the-tower-{(isSecondEdition ? "second" : "first")}-{(byKey ? "key" : "buttons")}");
        Assert.False(game.Sees(List), "The list stands open in town after the tower.");
    }

    /// <summary>
    /// The buttons of the town that stand above the open drop-down, the floor's and the chat's and the menu's, each put it
    /// away with what they open, and it is still away once the player is back in town.
    /// </summary>
    [Journey]
    [InlineData(false), InlineData(true)]
    public void Every_button_above_the_open_events_list_puts_it_away(bool isSecondEdition)
    {
        using var game = InTown(isSecondEdition);
        var left = new List<string>();
        foreach (var button in (string[])["BtnEquip_Click", "BtnMission_Click", "BtnRole_Click", "BtnHero_Click", "Tab3_Click", "BtnTalk_Click", "BtnMenu_Click"])
        {
            game.Tap("ActivS_Click").WaitFor(List);
            game.Tap(button).Wait(2);
            var during = game.Sees(List);
            for (var step = 0; step < 4 && !IsTownUncovered(game); step++)
                game.Back().Wait(1.5f);
            if (during || game.Sees(List))
                left.Add($"{button}: open {(during ? "over what it opened" : "back in town")}");
            if (game.Sees(List))
                game.Tap("ActivList/Outside").Wait(0.5f);
        }

        Assert.Empty(left);
    }

    static Game InTown(bool isSecondEdition)
    {
        var game = Game.Start(new GameOptions { Player = PlayerStart.Veteran, Edition = isSecondEdition ? GameOptions.SecondEdition : null });
        game.WaitFor(() => MainController.instance is not null && game.Sees("ActivS_Click"), what: "the town").Wait(1);
        game.CloseNewTitles();
        return game;
    }

    // The Events button takes a tap: nothing stands over the town's bars.
    static bool IsTownUncovered(Game game) =>
        game.Sees("ActivS_Click") && Pointers.HitTop(Game.PointOf(game.Find("ActivS_Click")))?.Path.Contains("ActivS_Click", StringComparison.Ordinal) == true;

    static void Close(Game game, string view, bool byKey)
    {
        if (byKey)
            game.Back();
        else
            game.Tap($"{view}/btnClose");
        game.WaitFor(() => !UIViewManager.IsOpen(view), what: $"{view} closed").Wait(1);
    }
}
