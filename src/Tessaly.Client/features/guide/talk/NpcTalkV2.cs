/*
 * Walks through a mission's talk tap by tap and then shows the card, or greets with the card at
 * once. OnBeforeEnter fetches the subject from UIViewPipeline and hands it to setData, which
 * resets the panel and sets Vo for a mission, or npcVo alone for a townsperson. onClickNextTalk
 * asks Vo for the line at currTalkCout; when none is left, EndHandingBack or EndHandingOut takes
 * over. The naming mission leads to a name dialog instead of a card, and its callback
 * resetNameComp starts the second talk.
 */
namespace Tessaly.Client.Guide;

/// <summary>The panel in which the player talks to a townsperson: a mission's talk line by line, or just a greeting.</summary>
public sealed partial class NpcTalkV2 : Behaviour
{
    [Wired] TalkPoPoV2 talkPopo;
    [Wired] NpcTalkEndCell talkEndCell;
    [Wired] MissionResetName? resetName;
    [Wired] SceneObject bgImg;
    [Wired] SceneObject talkObj;
    [Wired] SceneObject btnClose;

    NpcMissionVO? Vo;
    Base_npc? npcVo;
    /// <summary>
    /// Index of the line to say next; it moves on only when a bubble was really added.
    /// </summary>
    int currTalkCout;

    public static NpcTalkV2? instance { get => field.Alive(); private set; }

    public static bool isOpenIng => instance is { Object: { Parent: not null, ActiveSelf: true } };

    string npcName => Vo?.SpeakerName ?? npcVo?.name ?? "";

    /// <summary>Begins anew, about an <see cref="NpcMissionVO"/> or with a <see cref="Base_npc"/>.</summary>
    public void setData(object? _vo)
    {
        if (_vo is null)
            return;

        currTalkCout = 0;
        ShowCard(false);
        talkPopo.resetAll();
        ClearExpression();

        // The tutorial lets taps through to the talk, and could not go on without it.
        btnClose.SetActive(!TeachStepManage.IsTeach());
        if (_vo is NpcMissionVO mission)
            setMissionUI(mission);
        else if (_vo is Base_npc npc)
            setMissionUI(npc);
    }

    [Handler]
    public void onClickNextTalk()
    {
        if (Vo is null)
        {
            MainController.CloseUIToView(UIViewName.NPCTALK, isAdd: false, queued: true, instant: false);
            return;
        }

        // Once the card is up its own button decides, and taps on the talk change nothing.
        if (talkEndCell.Object.ActiveSelf)
            return;

        if (Vo.LineAt(currTalkCout) is { } line)
            Say(line);
        else if (Vo.IsHandingBack)
            EndHandingBack(Vo);
        else
            EndHandingOut(Vo);
    }

    [Handler]
    public void OnClickClose()
    {
        if (resetName is not { Object.ActiveSelf: true })
            MainController.CloseUI(UIViewName.NPCTALK);
    }

    [Handler]
    public void OnBeforeEnter()
    {
        instance = this;
        talkEndCell.Object.SetActive(false);
        LocalRoleCreater.singleton?.stopUserRole();
        DataPort.tip.ViewUnblock();
        // The block set here lasts until OnAfterEnter lifts it.
        DataPort.tip.ViewBlock();
        Teach.StepNext(SLGTutorialStep.Curr_NpcTalk);
        setData(UIViewPipeline.Get(UIViewName.NPCTALK, clear: true));
    }

    [Handler]
    public void OnAfterEnter() => DataPort.tip.ViewUnblock();

    /// <summary>Makes the view's machinery forget the panel.</summary>
    [Handler]
    public void remove()
    {
        UIViewPipeline.Remove(UIViewName.NPCTALK);
        MainBarShowHide.SetStatus(UIViewName.NPCTALK, false);
        UIViewManager.RemoveViews(Object);
        UIViewLoader.Unload(UIViewName.NPCTALK);
    }

    void setMissionUI(NpcMissionVO mission)
    {
        (Vo, npcVo) = (mission, mission.Partner);
        setImgColor(isNpc: true, "");
        // Says the first line without a tap; a mission with no lines goes straight to its ending.
        onClickNextTalk();
    }

    void setMissionUI(Base_npc npc)
    {
        (Vo, npcVo) = (null, npc);
        ShowCard(true);
        talkEndCell.setData(npc);
        setImgColor(isNpc: true, "");
    }

    void Say(TalkLine line)
    {
        Teach.ShowHideFinger(false);
        // While a bubble still runs or fades, the tap is spent inside isCandNext and this line
        // waits for another.
        if (!talkPopo.isCandNext())
            return;

        talkPopo.OnClickNext();
        talkPopo.addOneData(isLeft: !line.IsNpc, line.IsNpc ? npcName : line.Name, line.Text);
        setImgColor(line.IsNpc, line.Face);
        SetExpression(line.IsNpc, line.Expression);
        currTalkCout++;
    }

    void EndHandingOut(NpcMissionVO mission)
    {
        // The name dialog opens without waiting for the last bubble to finish, unlike the card
        // below.
        if (mission.IsNaming)
        {
            resetName?.Show(resetNameComp);
            setBGActiv(false);
        }
        else if (talkPopo.isCandNext())
        {
            ShowCard(mission);
        }
    }

    void EndHandingBack(NpcMissionVO mission)
    {
        if (!mission.IsNaming)
        {
            // There is no isCandNext here: the tap after the last line brings the card even while
            // its text is still running out.
            ShowCard(mission);
            setImgColor(isNpc: true, "");
        }
        else if (talkPopo.isCandNext())
        {
            MainController.CloseUI(UIViewName.NPCTALK);
            Teach.StepNext();
            NpcTalkEndCell.tomissionGoOn();
        }
    }

    void ShowCard(NpcMissionVO mission)
    {
        ShowCard(true);
        talkEndCell.setData(mission);
        Teach.ShowHideFinger(true);
    }

    void ShowCard(bool isShown)
    {
        // Bubbles and card take turns. onClickNextTalk relies on the card being inactive while
        // lines are left.
        talkPopo.Object.SetActive(!isShown);
        talkEndCell.Object.SetActive(isShown);
    }

    /// <summary>The server has settled the mission along with the new name; only the talk still needs it as reached.</summary>
    void resetNameComp()
    {
        resetName?.Object.SetActive(false);
        if (Vo is not { userMission: var mission })
            return;

        // Assigning the same mission runs the setter again, which puts the new name into the
        // lines. Reached then makes IsHandingBack true for the naming mission even without
        // isReceive, so LineAt reads the second talk, from index 0.
        Vo.userMission = mission;
        mission.status = MissionProgress.Reached;
        currTalkCout = 0;
        setBGActiv(true);
        onClickNextTalk();
    }

    void setBGActiv(bool value)
    {
        bgImg.SetActive(value);
        var group = talkObj.GetOrAdd<WidgetGroup>();
        (group.Alpha, group.BlocksPointer) = (value ? 1 : 0, value);
    }
}
