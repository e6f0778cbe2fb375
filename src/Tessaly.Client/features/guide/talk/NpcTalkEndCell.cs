/*
 * Fills the card that ends a mission's talk or greets without one, and acts on its button. Either
 * setData stores its subject and sets btnType, which words the button; onClickBtn then reads
 * btnType to choose between a request, a view and closing. Neither setData clears the other's
 * subject, so btnType tells which of Vo and npcVo is current. Both zero currTime, so a new card's
 * first request need not wait for the last one's delay.
 */
namespace Tessaly.Client.Guide;

/// <summary>The card at the end of a talk. Its button accepts a mission, hands one in, or opens what a townsperson offers.</summary>
public sealed partial class NpcTalkEndCell : Behaviour
{
    const int AwardsInSight = 5;
    const int OkText = 1;
    const int AcceptText = 11013;
    const int HandInText = 11014;

    [Wired] Text txt_Name;
    [Wired] Text txt_info;
    [Wired] Text txt_btnGo;
    [Wired] CellItemList view;
    [Wired] SceneObject awardCont;
    [Wired] Button btn_Go;

    NpcMissionVO? Vo;
    Base_npc? npcVo;

    enum Purpose { Accept, HandIn, OpenView, Close }

    Purpose btnType
    {
        get;
        set
        {
            // Reads npcVo, so npcVo has to be set before OpenView is assigned; otherwise the
            // purpose turns into Close and the button takes OkText.
            field = value == Purpose.OpenView && npcVo is null ? Purpose.Close : value;
            txt_btnGo.Value = field switch
            {
                Purpose.Accept => Language.Get(AcceptText),
                Purpose.HandIn => Language.Get(HandInText),
                Purpose.OpenView => npcVo?.talkBtnName,
                _ => Language.Get(OkText),
            };
        }
    }

    public void setData(NpcMissionVO mission)
    {
        (Vo, currTime) = (mission, 0);
        (txt_Name.Value, txt_info.Value) = (mission.Partner?.name, mission.info);
        btnType = mission.userMission.IsReadyToHandIn ? Purpose.HandIn : Purpose.Accept;
        // A mission without awards keeps its button for accepting but shows none for handing in.
        btn_Go.Object.SetActive(btnType == Purpose.Accept || mission.award != "");
        awardCont.SetActive(true);
        Teach.StepNext(SLGTutorialStep.Curr_GetMission);

        string[] listAward = [.. Func.GetAwardSubEquipList(mission.award)];
        view.OnClickCell = _ => { };
        // Wide enough for the awards, up to five: with a height of 80, three awards give 240 and
        // seven give 400.
        view.Object.Box.Width = Math.Min(listAward.Length, AwardsInSight) * view.height;
        view.setData(listAward);
    }

    public void setData(Base_npc npc)
    {
        (npcVo, currTime) = (npc, 0);
        (txt_Name.Value, txt_info.Value) = (npc.name, npc.talkInfo);
        btnType = Purpose.OpenView;
        btn_Go.Object.SetActive(npc.viewName != "none");
        awardCont.SetActive(false);
    }

    [Handler]
    public void onClickBtn()
    {
        if (btnType == Purpose.Accept && Vo is not null)
            OnClickGo(Vo);
        else if (btnType == Purpose.HandIn && Vo is not null)
            OnClickGet(Vo.userMission);
        else if (btnType == Purpose.OpenView && npcVo is not null)
            OpenOffer(npcVo.viewName);
        else
            OnClickClose();
    }

    /// <summary>A mission's card does not close this way.</summary>
    [Handler]
    public void OnClickClose()
    {
        if (btnType is Purpose.OpenView or Purpose.Close)
            MainController.CloseUI(UIViewName.NPCTALK);
    }

    /// <summary>
    /// The talk is closed first. The farm has an entrance of its own; other names are opened as
    /// views.
    /// </summary>
    static void OpenOffer(string viewName)
    {
        MainController.CloseUIToView(UIViewName.NPCTALK, isAdd: false, queued: true, instant: false);
        if (viewName == UIViewName.FARM)
            MainController.enterFarm();
        else
            MainController.OpenUI(viewName);
    }
}
