namespace Tessaly.Client.Core;

// What the player is told while the updater has not reached the content server.
public sealed partial class LogoScript
{
    const int ForcedUpdateText = 98;
    const int ReconnectQuestionText = 99;
    const int CheckingVersionText = 100;
    const int PreparingText = 101;
    const int FirstPatienceSeconds = 4;
    const int MostCountedReconnects = 5;

    int numConnoet;
    [Timeout] float? firstTimeShowConnetTip;
    bool isReConnect;
    string shownError = "";
    string? shownWaitText;

    /// <summary>Seconds of waiting before the player is asked to reconnect; a little longer after each try.</summary>
    public int timeHoldConnet => numConnoet + FirstPatienceSeconds;

    bool showConnectionTip => shownWaitText is not null;

    public void ShowConnectionTip() => ShowWaitTip(LanguageCoverData.GetCover(CheckingVersionText) + AssetBundleUpdate.loadMsg);

    public void ShowInitAssetTip() => ShowWaitTip(LanguageCoverData.GetCover(PreparingText));

    public void HideConnectionTip()
    {
        if (!showConnectionTip)
            return;

        shownWaitText = null;
        TipSimple.Cancel();
    }

    public void ShowReConnectAnswer(string content)
    {
        shownWaitText = null;
        TipSimple.UnActive();
        updateTesting.StopIEInit();
        DataPort.tip.ViewAnswer(content, ReConnect, App.Quit);
    }

    public void ReConnect()
    {
        numConnoet = Math.Min(numConnoet + 1, MostCountedReconnects);
        isReConnect = false;
        firstTimeShowConnetTip = null;
        shownError = "";
        updateTesting.ResetInit(AssetBundleManager.ActiveVariants);
    }

    static void ShowTip(string content, Action onButton) =>
        TipSimple.Reset(new TipSimpleVo { content = content, onCancel = onButton });

    void ShowWaitTip(string content)
    {
        if (content == shownWaitText)
            return;

        shownWaitText = content;
        TipSimple.Reset(new TipSimpleVo { content = content, isHidCancel = true });
    }

    void WaitForUpdater()
    {
        if (updateTesting.State == AssetBundleUpdateState.InitAssetCaching)
        {
            ShowInitAssetTip();
            return;
        }

        firstTimeShowConnetTip ??= Time.SinceStart;
        if (Time.SinceStart <= firstTimeShowConnetTip + timeHoldConnet || AssetBundleUpdate.loadMsg != "")
        {
            ShowConnectionTip();
        }
        else if (!isReConnect)
        {
            isReConnect = true;
            ShowReConnectAnswer(LanguageCoverData.GetCover(ReconnectQuestionText));
        }
    }

    void ShowUpdaterError(string error)
    {
        if (error == shownError)
            return;

        shownError = error;
        HideConnectionTip();
        if (error.StartsWith(AssetBundleUpdate.ForcedUpdatePrefix, StringComparison.Ordinal))
            ShowForcedUpdate(error.Split('*')[1]);
        else
            ShowTip(error, Retry);
    }

    void ShowForcedUpdate(string address) => ShowTip(LanguageCoverData.GetCover(ForcedUpdateText), () => LeaveForUpdate(address));

    /// <summary>
    /// The address came over plain HTTP; the platform opens it only if it is a web page. When no browser takes it the game
    /// stays, with the way to the update still offered, so that the player can read why and try again.
    /// </summary>
    void LeaveForUpdate(string address)
    {
        // The offer comes back before the page is tried, so that the notice of a missing browser lies over it.
        ShowForcedUpdate(address);
        if (WebPage.Open(address) || Http.ParseAddress(address) is null)
            App.Quit();
    }

    void Retry()
    {
        ShowConnectionTip();
        ReConnect();
    }
}
