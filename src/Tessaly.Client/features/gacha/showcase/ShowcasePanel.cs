namespace Tessaly.Client.Features.Gacha;

/// <summary>
/// What the showcase panels beside the hero draws share: one hero at a time, its card, its quality effects and its figure,
/// which runs onto a stand and cheers; the player pages with the arrows or by swiping.
/// </summary>
public abstract class ShowcasePanel : Behaviour, IDragTarget
{
    const string CardTurn = "fx_卡牌旋转", GoStand = "cardGoStand";
    const string PagingSound = "Paging";
    const int InterfaceLayer = 5;

    // The figure is drawn mirrored, facing the draw buttons.
    const float FigureScale = 80;

    /// <summary>Qualities whose card glows orange, and red.</summary>
    const int Orange = 4, Red = 5;

    [Wired] HeroCard cardHero;
    [Wired] Image cardImgBG;
    [Wired] Animator animCardReturn;
    [Wired] SceneObject StandPoint;
    [Wired] SceneObject StandLight;
    [Wired] protected Animator goStandAnim;
    [Wired] QualityImage ssr;
    [Wired] List<SceneObject> StandLightEffs;
    [Wired] List<SceneObject> QualityReadEffs;
    [Wired] List<SceneObject> QualityOrangeEffs;

    /// <summary>Pixels a swipe must cover to page.</summary>
    [Wired] float dragXValueOnDrag = 20;

    Vector2 beginPos, endPos;
    float dragX;
    bool candDraw;

    /// <summary>
    /// Pictures of heroes readied on other threads before they were shown; those that no frame has drawn are let go once
    /// the showcase goes.
    /// </summary>
    readonly List<Picture> readied = [];

    // The heroes readied so far, each once.
    readonly HashSet<int> readiedHeroes = [];

    // The heroes on either side of the one on show are yet to be readied, once its figure has come on.
    bool isNeighbourDue;

    public Base_pet? vo { get; private set; }

    public PersonModel? heroModel { get; private set; }

    /// <summary>The index of the hero on show.</summary>
    public int currID { get; protected set; }

    /// <summary>How many heroes are on show.</summary>
    protected abstract int Count { get; }

    /// <summary>The hero at an index of the list.</summary>
    protected abstract int PidAt(int index);

    /// <summary>The showcase turns up again: the figure runs in afresh.</summary>
    public void onVisible()
    {
        heroModel?.SetAction(PersonModel.IDLE);
        heroModel?.SetAction(PersonModel.RUN);
        StandLightOff();
    }

    [Handler]
    public void OnClickLeft()
    {
        if (Count == 0)
            return;

        if (currID < 1)
            currID = Count;

        StandLightOff();
        currID--;
        setVo();
    }

    [Handler]
    public void OnClickRight()
    {
        if (Count == 0)
            return;

        if (currID >= Count - 1)
            currID = -1;

        StandLightOff();
        currID++;
        setVo();
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        candDraw = pointer.Over?.GetInParents<Button>() is null;
        beginPos = pointer.Position;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (candDraw)
            endPos = pointer.Position;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!candDraw)
            return;

        candDraw = false;
        dragX = beginPos.X - pointer.Position.X;
        if (Math.Abs(dragX) < dragXValueOnDrag)
            return;

