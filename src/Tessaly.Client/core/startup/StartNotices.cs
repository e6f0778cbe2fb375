namespace Tessaly.Client.Core;

/// <summary>What went wrong before the game started and was mended, told to the player once the title screen is up.</summary>
public static class StartNotices
{
    const int SavedGamesSetAsideText = 190;

    static readonly Queue<Func<string>> waiting = [];
    static bool isKeptLoginGone;

    /// <summary>
    /// The saved games of the local servers were damaged: they were put aside under that name, and fresh ones begun. The
    /// accounts went with them, so the login that the last run kept names none.
    /// </summary>
    public static void TellSavedGamesSetAside(string keptAs)
    {
        waiting.Enqueue(() => LanguageCoverData.GetCover(SavedGamesSetAsideText, keptAs));
        isKeptLoginGone = true;
    }

    /// <summary>
    /// Whether the login that the last run kept went with saved games set aside at this start. It answers so once: a login
    /// made since is sound.
    /// </summary>
    public static bool TakeKeptLoginGone()
    {
        var isGone = isKeptLoginGone;
        isKeptLoginGone = false;
        return isGone;
    }

    /// <summary>
    /// Shows the notices one after another, each until the player dismisses it, once the edition and so the language are
    /// known. On the cover no bundle is loaded yet, so they take the box that is built in.
    /// </summary>
    internal static void ShowWaiting()
    {
        if (waiting.TryDequeue(out var text))
            TipSimple.Reset(new TipSimpleVo { content = text(), onCancel = ShowWaiting });
    }
}
