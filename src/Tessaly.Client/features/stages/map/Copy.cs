/*
 * Leads the player from the chapter map to a stage list, the panel before a fight or an activity.
 * UpdateUI hands the selection that the view was opened with to Follow, and shows the plain main
 * map when Follow returns false. OnFirstFrame hides the town and builds the map; until then map3D
 * is null, and code that may run earlier has to allow for that. Afterwards a tapped chapter comes
 * back through onClickMap, and the type buttons go through SwitchTo. OnRemoved gives the town
 * back, unless a newer view already holds single.
 */
namespace Tessaly.Client.Features.Stages;

/// <summary>The way into the stages: the chapter map, a chapter's list, and the containers of the panels that follow.</summary>
public sealed class Copy : UIViewController<Vo_CopySelect>
{
    const int EliteClosedText = 43011, EliteChapterClosedText = 43012, ChapterClosedText = 43013;
    const BtnFuncCellType EliteStages = (BtnFuncCellType)2301;

    [Wired] SceneObject mapCont;
    [Wired] CopySelectMapV2 mapRes;
    [Wired] Panel_CopyList copyList;
    [Wired] SceneObject containerPanel;
    [Wired] SceneObject containerPanel2;
    [Wired] SceneObject containerList;
    [Wired] BtnManager btnManage;
    [Wired] AudioClip bgm;

    CopySelectMapV2? map3D;

    public static Copy? single { get => field.Alive(); private set; }

    /// <summary>Holds the panel before a fight.</summary>
    public SceneObject ContainerList => containerList;

    /// <summary>Holds the activities' panel and lists.</summary>
    public SceneObject ContainerPanel => containerPanel;

    /// <summary>Holds the towers, over the activities.</summary>
    public SceneObject ContainerPanel2 => containerPanel2;

    /// <summary>Opens an activity's view over the map, to which its fights will then return.</summary>
    public static void OpenActivity(string viewName, object? data = null)
    {
        MainController.OpenUI(viewName, data: data);
        MainController.IsCopyClickAct = true;
    }

    /// <summary>Closes the lists and the activity panel.</summary>
    public static void onCloseOther()
    {
        Shown(Panel_CopyList.single)?.OnClickClose();
        Shown(Panel_CopyActivList_boar.single)?.OnClickClose();
        Shown(Panel_copyActivBase.single)?.OnClickClose();
        Shown(Panel_CopyActivList.single)?.OnClickClose();

        // Yields null for a panel that is missing or inactive, so that OnClickClose runs on
        // visible panels alone.
        static T? Shown<T>(T? panel) where T : Behaviour => panel is { Object.IsActive: true } ? panel : null;
    }

    /// <summary>Shows or hides the map. With it returns the list that the player came from.</summary>
    public void setShow(bool isShow)
    {
        setShowActiv(isShow);
        // Data that is no selection leaves the list on its chapter.
        if (isShow && Panel_CopyList.single == copyList)
            UIViewSwitcher.SetState(Panel_CopyList.ViewName, ViewState.Show, 0);
    }

    public void setShowActiv(bool isShow) => map3D.Alive()?.Object.SetActive(isShow);

    /// <summary>
    /// The flag speaks of the town, not of the map: true brings the town back and hides the map,
    /// false clears the town away and leaves the map as it was. Without a town only the note is
    /// switched.
    /// </summary>
    public void closeSceneBG(bool isShow)
    {
        if (ControllerScene.instance is { } town)
        {
            town.setShowHideScene(isShow, isSetRolePos: true);
            if (isShow)
                setShowActiv(false);
        }

        DataPort.note.View(isShow);
    }

    public void onClickMap(SceneObject obj, Base_copy row)
    {
        Sounds.Play("Click2");
        WeakTip.onClickBtnNext(obj, $"CopyChapter{row.part}");
        if (DataPort.copy.isOpenChapterID(row.part, row.type))
            ShowList(new Vo_CopySelect(row.part, row.type));
        else
            SayChapterClosed(row.type);
    }

    [Handler]
    public void OnClickNormal() => SwitchTo(Base_copy.TYPE_MAIN);

    [Handler]
    public void OnClickElit() => SwitchTo(Base_copy.TYPE_ELITE);

    [Handler]
    public void OnClickHard() => SwitchTo(Base_copy.TYPE_HARD);

    [Handler]
    public void OnClickActiv()
    {
        // A tap is ignored while either activity panel exists, even a hidden one.
        if (Panel_copyActivBase.single is null && Panel_CopyActivList_boar.single is null)
            OpenActivity(UIViewName.COPYACTIV);
    }

    [Handler]
    public void onClickSelectMap() => MainController.OpenUI(UIViewName.SELECTMAP);

    [Handler]
    public void OnClickClose()
    {
        closeSceneBG(true);
        onCloseOther();
        MainController.CloseUI(UIViewName.SELECTCOPY);
    }

