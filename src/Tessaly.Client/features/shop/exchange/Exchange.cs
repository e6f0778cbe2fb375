using static Tessaly.Client.Features.Shop.ExchangeCellType;

namespace Tessaly.Client.Features.Shop;

/// <summary>
/// The exchange: a list of shops, and one shop at a time. It draws the shops whose goods the port holds itself, loads the
/// others as views of their own, owns the buy panel, and refreshes the shops by hand and by their clocks.
/// </summary>
public sealed partial class Exchange : Behaviour, IRedNodeUIController
{
    public const string TYPE_NORMAL = "common";
    public const string TYPE_SPAR = "silver";
    public const string TYPE_LADDER = "ladder";
    public const string TYPE_Guild = "guild";
    public const string TYPE_POINT = "point";
    public const string TYPE_PUMPSCORE = "callHero";
    public const string TYPE_KINGOFBATTLE = "kingOfBattle";
    public const string TYPE_FIGHTER = "fighter";
    public const string TYPE_CHALLENGER = "challenger";
    public const string TYPE_EXPLORER = "explorer";
    public const string TYPE_GM = "gm";
    public const string TYPE_EXCHANGEITEM = "exchangeItem";

    const int ListTitle = 22004;
    const int BuyCap = EBuyCell.DefaultCap;

    [Wired] EBuyCell buyCell;
    [Wired] SceneObject bg_shop, titleBG, shopList, btnList;
    [Wired] Text commonTitle;

    /// <summary>The shop buttons, in the order in which the template lists them.</summary>
    [Wired] SceneObject[] Objs = [];

    [Wired] SceneObject? callPointShopBtn, callHeroShopBtn;

    /// <summary>The first is shown in the first layout and the others in the second; the VIP shop's stays hidden without it.</summary>
    [Wired] SceneObject[] obj_version = [];

    /// <summary>What only the first layout shows: its common shop and the ladder's.</summary>
    [Wired] SceneObject[] obj_versionFirst = [];

    [Wired] SceneObject? gmShopBtn;

    [Wired] SceneObject obj_title;

    Base_vip? vipBase;
    string typeOpen = "";
    string typeData = "";
    ExchangeOpenVO? beforeObj;
    ExchangeCellType curPaging = None;

    public static Exchange? instance { get => field.Alive(); set; }

    public EBuyCell BuyCell => buyCell;

    /// <summary>The shop shown; <see cref="None"/> while the list is.</summary>
    public ExchangeCellType CurPaging
    {
        get => curPaging;
        set => ShowWhichShop(curPaging = value);
    }

    static bool IsDealtLayout => VersionInit.Profile.shopType == VersionEnum.ShopType.Version1;

    /// <summary>Shows a shop; called by its button.</summary>
    public void IsChoose(ExchangeCellType kind)
    {
        ListChooseOpened();
        CurPaging = kind;
    }

    /// <summary>Shows a shop, leaving <see cref="CurPaging"/> as it is.</summary>
    public void SetPaging(ExchangeCellType kind) => ShowWhichShop(kind);

    public void ShowBuy(ExchangeItemData good, int index) => buyCell.Show(curPaging, good, index, BuyCap);

    public void ShowBuy(GMShopCellVo vo) => buyCell.Show(vo, BuyCap);

    public void ShowBuy(ExchangeItemCellVo vo, Action<int> onCount, int limit) => buyCell.Show(vo, onCount, limit);

    /// <summary>What the server's refusal of a ladder purchase leads to: nothing here.</summary>
    public void onLadder() { }

    public void showTip(string text)
    {
        DataPort.tip.ViewSys(text);
        Log.Info(text);
    }

    /// <summary>Puts out the restocking dot of a shop that the player has looked at.</summary>
    public void RedOnClickFunc(object obj)
    {
        if (obj is not TypeShopRefresh shop || shop == TypeShopRefresh.None)
            return;

        DataPort.redV2.MarkSeen(shop);
        UpdateRedMessage();
    }

    public void UpdateRedMessage() => DataPort.redV2.UpdateAllNode("root/shop");

    [Handler]
    public void OnBeforeEnter()
    {
        callHeroShopBtn?.SetActive(VersionInit.Profile.formationNum == VersionEnum.FormationNumType.FivePersion && DataPort.box.InBoxLimitShop);
        instance = this;
        SortButtons();
        beforeObj = UIViewPipeline.Get(UIViewName.EXCHANGE, clear: true) as ExchangeOpenVO;
        if (beforeObj is not null)
        {
            typeOpen = beforeObj.typeOpen is "" ? typeOpen : beforeObj.typeOpen;
            typeData = beforeObj.typeData is "" ? typeData : beforeObj.typeData;
            if (typeOpen == TYPE_LADDER && IsDealtLayout)
                typeOpen = TYPE_FIGHTER;
        }

        Init();
    }

    [Handler]
    public void CallAfterEnterState() => UpdateRedMessage();

    [Handler]
    public void CallAfterLeaveState()
    {
        CountDownShownBodies();
        LeaveLoadedModeShops();
        (curPaging, typeOpen) = (None, "");
        HideEveryShop();
        shopList.SetActive(true);
        bg_shop.SetActive(false);
        btnList.SetActive(false);
        CancelCall(RefreshHander);
        DataPort.redMessage.UpdateShopReadMessage();
        foreach (var shelf in Shelves)
            shelf.DestroyCells();

        DestroyCommonCells();
    }

    [Handler]
    public void OnBack() => MainController.CloseUI(UIViewName.EXCHANGE);

