namespace Tessaly.Client.UI;

/// <summary>The square icon of an item, a hero or a reward. Whoever creates one must <see cref="Clear"/> it.</summary>
public sealed class CommonCell : Control, IClickTarget, IHoverTarget, ILentCopy
{
    const int Preloaded = 10;
    const int Qualities = 7;
    const int LevelPrefixText = 47;
    const int LowestTitledVip = 4;
    const int VipTitleGenre = 1002;

    static int poolID = -1;

    [Wired] public Image icon { get; private set; }
    [Wired] public Image mask { get; private set; }
    [Wired] public Image boarder { get; private set; }
    [Wired] public Image defaultBg { get; private set; }
    [Wired] public Image imgVip { get; private set; }
    [Wired] public Text txtNum { get; private set; }
    [Wired] public Text txtLv { get; private set; }

    /// <summary>The plate of the level, shown with it.</summary>
    [Wired] Image lvBadge;
    [Wired] public Text txtPhase { get; private set; }
    [Wired] public RiseStar star { get; private set; }
    [Wired] public RiseImage rise { get; private set; }

    /// <summary>The overlay of whole things, then that of fragments.</summary>
    [Wired] Sprite[] spMask;

    /// <summary>Three runs of one border a quality: plain, with a phase, and for fragments.</summary>
    [Wired] Sprite[] spBoarder;

    public Action<CommonCell>? onPointerDown { get; set; }
    public Action<CommonCell>? onPointerUp { get; set; }
    public Action<CommonCell>? onPointerExit { get; set; }

    /// <summary>Takes the place of the detail tip, as a press or release action also does.</summary>
    public Action<CommonCell>? onPointerClick { get; set; }

    public bool isGrey { get; private set; }

    /// <summary>Handed out by the pool, and not given back since.</summary>
    bool isLent;

    /// <summary>Given back to the pool, which may since have lent it again.</summary>
    bool isReturned;

    /// <summary>Where the template puts the phase, kept for the cells that show a count beside it.</summary>
    (Anchor Anchor, Vector2 At)? phaseBesideCount;

    /// <summary>How many objects and behaviours the cell was made of when it was lent.</summary>
    (int Objects, int Behaviours) lentShape;

    /// <summary>What is shown. Setting it redraws; after changing its members, call <see cref="UpdateUI"/>.</summary>
    public CommonCellData Data
    {
        get;
        set
        {
            field = value;
            UpdateUI();
        }
    } = new();

    public static void CreatePool() => poolID = ObjectPoolManager.CreatePool(
        LoadManager.GetBundleAsset<SceneObject>("town/ui", nameof(CommonCell))
        ?? throw new InvalidOperationException("Icon cells need the bundle town/ui."),
        Preloaded);

    /// <summary>Takes a cell from the pool and stretches it over a parent. It shows what it showed last until given data.</summary>
    public static CommonCell Create(SceneObject parent)
    {
        CreatePool();
        var taken = ObjectPoolManager.Spawn(poolID) ?? throw new InvalidOperationException("The pool of icon cells is gone.");
        taken.SetParent(parent);
        taken.LocalScale = Vector3.One;
        taken.Box.Anchor = Anchor.Fill;
        taken.Box.ClearOffsets();
        var cell = taken.Require<CommonCell>();
        (cell.isLent, cell.isReturned, cell.lentShape) = (true, false, ShapeOf(taken));
        return cell;
    }

    public static CommonCell Create(SceneObject parent, CommonCellData data)
    {
        var cell = Create(parent);
        cell.Data = data;
        return cell;
    }

    /// <param name="source">A player record, a table row or an award text.</param>
    public static CommonCell Create(SceneObject parent, object source) => Create(parent, new CommonCellData(source));

    /// <summary>
    /// Gives the cell back to the pool, without anything that its next owner must not inherit. A cell given back already,
    /// as one whose screen closed is before its owner's removal clears it, stays with the pool.
    /// </summary>
    public void Clear()
    {
        DropActions();
        if (Object.IsBeingRemoved || isReturned)
            return;

        setGrey(false, true);
        setDefaultBg(true);
        SetBoarder(true);
        Enabled = true;
        (isReturned, isLent) = (isLent, false);
        ObjectPoolManager.Unspawn(Object);
    }

    /// <summary>
    /// A lent cell goes back to the pool when the screen that it is in closes, instead of going with the screen; but not one to
    /// which its owner added objects or behaviours, which the next owner would inherit.
    /// </summary>
    void ILentCopy.GoBack()
    {
        if (isLent && ShapeOf(Object) == lentShape)
            Clear();
    }

    static (int Objects, int Behaviours) ShapeOf(SceneObject part)
    {
        var (objects, behaviours) = (1, part.Behaviours.Count);
        foreach (var child in part.Children)
        {
            var below = ShapeOf(child);
            (objects, behaviours) = (objects + below.Objects, behaviours + below.Behaviours);
        }

        return (objects, behaviours);
    }

