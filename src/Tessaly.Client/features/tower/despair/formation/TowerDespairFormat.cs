/*
 * Runs the formation screen of one despair layer. OnBeforeShow takes the layer's record, builds a
 * TowerDVoManage for it and subscribes to its events. The lists and stands change the team through
 * that manager, and its events come back to ChangePet and ChangeRide, which redraw the stands and
 * the total power. The stands reach this screen through the static instance, which is set in
 * OnCreate. Saving goes through onClickSetFromat with closing as its callback, and OnRemoved takes
 * the handlers and the manager down again.
 */
namespace Tessaly.Client.Features.Tower;

/// <summary>
/// Sets the formation of one despair layer: up to three heroes on their stands, one of them the lead, and a mount, chosen
/// from the player's heroes, the guild mates' lent ones or the mounts. Inside the battle scene it brings its own top bar.
/// </summary>
public sealed class TowerDespairFormat : UIViewController
{
    const int MercenariesText = 52009, HiresLeftText = 52010, AdvisedText = 49, TooSoonText = 10, SettlingText = 23058;
    const int NoGuildText = 11022, TooFewText = 52014, NotOpenText = 9;
    const int HeroLockSeconds = 6, SaveSpacing = 1;

    [Wired] TowerDLoadHero loadHero;
    [Wired] TowerDViewPets viewPet;
    [Wired] TowerDViewRide viewRide;
    [Wired] TowerDMask maskRes;
    [Wired] Text txt_powerNeed;
    [Wired] Text txt_power;
    [Wired] Text txt_TowerTitle;
    [Wired] SceneObject topBar;
    [Wired] SceneObject btnMyHero;
    [Wired] SceneObject btnSoldiers;
    [Wired] Text txtSoldiers;

    /// <summary>
    /// Copied from maskRes the first time a lead is chosen, then only shown and hidden, and
    /// destroyed in OnRemoved.
    /// </summary>
    TowerDMask? currMask;
    TowerDLoadHero? currLoad;
    int power;
    /// <summary>
    /// Server time of the last save attempt that got past the fight check and the spacing, or 0
    /// before one. Both SaveSpacing and HeroLockSeconds count from it.
    /// </summary>
    long currTime;

    public static TowerDespairFormat? instance { get => field.Alive(); private set; }

    public User_copyactivity_despair? vo { get; private set; }
    public TowerDVoManage? voManage { get; private set; }
    public TowerDViewPets ViewPet => viewPet;
    public TowerDViewRide ViewRide => viewRide;

    /// <summary>Whether a tap on a hero's figure makes it the lead: on while the overlay over the stands shows.</summary>
    public bool isChangeLead
    {
        // The overlay's visibility is the state itself; there is no separate flag to keep in step.
        get => currMask.IsAlive() && currMask.Object.ActiveSelf;
        set
        {
            if (!value)
            {
                if (isChangeLead)
                    currMask?.Object.SetActive(false);
                return;
            }

            // A lead can only be chosen among two or more: with 0 or 1 entries the player gets a
            // message and the mode stays off.
            var placed = voManage?.towerFormat.Count ?? 0;
            if (placed <= 1)
            {
                DataPort.tip.ViewSysText(TooFewText);
                return;
            }

            currMask ??= maskRes.Object.Copy(maskRes.Object.Parent).Require<TowerDMask>();
            currMask.Object.SetActive(true);
            currMask.setTipsNum(placed);
        }
    }

    public static void ShowTowerFormat(SceneObject? parent) =>
        UIViewSwitcher.LoadToState(parent, UIViewName.TOWER_DESPAIR_FORMAT, ViewState.Show, additional: true);

    public static bool isCanFight()
    {
        if (OpenFunc.IsOpen(BtnFuncCellType.j绝望之地))
            return true;

        DataPort.tip.ViewSysText(NotOpenText);
        return false;
    }

    public void setHeroView()
    {
        // Set before ShowList, which reads the mode to decide which tab to mark.
        viewPet.isSoldiers = false;
        ShowList(viewPet.Object);
        viewPet.setData(false);
        txtSoldiers.Value = Language.Get(MercenariesText);
    }

    [Handler]
    public void onClickSoldiers()
    {
        if (DataPort.user.data.gid == 0)
        {
            DataPort.tip.ViewSysText(NoGuildText);
            return;
        }

        viewPet.isSoldiers = true;
        ShowList(viewPet.Object);
        viewPet.setDataSoldiers(false);
        // Without a lending post there is no count to show, and the label keeps the text it had.
        if (DataPort.guild.GetMercenaryMy() is { } mine)
            txtSoldiers.Value = Language.Get(HiresLeftText, Func.Obj2StringNumber(mine.usenum));
    }

    public void setRideView() => ShowList(viewRide.Object);

    /// <summary>Brings back the hero list in the mode it was left in.</summary>
    public void setViewCurr()
    {
        if (viewPet.isSoldiers)
            onClickSoldiers();
        else
            setHeroView();
    }

    public void rideDown(JsonValue reply) => setRideView();

    [Handler]
    public void onClickChangeLead() => isChangeLead = true;

    [Handler]
    public void onClickEnter() => onClickSetFromat();

