namespace Tessaly.Client.Features.Gacha;

/// <summary>
/// Presents drawn heroes one by one, the lowest quality first: each is born on the stage, its card turns, and it runs
/// out to a light; the card tells whether the hero is new or how far its shards have come. Several end on a summary.
/// Between a hero's birth and its card, when no button shows, the back key skips to the card as Skip does; while the card
/// still turns, or the hero summoned from shards still comes on, it brings them to rest before the card's buttons hear it.
/// </summary>
public sealed class CardAnimHeroEff : Behaviour, IBackKeyMotion, IDrawnAgain
{
    public const string cacheKey = DrawSceneHost.cacheKey;

    const string FillTween = "upSlite";
    const float FillSeconds = 0.5f;
    const int InterfaceLayer = 5;

    // What the tutorial hears: the hero has cheered, and the scene has gone.
    const int CheeredStep = 9, ClosedStep = 10;

    [Wired] SceneObject chouContainer;
    [Wired] SceneObject container3D;
    [Wired] SceneObject heroStandBirth;
    [Wired] SceneObject heroStandOut;
    [Wired] HeroCard heroCard;
    [Wired] SceneObject cell_stone;
    [Wired] SceneObject btns1;
    [Wired] SceneObject btnAgain;
    [Wired] Button btn_goOn;
    [Wired] Button btn_skip;
    [Wired] SceneObject img_new;
    [Wired] SceneObject compAlpha;
    [Wired] Image slide;
    [Wired] SceneObject slideEff;
    [Wired] SceneObject addStoneEff;
    [Wired] Text txt_addStone;
    [Wired] Text txt_num;
    [Wired] CardTenShow cardTenShow;
    [Wired] Camera cameraBack;
    [Wired] Canvas canvasBack;
    [Wired] List<SceneObject> particlesOneBuyOne;
    [Wired] QualityImage ssr;

    CardAnimCtrl? cardAnimCtrl;
    List<CardPetVO> pets = [];
    List<CardPetVO> oldListPet = [];
    CardPetVO? currPet;
    PersonModel? heroModel;
    bool isTen;
    bool isEvolution;
    Action? againFunc;
    Action? closeCB;
    readonly CardPicturesAhead picturesAhead = new();

    /// <summary>The live presentation: set before its first frame, so never one that was switched off.</summary>
    public static CardAnimHeroEff? instance { get => field.Alive(); private set; }

    /// <summary>The heroes in the order of the result, for the summary.</summary>
    public IReadOnlyList<CardPetVO> oldList => oldListPet;

    /// <summary>The heroes still to be shown, in the order they will come.</summary>
    public IReadOnlyList<CardPetVO> queue => pets;

    public CardPetVO? current => currPet;

    /// <summary>Starts a presentation. A hero the player does not hold is left out.</summary>
    public void setData(IReadOnlyList<User_pet?>? _pets, Action? _againFunc, bool _isEvolution, Action? _closeCB)
    {
        if (_pets is null)
            return;

        ssr.Quality = QualityImage.None;
        (againFunc, closeCB, isEvolution, currPet) = (_againFunc, _closeCB, _isEvolution, null);
        var heroes = _pets.OfType<User_pet>().ToList();
        isTen = heroes.Count > 1;

        oldListPet = ReadResult(heroes, CardAnimManager.getListOld() ?? []);
        pets = [.. oldListPet];
        softPass(pets);
        picturesAhead.Clear();
        picturesAhead.AddHeroes(pets.Select(pet => pet.pet));
        btn_goOn.Object.SetActive(false);

        // A draw again on the live scene starts bare: the last hero's card, shards and buttons go until the next hero lands.
        heroCard.Object.SetActive(false);
        foreach (var part in (SceneObject[])[cell_stone, img_new, addStoneEff, slideEff, btns1])
            part.SetActive(false);
        cardTenShow.Object.SetActive(false);
        cameraBack.Object.SetActive(false);
        canvasBack.Object.SetActive(false);
        btn_skip.Object.SetActive(!TeachStepManage.IsTeach());
        CardAnimManager.instance?.playSound("ChouCardStart", false);
    }

