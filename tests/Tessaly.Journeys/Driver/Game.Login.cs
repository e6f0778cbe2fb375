namespace Tessaly.Journeys;

public sealed partial class Game
{
    /// <summary>Presses the cover's enter button, and waits until the first scene has loaded.</summary>
    public Game EnterZone() => Tap("Account.Start/btnEnter")
        .WaitFor(() => Cover.instance is null || GameVO.status is GameStatus.InGame, what: "the hand-over")
        .Step(2)
        .WaitFor(() => Scenes.Find<UISceneLoader>() is null && LoadManager.LoadSceneUI is not { isInIEHandleProgress: true },
            what: "the first scene");

    /// <summary>The player has read today's announcement, whose board would otherwise lie over the cover.</summary>
    static void SkipAnnouncement()
    {
        Preferences.SetString(nameof(GamePrefs.NoticeTodayTime), Time.Clock.GetLocalNow().ToString("d"));
        Preferences.SetInt(nameof(GamePrefs.NoticeShow), 1);
    }

    /// <summary>Logs the journey's player in as one who has played before: by the key that the last run saved.</summary>
    void PassCover(GameOptions options)
    {
        if (ownsSurroundings)
        {
            Preferences.SetString(nameof(GamePrefs.OpenId), Account.OpenId);
            ProtectedStore.Set(Func.GetGamePrefsSessionKey(), Account.SessionKey);
        }

        if (!options.StaysOnCover)
            EnterZone();
    }
}