    protected override void OnCreate()
    {
        WeakTip.onClickBtnNext(Object, "CopyOpen");
        Music.StopAll();
        single = this;
        base.OnCreate();
    }

    protected override void UpdateUI()
    {
        Teach.StepNext(SLGTutorialStep.Curr_SelectChapter);
        // Up to and including ID_Fight2 in the tutorial, the selection is ignored and the main map
        // is shown.
        if (DataPort.user.data.teachID > TeachStepManage.ID_Fight2 && Follow(data))
            return;

        // The map reads a null selection as TYPE_MAIN, which agrees with the button pressed next.
        Data = null;
        Select(Base_copy.TYPE_MAIN);
    }

    protected override void OnFirstFrame()
    {
        // No map exists yet, so this only presses the button; setData below gives the map its
        // type.
        if (data is null)
            Select(Base_copy.TYPE_MAIN);

        closeSceneBG(false);
        map3D = mapRes.Object.Copy(mapCont).Require<CopySelectMapV2>();
        // Must come before setData, which copies the callback into each cell as it draws. The
        // other way round the cells would hold null and their taps would do nothing.
        map3D.SetFuncCB(onClickMap);
        map3D.setData(data);
        MainBarShowHide.SetStatus(UIViewName.SELECTCOPY, true);
    }

    protected override void OnAfterShow()
    {
        if (GetPinelineData() is null)
            WeakTip.NextStep("copyChapter", isClose: false);

        Music.StopAll();
        SoundManager.I.PlayKeyList(bgm);
        DataPort.tip.ViewUnblock();
    }

    protected override void OnRemoved()
    {
        // Opened again as it closed, the view has a successor that owns the screen.
        if (single is { } live && live != this)
            return;

        single = null;
        closeSceneBG(true);
        // On the way into a fight the town is restored but the music is left alone. Otherwise this
        // view's music stops, and MainController, if it still exists, sets its own.
        if (Panel_ReadyFight.single is { isGoFight: true } || GameInfo.isLoadFight)
            return;

        Music.StopAll();
        if (MainController.instance is not null)
            MainController.setAudio();
    }

    static void SayChapterClosed(int type) =>
        DataPort.tip.ViewSysText(type == Base_copy.TYPE_ELITE ? EliteChapterClosedText : ChapterClosedText);

    static void ShowList(Vo_CopySelect selection) =>
        UIViewSwitcher.SetState(Panel_CopyList.ViewName, ViewState.Show, selection, additional: true, queued: true);

    /// <summary>The stage that was asked for or, while that is out of reach, the furthest of its type.</summary>
    static User_copy? NearestStage(OrderCopyVo order) => DataPort.copy.GetCopyBuyID(order.cid)
        ?? DataPort.copy.getLastCopy(order.partType, isComplete: false)
        ?? DataPort.copy.getLastCopyB(order.partType, isComplete: true);

    /// <summary>Goes where a selection leads. False when the plain map is all there is to show.</summary>
    bool Follow(Vo_CopySelect selection)
    {
        if (selection.typePass == Base_copy.TYPE_ELITE && !OpenFunc.IsOpen(EliteStages))
            return StageTips.Refuse(isTip: true, EliteClosedText);

        if (selection.orderActivVo is { } activity)
        {
            if (activity.openViewName == "")
                OpenActivity(UIViewName.COPYACTIV);
            else
                OpenActivity(activity.openViewName, activity.openViewData);
            // The activity lies over the map, so UpdateUI must still lay out the main map beneath
            // it.
            return false;
        }

        // A selection without an order is turned into one, so that both kinds take the same path
        // below. A chapter of -1 names none and skips the test for being open.
        var order = selection.orderVo ?? new OrderCopyVo { id_chapter = selection.chapterID, partType = selection.typePass };
        if (order.id_chapter != -1 && !DataPort.copy.isOpenChapterID(order.id_chapter, Base_copy.TYPE_MAIN))
        {
            SayChapterClosed(order.partType);
            return false;
        }

        if (order.cid == 0)
        {
            WeakTip.onClickBtnNext(Object, "CopyChapter");
            Select(order.partType);
            ShowList(selection);
            return true;
        }

        // With no stage found by any of the three lookups, the player is left on the plain map.
        if (NearestStage(order) is not { } stage)
            return false;

        Select(order.partType);
        Panel_ReadyFight.showPanel(stage.copyID, containerList);
        return true;
    }

    void Select(int type, Action? then = null)
    {
        // Buttons count from 0 and types from 1, so type 2 presses button 1.
        btnManage.OnClick(type - 1);
        map3D?.setEliteEff(type, then);
    }

    void SwitchTo(int type)
    {
        // The chapters are not redrawn at once: the map runs this action half a second later,
        // under its clouds, so the change is not seen.
        Select(type, () => map3D?.setData(type));
        onCloseOther();
    }
}