    /// <summary>Shows a new result on the live scene instead of building another; false when there is none.</summary>
    public bool chouAgain(IReadOnlyList<User_pet?>? _pets, Action? _againFunc)
    {
        if (instance is not { } live)
            return false;

        DrawSceneHost.StopCardBus();
        live.ShowStageAgain();
        live.setData(_pets, _againFunc, false, null);
        return true;
    }

    public void birthHero(SceneObject? _parent) => nextHero(_parent, getHeroModel);

    /// <summary>Takes the next hero from the queue and builds its figure under the anchor, or at the birth anchor.</summary>
    public void nextHero(SceneObject? _parent, Action<PersonModel> _func)
    {
        if (pets.Count == 0)
            return;

        btn_skip.Object.SetActive(isTen);
        currPet = pets[0];
        pets.RemoveAt(0);

        // The summary follows the last hero: its cards are decoded again where drawing them has let their pixels go.
        if (isTen && pets.Count == 0)
            picturesAhead.AddCards(oldListPet.Select(pet => pet.BasePet));
        DrawSceneHost.BuildFigure(currPet.pet, _parent ?? heroStandBirth, _func);
    }

    public bool IsInMotion => IsBeforeCard || IsSettling;

    /// <summary>Skips to the card, or brings what still comes on beside it to rest at once.</summary>
    public void OnBackKey()
    {
        if (IsBeforeCard)
            onClickSkip();
        else
            Underway.Hurry(Settling);
    }

    bool IsBeforeCard =>
        currPet is not null && !heroCard.Object.ActiveSelf && !cardTenShow.Object.ActiveSelf
        && !((SceneObject[])[btn_skip.Object, btn_goOn.Object, btns1]).Any(button => button.ActiveSelf);

    /// <summary>What comes on beside the card still plays while the card's buttons show.</summary>
    bool IsSettling => currPet is not null && Underway.IsUnder(Settling);

    /// <summary>
    /// What may still play once the card's buttons show: after a draw, the card turning to its face; after a summon from
    /// shards, which skips to the card at once, the whole stage, the hero coming on from its boat.
    /// </summary>
    SceneObject Settling => isEvolution ? cardAnimCtrl?.Object ?? Object : heroCard.Object.Parent ?? heroCard.Object;

    public void getHeroModel(PersonModel per)
    {
        heroModel?.Object.Destroy();
        heroModel = per;
        per.Object.LocalScale = Vector3.One;
        per.SetAction(PersonModel.IDLE);
        Func.SetSceneObjectLayer(per.Object, InterfaceLayer);
    }

    public void getHeroModule2(PersonModel per)
    {
        getHeroModel(per);
        per.Object.SetActive(false);
    }

    /// <summary>The hero runs from where it was born to its place: the middle when new, aside otherwise.</summary>
    public void heroGo()
    {
        if (heroModel is null || currPet is null)
            return;

        var model = heroModel.Object;
        model.SetActive(true);
        model.Position = heroStandOut.Position;
        model.SetParent(heroStandOut, keepWorldPose: true);
        model.LocalScale = Vector3.One;
        heroModel.SetAction(PersonModel.RUN);
        cardAnimCtrl?.setStandAnimHero(currPet.isNew ? DrawStage.STATUS_GO_MIDDLE : DrawStage.STATUS_GO_LEFT);
    }

    public void heroIdle()
    {
        if (heroModel is null || currPet is null)
            return;

        heroModel.AnimationComplete = aninComp;
        heroModel.SetAction(PersonModel.WIN);
        heroModel.PlayPetWinSound();
        btn_goOn.Object.SetActive(isTen);
        cardAnimCtrl?.setStandLightHero(true, currPet.isNew, currPet.BasePet.quality);
    }

    public void aninComp(PersonModel p, Animator a)
    {
        if (!a.Current.Is(PersonModel.WIN))
            return;

        Teach.StepNext(CheeredStep);
        p.AnimationComplete = null;
    }

