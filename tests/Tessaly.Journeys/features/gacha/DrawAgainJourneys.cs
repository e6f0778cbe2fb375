using Tessaly.Client.Features.Gacha;

namespace Tessaly.Journeys;

public sealed class DrawAgainJourneys
{
    const string Hall = "ChouCardV2", Summary = "ChouCardAnimEff/btnSummaryAgain";

    /// <summary>
    /// Out of spar, Again on the summary of ten heroes asks whether to top up over the summary, where the player reads it at
    /// once. No new title and no strip of extra awards comes over the question: they wait until the scene has closed, and then
    /// the strip waits under the title.
    /// </summary>
    [Journey]
    [InlineData("en")]
    [InlineData("zh-CN")]
    public void Again_on_ten_heroes_with_too_little_spar_asks_on_top_of_the_summary(string language)
    {
        using var game = Game.Start(new GameOptions { Player = PlayerStart.Veteran, Language = language });
        game.Tap("Card_Click").WaitForView(Hall).Wait(1).Tap($"{Hall}/HeroFreeTenButton");
        game.WaitFor("ChouCardAnimEff/btnSkip", 12).Wait(0.5f).Tap("ChouCardAnimEff/btnSkip").WaitFor(Summary, 12).Wait(1);
        game.Change(player => player.User.Spar = 0).Wait(1);

        game.Tap(Summary).WaitForText(Language.Get(8), 3).Wait(1).Picture($"draw-ten-again-no-spar-{language}");
        Assert.True(Game.ObstacleTo(game.Find("TipDialog/btnEnter")) is null, "The question lies under the summary.");
        Assert.False(game.Sees("TipTitle") || game.Sees("TipAwardsList"), "Something lies over the question.");

        // The back key answers the question, not the summary under it; and so does No.
        game.Back().WaitUntilGone("TipDialog").Wait(0.5f);
        Assert.True(game.Sees(Summary), "The back key closed the summary under the question.");
        game.Tap(Summary).WaitForText(Language.Get(8), 3).Wait(1).Tap("TipDialog/btnCancel").WaitUntilGone("TipDialog");

        // The summary stands again, and Back leads to the hall with nothing left of the question. The new title that waited
        // comes now, and the strip of the draw's extra awards keeps out of its way until it is closed.
        game.Tap("ChouCardAnimEff/btnSummaryBack").WaitUntilGone("ChouCardAnimEff").WaitForView("TipTitle").Wait(0.5f)
            .Picture($"draw-ten-again-title-{language}");
        for (var look = 0; look < 5; look++)
            Assert.Empty(game.Wait(0.5f).LieOverTexts(Query.All("TipUpRow"), "TipTitle"));

        game.CloseNewTitles();
        game.WaitFor(() => UIViewManager.IsOpen(Hall) && game.Sees($"{Hall}/Window"), 10, "the hall").Wait(1)
            .Picture($"draw-ten-again-back-{language}");
        Assert.False(game.SeesText(Language.Get(8)), "The question stands on the hall.");
    }
}
