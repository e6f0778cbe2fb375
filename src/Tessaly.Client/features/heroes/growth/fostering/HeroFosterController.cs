/*
 * UpdateUI works out the next star step from Data and leaves bGrowNext, cost and the material
 * entries behind, which FindObstacle then judges by. OnFoster therefore redraws first, stops at
 * the first obstacle, and otherwise sends the request. OnFostered fetches the hero again and opens
 * the success view only if its star count has changed. The two model and star pairs are drawn from
 * copies of the hero, so the preview leaves Data as it is.
 */
namespace Tessaly.Client.Heroes;

/// <summary>Shows a hero now and one star step on, with the step's price, and takes the step.</summary>
public sealed class HeroFosterController : UIViewController<User_pet>
{
    const int GoldShortText = 12013, LevelNeededText = 12026, NewPhaseText = 12027, NextStarText = 12028;
    const int LevelShortText = 12029, MaterialShortText = 12030;

    static readonly string[] OtherSources =
        [UIViewName.HERO_UPGRADE, UIViewName.HERO_UPGRADE_MAIN_ROLE, UIViewName.HEROPETFOSTER];

    // Each pair is the hero now, then after the step.
    [Wired] HeroModel[] models;
    [Wired] StarImageV2[] stars;

    [Wired] SceneObject matCon;
    [Wired] Text txtGold;
    [Wired] SceneObject prefabMaterial;
    [Wired] Button btnFoster;
    [Wired] Text txtLvLimit;
    [Wired] SceneObject objFullReminder;

    readonly List<MaterialExpend> lsMat = [];
    Base_grow? bGrowNext;
    int cost;

    public static HeroFosterController? Instance { get => field.Alive(); private set; }

    [Handler]
    public void OnFoster()
    {
        // Materials may have been fetched from their tips since the last drawing.
        UpdateUI();
        if (FindObstacle() is { } text)
        {
            DataPort.tip.ViewSysText(text);
            return;
        }

        // Kept from before the request so that the reply can be compared with it: 4 after 3 is a
        // step taken, 3 after 3 is not.
        var before = Data.grow;
        SocketController.api("Pet.Upgrow", new() { ["pid"] = Data.pid }, _ => this.Alive()?.OnFostered(before));
    }

    [Handler]
    public void OnClickClose() => UIViewSwitcher.SetState(Object.Name, ViewState.Hide, queued: true);

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    protected override void OnBeforeShow()
    {
        WeakTip.NextStep("XXOOa", isClose: false);
        base.OnBeforeShow();
        // Only a view without a hero looks here. The names are tried in their listed order, and
        // the first that holds a User_pet wins.
        if (data is null)
            Data = OtherSources.Select(name => UIViewPipeline.Get(name)).OfType<User_pet>().FirstOrDefault();
    }

    protected override void OnAfterShow() => models.ShowFirst(models.Length);

    protected override void OnBeforeHide() => OnBeforeHideFosterController();

    protected override void UpdateUI()
    {
        bGrowNext = Data.NextGrow;
        ShowPrice(CostEntry.ParseList(bGrowNext?.material));
        objFullReminder.SetActive(bGrowNext is null);
        btnFoster.Object.SetActive(bGrowNext is not null);
        txtGold.Object.Parent?.SetActive(bGrowNext is not null);
        // At the last star bGrowNext is null, the comparison is false, and the label is hidden.
        txtLvLimit.Object.SetActive(Data.lv < bGrowNext?.lvLimit);
        if (bGrowNext is not null)
        {
            txtLvLimit.Value = Language.Get(LevelNeededText, Func.Bare(bGrowNext.lvLimit));
            btnFoster.Object.GetInChildren<Text>()?.Value =
                Language.Get(bGrowNext.phase == Data.BGrow.phase ? NextStarText : NewPhaseText);
        }

        ShowStep(0, Data.grow);
        // With no next step the second side repeats the present stars.
        ShowStep(1, bGrowNext?.grow ?? Data.grow);
    }

    void OnBeforeHideFosterController() => models.ShowFirst(0);

    void ShowPrice(List<CostEntry> price)
    {
        // If a price lists gold more than once, the last entry is the one shown and checked.
        cost = price.FindLast(part => part.IsGold).Count;
        txtGold.Value = Func.Obj2StringNumber(cost);
        var materials = price.FindAll(part => !part.IsGold);
        // In phase 1, five own cards of hero 1001 become "pf_1001:5"; from phase 2 on, the phase's
        // picture value stands between id and count.
        lsMat.ShowCopies(prefabMaterial, matCon, materials.Count, (entry, i) => entry.Data = AwardOf(materials[i]));
    }

    /// <summary>"pf" stands for the hero's own cards, which are pictured in its present phase.</summary>
    string AwardOf(CostEntry material) => material.Name == "pf"
        ? $"pf_{Data.pid}{(Data.BGrow.phase >= 2 ? $"_{Data.BGrow.GetPhaseUI}" : "")}:{material.Count}"
        : $"{material.Name}:{material.Count}";

    void ShowStep(int side, int grow)
    {
        // The star count is set on a copy, since setting it on Data would make the preview look
        // like a step already taken.
        var hero = Data.Copy();
        hero.grow = grow;
        if (hero.IsRole())
            hero.UserDresses = [];

        models[side].Data = hero;
        stars[side].Grow = grow;
    }

    /// <summary>
    /// The order decides which message is seen when several things are short: level, gold, then
    /// materials. Inactive entries are skipped, so one that is not on show cannot block the step.
    /// </summary>
    int? FindObstacle() =>
        Data.lv < bGrowNext?.lvLimit ? LevelShortText
        : DataPort.user.data.gold < cost ? GoldShortText
        : lsMat.Exists(entry => entry.Object.ActiveSelf && !entry.isNumEnough) ? MaterialShortText
        : null;

    void OnFostered(int growBefore)
    {
        Data = DataPort.pet.GetUserPetPID(Data.pid);
        if (Data.grow != growBefore)
        {
            UIViewSwitcher.LoadToState(
                UIController.instance?.canvasFront.Object, UIViewName.HERO_UP_FOSTER_SUCCEED, ViewState.Show, Data,
                additional: true);
        }

        // Runs whether or not the star count changed, so the hero screen is refreshed after each
        // reply that gets here.
        HeroPetProperty.instance?.UpdateUIData();
    }
}
