/*
 * Runs the tabs, goods and header of the VIP shop. UpdateUI reads the GM levels once and asks for
 * the purchase records; the answer, in DataCallBack, picks the opening page and draws it. From
 * then on a tab click or a change in the records redraws through UpdateUIView, which filters the
 * goods by curSelectPage. The header follows the player's spar through its own event while the
 * shop is active.
 */
namespace Tessaly.Client.Features.Shop;

/// <summary>The VIP shop, inside the exchange: a tab for each GM level, its goods, and the header of the player's VIP level.</summary>
public sealed class GMShopController : BaseGMShopController, IExchangeTab
{
    const float TabLength = 103;
    const string NoGmLevels = "base_vip的gm_lv数据填写错误";

    [Wired] TableView tableView_tab;
    [Wired] SceneObject[] obj_prefs = [];
    [Wired] GMShopCellListController shopCellList;
    [Wired] GMShopInfo info;

    /// <summary>
    /// Both the index of the chosen tab and the group_gm of the goods shown; 0 is the page without
    /// a GM level.
    /// </summary>
    int curSelectPage;
    /// <summary>
    /// The number of tabs, one more than the highest GM level; it stays 0, and so no tab is made,
    /// until GetBaseData finds a level.
    /// </summary>
    int maxGMLv;
    bool isGotBaseData;
    bool IsinitPage;

    public int CurSelectPage => curSelectPage;

    public int MaxGMLv => maxGMLv;

    public void OnTabShown(object? data)
    {
        // Data of another kind, or none, leaves the present Data in place.
        if (data is GMShopVo vo)
            Data = vo;
    }

    public void OnTabHidden() => OnUIClose();

    public override void OnUIClose()
    {
        Object.SetActive(false);
        // Makes the next answer from the server take the opener's page again instead of the last
        // one chosen.
        IsinitPage = false;
    }

    /// <summary>Opens the VIP view, and keeps the goods out of its way while it is shown.</summary>
    [Handler]
    public void OnClickVIP() => OpenOver(UIViewName.VIP);

    [Handler]
    public void OnClickCharge() => OpenOver(UIViewName.CHARGE);

    public void OnClickChangePage(GMShopPageCellVo vo)
    {
        // A click on the chosen tab would otherwise throw the list of goods back to its top.
        if (vo.group == curSelectPage)
            return;

        curSelectPage = vo.group;
        UpdateUIView();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var template in obj_prefs)
            template.SetActive(false);

        // Reads the field at each call, so it can be set here before the levels are known.
        tableView_tab.delegateNumberOfCells = _ => maxGMLv;
        tableView_tab.delegateSizeOfIndex = (_, _) => TabLength;
        tableView_tab.delegateTransformOfIndex = MakeTab;
    }

    protected override void UpdateUI()
    {
        base.UpdateUI();
        if (!isGotBaseData)
            GetBaseData();

        UpdateVIPInfo();
        DataPort.exchange.shopGM.InitAPI(null, DataCallBack);
    }

    protected override void OnActivated()
    {
        DataPort.exchange.shopGM.OnValueChanged += OnRecordsChanged;
        DataPort.user.data.OnSparChange += UpdateVIPInfo;
    }

    protected override void OnDeactivated()
    {
        DataPort.exchange.shopGM.OnValueChanged -= OnRecordsChanged;
        DataPort.user.data.OnSparChange -= UpdateVIPInfo;
    }

    void OpenOver(string name)
    {
        // The VIP view hides the goods right away; for the charge view they stay until it has
        // entered its Show state.
        if (name == UIViewName.VIP)
            shopCellList.Object.SetActive(false);

        MainController.OpenUI(name, callBack: opened =>
        {
            if (opened.Get<UIView>() is not { } view)
                return;

            // The opened view keeps these callbacks and may outlive the shop, hence the check that
            // the shop is still alive.
            view.stateTransform[ViewState.Show].callAfterEnterState.Add(() => this.Alive()?.shopCellList.Object.SetActive(false));
            view.stateTransform[ViewState.Hide].callAfterEnterState.Add(() => this.Alive()?.shopCellList.Object.SetActive(true));
        });
    }

    void GetBaseData()
    {
        // Set before the levels are checked, so a table without GM levels is logged once and not
        // on every redraw.
        isGotBaseData = true;
        var levels = DataPort.vip.ListBase.Where(row => row.gm_lv > 0).OrderByDescending(row => row.gm_lv).ToList();
        if (levels.Count == 0)
        {
            Log.Error(NoGmLevels);
            return;
        }

        // Levels 1 to 3 give 4 tabs, with indexes 0 to 3, because page 0 comes before them.
        maxGMLv = levels[0].gm_lv + 1;
    }

    void DataCallBack(JsonValue reply)
    {
        // The answer can arrive after the shop has been removed.
        if (this.Alive() is null)
            return;

        if (!IsinitPage)
            SetCurOpenPage();

        UpdateUIView();
    }

    /// <summary>The first answer after opening shows the tab that the opener asked for; later ones keep the player's.</summary>
    void SetCurOpenPage()
    {
        curSelectPage = Data?.openGM ?? 0;
        IsinitPage = true;
    }

    void OnRecordsChanged(List<User_shop_gm> records)
    {
        // The records can change before the first UpdateUI has run, and the tabs need maxGMLv.
        if (!isGotBaseData)
            GetBaseData();

        UpdateUIView();
    }

    void UpdateUIView()
    {
        // The tabs keep their scroll position, while the goods, which may be those of another
        // page, start from the top.
        tableView_tab.ReloadData(TableView.KeepPosition);
        shopCellList.SetData(DataPort.exchange.shopGM.ListBaseShopGM.FindAll(row => row.group_gm == curSelectPage));
        shopCellList.ReloadToTop();
    }

    void UpdateVIPInfo()
    {
        // GMShopInfo reads the player itself and its data carries nothing, so the same object is
        // assigned again just to make it redraw.
        if (info.Data is not null)
            info.Data = info.Data;
        else
            info.Data = new GMShopInfoVo();
    }

    SceneObject MakeTab(TableView table, int index)
    {
        if (table.DequeueReusabelCell(index) is not { } tab)
        {
            tab = obj_prefs[0].Copy(table.Content.Object);
            tab.SetActive(true);
            // Set on new copies only, as a reused tab still has its handler.
            tab.Require<GMShopPageCell>().OnClickPage = OnClickChangePage;
        }

        var cell = tab.Require<GMShopPageCell>();
        // Has to come before Data, since the redraw for the new data reads it.
        cell.IsChosen = index == curSelectPage;
        cell.Data = new GMShopPageCellVo(index);
        return tab;
    }
}
