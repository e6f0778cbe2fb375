/*
 * Keeps one of three pages in view for the player's own hero: attributes, equipment or skills.
 * ShowPage does the work for the tabs and for entry alike: it reveals the page, hands it the role,
 * hides the others and records the page in openType. Before each showing, onBeforeEnter goes back
 * to the property tab with no page in view, and OnAfterEnter then shows the page left in the
 * pipeline, or else the property page. SwitchPage compares with openType, so that field must be
 * right before the tabs are switched from code.
 */
namespace Tessaly.Client.Heroes;

/// <summary>The main role's view: three tabs, whose pages are made when they are first shown.</summary>
public sealed class HeroUpgrade_MainRole : UIViewController
{
    const string ViewName = UIViewName.HERO_UPGRADE_MAIN_ROLE;

    // A path is worked out from those below it, so they come first.
    static readonly string[] RedPaths =
    [
        "role/equip/strengthen", "role/equip/stone", "role/property/title", "role/equip/refine", "role/equip",
        "role/upgradeSkill", "role/property/grow", "role/property", "role/maid", "role",
    ];

    [Wired] TabController tabController;
    [Wired] TipSkillInfo tipSkillInfo;
    [Wired] SceneObject LoadContainer;
    [Wired] SceneObject container;
    [Wired] HeroPropertyController_MainRole prefHeroPropertyController;
    [Wired] HeroEquipController prefHeroEquip;
    [Wired] HeroSkillControllerMainRole prefHeroSkillController;

    TipSkillInfo? tipSkillInfoInstnce;
    HeroPropertyController_MainRole? propertyPage;
    HeroEquipController? equipPage;
    HeroSkillControllerMainRole? skillPage;

    public static HeroUpgrade_MainRole? instance { get => field.Alive(); private set; }

    public HeroUpgradeOpenType openType { get; private set; }

    public static void UpdateRedMessage() => DataPort.redMessage.Update(RedPaths);

    public void SwitchPage(int page)
    {
        if (page == (int)openType)
            return;

        // A number outside the enum changes no page, yet the lesson below still moves on a step.
        if (Enum.IsDefined((HeroUpgradeOpenType)page))
            ShowPage((HeroUpgradeOpenType)page);

        Teach.StepNext();
    }

    public void SetPanel(bool value) => container.SetActive(value);

    public void OnShowSkillInfo(User_skill obj, Vector3 v)
    {
        // Without a role there is no hero to explain the skill for, so no tip is made.
        if (DataPort.user.Role is not { } role)
            return;

        // The tip is copied from its template at the first call and used again after that.
        tipSkillInfoInstnce ??= tipSkillInfo.Object.Copy(Object).Require<TipSkillInfo>();
        tipSkillInfoInstnce.Show(new TipSkillInfoVo { uSkill = obj, position = v, uPet = role });
    }

    public void OnHideSkillInfo() => tipSkillInfoInstnce?.Hide();

    [Handler]
    public void OnClickClose()
    {
        WeakTip.NextStep("XXOOa", isClose: false);
        Teach.StepNext();
        MainController.CloseUI(ViewName);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
        tabController.clickCB = SwitchPage;
    }

    protected override void OnBeforeShow() => onBeforeEnter();

    protected override void OnAfterShow() => OnAfterEnter();

    protected override void OnBeforeHide()
    {
        ControllerNode.onCloseUI(ViewName);
        propertyPage?.OnBeforeHidePropertyController();
        equipPage?.SetHeroModel(false);
        // The equipment page stays active while the view is closing, with just its hero model
        // switched off above. Once the view is hidden, onBeforeEnter turns the page off too.
        HidePages(except: HeroUpgradeOpenType.EQUIP);
    }

    protected override void OnAfterHide() => onBeforeEnter();

    void onBeforeEnter()
    {
        HidePages();
        // Set before the tab is switched: a callback into SwitchPage then finds the page already
        // open and returns, making no page and passing no lesson step.
        openType = HeroUpgradeOpenType.PROPERTY;
        tabController.OnSwitchTab((int)openType);
    }

    void OnAfterEnter()
    {
        // The cast gives null when nothing was left or when it is of another type, and then
        // openType stands, which onBeforeEnter has set to PROPERTY.
        ShowPage(UIViewPipeline.Get(ViewName, clear: true) as HeroUpgradeOpenType? ?? openType);
        if (openType != HeroUpgradeOpenType.PROPERTY)
            PassTabLesson();

        // Follows ShowPage, which has updated openType by now, so that the marked tab agrees with
        // the page.
        tabController.OnSwitchTab((int)openType);
        UpdateRedMessage();
        ControllerNode.onOpenUI(ViewName);
        WeakTip.onClickBtnNext(Object, "MainRole");
    }

    /// <summary>
    /// A view that opens on a page (a mission's jump does so) passes the lesson's step of the way here, and then the step of
    /// choosing that page's tab, which is chosen already and takes no tap.
    /// </summary>
    void PassTabLesson()
    {
        Teach.StepNext();
        var tab = openType == HeroUpgradeOpenType.EQUIP ? "Btn.Equip" : "Btn.Skill";
        // Looked at only after the StepNext above, so that it concerns the step that follows. A
        // missing lesson, step or path makes the comparison null, which does not equal true, and
        // nothing is passed.
        if (Teach.instances?.step?.findContTrans?.EndsWith(tab, StringComparison.Ordinal) == true)
            Teach.StepNext();
    }

    void ShowPage(HeroUpgradeOpenType page)
    {
        var role = DataPort.user.Role;
        if (page == HeroUpgradeOpenType.SKILL)
            Reveal(ref skillPage, prefHeroSkillController).Data = role;
        else if (page == HeroUpgradeOpenType.EQUIP)
            Reveal(ref equipPage, prefHeroEquip).Data = role;
        else
            Reveal(ref propertyPage, prefHeroPropertyController).Data = role;

        // Runs after Reveal and spares that page, so the page in openType is the one left in view.
        HidePages(except: page);
        openType = page;
    }

    T Reveal<T>(ref T? page, T template) where T : Behaviour
    {
        // The parameter is a reference to the page's field, so the copy is stored there and later
        // calls use it again.
        page ??= template.Object.Copy(LoadContainer).Require<T>();
        // HidePages shrinks the property page to nothing instead of turning it off; without this
        // line it would return active but invisible.
        page.Object.LocalScale = Vector3.One;
        page.Object.SetActive(true);
        return page;
    }

    /// <summary>
    /// With no argument all three pages are hidden, because null differs from each enum value in
    /// the tests below.
    /// </summary>
    void HidePages(HeroUpgradeOpenType? except = null)
    {
        // The property page stays active, so that it goes on hearing of changes.
        if (except != HeroUpgradeOpenType.PROPERTY)
            propertyPage?.Object.LocalScale = Vector3.Zero;

        if (except != HeroUpgradeOpenType.EQUIP)
            equipPage?.Object.SetActive(false);

        if (except != HeroUpgradeOpenType.SKILL)
            skillPage?.Object.SetActive(false);
    }
}
