using Tessaly.Client.City;

namespace Tessaly.Journeys;

/// <summary>Answers that come only after the view that asked for them has closed and been let go.</summary>
static class LateAnswers
{
    /// <summary>
    /// Opens a view, holds back the answer to its request, closes the view and lets it go, and then lets the request go
    /// again after its time-out, which brings the kept answer.
    /// </summary>
    public static Game CloseBeforeTheAnswer(this Game game, string command, string view, Action<Game> open)
    {
        game.Server.WithholdAnswer(command);

        // The clock runs on while the answer is awaited, into the time-out.
        NetChannel.HoldsClock = false;
        open(game);
        game.WaitForView(view);
        MainController.CloseUI(view);
        game.WaitUntilGone(view);
        UICache.ClearCache();
        game.Step(2);
        Assert.Null(UIViewManager.FindPanel(view));
        game.WaitForText(LanguageCoverData.GetCover(SocketServer.WeakSignalText), 20);
        NetChannel.HoldsClock = true;
        return game.Tap("TipDialogTop/btnEnter");
    }
}