    public void onClickSetFromat()
    {
        if (vo is not { } record || !DataPort.towerDespair.CanFight(record, voManage, tip: true))
            return;

        var now = Singleton.Instance.curServerTime;
        // More than one second has to pass: after an attempt at 100, one at 101 is refused and one
        // at 102 goes on.
        if (now - currTime <= SaveSpacing)
        {
            DataPort.tip.ViewSysText(TooSoonText);
            return;
        }

        // Stamped before the settling check, so an attempt turned away there also starts both
        // waits anew.
        currTime = now;
        if (DataPort.func.CheckRefreshTime("Tower"))
        {
            DataPort.tip.ViewSysText(SettlingText);
            return;
        }

        // Closing is handed over as the callback, so this method itself leaves the screen open.
        DataPort.towerDespair.SetFormation(voManage, record, _ => onClickClose());
    }

    [Handler]
    public void onClickHeroAdd()
    {
        // Taps are dropped for six seconds after a save attempt: with currTime at 100, a tap at
        // 105 does nothing and one at 106 works.
        if (Singleton.Instance.curServerTime < currTime + HeroLockSeconds)
            return;

        Sounds.Play("Click2");
        if (!viewPet.Object.ActiveSelf)
            setHeroView();
    }

    [Handler]
    public void onClickClose()
    {
        // OnAfterShow hid the tower screen, so it has to be shown again here, and it is refreshed
        // at the same time.
        if (TowerDespair.instance is { } tower)
        {
            tower.Object.SetActive(true);
            tower.refreshInfo();
        }

        MainController.CloseUI(UIViewName.TOWER_DESPAIR_FORMAT, isAdd: true);
        // No MainController means that the screen stood in the battle scene, the same test that
        // shows the top bar, so that scene is closed as well.
        if (MainController.instance is null)
            GameInfo.CloseBattleScene(isReFight: false);
    }

    public void ChangePet(TowerDPetVO hero)
    {
        // While a fight is under way, a change in the team leaves the stands and the power text as
        // they are.
        if (GameInfo.IsFightUnderWay)
            return;

        currLoad?.loadHero(false);
        updataUI();
    }

    public void ChangeRide(TowerDRideVO mount)
    {
        if (GameInfo.IsFightUnderWay)
            return;

        currLoad?.loadRide();
        updataUI();
    }

    public void updataUI()
    {
        topBar.SetActive(MainController.instance is null);
        txt_powerNeed.Value = Marks.Labelled(Language.Get(AdvisedText), Func.Bare(vo?.baseData.fightAdvice ?? 0));
        // A lent hero counts with the power in its guild record, the player's own with FightPower:
        // a lent one at 5000 beside own ones at 3000 and 2000 gives 10000. Without a manager the
        // sum is 0.
        power = voManage?.GetListPetPositionVO().Sum(hero => hero.soldiers?.fight ?? hero.pvo.FightPower) ?? 0;
        txt_power.Value = Func.Obj2StringNumber(power);
    }

    protected override void OnCreate()
    {
        instance = this;
        // Removes a manager that is still current when the screen is created; OnBeforeShow makes
        // the one for this layer.
        TowerDVoManage.instance?.remove();
        maskRes.Object.SetActive(false);
        loadHero.Object.SetActive(true);
        currLoad = loadHero;
        base.OnCreate();
        txtSoldiers.Value = Language.Get(MercenariesText);
    }

    protected override void OnBeforeShow()
    {
        // Without a despair record handed over, nothing is set up: voManage stays null on a new
        // screen, which is why the other methods test for it.
        if (GetPinelineData() is not User_copyactivity_despair record)
            return;

        vo = record;
        voManage = new TowerDVoManage(record);
        voManage.onPetValueChanged += ChangePet;
        voManage.onRideValueChanged += ChangeRide;
        setHeroView();
        txt_TowerTitle.Value = record.baseData.nameCopy;
    }

    protected override void OnAfterShow() => TowerDespair.instance?.Object.SetActive(false);

    protected override void OnFirstFrame()
    {
        // True marks the first load, in which new figures get no win sound; ChangePet passes
        // false, so heroes added later do.
        currLoad?.loadHero(true);
        currLoad?.loadRide();
        updataUI();
    }

    protected override void OnRemoved()
    {
        currMask?.Object.Destroy();
        if (voManage is not null)
        {
            voManage.onPetValueChanged -= ChangePet;
            voManage.onRideValueChanged -= ChangeRide;
            voManage.remove();
            voManage = null;
        }

        // Cleared only while it still points here, so a newer screen that has taken the place
        // keeps it.
        if (instance == this)
            instance = null;
    }

    /// <summary>Shows one of the lists, and marks the tab of the hero list's mode while that list shows.</summary>
    void ShowList(SceneObject list)
    {
        // Whatever is not the hero list counts as the mount list, and while the mounts show
        // neither tab is marked.
        var isHeroes = list == viewPet.Object;
        viewPet.Object.SetActive(isHeroes);
        viewRide.Object.SetActive(!isHeroes);
        btnMyHero.Find("Chosen")?.SetActive(isHeroes && !viewPet.isSoldiers);
        btnSoldiers.Find("Chosen")?.SetActive(isHeroes && viewPet.isSoldiers);
    }
}
