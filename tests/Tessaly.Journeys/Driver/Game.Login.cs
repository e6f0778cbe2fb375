namespace Tessaly.Journeys;

public sealed partial class Game
{
    /// <summary>Presses the cover's enter button, and waits until the first scene has loaded.</summary>
    public Game EnterZone() => Tap("Account.Start/btnEnter")
        .WaitFor(() => Cover.instance is null || GameVO.status is GameStatus.InGame, what: "the hand-over")
        .Step(2)
        .WaitFor(() => Scenes.Find<UISceneLoader>() is null && LoadManager.LoadSceneUI is not { isInIEHandleProgress: true },
            what: "the first scene");

    /// <summary>Logs the journey's player in as one who has played before: by the key that the last run saved.</summary>
    void PassCover(GameOptions options)
    {
        if (ownsSurroundings)
            Arrival.RememberLogin(Account);

        if (!options.StaysOnCover)
            EnterZone();
    }
}
