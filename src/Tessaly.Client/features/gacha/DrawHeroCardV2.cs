namespace Tessaly.Client.Features.Gacha;

/// <summary>
/// The summoning hall: draws of heroes and of equipment, one or ten at a time, with a free single draw of each on a
/// countdown; and the pages of the other pools.
/// </summary>
public sealed partial class DrawHeroCardV2 : Behaviour, IPricedDraws
{
    public const int Type_Hero = 1, Type_Equip = 2, Type_Card = 3, Type_Limit = 4, Type_EquipPet = 5;

    const int CountdownText = 20003, DrawsToRareText = 20008;

    /// <summary>What the tutorial hears: the hall is open, a hero was drawn, and the hall has closed.</summary>
    const int DrawnStep = 8, ClosedStep = -1;

    /// <summary>Frames between the animation's close and the pop-up of the extra awards.</summary>
    const int AwardWait = 5;

    /// <summary>The close button answers only every third tap after the first, so a flurry of taps closes once.</summary>
    const int CloseTaps = 2;

    // How long the hall stands before the scene of the draws is read.
    const float ReadAheadSeconds = 0.5f;

    [Wired] List<Button> m_ButtonList;
    [Wired] SceneObject m_HeroOneFreeChou;
    [Wired] SceneObject m_HeroOneCountDown;
    [Wired] Text? txt_HeroOneTimeText;
    [Wired] SceneObject m_HeroOneCostAll;
    [Wired] Text? txt_HeroOneSpar;
    [Wired] Text txt_HeroTenSparText;
    [Wired] Text txt_HeroTenRunNumText;
    [Wired] Text? txt_EquipOneSpar;
    [Wired] Text? txt_EquipTenSpar;
    [Wired] TabController? tabCtrlTW;
    [Wired] SceneObject btnsCH;
    [Wired] SceneObject? btnTW;

    /// <summary>The tab buttons: [1] the limited pool, [2] the codex.</summary>
    [Wired] SceneObject?[] obj_btn = [];

    [Wired] BtnManager btns;
    [Wired] CardHeroPanel? heroPanel;
    [Wired] CardHeroNormal_TW? heroPanelNormalTW;
    [Wired] CardHeroLimit_TW? heroPanelLimitTW;

    /// <summary>Red dots of the layout without the pump box.</summary>
    [Wired] SceneObject?[] reds = [];
    [Wired] SceneObject? sound_WinRes;

    /// <summary>The widgets of each page, shown with it.</summary>
    [Wired] SceneObject?[] pageRoots = [];

    const string CodexView = "CardDraw", WeaponsView = "CardEquipPet";

    readonly DrawCycle cycle = new(AwardWait);
    int cc;

    /// <summary>The model of the hall, made anew as each hall opens.</summary>
    public static DrawCardModel data { get; private set; } = new();

    public static DrawHeroCardV2? instance { get => field.Alive(); private set; }

    /// <summary>The page that was asked for when the hall opened.</summary>
    public int currType { get; private set; } = Type_Hero;

    public int curPage { get; private set; } = -1;

    public int oneEquipSpar { get; private set; }

    public int oneHeroSpar { get; private set; }

    public int tenEquipSpar { get; private set; }

    public int tenHeroSpar { get; private set; }

    public DrawCycle Cycle => cycle;

    /// <summary>The codex draw, made the first time its page is shown.</summary>
    public CardDrawController? drawCard { get; private set; }

    /// <summary>The draw of hero weapons, made the first time its page is shown.</summary>
    public CardEquipPetController? equipPetCard { get; private set; }

    static VersionVo Edition => VersionInit.Profile;

    static bool HasPumpBox => Edition.cardType == VersionEnum.CardType.TypeVersion1;

    static User_box? Box => DataPort.box.userBoxData;

    static long Spar => DataPort.user.data.spar;

    [Handler]
    public void OnBeforeEnter()
    {
        currType = UIViewPipeline.Get(UIViewName.CARD) is int type ? type : Type_Hero;
        ControllerScene.instance?.setShowHideScene(false, false);
    }

    [Handler]
    public void OnAfterEnterState()
    {
        foreach (var path in new[] { "card/equip", "card/hero", "card/time", "card/equippet", "card/draw", "card" })
            DataPort.redMessage.UpdateMessageByName(path);
    }

    [Handler]
    public void OnBeforeLeaveState() => ControllerScene.instance?.setShowHideScene(true, false);

    [Handler]
    public void OnAfterLeaveState() => DataPort.redMessage.UpdateMessageByName("card");

