/*
 * Presents the main role and opens the views that belong to it. UpdateUI draws all parts from
 * Data, down to the red dots. The foster and title views go through MakeWayFor: the page shrinks
 * to nothing as the other view comes in, and returns with the current role when that view has
 * hidden. LeaveFor is for views that replace the page, and closes the role's view before it opens
 * the next.
 */
namespace Tessaly.Client.Heroes;

/// <summary>The first page of the main role's view: the role, its attributes, and the ways to all that it owns.</summary>
public sealed class HeroPropertyController_MainRole : UIDataController<User_pet>
{
    const int PowerText = 106, NoTitleText = 12031;
    const string TitleDot = "role/property/title";

    /// <summary>Each path comes before those that sum it up.</summary>
    static readonly string[] RedDots =
    [
        "menu/ride/rise", "role/ride", "role/maid", TitleDot, "role/property/grow", "role/property",
        "role/bag/material", "role/bag/tool", "role/bag/card", "role/bag", "role",
    ];

    [Wired] HeroModel model;
    [Wired] Text txtName;
    [Wired] Text txtlv;
    [Wired] Text txtFight;
    [Wired] HeroExpProg expProg;
    [Wired] StarImageV2 star;

    /// <summary>By career, from 1.</summary>
    [Wired] Sprite[] spr_career;

    [Wired] Image img_Career;
    [Wired] Image imgTitle;
    [Wired] Text titleName;

    /// <summary>Marks that the role can gain a star.</summary>
    [Wired] SceneObject buttonRise;

    [Wired] HeroPropertyInfoController heroPropertyInfoController;

    bool _isSetCareer;

    public static HeroPropertyController_MainRole? instance { get => field.Alive(); private set; }

    /// <summary>
    /// The first call settles the icon, and later ones do nothing, so redrawing does not set the
    /// sprite again. Careers count from 1 here: career 1 reads spr_career[0], and 0 is out of
    /// range.
    /// </summary>
    public void SetHeroCareer(int career)
    {
        if (!_isSetCareer)
            (img_Career.Sprite, _isSetCareer) = (spr_career[career - 1], true);
    }

    /// <summary>
    /// Null stands for no title worn: the name becomes a red notice, and the picture loses its
    /// sprite and is scaled to zero, so that no empty image is left. The next title sets the scale
    /// back to one.
    /// </summary>
    public void SetSpecialTitle(Base_title? bt)
    {
        titleName.Value = bt is null ? $"<color=#ff0000>{Language.Get(NoTitleText)}</color>" : $"<color=#ffffff>{bt.name}</color>";
        imgTitle.Sprite = bt is null ? null : IconName.Load("icon/title", bt.urlPic);
        imgTitle.Object.LocalScale = bt is null ? Vector3.Zero : Vector3.One;
    }

    public void SetButtonRiseState(bool value) => buttonRise.SetActive(value);

    public void UpdateRedMessage() => Refresh(RedDots);

    public void OnAfterShow() => model.SetHeroContainer(true);

    public void OnBeforeHide() => model.SetHeroContainer(false);

    /// <summary>
    /// The foster view is a view of its own and would stay open without this page, so it is closed
    /// too if its controller exists.
    /// </summary>
    public void OnBeforeHidePropertyController()
    {
        OnBeforeHide();
        if (HeroFosterController.Instance is not null)
            MainController.CloseUI(UIViewName.HERO_UPGRADE_FOSTER);
    }

    /// <summary>
    /// Only the scale changes; the object stays active, and OnOtherUIHide undoes it.
    /// </summary>
    public void HideUI() => Object.LocalScale = Vector3.Zero;

    /// <summary>
    /// The role is read from DataPort again rather than kept, since the other view may have changed
    /// it.
    /// </summary>
    public void OnOtherUIHide() => (Object.LocalScale, Data) = (Vector3.One, DataPort.user.Role);

    [Handler]
    public void OpenPropertyDetailView() => HeroPages.OpenInFront(UIViewName.HERO_UP_PROPDETAIL, Data);

    [Handler]
    public void OnClickOpenHeroUpgradeFoster() => UIViewSwitcher.LoadToState(
        Object.Parent, UIViewName.HERO_UPGRADE_FOSTER, ViewState.Show, DataPort.user.Role, additional: true, queued: true,
        loaded: MakeWayFor);

    [Handler]
    public void OnClickOpenTitle()
    {
        // The title's path gets its 0 before the refresh, which then goes from the title up to
        // "role". Were a parent refreshed first, it would sum up the old state of the title.
        Port_RedMessage.onUpdateTitleRec(TitleDot, 0);
        Refresh([TitleDot, "role/property", "role"]);
        MainController.OpenUI(UIViewName.TITLE, HeroPages.FrontCanvas, "special", callBack: MakeWayFor);
    }

    [Handler]
    public void OnClickOpenDress() => LeaveFor(UIViewName.DRESS_UP);

    [Handler]
    public void OnClickOpenRide() => LeaveFor(UIViewName.RIDE_DRESS_UP);

    [Handler]
    public void OnClickOpenMaid() => LeaveFor(UIViewName.MAID);

    [Handler]
    public void OnClickOpenBag() => LeaveFor(UIViewName.BAG);

    protected override void OnCreate() => instance = this;

    protected override void UpdateUI()
    {
        txtName.Value = Data.BasePet.name;
        txtlv.Value = HeroFigures.LevelLine(Data);
        txtFight.Value = Language.Get(PowerText) + Func.Obj2StringNumber(Data.FightPower, 0);
        SetHeroCareer(Data.BasePet.career);
        heroPropertyInfoController.UpdateUI(Data.Property, HeroFigures.GrowthOf(Data));
        HeroFigures.ShowStars(star, Data);
        SetSpecialTitle(DataPort.title.GetUserSpecialEquipTitle());
        SetButtonRiseState(DataPort.pet.IsPetCanRiseUp(Data));
        model.Data = expProg.Data = Data;
        // Called on redrawing too, so the model's container is shown again whenever the page gets
        // new data.
        OnAfterShow();
        UpdateRedMessage();
    }

    static void Refresh(string[] paths) => Array.ForEach(paths, path => DataPort.redMessage.UpdateMessageByName(path));

    /// <summary>
    /// Each signal drops its handler after it has fired once, so this has to run for every opening,
    /// even when the view comes from a cache. The page hides when the view is about to show, not
    /// already when it has loaded.
    /// </summary>
    void MakeWayFor(SceneObject view)
    {
        this.WhenShowing(view, HideUI);
        this.WhenHidden(view, OnOtherUIHide);
    }

    void LeaveFor(string view)
    {
        // Where the way on is shut, or leads to nothing yet, the page stays rather than merely closing.
        if (!MainController.Admits(view))
            return;

        // The model is put away and the role's view closed before the next view opens, so the two
        // do not overlap.
        OnBeforeHide();
        MainController.CloseUI(UIViewName.HERO_UPGRADE_MAIN_ROLE);
        MainController.OpenUI(view);
    }
}
