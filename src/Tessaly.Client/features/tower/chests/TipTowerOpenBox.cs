namespace Tessaly.Client.Features.Tower;

/// <summary>Chests of rewards that the server has just granted, opened one by one with a tap or all at once.</summary>
public sealed class TipTowerOpenBox : UIViewController
{
    public const string ViewName = "TipTowerOpenBox";
    const int CloseText = 27038;
    const float ClosesAfter = 1.5f;

    static readonly string[] RedPaths = ["copyAct/tower/getWeek/awards", "copyAct/tower/getWeek", "copyAct/tower/sweep", "copyAct/tower"];

    [Wired] BoxViewCell boxCell;
    [Wired] Button btnOpen;
    [Wired] Button btnClose;
    [Wired] Button btnAlphaClose;
    [Wired] Text txt_btnOpen;
    [Wired] AudioClip? clipOpenBox;

    string awards = "";
    bool isClose;

    public void updataUI()
    {
        boxCell.setData(awards);
        UpdateRedMessage();
    }

    public void UpdateRedMessage()
    {
        foreach (var path in RedPaths)
            DataPort.redMessage.UpdateMessageByName(path, null);
    }

    [Handler]
    public void OnClickOpenAll()
    {
        if (isClose)
        {
            OnClickClose();
            return;
        }

        btnOpen.Interactable = false;
        GetAward();
    }

    public void GetAward()
    {
        isClose = true;
        btnOpen.Interactable = true;
        txt_btnOpen.Value = Language.Get(CloseText);
        boxCell.OnClickOpenAll();
        if (clipOpenBox is not null)
            SoundManager.I.PlayKeySound2D(clipOpenBox);
    }

    /// <summary>Closes once the chests are open; before that, opens them all and closes a moment later.</summary>
    [Handler]
    public void OnClickClose()
    {
        if (isClose)
        {
            UIViewSwitcher.SetState(ViewName, ViewState.Hide, additional: true);
            return;
        }

        OnClickOpenAll();
        SetButtonsUsable(false);

        // Brought forward, as by the back key, the chests stay open with their rewards, and a press of their own closes them:
        // closing at once would take the rewards away before they were ever drawn.
        Run(ClosesSoon()).Countdown(atRest: () => SetButtonsUsable(true));
    }

    protected override void OnBeforeShow()
    {
        if (GetPinelineData() is not string text)
            return;

        awards = text;
        updataUI();
    }

    IEnumerable<Wait> ClosesSoon()
    {
        yield return Wait.Seconds(ClosesAfter);
        OnClickClose();
    }

    void SetButtonsUsable(bool isUsable) => btnOpen.Interactable = btnClose.Interactable = btnAlphaClose.Interactable = isUsable;
}
