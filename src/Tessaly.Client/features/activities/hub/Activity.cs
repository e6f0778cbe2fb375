using static Tessaly.Client.City.RedMessageEvent;

namespace Tessaly.Client.Features.Activities;

/// <summary>
/// The activity hub of a new player's first days: a bar of tabs, one for each activity that is on, and the chosen one's panel.
/// </summary>
public sealed partial class Activity : UIViewController
{
    public const int Type_Bank = 2;
    public const int Type_SighWeek = 3;
    public const int Type_SighDay = 4;
    public const int Type_OneYuan = 5;
    public const int Type_Picture = 10;
    public const int Type_Rank = 11;

    const int FirstRankTab = 12;
    const int PictureGuideTab = 10;
    const int PictureGuideStep = 3;
    const float EndTimePeriod = 20;

    const int DaysLeftText = 17013;
    const int NotOfferedText = 17015;
    const int NothingOnText = 17016;
    const int PeriodOverText = 17017;

    [Wired] TabController tabs;
    [Wired] SceneObject panelView;
    [Wired] Text txt_endTime;
    [Wired] SceneObject[] btnRank = [];
    [Wired] Text[] txtRankName = [];

    [Wired] string preSum = "ActivityPanelSum";
    [Wired] string preBank = "ActivityPanelBank";
    [Wired] string preSign = "ActivityPanelSign";
    [Wired] string preSignMth = "ActivityPanelSignMth";
    [Wired] string preSnatch = "ActivityPanelSnatch";
    [Wired] string preAction = "ActivityPanelAction";
    [Wired] string preAchieve = "ActivityPanelAchieve";
    [Wired] string preShop = "ActivityPanelShop";
    [Wired] string preTreasure = "ActivityPanelTreasure";
    [Wired] string prePicture = "ActivityPanelPicture";
    [Wired] string preRankList = "ActivityPanelRankList";
    [Wired] string preRankNList = "NewServerRank";

    /// <summary>The hub's paths, children before their parents.</summary>
    static readonly string[] RedPaths =
    [
        ACTIVITY_NEW_LIMIT_TIME_ACTIVITY, ACTIVITY_NEW_SERVER_SIGN, ACTIVITY_NEW_ADD_CHARGE, ACTIVITY_NEW_ADD_COST,
        ACTIVITY_NEW_LUCK_MONEY_BANK, ACTIVITY_NEW_POWER_GIFT, ACTIVITY_NEW_LIMIT_BUY, ACTIVITY_NEW_ONE_PIECE_BUY,
        ACTIVITY_NEW_MONEY_BOWL, ACTIVITY_NEW_RANKLIST, ACTIVITY_NEW_PUZZLE, ACTIVITY_NEW, ACTIVITY_PLAN_SIGN, ACTIVITY_PLAN,
        ACTIVITY,
    ];

    public static Activity? instance { get => field.Alive(); private set; }

    /// <summary>Whether a role is still new enough for the hub; not before the server has said how long that lasts.</summary>
    public static bool IsNewPlayerPeriod => DataPort.activity.newActivDays >= DataPort.user.data.CreateDay;

    bool isLaidOut;

    public string curRankName { get; private set; } = "";
    public SceneObject? currPanel { get; private set; }

    /// <summary>The tab asked for at the opening; -1 for none.</summary>
    public int tabIndex { get; private set; } = -1;

    protected override void OnCreate()
    {
        base.OnCreate();
        tabs.clickCB = onClickTopTab;
        instance = this;
    }

    protected override void OnAfterShow() => AfterShow();

    /// <summary>Each showing asks for the rankings of the zone first, and lays the hub out once they are known.</summary>
    public void AfterShow() => SocketController.api("NewRanking.open", [], _ => this.Alive()?.SortOldAct());

    protected override void OnBeforeHide() => UpdateRedMessage();

    protected override void OnRemoved()
    {
        CancelCalls();
        if (instance == this)
            instance = null;
    }

