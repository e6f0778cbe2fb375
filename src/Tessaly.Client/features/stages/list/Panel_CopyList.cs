/*
 * Lists one chapter's stages of one type, together with the chapter's star chests. setData chooses
 * the chapter and type and hands over to ShowType, which builds dataList, reloads the rows and
 * brings the type tab and chests into line. ShowTab changes only what the rows show: it stores
 * infoType, which OnUpdateCell reads for each row, and reloads.
 */
namespace Tessaly.Client.Features.Stages;

/// <summary>The stages of one chapter that the player has reached, the newest first, over the chapter's star chests.</summary>
public sealed class Panel_CopyList : DataListController<Vo_CellCopy>
{
    public const string ViewName = "Panel_CopyList";

    const int EliteClosedText = 43016, HardClosedText = 43017, NoStagesText = 43018;
    const string AnyTap = "XXOOa";

    [Wired] Text txt_CopyName;
    [Wired] CopyBox copyBox;
    [Wired] BtnManager typeTabs;
    [Wired] BtnManager rowTabs;

    int chapterID = 1;
    StageRowTab infoType;

    /// <summary>None until the list has been shown.</summary>
    public static Panel_CopyList? single { get => field.Alive(); private set; }

    public static void setShow(bool isShow) => single?.Object.SetActive(isShow);

    public void setData(Vo_CopySelect selectVo)
    {
        // An order that names a chapter wins over the selection: order 7 with selection 3 gives 7,
        // while an order of -1 gives 3.
        chapterID = selectVo.orderVo is { id_chapter: not -1 } order ? order.id_chapter : selectVo.chapterID;
        infoType = StageRowTab.Info;
        // The values of StageRowTab serve as tab indexes, so their order must match the buttons.
        rowTabs.OnClick((int)infoType);

        var type = selectVo.orderVo?.partType ?? selectVo.typePass;
        // Only elite and hard are checked. If the chapter is not open for that type, the result of
        // Refuse decides; when false, the list falls back to main. Main itself gives false here
        // and ends up as main anyway.
        var isOpen = type is Base_copy.TYPE_ELITE or Base_copy.TYPE_HARD
            && (DataPort.copy.isOpenChapterID(chapterID, type)
                || StageTips.Refuse(isTip: true, type == Base_copy.TYPE_ELITE ? EliteClosedText : HardClosedText));
        ShowType(isOpen ? type : Base_copy.TYPE_MAIN);
    }

    [Handler]
    public void OnClickMain() => ShowType(Base_copy.TYPE_MAIN);

    [Handler]
    public void OnClickElite()
    {
        WeakTip.NextStep("copyelitebtn", isClose: false);
        ShowType(Base_copy.TYPE_ELITE);
    }

    [Handler]
    public void OnClickHard() => ShowType(Base_copy.TYPE_HARD);

    [Handler]
    public void OnClickInfo() => ShowTab(StageRowTab.Info);

    [Handler]
    public void OnClickMission() => ShowTab(StageRowTab.Missions);

    [Handler]
    public void OnClickAward() => ShowTab(StageRowTab.Awards);

    [Handler]
    public void OnClickClose()
    {
        WeakTip.NextStep(AnyTap, isClose: false);
        UIViewSwitcher.SetState(ViewName, ViewState.Hide, additional: true, queued: true);
        CopySelectMapV2.single?.onUISetEffShow(true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        tbView.Locked = TeachStepManage.IsTeach();
        DataPort.user.onValueChanged += OnUserChanged;
    }

    protected override void OnFirstFrame()
    {
        single = this;
        Teach.StepNext(SLGTutorialStep.Curr_SelectPass);
    }

    protected override void OnBeforeShow()
    {
        CopySelectMapV2.single?.onUISetEffShow(false);
        // Shown again without a selection, the panel keeps its chapter and rows and only refreshes
        // the chests.
        if (GetPinelineData() is Vo_CopySelect selection)
            setData(selection);
        else
            copyBox.updataUI();
    }

    protected override void OnUpdateCell(SceneObject cell, int i) =>
        cell.Require<Cell_CopyInfoItem>().setData(dataList[i], infoType);

    protected override void OnRemoved()
    {
        base.OnRemoved();
        DataPort.user.onValueChanged -= OnUserChanged;
        DataPort.copy.GetCopyAll().ForEach(stage => stage.clearBaseData());
    }

    void OnUserChanged(User user)
    {
        // Rows compare the player's level with the stage's, so a change of the user can unlock
        // one. Before any stage is listed there is nothing to redraw.
        if (dataList.Count > 0)
            Reload();
    }

    void ShowType(int currType)
    {
        var stages = DataPort.copy.GetCopyAll()
            .Where(stage => stage.chapter == chapterID && stage.copyType == currType)
            .OrderByDescending(stage => stage.baseData.pass).ToList();
        // The chapter's name is taken from its topmost stage. With no stages the old name stays, a
        // tip is shown and the list becomes empty.
        if (stages is [.., var first])
            txt_CopyName.Value = first.baseData.chapterName;
        else
            DataPort.tip.ViewSysText(NoStagesText);

        dataList = stages.ConvertAll(stage => new Vo_CellCopy(stage));
        // While the player is being taught, the list reloads without the animated return to the
        // top.
        if (TeachStepManage.IsTeach())
            Reload();
        else
            ReloadToTopWithAnimation();

        // Types count from 1 and tabs from 0: type 2 selects tab 1.
        typeTabs.OnClick(currType - 1);
        copyBox.setData(chapterID, currType);
    }

    void ShowTab(StageRowTab tab)
    {
        WeakTip.NextStep(AnyTap, isClose: false);
        // Must be set before the reload, because the rows read it as they are filled.
        infoType = tab;
        Reload();
    }
}
