namespace Tessaly.Client.Features.Stages;

/// <summary>The stages of one activity, the newest first, under the challenges that are left today.</summary>
public abstract class ActivityStageList : DataListController<User_copyActivity>
{
    [Wired] protected Text txt_num;

    /// <summary>Leaves the hub and a list for the panel before the fight, if a challenge is left.</summary>
    public static void Enter(Vo_CellCopy stage, Action<Vo_CellCopy> showPanel, string listName)
    {
        if (DataPort.copyAct.ChallengesLeft(stage.Row.part) <= 0)
        {
            DataPort.tip.ViewSysText(StageTips.NoChallenges);
            return;
        }

        showPanel(stage);
        Panel_copyActivBase.Discard();
        MainController.CloseUIToView(listName, isAdd: true, queued: true, instant: false);
    }

    public void setData(User_copyActNum vo)
    {
        dataList = DataPort.copyAct.GetCopyBuyChapterID(vo.chapter);
        setNum(vo.num);
        Reload();
    }

    public abstract void setNum(int num);

    [Handler]
    public void OnClickClose() => UIViewSwitcher.SetState(Object.Name, ViewState.Hide, additional: true, queued: true);

    protected override void OnBeforeShow()
    {
        if (GetPinelineData() is User_copyActNum challenges)
            setData(challenges);
    }
}
