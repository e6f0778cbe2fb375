namespace Tessaly.Client.Features.Activities;

/// <summary>Where one edition keeps its new players' events: the seven logins and the peak ranking, each a panel of its tab.</summary>
public sealed class ActivityCrazyNew : UIViewController
{
    const int LoginTab = 0, RankTab = 1;
    const int TaskTimeText = 34067;

    [Wired] SceneObject ActivityCrazySevenLogin;
    [Wired] SceneObject ActivityCrazyRank;
    [Wired] SceneObject ObjPanel;
    [Wired] Text txtTime;

    public SceneObject? curPanel { get; private set; }
    public long timeEnd { get; private set; }

    protected override void OnBeforeShow()
    {
        OnSelectTab(LoginTab);

        // Every showing starts the countdown; one that is still running from the last goes first.
        CancelCall(ActivityTime);
        CallRepeating(0, 1, ActivityTime);
    }

    protected override void OnRemoved() => CancelCalls();

    [Handler]
    public void OnSelectTab(int i)
    {
        curPanel.Alive()?.Destroy();
        curPanel = null;
        switch (i)
        {
            case RankTab:
                curPanel = ActivityCrazyRank.Copy(ObjPanel);
                curPanel.SetActive(true);
                curPanel.Get<ActivityCrazyRank>()?.SetContent();
                break;
            case LoginTab:
                curPanel = ActivityCrazySevenLogin.Copy(ObjPanel);
                curPanel.SetActive(true);
                curPanel.Get<ActivityCrazySevenLogin>()?.SetContent();
                break;
        }
    }

    void ActivityTime()
    {
        var now = Singleton.Instance.curServerTime;
        if (now > DataPort.seven.sevenActEndTime)
            return;

        timeEnd = DataPort.seven.sevenActEndTime - now;
        txtTime.Value = Language.Get(TaskTimeText) + ActivityCrazyController.Duration(timeEnd);
    }

    [Handler]
    public void OnClickCloseUI() => MainController.CloseUI(UIViewName.ACTIVITYCRAZYNEW);
}