    /// <summary>
    /// Shows a page: 0 the heroes, or the normal pump box; 1 the equipment, or the limited pump box.
    /// </summary>
    public void OnClickSwitTab(int page)
    {
        ForgetCodexFrom();
        curPage = page;
        var (shown, others) = (page, HasPumpBox) switch
        {
            (0, false) => (heroPanel as ShowcasePanel, new ShowcasePanel?[] { heroPanelNormalTW, heroPanelLimitTW }),
            (0, true) => (heroPanelNormalTW, [heroPanel, heroPanelLimitTW]),
            (1, true) => (heroPanelLimitTW, [heroPanel, heroPanelNormalTW]),
            _ => (null, [heroPanel, heroPanelNormalTW, heroPanelLimitTW]),
        };
        foreach (var other in others)
            other?.Object.SetActive(false);

        shown?.Object.SetActive(true);
        shown?.onVisible();
        for (var i = 0; i < pageRoots.Length; i++)
            pageRoots[i]?.SetActive(!HasPumpBox && i == page);

        drawCard?.Object.SetActive(page == CodexPage);
        equipPetCard?.Object.SetActive(page == WeaponsPage);
        if (page == CodexPage && drawCard is null)
            LoadPage<CardDrawController>(CodexView, made => drawCard = made);
        else if (page == WeaponsPage && equipPetCard is null)
            LoadPage<CardEquipPetController>(WeaponsView, made => equipPetCard = made);
    }

    const int CodexPage = 2, WeaponsPage = 3;

    [Handler]
    public void OnClickEquipPet() => OnClickSwitTab(WeaponsPage);

    [Handler]
    public void OnClickCardDraw() => OnClickSwitTab(CodexPage);

    [Handler]
    public void onClickHero() => OnClickSwitTab(0);

    [Handler]
    public void onClickLimit() => OnClickSwitTab(1);

    /// <summary>A draw button, known by its name.</summary>
    public void OnClick(SceneObject button)
    {
        switch (button.Name)
        {
            case "HeroFreeOneButton": ClickOneHeroButton(); break;
            case "HeroFreeTenButton": ClickTenHeroButton(); break;
            case "EquipFreeOneButton": ClickOneEquipButton(); break;
            case "EquipTenButton": ClickTenEquipButton(); break;
        }
    }

    public void ClickOneHeroButton()
    {
        if (!IsFree(Box?.oneET) && Spar < oneHeroSpar)
        {
            DrawCycle.OfferRecharge();
            return;
        }

        Draw("Box.getOneCard", "awards", isHero: true, ClickOneHeroButton, after: () =>
        {
            ShowDrawsToRare();
            cycle.Settle();
        }, teach: true);
    }

    public void ClickTenHeroButton()
    {
        if (Spar < tenHeroSpar)
        {
            DrawCycle.OfferRecharge();
            return;
        }

        Draw("Box.getTenCards", "awards", isHero: true, ClickTenHeroButton, after: () => cycle.Settle());
    }

    public void ClickOneEquipButton()
    {
        if (!IsFree(Box?.equipOneET) && Spar < oneEquipSpar)
        {
            DrawCycle.OfferRecharge();
            return;
        }

        Draw("Box.getEquipBox", "award", isHero: false, ClickOneEquipButton, after: () => cycle.Settle());
    }

    public void ClickTenEquipButton()
    {
        if (Spar < tenEquipSpar)
        {
            DrawCycle.OfferRecharge();
            return;
        }

        Draw("Box.getTenEquipBox", "awards", isHero: false, ClickTenEquipButton, after: () => cycle.Settle(1));
    }

    /// <summary>A single draw is free while its countdown has run out; ten always cost spar.</summary>
    public DrawCost? CostOf(Action again) => again.Target != this ? null : again.Method.Name switch
    {
        nameof(ClickOneHeroButton) => IsFree(Box?.oneET) ? DrawCost.Free : DrawCost.InSpar(oneHeroSpar),
        nameof(ClickTenHeroButton) => DrawCost.InSpar(tenHeroSpar),
        nameof(ClickOneEquipButton) => IsFree(Box?.equipOneET) ? DrawCost.Free : DrawCost.InSpar(oneEquipSpar),
        nameof(ClickTenEquipButton) => DrawCost.InSpar(tenEquipSpar),
        _ => null,
    };

    /// <summary>The hero animation has closed: the extra awards of the draws come up shortly.</summary>
    public void showExpAward() => cycle.showExpAward();

