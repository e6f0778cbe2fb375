using Tessaly.Client.City;

namespace Tessaly.Journeys;

public static class NewTitles
{
    const string Ok = "TipTitle/btnOk";

    /// <summary>
    /// Closes the pop-ups of newly won titles, each read first, as only a pop-up that stood still is settled by its close.
    /// They come when the server tells of a title, over whatever is open, once nothing pauses them: after a fight, a draw or
    /// a purchase, for example; one still owed is waited for.
    /// </summary>
    public static Game CloseNewTitles(this Game game)
    {
        for (var tries = 0; tries < 20 && (game.Sees(Ok) || OwedNotices.Has(OwedNoticeKind.Title)); tries++)
        {
            game.Wait(1);
            if (game.Sees(Ok))
                game.Tap(Ok).Wait(0.5f);
        }

        return game;
    }
}
