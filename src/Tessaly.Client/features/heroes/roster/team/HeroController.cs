/*
 * Lists the owned heroes as cards and ties them and the turntable to the view's life cycle.
 * Creation makes this the current Instance; activation registers the drag handlers and the fight
 * power event, and deactivation takes them back. Once shown, the view places the team, fetches the
 * heroes with UpdateDataList and reloads, which sorts them. A tap on a card opens the upgrade view
 * over this one.
 */
namespace Tessaly.Client.Heroes;

/// <summary>The team view: three positions on a turntable, the equipment of the front one, and the cards of all heroes.</summary>
public sealed partial class HeroController : DataListController<User_pet>
{
    const int LastHintedLevel = 19;

    static readonly string[] BagDots = ["role/bag/card", "role/bag/material", "role/bag"];

    /// <summary>The surface by which the turntable is turned; it lets touches through during the tutorial.</summary>
    [Wired] Image ImgCont;
    [Wired] Text txtFightPower;

    public static HeroController? Instance { get => field.Alive(); private set; }

    SceneObject? Middle => MainController.ContainerMiddle ?? Object.Parent;

    static SceneObject? Front => UIController.instance?.canvasFront.Object;

    public void ReLoadCardReturn()
    {
        UpdateDataList();
        Reload();
    }

    /// <summary>
    /// Sorts the list already held and fetches nothing, which is why ReLoadCardReturn calls
    /// UpdateDataList first.
    /// </summary>
    public override void Reload()
    {
        SortUserPetDataList();
        base.Reload();
    }

    public override void ReloadToTopWithAnimation()
    {
        SortUserPetDataList();
        base.ReloadToTopWithAnimation();
    }

    [Handler]
    public void OnClickBtnBag() => MainController.OpenUI(UIViewName.BAG);

    [Handler]
    public void OnClickBtnClose()
    {
        MainController.CloseUI(UIViewName.HERO);
        Teach.StepNext(SLGTutorialStep.Curr_CloseHeroBtn);
        CancelWaitServerCallBack();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance?.Object.Destroy();
        Instance = this;
        ImgCont.Enabled = !TeachStepManage.IsTeach();
        TurnTo(0);
    }

    protected override void OnActivated()
    {
        FollowObjVo.AddSetting(DragTag, DragHandlers());
        DataPort.pet.onUpdateUserFightPower += UpdateUIUserFightPower;
    }

    protected override void OnDeactivated()
    {
        // A view that has been replaced must leave the setting alone, since the same tag may by
        // now hold the handlers of the new Instance.
        if (Instance is null || Instance == this)
            FollowObjVo.RemoveSetting(DragTag);

        DataPort.pet.onUpdateUserFightPower -= UpdateUIUserFightPower;
    }

    protected override void OnBeforeShow() => CallShowBeforeEnterState();

    protected override void OnAfterShow()
    {
        PlaceTeam();
        // Activation only subscribes to changes, so the first figure has to be drawn here.
        UpdateUIUserFightPower();
        UpdateDataList();
        ReloadToTopWithAnimation();
        // Level 19 still gets the hint, level 20 no longer.
        if (DataPort.user.data.lv <= LastHintedLevel)
        {
            UIViewSwitcher.LoadToState(
                Front, HeroTipSys.ViewName, ViewState.Show, Language.Get("Team/TapToTrain"), additional: true);
        }

        CallShowAfterEnterState();
    }

    protected override void OnBeforeHide()
    {
        CallShowBeforeLeaveState();
        OnBeforeViewHide();
    }

    protected override void OnNewCell(SceneObject cell, int i)
    {
        cell.Require<FollowObjDrag>().objNotBlock = tbView.Object;
        // Reads card.UserPet at the tap, so a cell that has since been given another hero opens
        // that one. During the tutorial the guide's step is reported but the upgrade view stays
        // shut.
        cell.Require<HeroCardPitch>().card.onClickHeroCard = card =>
        {
            WeakTip.NextStep("XXOOa", isClose: false);
            if (!TeachStepManage.IsTeach())
                UIViewSwitcher.LoadToState(Middle, UIViewName.HERO_UPGRADE, ViewState.Show, card.UserPet, additional: true);
        };
    }

    static void CallShowBeforeEnterState() => ControllerScene.instance?.setShowHideScene(false, false);

    static void CallShowAfterEnterState() => DataPort.redMessage.Update(BagDots);

    static void CallShowBeforeLeaveState() => ControllerScene.instance?.setShowHideScene(true, false);

    void OnBeforeViewHide() => followTargets.ShowFirst(0);

    void UpdateUIUserFightPower() => txtFightPower.Value = Func.Bare(User_pet.UserFightPower);

    void UpdateDataList() => dataList = DataPort.pet.GetAllUserPet().FindAll(hero => hero.lv > 0 && !hero.IsRole());

    /// <summary>
    /// False sorts before true, so heroes with a position come last whatever their quality:
    /// position 0 at quality 1 precedes position 2 at quality 5. The closing pid settles ties,
    /// which keeps the order steady between reloads.
    /// </summary>
    void SortUserPetDataList() => dataList =
    [
        .. from hero in dataList
           orderby hero.position > 0, hero.BasePet.quality descending, hero.grow descending, hero.lv descending, hero.pid
           select hero,
    ];

    /// <summary>Opens a view over this one, and acts when it has closed.</summary>
    void OpenOver(string viewName, object? data, bool queued, Action onHidden) => UIViewSwitcher.LoadToState(
        Middle, viewName, ViewState.Show, data, additional: true, queued,
        loaded: opened => opened.Require<UIView>().stateTransform[ViewState.Hide].callAfterEnterState.Add(() =>
        {
            // This controller may be gone by the time the other view closes, and onHidden must not
            // run on it then.
            if (this.IsAlive())
                onHidden();
        }));
}
