namespace Tessaly.Journeys;

public sealed class ButtonSpacingJourneys
{
    /// <summary>The screens whose neighbouring buttons once stood closer than a finger tells apart.</summary>
    static readonly string[] Crowded =
    [
        "Farm", "EquipsStrengthen", "CopyActiv_dig", "HeroPet", "HeroPetProperty", "Account", "LimitGift", "ShopGM", "GameGuess",
        "Social", "ActivitySingleSnatch", "Options", "ChatBox",
    ];

    /// <summary>
    /// Two buttons that a tap reaches stand a finger apart on each screen that crowded them, in each pass of the pictures: the
    /// farm's harvest beside its close button, the heroes' cards, tab rows, the dice table's plus above its bets, the gem mine's
    /// pits, the help buttons beside the friends' and the raffle's, the links under the options and the names in the chat box.
    /// </summary>
    [Journey]
    [InlineData(ViewPass.Standard)]
    [InlineData(ViewPass.SimplifiedChinese)]
    [InlineData(GameOptions.SecondEdition)]
    public void Neighbouring_buttons_stand_a_finger_apart(string pass)
    {
        var edition = pass == ViewPass.SimplifiedChinese ? ViewPass.Standard : pass;
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Edition = edition, Language = ViewPass.LanguageOf(pass) })
            .ShowCity();
        game.CloseNewTitles();
        var faults = new List<string>();
        foreach (var view in Crowded.Where(view => ViewOpeners.IsOpenedIn(edition, view)))
        {
            ViewOpeners.Open(game, view);
            game.Wait(1).Picture($"button-spacing/{pass}-{view}");
            var shown = ViewOpeners.Shown(view) ?? throw new InvalidOperationException($"{view} went away.");
            faults.AddRange(game.ControlFaults(shown)
                .Where(fault => fault.EndsWith("points apart", StringComparison.Ordinal) || fault.EndsWith("lie over each other", StringComparison.Ordinal))
                .Select(fault => $"{view}: {fault}"));
            ViewPass.CloseAll(game);
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
