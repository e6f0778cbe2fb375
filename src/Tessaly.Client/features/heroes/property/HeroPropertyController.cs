/*
 * Shows one hero's attributes and offers what can be done with it. The first showing takes the
 * hero from the view pipeline, and UpdateUI then writes the labels and chooses the buttons by
 * whether the hero is the role and where it is placed. Training and decomposing both end in
 * UpdateUI, which reads the same Data again. The model and the card take turns: ShowCard hides one
 * as it shows the other.
 */
namespace Tessaly.Client.Heroes;

/// <summary>The property panel of the older hero view, from which a hero is levelled, benched or taken apart.</summary>
public sealed class HeroPropertyController : UIViewController<User_pet>
{
    // The panel's labels were fixed Chinese words; these texts say the same in the player's language.
    const int CareerText = 113, QualityText = 114, LevelCapText = 12021;

    [Wired] HeroModel model;
    [Wired] Text txtName;
    [Wired] Text txtCareer;
    [Wired] Text txtlv;

    /// <summary>The attributes, and their growth.</summary>
    [Wired] Text[] txtProperty;

    [Wired] Button btnUpgrade;
    [Wired] HeroExpProg expProg;
    [Wired] StarImage star;
    [Wired] StarImage starBg;
    [Wired] LanguageLabel txtInfo;
    [Wired] SceneObject btnDeformation;
    [Wired] HeroCard heroCard;
    [Wired] Button btnHeroReset;

    [Handler]
    public void OnBeforeHidePropertyController() => OnBeforeHide();

    /// <summary>
    /// Below the level cap, the training view is given Data itself, and the panel is redrawn from
    /// that object once the view is hidden. At the cap only a text appears.
    /// </summary>
    [Handler]
    public void OpenExpAddView()
    {
        if (Data.lv >= GameConfig.PET_LV_MAX)
            DataPort.tip.ViewSysText(LevelCapText);
        else
            HeroPages.OpenInFront(UIViewName.HERO_UP_EXP, Data, training => this.WhenHidden(training, OnHeroUpExpHide));
    }

    /// <summary>
    /// Works out the awards for a list of just this hero and shows them for confirmation. The
    /// request is sent only when OnConfirm runs.
    /// </summary>
    [Handler]
    public void OnClickHeroReset() => HeroPages.OpenInFront(UIViewName.TIP_FORGE_DECOMPOSE_CONFIRM, new TipForgeDecomposeConfirmVo
    {
        data = [.. ForgeForluma.DecompRemider([new(Data)]).ToArray().Select(award => new CommonCellData(award))],
        OnConfirm = OnDecomposeConfim,
    });

    /// <summary>
    /// The hero is named by its pid with a count of 1, so pid 57 gives "p_57:1". The awards are
    /// shown even if the panel has gone when the reply comes; only the redraw needs it alive.
    /// </summary>
    public void OnDecomposeConfim() => SocketController.api("Composite.Decomposite", new() { ["sub"] = $"p_{Data.pid}:1" }, reply =>
    {
        DataPort.tip.ViewAwardList(reply["addWards"].ToString());
        this.Alive()?.UpdateUI();
    });

    [Handler]
    public void OpenPropertyDetailView() => HeroPages.OpenInFront(UIViewName.HERO_UP_PROPDETAIL, Data);

    [Handler]
    public void OnClickBtnDeformation()
    {
        // The follower is removed first, if there is a HeroController, and then the whole hero
        // view is hidden, not just this panel.
        HeroController.Instance?.OnRemoveFollowObjWithUserPet(Data);
        UIViewSwitcher.SetState(UIViewName.HERO_UPGRADE, ViewState.Hide);
    }

    [Handler]
    public void OnClickShowHeroCard() => ShowCard(true);

    public void OnClickHideHeroCard(HeroCard card) => ShowCard(false);

    protected override void OnCreate() => SetUpCallback(Object.GetInParents<UIView>());

    protected override void OnBeforeShow()
    {
        // Once a hero is held, later showings keep it and do not ask the pipeline again. The model
        // and the panel are given the same object.
        if (data is null)
        {
            model.Data = Data = UIViewPipeline.Get(UIViewName.HERO_UPGRADE) as User_pet;
            heroCard.onClickHeroCard = OnClickHideHeroCard;
        }

        // Stays hidden until OnAfterShow, so the model does not appear while the view is still
        // coming in.
        model.Object.SetActive(false);
    }

    protected override void OnAfterShow() => model.Object.SetActive(true);

    protected override void OnBeforeHide() => model.Object.SetActive(false);

    protected override void UpdateUI()
    {
        var (row, growth) = (Data.BasePet, HeroFigures.GrowthWithPhase(Data));
        txtName.Value = LanguageKit.GetLabel(row.name);
        txtCareer.Value = $"{Labelled(CareerText, Number2String.CAREER, row.career)}\n{Labelled(QualityText, Number2String.QUALITY, row.quality)}";
        txtProperty[0].Value = HeroFigures.Lines(Data.Property, ": ", value => Func.Obj2StringNumber(value, 0));
        // One line for each main attribute, in the order of HeroFigures.Main and with two
        // decimals.
        txtProperty[1].Value = string.Join('\n', HeroFigures.Main.Select(stat => StatText.Fixed(growth.GetValue(stat), 2)));
        (star.Grow, starBg.Star) = (Data.grow, HeroFigures.GetMaxStarByGrow(Data.grow));
        txtlv.Value = $"L{Func.Obj2StringNumber(HeroFigures.ShownLevel(Data))}";
        txtInfo.Value = row.info;
        heroCard.UserPet = expProg.Data = Data;

        // The role gets none of these buttons. A companion with a position above 0 can be taken
        // off; one at 0 or below can be decomposed, unless IsPetInit holds for it. The last two
        // buttons therefore never show together.
        var isCompanion = !Data.IsRole();
        btnUpgrade.Object.SetActive(isCompanion);
        btnDeformation.SetActive(isCompanion && Data.position > 0);
        btnHeroReset.Object.SetActive(isCompanion && Data.position <= 0 && !DataPort.pet.IsPetInit(Data));
    }

    /// <summary>
    /// An index past the end takes the last name: with five names, 7 reads names[4]. It must not be
    /// negative, and the array must not be empty.
    /// </summary>
    static string Labelled(int label, string[] names, int index) =>
        Marks.Labelled(Language.Get(label), LanguageKit.GetLabel(names[Math.Min(index, names.Length - 1)]));

    void OnHeroUpExpHide() => UpdateUI();

    void ShowCard(bool isShown)
    {
        model.Object.SetActive(!isShown);
        heroCard.Object.SetActive(isShown);
    }
}
