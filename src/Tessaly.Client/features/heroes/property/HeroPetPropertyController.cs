/*
 * Draws the first tab for one hero and keeps it in step with changes to that hero. SetData is the
 * way in: showing subscribes to the data events, stores the hero and brings up its model after a
 * short delay, and hiding undoes the subscription and the pending call. UpdateUI fills the labels,
 * then the runes and the marks. The foster view opens beside the tab with the model put away, and
 * its closing brings the model back along with the hero's latest state.
 */
namespace Tessaly.Client.Heroes;

/// <summary>The first tab of the hero screen: the hero, its attributes, and the ways to levels, stars and runes.</summary>
public sealed partial class HeroPetPropertyController : UIViewController<User_pet>
{
    const int TopLevelText = 13013, PowerText = 23031;
    const float ModelDelay = 0.3f;

    [Wired] HeroModel model;
    [Wired] Text txtName;
    [Wired] Text txtlv;
    [Wired] Text txtPower;
    [Wired] Button btnUpgrade;
    [Wired] HeroExpProg expProg;
    [Wired] StarImageV2 star;
    [Wired] Image CareerImg;

    /// <summary>By career, from 0.</summary>
    [Wired] Sprite[] CareerSpr;

    [Wired] QualityImage qualityImage;
    [Wired] HeroPropertyInfoController heroPropertyInfoController;

    /// <summary>Marks that the hero can gain a star.</summary>
    [Wired] SceneObject buttonRise;

    /// <summary>Marks that the hero can take experience.</summary>
    [Wired] SceneObject red;

    /// <summary>
    /// The grow for which the model was last set up, kept to tell whether the foster view has
    /// changed it.
    /// </summary>
    int curGrow;
    bool isEvent;

    public void SetData(User_pet userPet, bool isShow)
    {
        Object.SetActive(isShow);
        Listen(isShow);
        // Drops the call left from an earlier showing, so that a quick change of tab cannot bring
        // up the model of a page already left.
        CancelCall(setShowHero);
        if (!isShow)
        {
            RaidsBase.awardNeed = "";
            return;
        }

        // Cleared before the hero is stored, or the first rise of this hero would show the runes
        // of the one before.
        baseRuneUpgradeAni = null;
        Data = userPet;
        curGrow = userPet.grow;
        OnBeforeHidePropertyController();
        CallLater(ModelDelay, setShowHero);
    }

    public void setShowHero()
    {
        model.Object.SetActive(true);
        model.Data = Data;
    }

    public void OnBeforeHidePropertyController() => model.Object.SetActive(false);

    public void SetPetFightNum() => txtPower.Value = Language.Get(PowerText, Func.Obj2StringNumber(Data.FightPower));

    public void SetButtonRiseState(bool value) => buttonRise.SetActive(value);

    public void SetRedMessage()
    {
        red.SetActive(DataPort.pet.IsHeroCanAddExp(Data));
        HeroPetProperty.instance?.UpdateUIData();
    }

    [Handler]
    public void OpenExpAddView()
    {
        RaidsBase.awardNeed = "";
        if (Data.lv >= GameConfig.PET_LV_MAX)
            DataPort.tip.ViewSysText(TopLevelText);
        else
            HeroPages.OpenInFront(UIViewName.HERO_UP_EXP, Data.Copy());
    }

    [Handler]
    public void OnClickFoster()
    {
        RaidsBase.awardNeed = "";
        UIViewSwitcher.LoadToState(Object.Parent, UIViewName.HEROPETFOSTER, ViewState.Show, Data, additional: true, loaded: foster =>
        {
            // Waits until the foster view has loaded, so the model stays in place while there is
            // nothing to cover it.
            OnBeforeHidePropertyController();
            this.WhenHidden(foster, OnHeroPetFosterHide);
        });
    }

    protected override void UpdateUI()
    {
        var row = Data.BasePet;
        // An upgrade of 0 leaves the bare name; 3 adds two spaces and "+3".
        txtName.Value = Data.upgrade >= 1 ? $"{row.name}  +{Func.Obj2StringNumber(Data.upgrade)}" : row.name;
        txtlv.Value = HeroFigures.LevelLine(Data);
        heroPropertyInfoController.UpdateUI(Data.Property, HeroFigures.GrowthOf(Data));
        HeroFigures.ShowStars(star, Data);
        expProg.Data = Data;
        btnUpgrade.Object.SetActive(!Data.IsRole());
        // Careers index this array directly from 0, so it needs a sprite for each career in the
        // table.
        CareerImg.Sprite = CareerSpr[row.career];
        qualityImage.Quality = row.quality;
        ShowRunes();
        SetButtonRiseState(DataPort.pet.IsPetCanRiseUp(Data));
        SetPetFightNum();
        // Goes on to the screen's UpdateUIData, which also decides anew whether the revive button
        // shows.
        SetRedMessage();
    }

    /// <summary>
    /// A tab removed while it is shown would otherwise stay subscribed and be called after its end.
    /// </summary>
    protected override void OnRemoved() => Listen(false);

    void Listen(bool isOn)
    {
        // isEvent tells whether the handlers are attached. Showing the tab twice in a row would
        // otherwise add them twice, and one removal would leave a set behind.
        if (isOn == isEvent)
            return;

        isEvent = isOn;
        if (isOn)
        {
            DataPort.rune.onValueChangedN += OnValueChangedN;
            DataPort.pet.onValueChanged += OnValueChanged;
        }
        else
        {
            DataPort.rune.onValueChangedN -= OnValueChangedN;
            DataPort.pet.onValueChanged -= OnValueChanged;
        }
    }

    void OnValueChanged(User_pet hero)
    {
        // Changes to heroes with another pid are ignored.
        if (hero.pid == Data.pid)
            Data = hero.Latest();
    }

    void OnHeroPetFosterHide()
    {
        var hero = Data.Latest();
        model.Object.SetActive(true);
        // The model gets new data only when grow has moved: from 4 to 5 it is set again, while at
        // 4 it is merely shown. The labels get the latest hero either way.
        if (hero.grow != curGrow)
            (curGrow, model.Data) = (hero.grow, hero);
        Data = hero;
    }
}
