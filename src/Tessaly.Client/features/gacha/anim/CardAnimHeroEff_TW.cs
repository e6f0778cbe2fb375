namespace Tessaly.Client.Features.Gacha;

/// <summary>
/// Presents a pump-box result two entries at a time: the stage plays a staging chosen by how many of the pair are heroes,
/// the heroes are born on it, and a panel reveals both entries with their soul stones. A longer result ends on a summary.
/// Between a hero's birth and the panel, when no button shows, the back key skips to the panel as Skip does.
/// </summary>
public sealed class CardAnimHeroEff_TW : Behaviour, IBackKeyMotion, IDrawnAgain
{
    public const string cacheKey = DrawSceneHost.cacheKey;

    const int InterfaceLayer = 5;
    const int ClosedStep = 10;

    /// <summary>The stagings: exactly one hero in the pair, none, or two.</summary>
    public const int OneHero = 0, NoHero = 1, TwoHeroes = 2;

    [Wired] SceneObject oneHeroAnim;
    [Wired] SceneObject twoItemAnim;
    [Wired] SceneObject twoHeroAnim;
    [Wired] CardOneHero2D_TW oneHero2D;
    [Wired] CardTenHero2D_TW tenHero2D;
    [Wired] SceneObject tenHero2DEff;
    [Wired] SceneObject heroStandBirth;
    [Wired] SceneObject heroStandBirthTwoHer;
    [Wired] SceneObject btns1;
    [Wired] SceneObject btnAgain;
    [Wired] Button btn_goOn;
    [Wired] Button btn_skip;
    [Wired] Camera cameraBack;
    [Wired] Canvas canvasBack;

    CardAnimCtrl_TW? cardAnimCtrl;
    List<CardPlayVO_TW> itemVOs = [];
    List<CardPlayVO_TW> oldListVO = [];
    CardPlayVO_TW? itemA, itemB, currPet;
    PersonModel? heroModel;
    bool isTen, isEvolution;
    Action? againFunc, closeCB;

    public static CardAnimHeroEff_TW? instance { get => field.Alive(); private set; }

    /// <summary>The staging of the pair on the stage.</summary>
    public int status { get; private set; }

    public int birthHeroNum { get; private set; }

    public IReadOnlyList<CardPlayVO_TW> oldList => oldListVO;

    public CardPlayVO_TW? current => currPet;

    public void setData(List<CardPlayVO_TW>? _items, Action? _againFunc, bool _isEvolution, Action? _closeCB)
    {
        if (_items is null)
            return;

        birthHeroNum = 0;
        (againFunc, closeCB, isEvolution, currPet) = (_againFunc, _closeCB, _isEvolution, null);
        isTen = _items.Count > 2;
        setShowData(_items);
        btn_goOn.Object.SetActive(false);
        cameraBack.Object.SetActive(false);
        canvasBack.Object.SetActive(false);
        btn_skip.Object.SetActive(!TeachStepManage.IsTeach());
        onPlayNext();
    }

    /// <summary>Works out each entry's soul stones against the heroes held before the draw, in the order drawn.</summary>
    public void setShowData(List<CardPlayVO_TW> items)
    {
        itemVOs = [.. items];
        oldListVO = [.. items];
        Count(items, CardAnimManager_TW.getListOld() ?? []);
    }

    /// <summary>
    /// A whole hero adds its shards to what was held, and is new unless it was owned; fragments add their count, and the
    /// record keeps the sum, so that later fragments of the same hero count on from it.
    /// </summary>
    public static void Count(IEnumerable<CardPlayVO_TW> entries, Dictionary<int, int[]> record)
    {
        foreach (var vo in entries)
        {
            var held = record.GetValueOrDefault(vo.pid);
            if (vo.isPet)
            {
                vo.totalStone = held is null ? 0 : held[0] + (vo.BasePet?.card ?? 0);
                vo.isNewPet = held is null || held[1] == 0;
                record[vo.pid] = [held?[0] ?? 0, vo.pet?.lv ?? 0];
            }
            else if (vo.isPF)
            {
                vo.totalStone = (held?[0] ?? 0) + vo.cellData.num;
                vo.isHeroPF = held is { } owned && owned[1] > 0;
                record[vo.pid] = [vo.totalStone, held?[1] ?? 0];
            }
        }
    }

    public void onPlayNext()
    {
        CardAnimManager_TW.instance?.playSound("ChouCardStart", false);
        oneHero2D.Object.SetActive(false);
        tenHero2D.Object.SetActive(false);
        tenHero2DEff.SetActive(false);

        // A result of a single entry has no pair; its summary shows it.
        if (itemVOs.Count == 1 && oldListVO.Count == 1)
        {
            ShowSummary();
            return;
        }

        if (itemVOs.Count <= 1)
            return;

        (itemA, itemB) = (itemVOs[0], itemVOs[1]);
        itemVOs.RemoveRange(0, 2);
        birthHeroNum = 0;
        status = (itemA.isPet, itemB.isPet) switch
        {
            (true, true) => TwoHeroes,
            (false, false) => NoHero,
            _ => OneHero,
        };
        btns1.SetActive(false);
        onPlayAnim();
    }

    public void onPlayAnim()
    {
        oneHeroAnim.SetActive(false);
        twoItemAnim.SetActive(false);
        twoHeroAnim.SetActive(false);
        (status switch { OneHero => oneHeroAnim, NoHero => twoItemAnim, _ => twoHeroAnim }).SetActive(true);
    }

    public void birthHero(SceneObject? _parent) => nextHeroA(_parent, getHeroModel);