    [Handler]
    public void onChickClose()
    {
        var taps = cc++;
        if (taps == 0)
        {
            MainController.CloseUI(UIViewName.CARD);
            Teach.StepNext(ClosedStep);
        }
        else if (cc > CloseTaps)
        {
            cc = 0;
        }
    }

    [Handler]
    public void onClickJumpShop() => MainController.OpenUI(UIViewName.EXCHANGE, data: new ExchangeOpenVO { typeOpen = "callHero", typeCloseToMain = true });

    [Handler]
    public void OpenRecharge() => MainController.OpenUI(UIViewName.CHARGE);

    public void ClickCardCallBack() => Object.SetActive(true);

    /// <summary>The hero animation of the last awards, a step later.</summary>
    public void toShowSceneHero(Action againFunc) => Run(ShowHeroesLater(againFunc));

    protected override void OnCreate()
    {
        btnsCH.SetActive(!HasPumpBox);
        btnTW?.SetActive(HasPumpBox);
        if (HasPumpBox)
        {
            foreach (var ticket in PumpTickets)
                MainTop.SetMoneyTypeDic(ticket, true);

            foreach (var dot in reds)
                dot?.SetActive(false);
        }

        oneEquipSpar = PriceOf(DataPort.BaseInit.cardOneEquip);
        oneHeroSpar = PriceOf(DataPort.BaseInit.cardOneHero);
        tenEquipSpar = PriceOf(DataPort.BaseInit.cardTenEquip);
        tenHeroSpar = PriceOf(DataPort.BaseInit.cardTenHero);
        instance = this;
    }

    protected override void OnFirstFrame()
    {
        MonsterCardMain.instances?.setVisible(false);
        data = new DrawCardModel();
        m_HeroOneCountDown.SetActive(false);
        m_HeroOneCostAll.SetActive(false);
        m_HeroOneFreeChou.SetActive(false);
        foreach (var button in m_ButtonList)
            button.Click.Add(() => OnClick(button.Object));

        txt_HeroTenSparText.Value = Func.Obj2StringNumber(tenHeroSpar);
        txt_EquipOneSpar?.Value = Func.Obj2StringNumber(oneEquipSpar);
        txt_EquipTenSpar?.Value = Func.Obj2StringNumber(tenEquipSpar);
        ShowDrawsToRare();
        OpenPage();
        SetButtonVisible();
        Teach.StepNext(DrawnStep);
        Run(ReadDrawSceneLater()).InBackground();
    }

    protected override void OnFrame()
    {
        if (Box is not { } box)
            return;

        var isFree = box.oneET < 1;
        m_HeroOneCountDown.SetActive(!isFree);
        m_HeroOneCostAll.SetActive(!isFree);
        m_HeroOneFreeChou.SetActive(isFree);
        if (!isFree)
        {
            txt_HeroOneTimeText?.Value = Language.Get(CountdownText, Func.dateFormat("xx:xx:xx", box.oneET));
            txt_HeroOneSpar?.Value = Func.Obj2StringNumber(oneHeroSpar);
        }

        cycle.OnFrame();
    }

    protected override void OnDeactivated() => CancelCalls();

    protected override void OnRemoved()
    {
        StopRoutines();
        if (instance == this)
            instance = null;

        sound_WinRes?.Destroy();
        drawCard?.Object.Destroy();
        equipPetCard?.Object.Destroy();
        CancelCalls();
        MonsterCardMain.instances?.setVisible(true);
        foreach (var ticket in PumpTickets)
            MainTop.SetMoneyTypeDic(ticket, false);
    }

    /// <summary>The tickets of the pump box and the coin of the codex, which the currency bar shows while the hall is open.</summary>
    static readonly int[] PumpTickets = [1218, 1219, 1091];

    static int PriceOf(string cost) => int.Parse(cost.ToArray(':')[1]);

    /// <summary>Whether a single draw is free by its seconds left; without the pool's record it is not.</summary>
    public static bool IsFree(long? secondsLeft) => secondsLeft < 1;

    /// <summary>The draw cycle of one button: the guard, the owned heroes noted, the request and the animation.</summary>
    void Draw(string command, string awardKey, bool isHero, Action again, Action after, bool teach = false)
    {
        if (!cycle.TryStart())
            return;

        if (isHero)
            CardAnimManager.setListOld();

        data.PumpHeroCard(command, reply =>
        {
            if (cycle.Take(reply, awardKey) is { } awards)
            {
                if (isHero)
                    showHeroEff(awards, again);
                else
                    showEquipEff(awards, again);

                if (teach)
                    Teach.StepNext(DrawnStep);
            }

            after();
        });
    }