    public void UpdateUI()
    {
        ShowPicture(icon, Data.LoadIcon());
        ShowPicture(imgVip, VipTitlePicture(Data.vip));
        mask.Sprite = spMask[Data.fragment ? 1 : 0];
        var run = Data.fragment ? 2 : Data.phase > 0 ? 1 : 0;
        boarder.Sprite = spBoarder[(run * Qualities) + Math.Clamp(Data.quality, 0, Qualities - 1)];

        var hasCount = Data is { num: > 0, hideNum: false };
        ShowText(txtNum, hasCount ? Func.NumAddUintComm(Data.num) : null);
        ShowLevel();
        ShowText(txtPhase, Data.phase > 0 ? $"+{Func.Bare(Data.phase)}" : null);
        PlacePhase(hasCount);
        ShowMarks();
    }

    public void setDefaultBg(bool isShown) => defaultBg.Object.SetActive(isShown);

    public void SetBoarder(bool isShown) => boarder.Object.SetActive(isShown);

    /// <summary>Shows or hides the stars until the next redraw.</summary>
    public void setStar(bool isShown) => star.Object.SetActive(isShown);

    /// <summary>Gives the cell a size of its own, in the middle of its parent.</summary>
    public void SetBorder(int width) => (Box.Anchor, Box.Size) = (Anchor.Center, new(width));

    public void setGrey(bool _isGrey, bool isBorderGrey)
    {
        if (_isGrey == isGrey)
            return;

        // Pictures that have no sprite yet are greyed too, so that it holds for whatever the cell shows next.
        isGrey = _isGrey;
        Object.GetAllInChildren<Graphic>(includeInactive: true).ForEach(graphic => graphic.Grey = isGrey);
        boarder.Grey = isGrey && isBorderGrey;
        mask.Grey = false;
        icon.Alpha = isGrey ? 0.5f : 1;
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        onPointerDown?.Invoke(this);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        onPointerUp?.Invoke(this);
    }

    public void OnPointerEnter(PointerEvent pointer) { }

    public void OnPointerExit(PointerEvent pointer) => onPointerExit?.Invoke(this);

    public void OnPointerClick(PointerEvent pointer)
    {
        Sounds.Play("Click2");
        if (onPointerClick is not null)
            onPointerClick(this);
        else if (onPointerDown is null && onPointerUp is null && Data.originData is { } source)
            DataPort.tip.ViewData(source is Base_equippet ? Data.award : source);
    }

    protected override void OnCreate()
    {
        if (Object.Parent is null)
            Object.KeepAcrossScenes();
    }

    protected override void OnRemoved() => DropActions();

    static Sprite? VipTitlePicture(int vip) =>
        vip >= LowestTitledVip
        && DataPort.title.GetBaseTitle.Find(row => row.condition == vip && row.genre == VipTitleGenre) is { } title
            ? IconName.Load(IconName.TITLE, title.urlPic)
            : null;

    static void ShowPicture(Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.Object.SetActive(sprite is not null);
    }

    /// <summary>
    /// Writes the level as the prefix and the number on one line, a mark in the corner above the picture's middle, on every icon
    /// and in every language alike, so that one thing reads the same on every screen that shows it.
    /// </summary>
    void ShowLevel()
    {
        ShowText(txtLv, Data is { lv: > 0, hideLv: false } ? Language.Get(LevelPrefixText) + Func.Bare(Data.lv) : null);
        lvBadge.Object.SetActive(txtLv.Object.ActiveSelf);
    }

    /// <summary>
    /// Where no count is shown, as on worn gear, the phase takes the count's corner, clear of the picture, which a small cell
    /// leaves little of beside the marks; beside a count it stands where the template puts it, above the count.
    /// </summary>
    void PlacePhase(bool hasCount)
    {
        phaseBesideCount ??= (txtPhase.Box.Anchor, txtPhase.Box.At);
        (txtPhase.Box.Anchor, txtPhase.Box.At) = hasCount ? phaseBesideCount.Value : (txtNum.Box.Anchor, txtNum.Box.At);
    }

    static void ShowText(Text label, string? text)
    {
        label.Value = text;
        label.Object.SetActive(text is not null);
    }

    void ShowMarks()
    {
        var hasStars = (Data.grow > 0 || Data.originData is User_pet or Base_pet) && !Data.fragment && !Data.isHideStar;
        setStar(hasStars);
        if (hasStars)
            star.Grow = Data.grow;

        rise.Object.SetActive(Data.rise > 0);
        if (Data.rise > 0)
            rise.Rise = Data.rise;
    }

    void DropActions() => onPointerClick = onPointerDown = onPointerUp = onPointerExit = null;
}