    public void nextHeroA(SceneObject? _parent, Action<PersonModel> _func)
    {
        btn_skip.Object.SetActive(isTen);
        currPet = itemA is { isPet: true } ? itemA : itemB is { isPet: true } ? itemB : currPet;
        DrawSceneHost.BuildFigure(currPet?.pet, _parent ?? heroStandBirth, _func);
    }

    /// <summary>Fired twice by the staging of two heroes: the first of the pair is born, and then the second.</summary>
    public void birthHeroTwoHero()
    {
        btn_skip.Object.SetActive(isTen);
        if (birthHeroNum == 0 && itemA is { isPet: true })
            (currPet, birthHeroNum) = (itemA, 1);
        else if (birthHeroNum == 1 && itemB is { isPet: true })
            (currPet, birthHeroNum) = (itemB, 2);

        DrawSceneHost.BuildFigure(currPet?.pet, heroStandBirthTwoHer, getHeroModel);
    }

    public bool IsInMotion =>
        currPet is not null && !oneHero2D.Object.ActiveSelf && !tenHero2D.Object.ActiveSelf
        && !((SceneObject[])[btn_skip.Object, btn_goOn.Object, btns1]).Any(button => button.ActiveSelf);

    public void OnBackKey() => onClickSkip();

    public void getHeroModel(PersonModel per)
    {
        heroModel?.Object.Destroy();
        heroModel = per;
        per.Object.LocalScale = Vector3.One;
        per.SetAction(PersonModel.IDLE);
        Func.SetSceneObjectLayer(per.Object, InterfaceLayer);
    }

    /// <summary>The hero on the stage leaves it; the panel shows it instead.</summary>
    public void heroGo()
    {
        if (heroModel is null)
            return;

        heroModel.StopPetWinSound();
        heroModel.Object.Destroy();
        heroModel = null;
    }

    public void hideBtn()
    {
        cardAnimCtrl?.setStandAnimHero(DrawStage.STATUS_GO_START);
        cardAnimCtrl?.setStandLightHero(false, false, 1);
        btn_goOn.Object.SetActive(false);
    }

    public void showCard()
    {
        if (itemA is null)
            return;

        oneHero2D.Object.SetActive(true);
        oneHero2D.setData(itemA, itemB, itemVOs);
        if (!isTen)
        {
            btns1.SetActive(true);
            btnAgain.SetActive(!isEvolution);
            btn_skip.Object.SetActive(false);
        }
        else
        {
            btns1.SetActive(false);
            btn_goOn.Object.SetActive(true);
        }
    }

    [Handler]
    public void onClickSkip()
    {
        birthHeroNum = 0;
        DrawSceneHost.StopCardBus();
        if (isTen)
        {
            ShowSummary();
            return;
        }

        showCard();
        heroGo();
        if (status == OneHero)
        {
            cameraBack.Object.SetActive(true);
            canvasBack.Object.SetActive(true);
        }

        cardAnimCtrl?.skipAnimOneHero();
    }

    [Handler]
    public void onClickGoOn()
    {
        DrawSceneHost.StopCardBus();
        btn_goOn.Object.SetActive(false);
        if (isTen && itemVOs.Count <= 1)
        {
            onClickSkip();
            return;
        }

        instance?.ClearStage();
        cardAnimCtrl?.playAgainHero();
        onPlayNext();
    }

    [Handler]
    public void onClickAgain() => againFunc?.Invoke();

    public DrawCost? AgainCost => DrawCost.Of(againFunc);

    [Handler]
    public void onClickBack()
    {
        var then = closeCB;
        CardAnimManager_TW.instance?.Close();
        then?.Invoke();
    }

    /// <summary>Shows a new result on the live scene instead of building another; false when there is none.</summary>
    public bool chouAgain(List<CardPlayVO_TW>? _pets, Action? _againFunc)
    {
        if (instance is not { } live)
            return false;

        DrawSceneHost.StopCardBus();
        live.ClearStage();
        live.cardAnimCtrl?.playAgainHero();
        live.setData(_pets, _againFunc, false, null);
        return true;
    }

    [Handler]
    public void delayPlaySound() => CardAnimManager_TW.instance?.playSound("ChouCardBGM", true);

    protected override void OnCreate()
    {
        Music.StopAll();
        btn_skip.Object.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        instance = this;
        cardAnimCtrl = Object.GetInParents<CardAnimCtrl_TW>();
        btn_goOn.Object.SetActive(false);
        CardAnimManager_TW.instance?.playSound("ChouCardBGM", true);
        if (isEvolution)
            onClickSkip();
    }

    protected override void OnRemoved()
    {
        DrawSceneHost.EndPresentation();
        closeCB = null;
        if (instance == this)
            instance = null;

        Teach.StepNext(ClosedStep);
    }

    void ShowSummary()
    {
        btn_goOn.Object.SetActive(false);
        oneHeroAnim.SetActive(false);
        twoItemAnim.SetActive(false);
        twoHeroAnim.SetActive(false);
        btns1.SetActive(true);
        btnAgain.SetActive(!isEvolution);
        btn_skip.Object.SetActive(false);
        tenHero2D.Object.SetActive(true);
        tenHero2D.setData(oldListVO);
        tenHero2DEff.SetActive(true);
        cardAnimCtrl?.skipAnimTenHero();
        oneHero2D.Object.SetActive(false);
        cameraBack.Object.SetActive(true);
        canvasBack.Object.SetActive(true);
    }

    void ClearStage()
    {
        heroModel?.StopPetWinSound();
        heroModel?.Object.Destroy();
        heroModel = null;
        cardAnimCtrl?.setStandLightHero(false, false, 1);
    }
}