        Sounds.Play(PagingSound);
        if (dragX > 0)
            OnClickRight();
        else
            OnClickLeft();
    }

    /// <summary>Shows the hero at <see cref="currID"/>, replacing the figure of the last one.</summary>
    public void setVo()
    {
        if (Count == 0 || DataPort.pet.SelectFirstBase(PidAt(currID)) is not { } row)
            return;

        // What was not readied already starts now, so that the frame that draws the card need not decode it all.
        ReadyHero(currID);

        if (heroModel is { } old)
        {
            ssr.Quality = QualityImage.None;
            old.StopPetWinSound();
            old.Object.Destroy();
            heroModel = null;
        }

        vo = row;
        for (var i = 0; i < 2; i++)
        {
            QualityOrangeEffs.ElementAtOrDefault(i)?.SetActive(row.quality == Orange);
            QualityReadEffs.ElementAtOrDefault(i)?.SetActive(row.quality == Red);
        }

        cardHero.BasePet = row;
        cardImgBG.Sprite = CardOf(row);
        dloadHero(row);
        animCardReturn.Play(CardTurn, 0);

        // The hero may be shown late in a frame, after the animators have moved on: posed now, the card starts its turn
        // from its edge and the hero its walk-on from the side in the frame that first shows them, not a frame later.
        animCardReturn.Advance(0);
        isNeighbourDue = true;
    }

    /// <summary>Loads the hero's figure in its first phase onto the stand.</summary>
    public void dloadHero(Base_pet row) =>
        PersonModel.CreatePersonModel(FigureOf(row), null, isUI: true, StandPoint, complete, isToArray: false);

    /// <summary>
    /// Starts decoding the card of the hero at an index and painting the pieces of its figure on other threads, so that the
    /// frame that first shows the hero finds them made rather than making them itself. What is made already is left as it
    /// is, and so is a hero whose bundles are not loaded yet. A hero whose card is made already has been shown before, with
    /// its figure, so its pieces are not looked for.
    /// </summary>
    /// <param name="index">Counted round the list, so that the hero before the first is the last.</param>
    protected void ReadyHero(int index)
    {
        if (Count == 0 || DataPort.pet.SelectFirstBase(PidAt((index % Count + Count) % Count)) is not { } row
            || !readiedHeroes.Add(row.id))
            return;

        if (CardOf(row)?.Picture is { } card && Ready(card).IsCompleted)
            return;

        PersonModel.UnpaintedPiecesOf(FigureOf(row)).ForEach(piece => Ready(piece));
    }

    static Sprite? CardOf(Base_pet row) => IconName.Load(IconName.HERO, row.urlPic);

    static string FigureOf(Base_pet row) => $"{row.urlSwf}_1";

    Task Ready(Picture picture)
    {
        var work = picture.Prepare();
        if (!work.IsCompleted && !readied.Contains(picture))
            readied.Add(picture);
        return work;
    }

    /// <summary>The figure has reached its stand: it cheers under the light of its quality.</summary>
    public void heroWin()
    {
        if (heroModel is null || vo is null)
            return;

        heroModel.AnimationComplete = aninComp;
        heroModel.SetAction(PersonModel.WIN);
        heroModel.PlayPetWinSound();
        ssr.Quality = vo.quality;
        StandLightOn(vo.quality - 1);
    }

    /// <summary>A first index from 0 up to, but not with, the last: so it goes.</summary>
    protected int FirstIndex() => Dice.Range(0, Math.Max(0, Count - 1));

    protected abstract void PlayGoStand();

    protected void StandLightOff() => StandLightOn(-1);

    protected override void OnFirstFrame()
    {
        if (cardHero.Object.Get<FollowObjDrag>() is { } follow)
            follow.Enabled = false;

        // The heroes go round for as long as the hall is open, and the back key waits for none of them.
        goStandAnim.IsScenery = animCardReturn.IsScenery = true;
    }

    /// <summary>
    /// The heroes that a swipe or an arrow would show next are readied once the figure on show has come on, so that readying
    /// them never holds up the frames that bring it in.
    /// </summary>
    protected override void OnFrame()
    {
        if (!isNeighbourDue || heroModel?.Object.GetAllInChildren<RigRenderer>().TrueForAll(rig => rig.HasComeOn) != true)
            return;

        isNeighbourDue = false;
        ReadyHero(currID + 1);
        ReadyHero(currID - 1);
    }

    protected override void OnDeactivated()
    {
        heroModel?.StopPetWinSound();
        ssr.Quality = QualityImage.None;
    }

    protected override void OnRemoved()
    {
        heroModel = null;
        vo = null;
        readied.ForEach(picture => picture.LetGoOfPrepared());
        readied.Clear();
        readiedHeroes.Clear();
    }

    protected void HideQualityMark() => ssr.Quality = QualityImage.None;

    void complete(PersonModel? model)
    {
        if (model is null)
            return;

        heroModel = model;
        model.animator.IsScenery = true;
        model.Object.LocalScale = new(-FigureScale, FigureScale, FigureScale);
        model.Object.SetLayerRecursively(InterfaceLayer);
        PlayGoStand();
        model.SetAction(PersonModel.RUN);
    }

    void aninComp(PersonModel model, Animator animator)
    {
        if (animator.Current.Is(PersonModel.WIN))
            model.AnimationComplete = null;
    }

    void StandLightOn(int index)
    {
        StandLight.SetActive(index >= 0);
        for (var i = 0; i < StandLightEffs.Count; i++)
            StandLightEffs[i].SetActive(i == index);
    }

    /// <summary>Plays the stand's walk-on from its start.</summary>
    protected void PlayGoStandFromStart()
    {
        goStandAnim.Play(GoStand, 0);
        goStandAnim.Advance(0);
    }
}
