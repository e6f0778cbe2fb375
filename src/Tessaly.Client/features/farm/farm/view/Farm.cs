using Tessaly.Client.Features.Shop;

namespace Tessaly.Client.Features.Farm;

/// <summary>
/// The farm's view over the scene: the planting panel or the wishing panel, the camera's glide in and out, the cells that
/// open waste land, the way home from a friend's farm, and the awards that fly out of a plot.
/// </summary>
public sealed class Farm : UIViewController
{
    public const string WAREHOUSETYPESEED = "seeds";

    /// <summary>The hand-off by which the menu's finish button asks the wish panel to finish the wish once shown.</summary>
    public const string WishFinishHandOff = "WishFinishBtn";

    /// <summary>"Not enough {0}.": the shops' word for a currency that falls short.</summary>
    const int NotEnoughText = 386;

    [Wired] public FarmPlant farmPlant { get; set; }
    [Wired] public FarmWish farmWish { get; set; }
    [Wired] public FarmLandTipCell[] farmLandTipCells { get; set; } = [];
    [Wired] public SceneObject FarmLandTip { get; set; }
    [Wired] SceneObject closeBtn;
    [Wired] SceneObject btnCloseF;
    [Wired] SceneObject btnRecord;

    /// <summary>The panel that the view was opened with; empty while it is closed.</summary>
    public static string curView { get; set; } = "";

    public static string WishFinishBtn { get; set; } = "";

    public static Farm? instance { get => field.Alive(); private set; }

    /// <summary>The view that this controls.</summary>
    public UIView? uiView => view;

    public int openWastelandId { get; private set; }