    /// <summary>Clears the stand, so that the next hero is revealed on an empty stage.</summary>
    public void hideBtn()
    {
        cardAnimCtrl?.setStandAnimHero(DrawStage.STATUS_GO_START);
        cardAnimCtrl?.setStandLightHero(false, false, 1);
        btn_goOn.Object.SetActive(false);
        heroCard.Object.SetActive(false);
        compAlpha.SetActive(false);
    }

    /// <summary>Turns the current hero's card: new, or the shards that this copy adds towards the next star.</summary>
    public void showCard()
    {
        if (currPet is null)
            return;

        var row = currPet.BasePet;
        heroCard.BasePet = row;
        heroCard.Object.SetActive(true);
        ssr.Quality = row.quality;
        if (currPet.isNew && currPet.isFirst)
        {
            currPet.isFirst = false;
            img_new.SetActive(true);
            cell_stone.SetActive(false);
        }
        else
        {
            ShowShards(currPet);
        }

        btns1.SetActive(!isTen);
        if (!isTen)
        {
            if (isEvolution)
            {
                btnAgain.SetActive(false);
                btns1.Get<LayoutMiddleGUI>()?.setLayVH();
            }

            btn_skip.Object.SetActive(false);
        }

        compAlpha.SetActive(true);
    }

    public void showQualityEff()
    {
        var quality = currPet?.BasePet.quality ?? 0;
        for (var i = 0; i < particlesOneBuyOne.Count; i++)
            particlesOneBuyOne[i].SetActive(i + 1 == quality);
    }

    public void hideAllQualityEff() => particlesOneBuyOne.ForEach(effect => effect.SetActive(false));

    public void tweenValue(float value) => slide.Object.LocalScale = new(value, 1, 1);

    /// <summary>
    /// Compares a result with the heroes held before it: the first copy of a hero not held, or held only as shards, is new;
    /// a hero not held joins the record, so that its later copies count as held, with no shards.
    /// </summary>
    public static List<CardPetVO> ReadResult(IEnumerable<User_pet> heroes, Dictionary<int, int[]> record)
    {
        List<CardPetVO> result = [];
        HashSet<int> met = [];
        foreach (var hero in heroes)
        {
            var vo = new CardPetVO(hero);
            var isFirstCopy = met.Add(hero.pid);
            if (record.TryGetValue(hero.pid, out var held))
            {
                vo.oldCard = held[0];
                vo.isNew = isFirstCopy && held[1] == 0;
            }
            else
            {
                vo.isNew = true;
                record[hero.pid] = [0, hero.lv];
            }

            result.Add(vo);
        }

        return result;
    }

    /// <summary>Adds a copy's shards to its hero, and to the copies of it still to come; tells what it held before.</summary>
    public static int TakeShards(CardPetVO copy, IEnumerable<CardPetVO> queued)
    {
        var before = copy.oldCard;
        var gain = copy.BasePet.card;
        copy.oldCard += gain;
        foreach (var later in queued.Where(later => later.pet.id == copy.pet.id))
            later.oldCard += gain;

        return before;
    }

    /// <summary>The shards that the hero's next star asks for; 1 when no row says.</summary>
    public static string getGrow(User_pet data)
    {
        if (Db.First<Base_grow>($"`grow`={data.grow + 1}") is not { } row)
            return "1";

        var need = "1";
        foreach (var part in row.material.ToArray())
        {
            if (!part.Contains("gold") && part.Contains("pf"))
                need = part.ToArray(':').ElementAtOrDefault(1) ?? need;
        }

        return need;
    }

    /// <summary>The next star's shards as a number; a count that a row gives in some other form asks for 1.</summary>
    public static int NeedOf(User_pet data) => int.TryParse(getGrow(data), out var need) ? need : 1;

