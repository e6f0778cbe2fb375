/*
 * Lists the goals for the sum recharged or spent and counts down the days left. setData picks the
 * mode, sorts the goals by the player's record and redraws the table; changes of the activity data
 * come back to it through changData with the mode unchanged. Separately, OnFrame refreshes the
 * time when SecondTicks allows it. An ended or missing activity makes the panel destroy itself,
 * from either path.
 */
using static Tessaly.Client.City.RedMessageEvent;

namespace Tessaly.Client.Features.Activities;

/// <summary>The goals for the sum recharged, or for the sum spent, while the activity lasts: each reached goal is claimed once.</summary>
public sealed class ActivityPanelSum : Behaviour
{
    const int EndedText = 17039;
    const int DaysLeftText = 17062;
    const int RechargedText = 17063;
    const int SpentText = 17029;
    /// <summary>
    /// The keys keep the two groups apart in a descending sort, as 1 / sum adds at most 1 for sums
    /// from 1 up. Unclaimed goals of 100 and 500 get about 1000.01 and 1000.002, and a claimed one
    /// of 100 gets 1.01, so it comes last.
    /// </summary>
    const int ClaimedKey = 1;
    const int UnclaimedKey = 1000;

    [Wired] TableView view;
    [Wired] SceneObject rechargeImg;
    [Wired] SceneObject payImg;
    [Wired] SceneObject cellRes;
    [Wired] Text txt_Ctime;
    [Wired] Text txt_Cnum;
    [Wired] Text txt_Ptime;
    [Wired] Text txt_Pnum;

    readonly SecondTicks ticks = new();
    List<Base_activitySum>? listData = [];
    Base_activity? baseActivRech, baseActivPay;

    public bool isRech { get; private set; }

    protected override void OnCreate()
    {
        // Stays null when the activity is not in the list, which ShowDaysLeft treats as ended.
        baseActivRech = DataPort.activity.baseActivList.Find(row => row.id == (int)ActivityType.Recharge);
        baseActivPay = DataPort.activity.baseActivList.Find(row => row.id == (int)ActivityType.Pay);
        setView();
        // The reply is not read here; the panel redraws when the activity port reports a change.
        SocketController.api("Activity.getData", [], _ => { });
    }

    protected override void OnFirstFrame() => DataPort.activity.onValueChanged += changData;

    protected override void OnFrame()
    {
        if (!ticks.Tick())
            return;

        RefreshTime();
    }

    protected override void OnRemoved()
    {
        DataPort.activity.onValueChanged -= changData;
        listData?.Clear();
        listData = null;
    }

    /// <summary>The hub's entry: recharging (true) or spending.</summary>
    public void setData(bool isRech)
    {
        // Stored before the record is checked, so that a record arriving later is drawn by
        // changData in the mode asked for.
        this.isRech = isRech;
        if (DataPort.activity.GetDataBuyType(isRech) is not { } row)
            return;

        var total = Func.Obj2StringNumber(row.sum, 0);
        // Both totals are written from the same record, and the images below decide which side is
        // seen.
        txt_Cnum.Value = Language.Get(RechargedText, total);
        txt_Pnum.Value = Language.Get(SpentText, total);
        rechargeImg.SetActive(isRech);
        payImg.SetActive(!isRech);
        // Goals of recharging carry aid 1 and those of spending aid 2. The list is rebuilt each
        // time because a claim moves its goal to the lower group.
        listData = [.. Db.All<Base_activitySum>($"aid={(isRech ? 1 : 2)}").OrderByDescending(goal => SortKey(goal, row))];
        view.ReloadData(TableView.KeepPosition);
        // Fills the time at once rather than waiting for the next tick. It comes last because it
        // may destroy the panel.
        RefreshTime();
    }

    /// <summary>Unclaimed goals before claimed ones, the smaller sum first in each.</summary>
    static float SortKey(Base_activitySum goal, User_activity row) =>
        (row.isGet(goal.id) ? ClaimedKey : UnclaimedKey) + (1f / goal.sum);

    [Handler]
    public void onClickRecharge() => MainController.OpenUI(UIViewName.CHARGE);

    void changData(User_activity? row)
    {
        // The red marks are refreshed before the redraw, so they follow a change even when setData
        // returns early for want of a record.
        DataPort.redMessage.Update(ACTIVITY_NEW_ADD_CHARGE, ACTIVITY_NEW, ACTIVITY);
        setData(isRech);
    }

    /// <summary>
    /// The list and isRech are read when a row is drawn, so one setup serves both modes.
    /// </summary>
    void setView() => PanelList.Show<ActivCellSum, Base_activitySum>(view, cellRes, () => listData, (cell, goal) => cell.setData(goal, isRech));

    void RefreshTime()
    {
        if (isRech)
            setTimerUI_C();
        else
            setTimerUI_P();
    }

    void setTimerUI_C() => ShowDaysLeft(baseActivRech, txt_Ctime);

    void setTimerUI_P() => ShowDaysLeft(baseActivPay, txt_Ptime);

    void ShowDaysLeft(Base_activity? activity, Text text)
    {
        if (activity is null || activity.IsEnd)
        {
            text.Value = Language.Get(EndedText);
            // The whole panel goes, not just the text, and the player is told why by a message.
            Object.Destroy();
            DataPort.tip.ViewSysText(EndedText);
            return;
        }

        // A negative number of days is shown as 0.
        text.Value = Language.Get(DaysLeftText, Func.Obj2StringNumber(Math.Max(0, activity.HowDay)));
    }
}