    public List<Base_farm> listBaseFarm { get; private set; } = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
    }

    protected override void OnFirstFrame()
    {
        closeBtn.SetActive(false);
        btnRecord.SetActive(false);
        farmPlant.setFarmTitleShowHide(false);
        FarmLandTip.SetActive(false);
        btnCloseF.SetActive(false);
        listBaseFarm = Db.All<Base_farm>("1");
    }

    protected override void OnRemoved()
    {
        if (instance == this)
            instance = null;
    }

    protected override void OnBeforeShow()
    {
        curView = UIViewPipeline.Get(UIViewName.FARM) as string ?? "";
        farmPlant.Object.SetActive(false);
        farmWish.Object.SetActive(false);
        if (curView == WAREHOUSETYPESEED)
        {
            view?.curve = Curve.EaseInOut(-0.5f, 0, 1, 1);
            FarmScene.instance?.SetAction(FarmScene.SEEDB);
            farmPlant.Object.SetActive(true);
            farmPlant.setPro();
        }
        else
        {
            FarmScene.instance?.SetAction(FarmScene.WISHB);
            farmWish.Object.SetActive(true);
            farmWish.setPro();
        }
    }

    protected override void OnAfterShow()
    {
        closeBtn.SetActive(true);
        farmPlant.setFarmTitleShowHide(true);
        if (WishFinishBtn == WishFinishHandOff)
        {
            farmWish.WishFinish();
            WishFinishBtn = "";
        }

        if (curView != WAREHOUSETYPESEED)
            return;

        setFarmLandTipCells();
        FarmScene.instance?.setFarmLandTip(true);
        btnRecord.SetActive(true);
    }

    protected override void OnBeforeHide()
    {
        curView = UIViewPipeline.Get(UIViewName.FARM) as string ?? curView;
        if (curView == WAREHOUSETYPESEED)
        {
            view?.curve = Curve.EaseInOut(0, 0, 1, 1);
            FarmScene.instance?.SetAction(FarmScene.SEEDE);
            FarmScene.instance?.setFarmLandTip(false);
        }
        else
        {
            FarmScene.instance?.SetAction(FarmScene.WISHE);
        }
    }

    protected override void OnAfterHide()
    {
        MainController.isOpenFarmUI = false;
        MainController.CloseUI(UIViewName.FARM);
        if (curView == WAREHOUSETYPESEED)
            FarmLandTip.SetActive(false);

        curView = "";
    }

    /// <summary>
    /// Offers to open waste land, if this is the next plot to open, the level allows it and the price is there. The price is
    /// asked and checked in the currency that the plot's row names, which is the one that the server takes.
    /// </summary>
    public void openWasteland(int index)
    {
        if (farmLandTipCells.ElementAtOrDefault(index) is not { basefarm: { } row } cell || !cell.isCanOpen())
            return;

        var price = cell.openGold.ElementAtOrDefault(1) is { } amount && int.TryParse(amount, out var count) ? count : 0;
        var currency = cell.openGold.ElementAtOrDefault(0) is { Length: > 0 } word ? word : "gold";
        var name = new CommonCellData($"{currency}:{price}").name;
        if ((DataPort.user.Role?.lv ?? 0) < row.openLv)
        {
            DataPort.tip.ViewSysText("Farm/LevelTooLow");
        }
        else if ((ShopPricing.Held(currency) ?? 0) < price)
        {
            DataPort.tip.ViewSys(Language.Get(NotEnoughText, name));
        }
        else
        {
            openWastelandId = row.id;
            DataPort.tip.ViewAnswer(Language.Get("Farm/UnlockAsk", Func.Bare(row.openLv), Func.Obj2StringNumber(price), name), UnlockField);
        }
    }

    /// <summary>Flies an award text out of a plot onto the ground beside it.</summary>
    public void showGetPrizeAni(string addWards, int farmIndex)
    {
        var cell = farmLandTipCells.ElementAtOrDefault(farmIndex);
        DataPort.tip.ViewAwardsDrop(new TipAwardsDropVO
        {
            awards = addWards,
            transSpawn = cell?.initPrizePos,
            transGround = cell?.endPrizePos,
        });
    }

    public void setFarmLandTip(bool isShown) => FarmLandTip.SetActive(isShown);

    public void setFarmLandTipCells()
    {
        FarmLandTip.SetActive(true);
        for (var i = 0; i < listBaseFarm.Count && i < farmLandTipCells.Length; i++)
        {
            farmLandTipCells[i].Basefarm = listBaseFarm[i];
            farmLandTipCells[i].setPro(i);
        }
    }

    public void setBtnCloseF(bool isShown) => btnCloseF.SetActive(isShown);

    public void setBtnRecord(bool isShown) => btnRecord.SetActive(isShown);

    /// <summary>Goes home while visiting; on the own farm, hides the view.</summary>
    [Handler]
    public void close()
    {
        if (FarmPlant.curGotoFriendId is not null)
        {
            GoHome(isFromVisit: false);
            return;
        }

        closeBtn.SetActive(false);
        btnRecord.SetActive(false);
        farmPlant.setFarmTitleShowHide(false);
        FarmLandTip.SetActive(false);
        UIViewSwitcher.SetState(UIViewName.FARM, ViewState.Hide, curView);
    }

    /// <summary>The home button of a visit.</summary>
    [Handler]
    public void closeF()
    {
        if (FarmPlant.curGotoFriendId is not null)
            GoHome(isFromVisit: true);
    }

    void UnlockField() => SocketController.api("Farm.UnlockField", new() { ["farmid"] = openWastelandId }, _ =>
    {
        FarmScene.instance?.setFarmLands(null);
        setFarmLandTipCells();
    });

    void GoHome(bool isFromVisit) => SocketController.api("Farm.BackHome", [], _ =>
    {
        DataPort.tip.ViewSysText("Farm/BackHome");
        farmPlant.setInFriend(false);
        FarmPlant.curGotoFriendId = null;
        FarmScene.instance?.setFarmLands(null);
        farmPlant.farmTitle.setFarmName("");
        farmPlant.checkShowAllGatherBtn();
        if (isFromVisit)
            btnCloseF.SetActive(false);
        else
            btnRecord.SetActive(true);

        FarmLandTip.SetActive(true);
    });
}