    /// <summary>Back from a shop: to where the exchange was opened from, or else to the list of shops.</summary>
    [Handler]
    public void ShopBack()
    {
        commonTitle.Value = Language.Get(ListTitle);
        if (beforeObj is { } opened)
        {
            MainController.CloseUI(UIViewName.EXCHANGE, !opened.typeCloseToMain);
            return;
        }

        curPaging = None;
        HideEveryShop();
        shopList.SetActive(true);
        bg_shop.SetActive(false);
        btnList.SetActive(false);
        foreach (var view in LoadedViews)
            view.Panel?.Object.SetActive(false);

        foreach (var button in Objs)
            button.Get<EPagingCell>()?.IsChoose(false);
    }

    protected override void OnCreate()
    {
        callPointShopBtn?.SetActive(true);
        commonTitle.Value = Language.Get(ListTitle);
        buyCell.Eparent = this;
        BindShelves();
        for (var index = 0; index < obj_version.Length; index++)
            obj_version[index].SetActive(index == 0 ? !IsDealtLayout : IsDealtLayout);

        foreach (var shown in obj_versionFirst)
            shown.SetActive(!IsDealtLayout);

        if (VersionInit.Profile is { serverType: VersionEnum.ServerType.dune, shopGmOpenType: VersionEnum.ShopGMOpenType.On }
            && obj_version.Length > 0)
        {
            obj_version[0].SetActive(true);
        }

        if (VersionInit.Profile.shopGmOpenType != VersionEnum.ShopGMOpenType.On)
            gmShopBtn?.SetActive(false);
    }

    protected override void OnRemoved()
    {
        CountDownShownBodies();
        if (LoadedViewOf(Point)?.Panel is { Object.IsActive: true })
            MainTop.SetMoneyTypeDic(MoneyOfPoints, false);

        foreach (var shelf in Shelves)
            shelf.DestroyCells();

        instance = null;
    }

    /// <summary>Open shops first, each part by the level at which it opens.</summary>
    void SortButtons()
    {
        var sorted = Objs.Where(IsOpen).OrderBy(SortOf).Concat(Objs.Where(button => !IsOpen(button)).OrderBy(SortOf)).ToList();
        for (var index = 0; index < sorted.Count; index++)
            sorted[index].SiblingIndex = index;

        static bool IsOpen(SceneObject button) => button.Get<IExchange_Cell>()?.IsOpen() ?? true;
        static int SortOf(SceneObject button) => button.Get<IExchange_Cell>()?.SortB ?? 0;
    }

    void Init()
    {
        vipBase = DataPort.vip.SelectFirstBase(DataPort.user.data.vip);
        shopList.SetActive(true);
        bg_shop.SetActive(false);
        buyCell.Object.SetActive(false);
        WaitForEveryShelf();

        InitCommonTabs();
        CancelCall(RefreshHander);
        CallRepeating(0, 1, RefreshHander);
        if (typeOpen != "")
            ListChoose(typeOpen);
    }

    void ListChooseOpened()
    {
        shopList.SetActive(false);
        bg_shop.SetActive(true);
        btnList.SetActive(true);
        titleBG.SetActive(true);
    }

    /// <summary>Shows the shop of a key such as "silver"; a key that the layout does not know leaves the background bare.</summary>
    void ListChoose(string key)
    {
        ListChooseOpened();
        ExchangeCellType? kind = key switch
        {
            TYPE_NORMAL when !IsDealtLayout => Common,
            TYPE_SPAR => Silver,
            TYPE_LADDER => Ladder,
            TYPE_Guild => ExchangeCellType.Guild,
            TYPE_POINT => Point,
            TYPE_PUMPSCORE => CallHero,
            TYPE_KINGOFBATTLE => KingOfBattle,
            TYPE_FIGHTER => Fighter,
            TYPE_CHALLENGER => Challenger,
            TYPE_EXPLORER => Explorer,
            TYPE_GM => GM,
            TYPE_EXCHANGEITEM => ExchangeCellType.ExchangeItem,
            _ => null,
        };
        if (kind is not { } chosen)
            return;

        if (chosen == GM)
            bg_shop.SetActive(false);
        else if (chosen == Common)
            tabCont.OnSwitchTab(0);

        CurPaging = chosen;
    }

    void ShowWhichShop(ExchangeCellType kind)
    {
        obj_title.SetActive(kind != GM);
        ShowCommon(kind == Common);
        ShowShelf(Silver, kind == Silver);
        ShowShelf(Ladder, kind == Ladder);
        ShowLoaded(Point, kind == Point);
        ShowShelf(ExchangeCellType.Guild, kind == ExchangeCellType.Guild);
        ShowCallHero(kind == CallHero);
        ShowShelf(KingOfBattle, kind == KingOfBattle);
        ShowLoaded(GM, kind == GM);
        ShowLoaded(ExchangeCellType.ExchangeItem, kind == ExchangeCellType.ExchangeItem);
        if (IsDealtLayout)
        {
            ShowShelf(CommonNew, kind == CommonNew);
            ShowLoaded(Fighter, kind == Fighter);
            ShowLoaded(Challenger, kind == Challenger);
            ShowLoaded(Explorer, kind == Explorer);
        }

        if (kind is ExchangeCellType.Guild or CallHero or CommonNew or KingOfBattle or Fighter or Challenger or Explorer)
            RedOnClickFunc((TypeShopRefresh)kind);
    }

    void HideEveryShop()
    {
        ShowCommon(false);
        foreach (var shelf in Shelves)
            ShowShelf(shelf.kind, false);

        foreach (var view in LoadedViews)
            ShowLoaded(view.Kind, false);
    }

    void SetTitle(int text) => commonTitle.Value = Language.Get(text);
}
