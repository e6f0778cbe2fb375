/*
 * Runs the title screen from opening to removal. OnCreate sets up the table's delegates, the row
 * pool and the genre count; entering the state then leads, with or without a server call, to
 * CallForAfterAPI, which picks the page and fills the screen. From there each change of page
 * follows the same path: BaseDataInit rebuilds listMessageVo, and UIUpdateView redraws the table,
 * whose delegates read that list. Wearing a title takes a shorter way, which updates the rows in
 * place once the server has replied.
 */
namespace Tessaly.Client.Features.Cards;

/// <summary>
/// The title screen: normal, special and flower titles, each with its condition, stats and progress; special titles can be
/// worn and taken off, and a held button shows what all the player's titles give together.
/// </summary>
public sealed partial class TitleController : UIViewController
{
    const string FlowerDot = "menu/title/flower";
    const float FlowerPanelOffset = 82;

    /// <summary>
    /// Each path stands before its parent, and UpdateRedMessage goes through them in this order.
    /// </summary>
    static readonly string[] RedPaths = [FlowerDot, "menu/title", "role/property/title", "role/property", "role"];

    [Wired] TableView tableView;
    [Wired] SceneObject cellRes;
    [Wired] TabController tabController;
    [Wired] TipProperty panel_property;
    [Wired] PointerButton buttonAdd;
    [Wired] SceneObject canDressTip;
    [Wired] SceneObject obj_flower;
    [Wired] SceneObject flowerPanel;
    [Wired] Text txtFlowerNum;
    [Wired] Box transformView;

    string currentPage = TitleConst.PAGE_NORMAL;
    List<TitleMessageCellVo> listMessageVo = [];
    TitleMessageCell[] listMeesageCellVo = [];
    PoolManage<TitleMessageCellVo>? poolvo;
    int num;
    List<User_title> listUserTitle1002 = [];
    List<User_pet>? listUserPet;
    bool isAwake = true;
    DelayedCall? refresh;

    [Handler]
    public void UIAfterEnterState()
    {
        // Both branches end in CallForAfterAPI, at once or when the server has answered, so the
        // list is first built in one place.
        switch (VersionInit.Profile.callForNewDataType)
        {
            case VersionEnum.CallForNewDataType.OpenCall:
                SocketController.api("Title.init", [], CallForAfterAPI);
                break;
            case VersionEnum.CallForNewDataType.None:
                CallForAfterAPI([]);
                break;
        }
    }

    public void CallForAfterAPI(JsonValue reply)
    {
        currentPage = UIViewPipeline.Get(UIViewName.TITLE) as string ?? TitleConst.PAGE_NORMAL;
        var tab = currentPage switch
        {
            TitleConst.PAGE_NORMAL => 0,
            TitleConst.PAGE_SPECIAL => 1,
            TitleConst.PAGE_FLOWER => 2,
            _ => -1,
        };
        if (tab >= 0)
            tabController.OnSwitchTab(tab);

        buttonAdd.OnBeginPointerDownEvent += ShowStats;
        buttonAdd.OnEndPointerDownEvent += HideStats;
        BaseDataInit();
        UIUpdateView(0);
        UpdateRedMessage();
    }

    [Handler]
    public void OnClickBtnNormalTitle() => SwitchTo(TitleConst.PAGE_NORMAL);

    [Handler]
    public void OnClickBtnSpecialTitle() => SwitchTo(TitleConst.PAGE_SPECIAL);

    [Handler]
    public void OnClickBtnFlowerTitle()
    {
        // Pressing the tab of the page already open stops here, so the red dot's record is written
        // only on a real change of page.
        if (!SwitchTo(TitleConst.PAGE_FLOWER))
            return;

        Port_RedMessage.onUpdateTitleRec(FlowerDot, 0);
        UpdateRedMessage();
    }

    public void UpdateAll()
    {
        BaseDataInit();
        UIUpdateView(0);
    }

    public void OnClickDressUp(TitleMessageCellVo row) => Wear(row, 1);

    public void OnClickDressDown(TitleMessageCellVo row) => Wear(row, 0);

    /// <summary>Counts again, on the special page, every record of the player.</summary>
    public void dataFresh()
    {
        // Rows are updated in place, neither filtered nor sorted again, so a title just put on
        // keeps its place in the list.
        if (currentPage == TitleConst.PAGE_SPECIAL)
            DataPort.title.user_title_manager.ListUserTitleData.ForEach(dataSet);
    }

    public void dataSet(User_title record) => setCount(listMessageVo, record);

    public void UIUpdateView(int value)
    {
        UpdateUIView();
        // The first draw keeps the position whatever is passed; later ones spring to the start
        // unless asked to keep it.
        tableView.ReloadData(isAwake || value == TableView.KeepPosition ? TableView.KeepPosition : TableView.SpringToStart);
        isAwake = false;
        UIUpdateFresh();
        UpdateUITextProperty();
        UpdateUICanDressUpTip();
    }

    public void UpdateUIView()
    {
        var isFlower = currentPage == TitleConst.PAGE_FLOWER;
        flowerPanel.SetActive(isFlower);
        if (isFlower)
            txtFlowerNum.Value = Func.Obj2StringNumber(DataPort.user.data.social);
        // The other pages must set 0 again, or the gap for the flower panel would stay.
        transformView.Margin = transformView.Margin with { Top = isFlower ? FlowerPanelOffset : 0 };
    }

