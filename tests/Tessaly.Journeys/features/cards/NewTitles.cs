namespace Tessaly.Journeys;

public static class NewTitles
{
    const string Ok = "TipTitle/btnOk";

    /// <summary>
    /// Closes the pop-ups of newly won titles. They come when the server tells of a title, over whatever is open, once
    /// nothing pauses them: after a fight, a draw or a purchase, for example.
    /// </summary>
    public static Game CloseNewTitles(this Game game)
    {
        while (game.Sees(Ok))
            game.Tap(Ok).Wait(0.5f);
        return game;
    }
}