    [Handler]
    public void onClickClose() => MainController.CloseUI(UIViewName.ACTIVITY);

    /// <summary>Lays the hub out for this showing and opens the tab that is wanted, or the first one that is on.</summary>
    public void SortOldAct()
    {
        // The showings of a kept view each come here: the timer must run once, not once for each of them.
        if (!IsCallPending(updataTime))
            CallRepeating(0, EndTimePeriod, updataTime);

        UpdateRedMessage();
        isLaidOut = true;
        SortTabs();
        tabIndex = -1;
        PlaceRankTabs();
        if (WeakTip.instances is { STEP_VO: WeakTip_StepPicture, CurrStep: PictureGuideStep })
            tabIndex = PictureGuideTab;

        if (UIViewPipeline.Get(UIViewName.ACTIVITY) is int wanted)
            tabIndex = wanted;

        OpenFirstTab();
    }

    void SortTabs()
    {
        var controls = tabs.btnTabs.Select(tab => tab.Object.Parent?.Get<ActivityControl>()).OfType<ActivityControl>();
        var sorted = InTabOrder(controls, control => (control.data is not null, IsRed(control), control.data?.sort ?? 0)).ToList();
        for (var i = 0; i < sorted.Count; i++)
            sorted[i].Object.SiblingIndex = i;
    }

    /// <summary>
    /// Tabs with an activity first, then those with a red dot, then by the activity's order. A total order, so that tabs of
    /// equal rank keep their places and no sort can find the comparison inconsistent.
    /// </summary>
    public static IEnumerable<T> InTabOrder<T>(IEnumerable<T> tabs, Func<T, (bool HasData, bool IsRed, int Sort)> rank) =>
        tabs.OrderBy(tab => !rank(tab).HasData).ThenBy(tab => !rank(tab).IsRed).ThenBy(tab => rank(tab).Sort);

    static bool IsRed(ActivityControl control) => DataPort.redMessage.IsActivityNewRed((int)control.voID);

    void PlaceRankTabs()
    {
        var rankings = DataPort.activity.ListBaseNewranking;
        for (var k = 0; k < btnRank.Length; k++)
        {
            btnRank[k].SetActive(k < rankings.Count);
            if (k < rankings.Count)
                txtRankName[k].Value = rankings[k].name;
            btnRank[k].SiblingIndex = k;
        }

        if (rankings.Count > 0)
            tabIndex = FirstRankTab;
    }

    void OpenFirstTab()
    {
        var buttons = tabs.btnTabs;
        if (tabIndex >= 0 && tabIndex < buttons.Length)
        {
            if (IsOffered(tabIndex))
            {
                tabs.OnSwitchTab(tabIndex);
                return;
            }

            DataPort.tip.ViewSysText(NotOfferedText);
        }

        int[] offered = [.. Enumerable.Range(0, buttons.Length).Where(IsOffered)];
        if (offered.Length > 0)
        {
            tabs.OnSwitchTab(offered.MinBy(index => buttons[index].Object.Parent?.SiblingIndex));
        }
        else if (tabIndex == -1)
        {
            MainController.CloseUI(UIViewName.ACTIVITY);
            DataPort.tip.ViewSysText(NothingOnText);
        }
    }

    bool IsOffered(int index) => tabs.btnTabs[index].Object.Parent is { ActiveSelf: true };

    /// <summary>Shows the days that are left, and closes the hub once they are over.</summary>
    public void updataTime()
    {
        var remaining = DataPort.activity.newActivDays - DataPort.user.data.CreateDay + 1;
        if (remaining > 0)
        {
            txt_endTime.Value = Language.Get(DaysLeftText, Func.Obj2StringNumber(remaining));
            return;
        }

        txt_endTime.Value = Language.Get(PeriodOverText);
        DataPort.tip.ViewSysText(PeriodOverText);
        onClickClose();
    }

    public static void UpdateRedMessage() => DataPort.redMessage.Update(RedPaths);
}