    /// <summary>Redraws the countdowns of timed titles.</summary>
    public void UIUpdateFresh()
    {
        if (currentPage != TitleConst.PAGE_SPECIAL)
            return;

        // The array dates from the last time a cell was laid out, so some cells may be gone by
        // now; Alive passes over those.
        foreach (var cell in listMeesageCellVo)
            cell.Alive()?.UpdateUITitle();
    }

    public void UpdateRedMessage()
    {
        foreach (var path in RedPaths)
            DataPort.redMessage.UpdateMessageByName(path, null);
    }

    [Handler]
    public void OnClickOpenSocial()
    {
        MainController.CloseUI(UIViewName.TITLE);
        // With the send-flower panel already there, closing this screen is enough and the social
        // screen is not opened.
        if (UIViewManager.FindPanel(UIViewName.SOCIALSENDFLOWER) is null)
            MainController.OpenUI(UIViewName.SOCIAL);
    }

    [Handler]
    public void OnClickClose() => MainController.CloseUI(UIViewName.TITLE);

    // The screen follows nothing in the player's figure, heroes or leaving: these hooks of its view have nothing to do.
    [Handler]
    public void UIUpdatePlayerView() { }

    [Handler]
    public void UIHeroUpdate() { }

    [Handler]
    public void UIBeforeLeaveState() { }

    public void OnPropertyVisible(bool isVisible) => panel_property.setDirection(isVisible ? 1 : -1);

    protected override void OnCreate()
    {
        base.OnCreate();
        cellRes.SetActive(false);
        tableView.delegateNumberOfCells = _ => listMessageVo.Count;
        tableView.delegateSizeOfIndex = (_, _) => TitleConst.CELL_HEIGHT;
        tableView.delegateTransformOfIndex = CellAt;
        poolvo = new(() => new TitleMessageCellVo());
        // SortFunc walks this many genres, so with num still 0 it would keep no rows: this has to
        // run before BaseDataInit.
        num = DataPort.title.ListBaseTitleOrder.Count;
        DataPort.title.titleController = this;
        if (VersionInit.Profile.flowerType == VersionEnum.FlowerType.Off)
            obj_flower.SetActive(false);
    }

    protected override void OnRemoved()
    {
        // A timer left running would go on calling a removed screen.
        refresh?.Cancel();
        listMessageVo.ForEach(row => row.remove());
        // Filter may have left rows out of listMessageVo, so the list alone would miss some; the
        // pool is gone through with both flags as well.
        poolvo?.Each(true, row => row.remove());
        poolvo?.Each(false, row => row.remove());
        (listMessageVo, poolvo, listUserPet) = ([], null, null);
        buttonAdd.OnBeginPointerDownEvent -= ShowStats;
        buttonAdd.OnEndPointerDownEvent -= HideStats;
        DataPort.title.remove();
    }

    void ShowStats() => panel_property.setDirection(1);

    void HideStats() => panel_property.setDirection(-1);

    bool SwitchTo(string page)
    {
        if (page == currentPage)
            return false;

        // Filter and SortFunc read currentPage, so it changes before the rebuild.
        currentPage = page;
        BaseDataInit();
        UIUpdateView(0);
        return true;
    }

    void Wear(TitleMessageCellVo row, int equip) =>
        SocketController.api("Title.EquipTitle", new() { ["tid"] = row.id, ["equip"] = equip }, _ =>
        {
            // Comes before dataFresh, which marks the worn row by the id in DataPort.user.data.
            // The redraw is last and keeps the scroll position, so the list does not jump under
            // the player's finger.
            DataPort.title.UpdateEquipTitle();
            dataFresh();
            UIUpdateView(TableView.KeepPosition);
        });

    void UpdateUITextProperty() => panel_property.Data = new TipPropertyVo { propData = DataPort.title.GetOwnUserProperty() };

    /// <summary>Points out that a special title is held but none is worn.</summary>
    void UpdateUICanDressUpTip()
    {
        var held = DataPort.title.user_title_manager.ListUserTitleData
            .FindAll(record => record is { IsObtained: true } && DataPort.title.FindBase(record.tid)?.type == Port_Title.SpecialType);
        // With special titles 12 and 15 held, a worn id of 15 hides the tip and an id other than
        // those two shows it; with none held it stays hidden.
        canDressTip.SetActive(held.Count > 0 && !held.Exists(record => record.tid == DataPort.user.data.tid));
    }

    SceneObject CellAt(TableView table, int index)
    {
        var cell = table.DequeueReusabelCell(index) ?? cellRes.Copy(table.Content.Object);
        cell.SetActive(true);
        var row = listMessageVo[index];
        var shown = cell.Require<TitleMessageCell>();
        shown.vo = row;
        // The cell hands over its current vo on a press, so a reused cell that kept these actions
        // still acts on the row it shows.
        if (row is { status: User_title.Obtained, type: Port_Title.SpecialType })
            (shown.actionClickDressDown, shown.actionClickDressUp) = (OnClickDressDown, OnClickDressUp);
        // Gathered again with each cell, so that the countdown refresh also reaches copies made
        // just now.
        if (currentPage == TitleConst.PAGE_SPECIAL)
            listMeesageCellVo = [.. table.Content.Object.GetAllInChildren<TitleMessageCell>(includeInactive: true)];
        return cell;
    }
}
