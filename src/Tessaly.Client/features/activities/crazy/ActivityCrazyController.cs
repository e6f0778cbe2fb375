/*
 * Runs the carnival's view from the state in DataPort.seven. Each showing calls GetData, whose
 * reply leads to InitUI; that sets up the day buttons, selects a day and restarts the clock.
 * SelectDay gathers the day's rows, and SelectTab hands one of them to a task list or to the offer
 * panel, then refreshes the red marks. Day buttons and task cells call back into SelectDay, so the
 * chosen day and tab are kept here.
 */
using Tessaly.Client.Guide;
using static Tessaly.Client.City.RedMessageEvent;

namespace Tessaly.Client.Features.Activities;

/// <summary>
/// The seven-day carnival: a day for each of the first seven days, three lists of tasks and an offer each, the points that
/// open its chests, and the time left.
/// </summary>
public sealed class ActivityCrazyController : UIViewController
{
    const int TasksPerDay = 4;
    const int TaskTabs = 3;
    const int GuideStep = 2;
    const int SecondsPerDay = 86400;
    const float LoaderPatience = 20;
    const float LoaderLinger = 1;

    const int AwardTimeOverText = 16001;
    const int ClaimTimeText = 16002;
    const int TaskTimeText = 34067;

    [Wired] TabController tabController;
    [Wired] SliderBoxsController sliderBoxsController;
    [Wired] ActivityCrazyDayBtn[] activityCrazyDayBtns = [];
    [Wired] ActivityCrazyPanelO activityCrazyPanelO;
    [Wired] ActivityCrazyPanelT activityCrazyPanelT;
    [Wired] Text txtFlock;
    [Wired] Text txtTime;
    [Wired] SceneObject?[] objTip = [];
    [Wired] SceneObject[] redDays = [];
    [Wired] SceneObject[] redContent = [];

    List<Base_seven> listSeven = [];

    public static ActivityCrazyController? instance { get => field.Alive(); private set; }

    /// <summary>Whether the next opening asks the server to count a new day's first visit.</summary>
    static bool isFirst = true;

    /// <summary>
    /// Server time noted at the first creation, 0 until then; static like isFirst, so both outlast
    /// a removed view.
    /// </summary>
    static long curZeroTime;

    public int selectDayIndex { get; private set; } = 1;
    public int selectTabIndex { get; private set; }
    public int openDay { get; private set; }
    public long timeEnd { get; private set; }

    static long Now => Singleton.Instance.curServerTime;
    static Port_Seven Seven => DataPort.seven;

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
        if (curZeroTime == 0)
            curZeroTime = Func.GetServerUnixTimestamp();

        // More than 86400 seconds after the noted time, the next request counts as a first visit
        // again and the time is noted anew. This is checked on creation, not on each showing.
        if (Now - curZeroTime > SecondsPerDay)
            (isFirst, curZeroTime) = (true, Func.GetServerUnixTimestamp());