    /// <summary>Plays the drawn heroes; one that the player does not hold after the reply is left out.</summary>
    static void showHeroEff(string awards, Action againFunc) => CardAnimManager.onShowHeroEff(HeroesOf(awards), againFunc, false, null, true);

    static void showEquipEff(string awards, Action againFunc) => CardAnimManager.onShowEquipEff(PiecesOf(awards), againFunc);

    /// <summary>The player's heroes of drawn awards; one that the player does not hold is left out.</summary>
    public static List<User_pet?> HeroesOf(string awards) =>
        [.. IdsOf(awards).Select(DataPort.pet.GetUserPetPID).Where(hero => hero is not null)];

    /// <summary>The rows of drawn equipment; an id without a row is left out.</summary>
    public static List<Base_equip> PiecesOf(string awards) =>
        [.. IdsOf(awards).Select(id => DataPort.equip.ListBaseEquip.Find(row => row.id == id)).OfType<Base_equip>()];

    /// <summary>The ids of award entries such as "p_2001:1"; an entry without a number for an id is left out.</summary>
    static IEnumerable<int> IdsOf(string awards)
    {
        foreach (var entry in awards.ToArray())
        {
            if (entry.ToArray(':')[0].ToArray('_') is [_, var id, ..] && int.TryParse(id, out var number))
                yield return number;
        }
    }

    void ShowDrawsToRare() => txt_HeroTenRunNumText.Value = Language.Get(DrawsToRareText, Func.Obj2StringNumber(Box?.num ?? 0));

    /// <summary>The page that the hall was asked to open on; one whose function is closed gives way to the heroes.</summary>
    void OpenPage()
    {
        (int Tab, int Button, int Page)? choice = currType switch
        {
            Type_Hero => (0, 0, 0),
            Type_Equip => OpenFunc.IsOpen(BtnFuncCellType.c抽卡装备) ? (2, 1, 1) : (0, 0, 0),
            Type_Limit => OpenFunc.IsOpen(BtnFuncCellType.z限时召唤) ? (1, -1, 1) : (0, -1, 0),
            Type_Card => OpenFunc.IsOpen(BtnFuncCellType.t图鉴抽卡) ? (2, 2, CodexPage) : (0, 0, 0),
            Type_EquipPet when OpenFunc.IsOpen(BtnFuncCellType.y英雄专属武器) => (3, 3, WeaponsPage),
            _ => null,
        };
        if (choice is not var (tab, button, page))
            return;

        if (HasPumpBox && tab < (tabCtrlTW?.btnTabs.Length ?? 0))
            tabCtrlTW?.OnSwitchTab(tab);

        if (button >= 0)
            btns.selectIndex(button);

        OnClickSwitTab(page);
    }

    /// <summary>Shows the limited pool's tab only once the server has been open long enough for it.</summary>
    void SetButtonVisible()
    {
        var codexOnly = Edition.monsterCardType == VersionEnum.MonsterCardType.Version1;
        for (var i = 0; i < obj_btn.Length; i++)
        {
            if (codexOnly && currType == Type_Card)
            {
                obj_btn[i]?.SetActive(i == 2);
                continue;
            }

            if (codexOnly && i == 2)
                obj_btn[i]?.SetActive(false);

            SetBtnLimitVisible(i);
        }
    }

    void SetBtnLimitVisible(int index)
    {
        if (index == 1 && Edition.cardBtnLimitType == VersionEnum.CardBtnLimitType.On)
            obj_btn[1]?.SetActive(DataPort.BaseInit.openDay >= DataPort.BaseInit.limitpump);
    }

    /// <summary>Makes a page from its template under the hall, once its bundle is in.</summary>
    void LoadPage<T>(string view, Action<T> made) where T : Behaviour =>
        AppLoad.LoadAsset(AssetBundleConst.TOWN_UI, view, () =>
        {
            if (LoadManager.GetBundleAsset<SceneObject>(AssetBundleConst.TOWN_UI, view) is { } source && Object.IsAlive())
                made(source.Copy(Object).Require<T>());
        });

    /// <summary>The scene of the draws is read once the hall has come up, not on the frame that a result comes.</summary>
    static IEnumerable<Wait> ReadDrawSceneLater()
    {
        yield return Wait.Seconds(ReadAheadSeconds);
        CardAnimManager.ReadAhead();
    }

    IEnumerable<Wait> ShowHeroesLater(Action againFunc)
    {
        yield return Wait.Seconds(0);
        Log.Info(cycle.cardAwards);
        showHeroEff(cycle.cardAwards, againFunc);
    }
}
