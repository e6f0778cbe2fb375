/*
 * Runs the screen where the player puts a tower team together and starts its fight. OnCreate picks
 * one of two stages, OnBeforeShow settles the layer, and OnFirstFrame makes the team model, hands
 * it to the hero grid and the mount list, and draws the stage. From then on the model's two change
 * events drive the stage and the power texts, while the fight itself goes through DataPort.tower.
 * OnRemoved undoes the subscriptions and gives the model up.
 */
namespace Tessaly.Client.Features.Tower;

/// <summary>
/// Picks the tower team for the next layer: the stage with the placed heroes and mount, the grid of heroes with their tower
/// health, the mounts, and the fight. Inside the battle scene it brings its own top bar.
/// </summary>
public sealed class TowerFormation : UIViewController
{
    const int LayerText = 27037, AdvisedText = 49, PowerText = 40, NotOpenText = 9, TooSoonText = 10, RefreshingText = 23058;
    const int LockSeconds = 6;

    [Wired] TowerLoadHero loadHeroCH;
    [Wired] TowerLoadHero loadHeroTW;
    [Wired] TowerViewPets viewPet;
    [Wired] TowerViewRide viewRide;
    [Wired] Text txt_powerNeed;
    [Wired] Text txt_power;
    [Wired] Text txt_TowerLayer;
    [Wired] SceneObject topBar;

    User_copyActTower? vo;
    TowerLoadHero? currLoad;
    int power;
    /// <summary>
    /// Server time of the last fight press that passed the team and lock checks. With 100 stored,
    /// presses on fight, close or add are held back up to 105 and work again from 106.
    /// </summary>
    long currTime;

    public TowerVoManage? voManage { get; private set; }
    public TowerViewPets ViewPet => viewPet;
    public TowerViewRide ViewRide => viewRide;

    public static void ShowTowerFormat(SceneObject? parent) =>
        UIViewSwitcher.LoadToState(parent, UIViewName.COPYACTIV_TOWERFORMAT, ViewState.Show, additional: true);

    public static bool isCanFight()
    {
        if (OpenFunc.IsOpen(BtnFuncCellType.t通天魔塔))
            return true;

        DataPort.tip.ViewSysText(NotOpenText);
        return false;
    }

    public void setHeroView()
    {
        viewPet.Object.SetActive(true);
        viewRide.Object.SetActive(false);
    }

    public void setRideView()
    {
        viewPet.Object.SetActive(false);
        viewRide.Object.SetActive(true);
    }

    public void rideDown(JsonValue reply) => setRideView();

    public void PlayClick() => Sounds.Play("Click2");

    public void ChangePet(TowerPetVO hero)
    {
        if (GameInfo.IsFightUnderWay)
            return;

        // False marks a change after the first draw, so a hero who newly joins plays its sound.
        currLoad?.loadHero(false);
        RefreshTexts();
    }

    public void ChangeRide(TowerRideVO mount)
    {
        if (GameInfo.IsFightUnderWay)
            return;

        currLoad?.loadRide();
        RefreshTexts();
    }

    [Handler]
    public void onClickHeroAdd()
    {
        if (Singleton.Instance.curServerTime - currTime < LockSeconds)
            return;

        PlayClick();
        if (!viewPet.Object.ActiveSelf)
            setHeroView();
    }

    [Handler]
    public void onClickClose()
    {
        if (Singleton.Instance.curServerTime - currTime < LockSeconds)
            return;

        TowerPanel.instance?.Object.SetActive(true);
        MainController.CloseUI(UIViewName.COPYACTIV_TOWERFORMAT);
        // Without a MainController the view lies over the battle scene, which then has to be
        // closed too.
        if (MainController.instance is null)
        {
            UIViewSwitcher.SetState(UIViewName.COPYACTIV_TOWERFORMAT, ViewState.Hide, additional: true);
            GameInfo.CloseBattleScene(isReFight: false);
        }
    }

    [Handler]
    public void onClickFight()
    {
        // Checked before the lock, so a press with too few heroes shows its tip and starts no
        // lock.
        if (!DataPort.tower.CanFight(voManage, tip: true))
            return;

        var now = Singleton.Instance.curServerTime;
        if (now - currTime < LockSeconds)
        {
            DataPort.tip.ViewSysText(TooSoonText);
            return;
        }

        // Stored before the refresh check, so a press refused because of the refresh starts the
        // lock as well.
        currTime = now;
        if (DataPort.func.CheckRefreshTime("Tower"))
        {
            DataPort.tip.ViewSysText(RefreshingText);
            return;
        }

        DataPort.tower.Fight(voManage);
    }

    protected override void OnCreate()
    {
        var isFive = VersionInit.Profile.formationNum == VersionEnum.FormationNumType.FivePersion;
        loadHeroTW.Object.SetActive(isFive);
        loadHeroCH.Object.SetActive(!isFive);
        currLoad = isFive ? loadHeroTW : loadHeroCH;
        // The stage not chosen gets no formation, so it has no team to read and does not listen
        // for taps on figures.
        currLoad.setData(this);
        base.OnCreate();
    }

    protected override void OnBeforeShow()
    {
        vo = GetPinelineData() as User_copyActTower ?? DataPort.tower.getCurrLayer();
        // Without a layer the title is left alone, and RefreshTexts shows 0 as the advised power.
        if (vo is null)
            return;

        setHeroView();
        txt_TowerLayer.Value = Language.Get(LayerText, Func.Bare(vo.layer));
    }

    protected override void OnAfterShow() => TowerPanel.instance?.Object.SetActive(false);

    protected override void OnFirstFrame()
    {
        // The old model has to go before the new one is made, or it would stay the current
        // instance.
        TowerVoManage.instance?.remove();
        voManage = new TowerVoManage();
        // Subscribed ahead of the two lists, so on a change the stage is redrawn before they
        // reload.
        voManage.onPetValueChanged += ChangePet;
        voManage.onRideValueChanged += ChangeRide;
        viewPet.Follow(voManage);
        viewRide.Follow(voManage);
        currLoad?.loadHero(true);
        currLoad?.loadRide();
        RefreshTexts();
    }

    protected override void OnRemoved()
    {
        if (voManage is null)
            return;

        voManage.onPetValueChanged -= ChangePet;
        voManage.onRideValueChanged -= ChangeRide;
        voManage.remove();
        voManage = null;
    }

    void RefreshTexts()
    {
        topBar.SetActive(MainController.instance is null);
        txt_powerNeed.Value = Marks.Labelled(Language.Get(AdvisedText), Func.Obj2StringNumber(vo?.baseData.fightAdvice ?? 0));
        power = voManage?.GetListPetPositionVO().Sum(hero => hero.pvo.FightPower) ?? 0;
        txt_power.Value = Marks.Labelled(Language.Get(PowerText), Func.Obj2StringNumber(power));
    }
}