    /// <summary>Lowest quality first; equal qualities keep the order of the result.</summary>
    public static void softPass(List<CardPetVO> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            for (var j = 0; j < list.Count - 1 - i; j++)
            {
                if (list[j + 1].BasePet.quality < list[j].BasePet.quality)
                    (list[j], list[j + 1]) = (list[j + 1], list[j]);
            }
        }
    }

    [Handler]
    public void onClickSkip()
    {
        hideAllQualityEff();
        DrawSceneHost.StopCardBus();
        if (isTen)
        {
            ShowSummary();
            return;
        }

        if (currPet is null)
            nextHero(heroStandOut, getHeroModule2);

        cardAnimCtrl?.skipAnimOneHero();
    }

    [Handler]
    public void onClickGoOn()
    {
        hideAllQualityEff();
        DrawSceneHost.StopCardBus();
        if (isTen && pets.Count == 0)
        {
            ShowSummary();
            return;
        }

        cardAnimCtrl?.setStandLightHero(false, false, 1);
        nextHero(heroStandOut, getHeroModule2);
        btn_goOn.Object.SetActive(false);
        heroCard.Object.SetActive(false);
        compAlpha.SetActive(false);
        ssr.Quality = QualityImage.None;
        cardAnimCtrl?.playCardAnimHero();
    }

    [Handler]
    public void onClickAgain() => againFunc?.Invoke();

    public DrawCost? AgainCost => DrawCost.Of(againFunc);

    [Handler]
    public void onClickBack()
    {
        var then = closeCB;
        CardAnimManager.instance?.Close();
        then?.Invoke();
    }

    [Handler]
    public void delayPlaySound() => CardAnimManager.instance?.playSound("ChouCardBGM", true);

    protected override void OnCreate()
    {
        Music.StopAll();
        cardTenShow.Object.SetActive(false);
        btn_skip.Object.SetActive(false);
        slideEff.SetActive(false);
        addStoneEff.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        instance = this;
        cardAnimCtrl = Object.GetInParents<CardAnimCtrl>();
        heroCard.Object.SetActive(false);
        compAlpha.SetActive(false);
        btn_goOn.Object.SetActive(false);
        CardAnimManager.instance?.playSound("ChouCardBGM", true);
        if (isEvolution)
            onClickSkip();
    }

    protected override void OnFrame() => picturesAhead.Step();

    protected override void OnRemoved()
    {
        picturesAhead.Clear();
        DrawSceneHost.EndPresentation();
        closeCB = null;
        if (instance == this)
            instance = null;

        Teach.StepNext(ClosedStep);
    }

    void ShowShards(CardPetVO pet)
    {
        var need = NeedOf(pet.pet);
        txt_addStone.Value = $"+{Func.Obj2StringNumber(pet.BasePet.card)}";
        var before = TakeShards(pet, pets);

        img_new.SetActive(false);
        cell_stone.SetActive(true);
        txt_num.Value = $"{Func.Obj2StringNumber(pet.oldCard)}/{Func.Obj2StringNumber(need)}";
        var fill = Math.Clamp((float)pet.oldCard / need, 0, 1);
        slideEff.SetActive(fill >= 1);
        addStoneEff.SetActive(false);
        addStoneEff.SetActive(true);

        var from = (float)before / need;
        if (from < 1)
            Tween.Value(Object, from, fill, FillSeconds, tweenValue).Named(FillTween);
    }

    void ShowSummary()
    {
        cardAnimCtrl?.skipAnimTenHero();
        chouContainer.SetActive(false);
        heroCard.Object.SetActive(false);
        cameraBack.Object.SetActive(true);
        canvasBack.Object.SetActive(true);
        cardTenShow.Object.SetActive(true);
        cardTenShow.setData(oldListPet);
    }

    /// <summary>Clears what the last result left on the stage and starts its staging again.</summary>
    void ShowStageAgain()
    {
        container3D.SetActive(true);
        chouContainer.SetActive(true);
        cardTenShow.Object.SetActive(false);
        cardTenShow.clearCard();
        heroCard.Object.SetActive(false);
        compAlpha.SetActive(false);
        heroModel?.StopPetWinSound();
        heroModel?.Object.Destroy();
        heroModel = null;
        cardAnimCtrl?.setStandLightHero(false, false, 1);
        cardAnimCtrl?.playAgainHero();
    }
}
