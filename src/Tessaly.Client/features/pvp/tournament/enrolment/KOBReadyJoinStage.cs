namespace Tessaly.Client.Features.Pvp;

/// <summary>The enrolment stage: whether the player can enrol, the way to the teams, and the realms taking part, strongest first.</summary>
public sealed class KOBReadyJoinStage : DataListController<FSServerVo>
{
    const int EnrolText = 54047, EnrolledText = 54048, NoEnrolmentText = 54060, EnrolInfoText = 54059;
    const int NotAllowed = -1, Enrolled = 1;

    [Wired] SceneObject btnComfirm;
    [Wired] Text txtBtnName, txtInfo;

    public int status { get; private set; }

    static Port_KingOfBattle Port => DataPort.kingOfBattle;

    public void SetContent()
    {
        status = Port.Enroll;
        if (Port.KOBReadyData?.noEnroll == true)
        {
            btnComfirm.SetActive(false);
            txtInfo.Value = Language.Get(NoEnrolmentText);
        }
        else
        {
            btnComfirm.SetActive(true);
            txtBtnName.Value = Language.Get(status == Enrolled ? EnrolledText : EnrolText);
            Func.SetGrey(btnComfirm, status == NotAllowed);
            txtInfo.Value = Language.Get(EnrolInfoText);
        }

        RefreshList();
    }

    /// <summary>The realms by the power of their strongest players; the port's own list is sorted.</summary>
    public void RefreshList()
    {
        if (this.Alive() is null)
            return;

        dataList = Port.KOBReadyData?.fsServerVo ?? [];
        dataList.Sort((a, b) => b.powerAll.CompareTo(a.powerAll));
        Reload();
    }

    [Handler]
    public void OnClickComfirm()
    {
        if (status == NotAllowed)
            return;

        MainController.OpenUI(UIViewName.KOB_FORMATION_INFO, MainController.ContainerNormal, new KOBFormationInfoData { type = 0 },
            isAdd: true, callBack: view => view.Require<UIView>().stateTransform[ViewState.Hide].callAfterEnterState.Add(RefreshList));
    }
}
