/*
 * Runs the page of a goal plan, from fetching the player's record to opening the place its button
 * leads to. SetContent keeps the plan and requests its record; the reply calls SetData, which
 * reads the record from DataPort.activity, fills the texts, has ActivityYYSumData.LinesOf build
 * the rows and reloads the table, whose cells are filled by ActivityYYPanelSumCell. A later change
 * of the player's records rebuilds the rows without a new request. The plan's type decides both
 * the button's caption and what a click does.
 */
using static Tessaly.Client.Core.VersionEnum;

namespace Tessaly.Client.Features.Plans;

/// <summary>
/// A goal plan: the time it still runs, the player's amount, one row a goal with its bar and claim, and a button to where the
/// amount is earned.
/// </summary>
public sealed class ActivityYYPanelSum : DataListController<ActivityYYSumData>
{
    const int TimeLeftText = 48005;
    const int RechargeCaption = 48056;
    const int GoCaption = 4;
    const int SettlingText = 23058;
    const float EnglishTitlePadding = 130;
    const float LetterWidth = 37;
    const float TitlePadding = 80;

    [Wired] Text txt_Ctime;
    [Wired] Text txt_Cnum;
    [Wired] Text? txt_Title;
    [Wired] Text txt_Info;
    [Wired] Text txtBtn;
    [Wired] SceneObject? rectBg;
    [Wired] Image imgBg;
    [Wired] Button btnCharge;

    Action? callBack;

    public Base_plan? basePlan { get; private set; }
    public User_plan? userPlan { get; private set; }
    public List<ActivityYYSumData> listData => dataList;

    static bool IsTabbed => VersionInit.Profile.activityYYType == ActivityYYType.TabH;

    protected override void OnCreate()
    {
        base.OnCreate();
        DataPort.activity.onValueChangedUserPlan += onValueChangedUserPlan;
    }

    protected override void OnActivated() => DataPort.user.data.OnSparChange += CloseRecharge;

    protected override void OnDeactivated() => DataPort.user.data.OnSparChange -= CloseRecharge;

    protected override void OnRemoved()
    {
        base.OnRemoved();
        callBack = null;
        DataPort.activity.onValueChangedUserPlan -= onValueChangedUserPlan;
        // Removing a handler that is no longer there does nothing, so this may follow
        // OnDeactivated.
        DataPort.user.data.OnSparChange -= CloseRecharge;
    }

    /// <summary>Shows a plan: its record comes with the reply, whatever else the reply holds.</summary>
    public void SetContent(Base_plan plan, Action? back)
    {
        basePlan = plan;
        // A null keeps the earlier back action, which CloseRecharge relies on when it fetches the
        // same plan again.
        callBack = back ?? callBack;
        SocketController.api("Plan.get", new() { ["pid"] = plan.id }, _ =>
        {
            // The panel may be gone by the time the reply comes. The reply itself goes unread, as
            // SetData takes the record from DataPort.activity.
            if (this.Alive() is not { } panel)
                return;

            panel.Object.SetActive(true);
            panel.SetData();
        });
    }

    /// <summary>Counts down every second, as the list beside it does.</summary>
    void ShowTimeLeft()
    {
        if (basePlan is { } plan)
            txt_Ctime.Value = Language.Get(TimeLeftText, PlanTime.Left(plan.End() - PlanTime.Now));
    }

    public void SetData()
    {
        if (basePlan is not { } plan)
            return;

        userPlan = DataPort.activity.GetUserPlan(plan.id);
        ShowTimeLeft();
        // SetData runs again on each refresh; without this check, every run would add another
        // countdown.
        if (!IsCallPending(ShowTimeLeft))
            CallRepeating(1, 1, ShowTimeLeft);

        txt_Cnum.Value = userPlan?.sumNote ?? "";
        txt_Title?.Value = plan.name;
        txt_Info.Value = userPlan?.info ?? "";
        PlanPicture.Show(imgBg, plan);
        // English names are measured, while others count a fixed width for each character: a name
        // of 6 gives 6 * 37 + 80 = 302.
        if (rectBg is { IsActive: true } title && txt_Title is not null)
        {
            title.Box.SetWdith(VersionInit.Profile.languageType == VersionEnum.LanguageType.en
                ? txt_Title.PreferredWidth + EnglishTitlePadding
                : (plan.name.Length * LetterWidth) + TitlePadding);
        }

        // The rows must be built from the new userPlan before the reload, since OnUpdateCell reads
        // them from dataList.
        HandlerData();
        tbView.ReloadData(TableView.KeepPosition);
        SetButtonType();
    }

    /// <summary>
    /// Without a plan or a record the list is empty, so the table has no rows.
    /// </summary>
    public void HandlerData() =>
        dataList = basePlan is { } plan && userPlan is { } progress ? ActivityYYSumData.LinesOf(plan, progress) : [];

    /// <summary>
    /// The types here must stay in step with OnClickRecharge: 21 has no button, 20, 22, 24 and 25
    /// lead to a place of their own, and the rest open the recharge.
    /// </summary>
    public void SetButtonType()
    {
        var type = basePlan?.type ?? 0;
        btnCharge.Object.SetActive(type != 21);
        txtBtn.Value = Language.Get(type is 20 or 22 or 24 or 25 ? GoCaption : RechargeCaption);
    }

    [Handler]
    public void OnClickRecharge()
    {
        switch (basePlan?.type)
        {
            case 20: MainController.OpenUI(UIViewName.CARD); break;
            case 21: break;
            case 22: MainController.OpenUI(UIViewName.LADDER); break;
            case 24: MainController.OpenUI(UIViewName.COPYACTIV_TOWER); break;
            // The guarded case has to stand before the plain 25: while the check holds, a click
            // only shows a text instead of travelling.
            case 25 when DataPort.func.CheckRefreshTime(UIViewName.GULFTREASURE): DataPort.tip.ViewSysText(SettlingText); break;
            case 25: MainController.TravelToBay(); break;
            default: OpenRecharge(); break;
        }
    }

    void OpenRecharge()
    {
        // In the tabbed layout the recharge view itself calls CloseRecharge once it has entered
        // its Hide state. In either layout OnSparChange calls it too, while this panel is active.
        Action<SceneObject>? loaded = IsTabbed
            ? view => view.Get<UIView>()?.stateTransform[ViewState.Hide].callAfterEnterState.Add(CloseRecharge)
            : null;
        MainController.OpenUI(UIViewName.CHARGE, isAdd: true, callBack: loaded);
    }

    /// <summary>After a possible recharge: the plan's figures anew.</summary>
    public void CloseRecharge()
    {
        // The recharge view can hold this callback for longer than the panel lives.
        if (this.Alive() is null)
            return;

        if (IsTabbed)
            DataPort.activityYY.CallForBaseData(-1);
        else if (basePlan is { } plan)
            SetContent(plan, null);
    }

    [Handler]
    public void OnClickCloseUI()
    {
        Object.SetActive(false);
        callBack?.Invoke();
        ActivityYYController.Instance?.SetContent(true);
    }

    public void onValueChangedUserPlan(User_plan? changed)
    {
        if (basePlan is not { } plan)
            return;

        // The record is looked up by the shown plan's id rather than taken from the argument,
        // which may be null or belong to another plan.
        userPlan = DataPort.activity.GetUserPlan(plan.id);
        HandlerData();
        tbView.ReloadData(TableView.SpringToStart, cleanCell: true);
    }

    protected override void OnUpdateCell(SceneObject cell, int i) => cell.Require<ActivityYYPanelSumCell>().SetContent(dataList[i]);
}
