/*
 * Hosts the tab pages of one hero and passes each choice of tab to the pages already made, so that
 * one shows itself and the rest step back. OnBeforeShowC takes the hero from the view pipeline,
 * selects the tab its opener asked for, and then lets the tab bar lead, whose clicks come back
 * through SelectTab. Pages can reach the screen through the static instance, to refresh its data
 * once they have changed the hero. Hero throws when there is none, so Data must be filled before a
 * tab is selected.
 */
namespace Tessaly.Client.Heroes;

/// <summary>The screen of one hero, with its five tabs. All but the first are made when they are first chosen.</summary>
public sealed class HeroPetProperty : UIViewController<HeroPetData>
{
    /// <summary>Places in <see cref="preEff"/>.</summary>
    public const int RuneWornEffect = 0, DivinityEffect = 1, RunesRisenEffect = 2;

    const int PropertyTab = 1, SkillTab = 2, DivinityTab = 3, BondTab = 4, WeaponTab = 5;
    const int PropertyDot = 0, SkillDot = 1, DivinityDot = 2;

    [Wired] SceneObject[] redMessage;
    [Wired] TabController tabController;
    [Wired] HeroPetPropertyController heroPetPropertyController;
    [Wired] SceneObject heroSkillControllerObj;
    [Wired] SceneObject heroPetGodControllerObj;
    [Wired] SceneObject heroPetFetterControllerObj;
    [Wired] SceneObject heroPetEquipPetControllerObj;
    [Wired] SceneObject parentObj;
    [Wired] Button btnReset;

    HeroSkillController? heroSkillController;
    HeroPetGodController? heroPetGodController;
    HeroPetFetterController? heroPetFetterController;
    HeroEquipPetController? heroEquipPetController;
    Base_revive? baseRevive;

    /// <summary>
    /// The getter passes the stored screen through Alive, so callers must be ready for null.
    /// </summary>
    public static HeroPetProperty? instance { get => field.Alive(); private set; }

    /// <summary>The effects of the pages; the fourth is that of a new level.</summary>
    [Wired] public SceneObject[] preEff { get; private set; }

    /// <summary>From 1; 0 while no tab is shown.</summary>
    public int selectTab { get; private set; }

    User_pet Hero => Data.userPet ?? throw new InvalidOperationException("The hero screen was opened without a hero.");

    /// <summary>
    /// Pages already made are told of the choice even when it is not theirs, since the false is
    /// what tells the former page to leave. If tab 3 is the first choice after tab 1, the property
    /// page gets false, the skill page is still null and is skipped, and the divinity page is
    /// copied and shown. Tab 0 matches no page, so it dismisses them and makes none.
    /// </summary>
    public void SelectTab(int selectIndex)
    {
        selectTab = selectIndex;
        heroPetPropertyController.SetData(Hero, selectTab == PropertyTab);
        Page(SkillTab, ref heroSkillController, heroSkillControllerObj)?.SetData(Hero, selectTab == SkillTab);
        Page(DivinityTab, ref heroPetGodController, heroPetGodControllerObj)?.SetData(Hero, selectTab == DivinityTab);
        Page(BondTab, ref heroPetFetterController, heroPetFetterControllerObj)?.SetData(Hero, selectTab == BondTab);
        if (Page(WeaponTab, ref heroEquipPetController, heroPetEquipPetControllerObj) is { } weaponPage)
            ShowWeapon(weaponPage, selectTab == WeaponTab);
        UpdateReviveButton();
    }

    /// <summary>For pages and views that have changed the hero.</summary>
    public void UpdateUIData()
    {
        // If the pipeline holds no HeroPetData for this view, the present data and the button stay
        // as they are.
        if (UIViewPipeline.Get(UIViewName.HEROPETPROPERTY) is not HeroPetData opened)
            return;

        Data = opened;
        UpdateReviveButton();
    }

    public void UpdateRedMessage()
    {
        var (pets, hero) = (DataPort.pet, Hero);
        // Any one reason lights a dot. Here OpenFunc guards only the experience check, while for
        // the divinity dot it guards all three.
        SetRedMessage(PropertyDot, pets.IsCanEquipRune(hero) || pets.IsPetCanRiseUp(hero)
            || (OpenFunc.IsOpen(BtnFuncCellType.y英雄升级) && pets.IsHeroCanAddExp(hero)));
        SetRedMessage(DivinityDot, OpenFunc.IsOpen(BtnFuncCellType.y英雄神灵)
            && (HeroDots.CheckForHeroGemRedMessage(hero) || pets.IsGodCanUpgrade(hero) || pets.IsPetGodCanUpgrade(hero)));
        SetRedMessage(SkillDot, HeroDots.CheckHeroSkillRedMessage(hero));
    }

    public void SetRedMessage(int index, bool value) => redMessage[index].SetActive(value);

    /// <summary>
    /// The tests run from left to right and stop at the first that fails, so Hero is read only on
    /// another tab than weapons, with the function open and the table row found. The row's param
    /// must be a whole number: with "30", a hero of level 29 hides the button and one of level 30
    /// shows it.
    /// </summary>
    public void UpdateReviveButton() => btnReset.Object.SetActive(
        selectTab != WeaponTab && OpenFunc.IsOpen(BtnFuncCellType.c重生) && baseRevive is { } row && Hero.lv >= int.Parse(row.param));

    /// <summary>
    /// The data is renewed before the same tab is selected again; the other way round, the pages
    /// would be given the hero from before the reset.
    /// </summary>
    [Handler]
    public void OnClickReset() => MainController.OpenUI(UIViewName.RESET_HERO, data: Hero, callBack: reset => this.WhenHidden(reset, () =>
    {
        UpdateUIData();
        SelectTab(selectTab);
    }));

    [Handler]
    public void OnClickCloseUI()
    {
        RaidsBase.awardNeed = "";
        MainController.CloseUI(UIViewName.HEROPETPROPERTY);
    }

    [Handler]
    public void OnBeforeShowC()
    {
        UpdateUIData();
        SelectTab(Data.selectTab);

        // The bar follows here, and leads from now on. Unlike its buttons, it keeps locked tabs shut.
        tabController.clickCB = null;
        // The bar counts from 0 and the screen from 1, so tab 3 is index 2 here.
        tabController.OnSwitchTab(Data.selectTab - 1);
        tabController.clickCB = index => SelectTab(index + 1);
    }

    /// <summary>
    /// Passing false to the first tab also ends its subscriptions and its delayed showing of the
    /// model.
    /// </summary>
    [Handler]
    public void OnBeforeHideC() => SelectTab(0);

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
        baseRevive = Db.Get<Base_revive>(Base_revive.OPEN_HEROLV);
    }

    protected override void OnBeforeShow() => UpdateReviveButton();

    protected override void OnAfterShow() => WeakTip.onClickBtnNext(Object, $"HeroPet{Hero.pid}");

    protected override void UpdateUI() => UpdateRedMessage();

    /// <summary>
    /// The copy is made only while its own tab is selected, and the ref stores it in the caller's
    /// field, so a later choice finds the same page. For any other tab the field comes back as it
    /// stands.
    /// </summary>
    T? Page<T>(int tab, ref T? page, SceneObject template) where T : Behaviour =>
        selectTab == tab ? page ??= template.Copy(parentObj).Require<T>() : page;

    void ShowWeapon(HeroEquipPetController page, bool isShown)
    {
        page.Object.SetActive(isShown);
        if (!isShown)
            return;

        page.SetVisible(true);
        // The page is given the id of the hero's table row, not the pid of the owned hero.
        page.Data = new HeroEquippetVo { petid = Hero.BasePet.id };
    }
}