        // The view is made once; its showings must not add these again, or a chest would be claimed once a showing.
        sliderBoxsController.OnClickCallback = OnClickCallback;
        tabController.clickCB = OnClickSelectTab;
    }

    protected override void OnBeforeShow() => OnBeforeShowT();

    /// <summary>Asks for the carnival as it stands, and follows the player's points while the view is shown.</summary>
    public void OnBeforeShowT()
    {
        GetData();
        // Each showing comes through here, so the handler is removed before it is added; otherwise
        // SetSlider would run several times for one change.
        DataPort.user.OnValueChanged -= OnValueChanged;
        DataPort.user.OnValueChanged += OnValueChanged;
    }

    protected override void OnRemoved()
    {
        CancelCalls();
        DataPort.user.OnValueChanged -= OnValueChanged;
        sliderBoxsController.OnClickCallback = null;
        // A newer view may already have taken the place, and must keep it.
        if (instance == this)
            instance = null;
    }

    void OnValueChanged(User user, JsonValue change) => SetSlider();

    public void GetData()
    {
        DataPort.loader.Open();
        CancelCall(closeLoad);
        CallLater(LoaderPatience, closeLoad);
        JsonValue parameters = [];
        if (isFirst)
        {
            // Cleared on sending, not on the reply, so a second request made meanwhile does not
            // carry the mark.
            isFirst = false;
            parameters["isFirst"] = 1;
        }

        SocketController.api("SevenAct.open", parameters, _ =>
        {
            // The loader is closed before the check for a live view, since it belongs to DataPort
            // and would stay open if the view had gone.
            DataPort.loader.Close();
            if (this.Alive() is not { } view)
                return;

            // Left running, the 20-second call could close a loader opened meanwhile for something
            // else.
            view.CancelCall(view.closeLoad);
            view.CallLater(LoaderLinger, view.closeLoad);
            view.InitUI();
        });
    }

    void closeLoad()
    {
        DataPort.loader.Close();
        CancelCall(closeLoad);
    }

    public void InitUI()
    {
        // A day has four rows, so 12 rows mean 3 open days. A remainder is dropped, and no rows
        // give day 0, for which both panels stay hidden.
        openDay = Seven.listBaseSeven.Count / TasksPerDay;
        var isGuided = WeakTip.instances is { STEP_VO: WeakTip_Step7DayActiv, CurrStep: GuideStep };
        for (var i = 0; i < activityCrazyDayBtns.Length; i++)
        {
            var day = activityCrazyDayBtns[i];
            // Must come before SetToggle, because switching the toggle on can lead to OnChangeDay,
            // which needs the controller.
            day.activityCrazyController = this;
            day.SetStatus(i < openDay);
            if (isGuided ? i == 0 : i + 1 == openDay)
                day.SetToggle();
        }

        selectDayIndex = isGuided ? 1 : openDay;
        SetSlider();
        SelectDay(selectDayIndex);
        // ActivityTime leaves the text alone once the award time has passed, so the closing words
        // are set here.
        if (Now >= Seven.sevenActAwardTime)
            txtTime.Value = Language.Get(AwardTimeOverText);

        CancelCall(ActivityTime);
        CallRepeating(0, 1, ActivityTime);
    }

    /// <summary>Shows a day's tabs; -1 draws the chosen day again.</summary>
    public void SelectDay(int selectIndex)
    {
        if (selectIndex != -1)
            selectDayIndex = selectIndex;

        // Sorting by paging makes a row's position its tab number, on which the titles and
        // SelectTab rely.
        listSeven = [.. Seven.listBaseSeven.Where(row => row.days == selectDayIndex).OrderBy(row => row.paging)];
        var titles = tabController.txtBtnTitle;
        for (var i = 0; i < titles.Length && i < listSeven.Count; i++)
        {
            titles[i].Value = listSeven[i].name;
            objTip.ElementAtOrDefault(i)?.SetActive(listSeven[i].property.Contains("flock"));
        }

        SelectTab(selectTabIndex);
    }

    public void SelectTab(int i)
    {
        selectTabIndex = i;
        activityCrazyPanelO.Object.SetActive(false);
        activityCrazyPanelT.Object.SetActive(false);
        if (listSeven.ElementAtOrDefault(i) is { } tab)
        {
            // Tabs 0 to 2 hold task lists and tab 3 the offer; a tab with no row leaves both
            // panels hidden.
            if (i >= TaskTabs)
            {
                activityCrazyPanelT.Object.SetActive(true);
                activityCrazyPanelT.SetContent(tab);
            }
            else
            {
                activityCrazyPanelO.Object.SetActive(true);
                activityCrazyPanelO.SetContent(tab);
            }
        }

        UpdateRedMessage();
    }

    [Handler]
    public void OnClickSelectTab(int i) => SelectTab(i);

    /// <summary>
    /// Day marks count days from 1 and do not depend on the choice, while tab marks follow
    /// selectDayIndex, so SelectTab calls this on each draw.
    /// </summary>
    public void UpdateRedMessage()
    {
        DataPort.redMessage.Update(ACT_SEVEN);
        for (var d = 1; d <= redDays.Length; d++)
            redDays[d - 1].SetActive(Seven.IsCanGetDay(d));

        for (var t = 0; t < TaskTabs && t < redContent.Length; t++)
            redContent[t].SetActive(Seven.IsCanGetDayTab(selectDayIndex, t));
    }

    public void SetSlider()
    {
        var user = DataPort.user.data;
        sliderBoxsController.SetData(Seven.FlockData.awards, Seven.FlockData.flockNum, user.sevenGet, user.flock);
        txtFlock.Value = Func.Bare(user.flock);
    }

    void OnClickCallback(int index) =>
        SocketController.api("SevenAct.getFlockAward", new() { ["index"] = index }, reply =>
        {
            Awards.Show(reply);
            this.Alive()?.SetSlider();
        });

    public void ActivityTime()
    {
        // Two stretches follow each other: time for the tasks up to and including the end second,
        // then time to claim up to the award second. After that nothing is written.
        if (Now <= Seven.sevenActEndTime)
        {
            timeEnd = Seven.sevenActEndTime - Now;
            txtTime.Value = Language.Get(TaskTimeText) + Duration(timeEnd);
        }
        else if (Now <= Seven.sevenActAwardTime)
        {
            timeEnd = Seven.sevenActAwardTime - Now;
            txtTime.Value = timeEnd == 0 ? Language.Get(AwardTimeOverText) : Language.Get(ClaimTimeText) + Duration(timeEnd);
        }
    }

    /// <summary>Hours, minutes and seconds for a day or less, else days and hours.</summary>
    public static string Duration(long seconds) =>
        seconds < SecondsPerDay + 1 ? Func.dateFormat("h:m:s", seconds) : Func.dateFormatDay(seconds);

    [Handler]
    public void OnClickCloseUI() => MainController.CloseUI(UIViewName.ACTIVITYCRAZY);
}
