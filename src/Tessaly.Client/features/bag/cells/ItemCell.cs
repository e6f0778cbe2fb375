/*
 * Draws one ItemData into the wired images and texts of a square icon. Assigning Data clears what
 * the last record left and runs UpdateView, which sets picture, phase strip, texts, frame and
 * marks; the nullable parts are skipped where the prefab has none. CreateItem takes cells from a
 * shared pool, found by the name POOLUI, after CreatePool has registered the template with it. The
 * settings for signs, grey and the count belong to the cell and not to the record, so they outlast
 * a change of Data.
 */
namespace Tessaly.Client.Features.Bag;

/// <summary>The small square icon of an item: picture, quality frame and glow, count, level, stars, growth and worn marks.</summary>
public class ItemCell : Behaviour, IItemCells
{
    public const string POOLUI = "POOLMAINUI";
    public const string ITEMCELL = "ItemCell";

    /// <summary>
    /// Serves as the number to preload and as both culling limits of the pool.
    /// </summary>
    const int Preloaded = 20;
    const float PhaseWidth = 23, PhaseHeight = 16;

    /// <summary>Greyed pictures without black are dimmed to two thirds.</summary>
    static readonly Color Dimmed = new(2f / 3, 2f / 3, 2f / 3, 1);

    /// <summary>
    /// Loaded by the first CreatePool and named again in each Spawn.
    /// </summary>
    static SceneObject? template;

    [Wired] Image? icon;
    [Wired] Image? qualityPhase;
    [Wired] Text? txtAmount;
    [Wired] Text? txtUp;
    [Wired] Image? transStar;
    [Wired] GrayMaterial? grayM;
    [Wired] Image? borderImg;
    [Wired] Image? shineImg;
    [Wired] Image? coverImg;
    [Wired] Sprite? cover;
    [Wired] Sprite? coverChip;

    /// <summary>One frame set a quality colour, colour 1 first.</summary>
    [Wired] List<ItemBorderVo> borders = [];

    [Wired] Image? petF;
    [Wired] Image? EquipF;

    /// <summary>One phase strip a quality colour, colour 1 first.</summary>
    [Wired] Sprite[] phases = [];

    [Wired] Image[] greyImgs = [];

    /// <summary>One badge a growth grade, grade 1 first.</summary>
    [Wired] Sprite[] grownups = [];

    [Wired] Image? grown;
    [Wired] Button? btn;

    ItemData? data;
    bool isGrey;
    bool isTSign = true, isESign = true, isGrownSign = true;
    /// <summary>
    /// Read only by UpdateView, so a change shows at the next redraw.
    /// </summary>
    bool isShowTxtAmount;

    /// <summary>
    /// Set as the last step of CreatePool, so a load that throws leaves it false and the next call
    /// tries again.
    /// </summary>
    public static bool isCreatePool { get; private set; }

    public OnClickItemCell? delegateOnClick { get; set; }

    public bool isTip { get; private set; } = true;
    public bool isUseTweener { get; private set; } = true;

    public virtual ItemData? Data
    {
        get => data;
        set
        {
            // UpdateView leaves some parts alone, so the old record has to be wiped first. Without
            // this, a fragment shown after a three-star hero would keep the hero's stars, as they
            // are not resized for fragments.
            if (data is not null)
                Clear();
            data = value;
            UpdateView();
        }
    }

    public virtual bool isNeedTeamSign
    {
        get => isTSign;
        set
        {
            isTSign = value;
            petF?.Object.SetActive(false);
        }
    }

    public virtual bool isNeedEquipSign
    {
        get => isESign;
        set
        {
            isESign = value;
            // Only equipment with a position other than 0 is marked as worn; a fragment, or any
            // other kind of record, hides the mark.
            EquipF?.Object.SetActive(!isClip && value && data?.originData is User_equip { position: not 0 });
        }
    }

    public virtual bool isClip => data is { clip: true };

    public bool EquipSign => EquipF is { Object.IsActive: true };

    public bool IsGrey => isGrey;

    /// <summary>Makes sure that the shared pool of the interface holds the cell's template.</summary>
    public static void CreatePool()
    {
        if (isCreatePool)
            return;

        template ??= LoadManager.GetBundleAsset<SceneObject>(UIViewName.BUNDLE_DIR, ITEMCELL)
            ?? throw new InvalidOperationException("Item cells need the bundle town/ui.");
        var pools = Scenes.Find(POOLUI)?.Get<CoveyPool>() ?? MakePool();
        pools.CreateMyTemplatePool(new TemplatePool(template, Preloaded) { CullAbove = Preloaded, CullMaxPerPass = Preloaded });
        isCreatePool = true;
    }

    /// <summary>Takes a cell from the pool and stretches it over a place in a layout.</summary>
    public static ItemCell CreateItem(SceneObject layer)
    {
        // Has to come first, as it sets the template that Spawn is given.
        CreatePool();
        var pools = Scenes.Find(POOLUI)?.Get<CoveyPool>() ?? MakePool();
        var taken = pools.Spawn(template!, Vector3.Zero, Quaternion.Identity) ?? throw new InvalidOperationException("The pool of item cells is full.");
        taken.SetParent(layer);
        // A cell from the pool can still have the place and size of its last use, for instance
        // from SetBorder, so position, anchor and offsets are all set again.
        taken.LocalPosition = Vector3.Zero;
        taken.Box.Anchor = Anchor.Fill;
        taken.Box.ClearOffsets();
        return taken.Require<ItemCell>();
    }

    public virtual void UpdateView()
    {
        if (data is null)
        {
            Clear();
            return;
        }

        ShowIcon();
        ShowPhase();
        // An amount of -1 shows the info text, 1 shows nothing unless IsShowTxtAmount asked for
        // it, and others, 0 included, show the number.
        txtAmount?.Value = data.amount == -1 ? data.info
            : data.amount != 1 || isShowTxtAmount ? Func.Bare(data.amount)
            : "";
        txtUp?.Value = isClip ? "" : data.upTxt ?? "";
        // The strip is as wide as its stars, each a square of its height: 20 high with 3 stars
        // makes 60 wide, and 0 stars leave no width.
        if (!isClip && transStar is not null)
            transStar.Box.Size = new(transStar.Box.Height * data.star, transStar.Box.Height);
        ShowFrame();
        SetGrown(isGrownSign);
        petF?.Object.SetActive(false);
        // Assigned to itself for the setter's sake, which works out the worn mark from the new
        // record.
        isNeedEquipSign = isESign;
    }

    public virtual void Clear()
    {
        data = null;
        if (icon is not null)
        {
            icon.Sprite = null;
            icon.Object.SetActive(false);
        }

        txtAmount?.Value = "";
        txtUp?.Value = "";
        // Only the width goes to 0; the height must stay, as UpdateView multiplies it by the
        // stars.
        transStar?.Box.Size = new(0, transStar.Box.Height);
        foreach (var mark in (Image?[])[shineImg, qualityPhase, petF, EquipF, borderImg])
            mark?.Object.SetActive(false);
        coverImg?.Sprite = cover;
    }

    /// <summary>
    /// Swaps the stretched anchor that CreateItem sets for a centred one, so that the size given
    /// counts and not that of the parent.
    /// </summary>
    public virtual void SetBorder(int width) => (Object.Box.Anchor, Object.Box.Size) = (Anchor.Center, new(width));

    public virtual void SetButtonEnabled(bool enabled) => btn?.Interactable = enabled;

    public virtual void UpdateData()
    {
        if (data is null)
            return;

        // ItemData holds copies of level and count, so a changed record shows only once a new one
        // is built from it. Data without a source is drawn again as it is.
        data = data.originData is { } origin ? ItemData.CreateItemData(origin) : data;
        UpdateView();
    }

    [Handler]
    public virtual void OnClick() => delegateOnClick?.Invoke(this);

    public virtual void SetTip(bool tip, bool isUseTweener) => (isTip, this.isUseTweener) = (tip, isUseTweener);

    public virtual void SetGrey(bool grey, bool black)
    {
        // Only a change of grey gets through. On a cell already grey, another value of black does
        // nothing until the grey has been taken off.
        if (isGrey == grey)
            return;

        isGrey = grey;
        foreach (var image in greyImgs)
            (image.Grey, image.Color) = grey ? (grayM is not null, black ? Color.Black : Dimmed) : (false, Color.White);
    }

    public void SetGrown(bool flag)
    {
        isGrownSign = flag;
        if (grown is null)
            return;

        // Grade 1 takes index 0. Grade 0, or one beyond the list, gives no badge and hides the
        // image.
        var badge = data is { grown: > 0 } && flag ? grownups.ElementAtOrDefault(data.grown - 1) : null;
        grown.Sprite = badge;
        grown.Object.SetActive(badge is not null);
    }

    /// <summary>Leaves the count out of sight.</summary>
    public void HiddenTxtAmount()
    {
        // Switches off the text component and not its content, so UpdateView goes on writing
        // counts that stay unseen.
        if (txtAmount is { Object.IsActive: true, Enabled: true })
            txtAmount.Enabled = false;
    }

    /// <summary>Also a single item shows its count.</summary>
    public void IsShowTxtAmount(bool flag) => isShowTxtAmount = flag;

    protected override void OnCreate()
    {
        // Data may have been assigned before this runs, and must then not be wiped.
        if (data is null)
            Clear();
    }

    protected override void OnRemoved()
    {
        delegateOnClick = null;
        data = null;
        btn?.Click.Clear();
    }

    static CoveyPool MakePool()
    {
        var holder = new SceneObject(POOLUI);
        // isCreatePool stays true over a change of scene, so the pool it speaks of has to outlive
        // the scene too.
        holder.KeepAcrossScenes();
        return holder.Add(new CoveyPool());
    }

    void ShowIcon()
    {
        if (icon is null || data is null)
            return;

        // A picture that fails to load is only logged, so the rest of the cell is still drawn.
        // After Clear the icon stays hidden.
        try
        {
            icon.Sprite = Picture(data.urlPic);
            icon.Object.SetActive(true);
        }
        catch (InvalidOperationException error)
        {
            Log.Info($"No icon {data.urlPic}: {error.Message}");
        }
    }

    /// <summary>The icon bundles are split by kind, which the folder at the front of the name tells.</summary>
    static Sprite? Picture(string urlPic) => urlPic.Split('/', 2) switch
    {
        ["Equips", var name] => IconName.Load(IconName.EQUIP, name),
        ["Pets", var name] => IconName.Load(IconName.HEAD, name),
        ["Skills", var name] => IconName.Load(IconName.SKILL, name),
        _ => IconName.Load(IconName.ITEM, urlPic),
    };

    void ShowPhase()
    {
        if (qualityPhase is null || data is null)
            return;

        // Colour 1 takes index 0; colour 0, or one without a strip, hides the phase.
        var isShown = data.phase >= 1 && phases.ElementAtOrDefault(data.color - 1) is not null;
        qualityPhase.Object.SetActive(isShown);
        if (!isShown)
            return;

        qualityPhase.Sprite = phases[data.color - 1];
        // The width grows with the phase: phase 3 makes 3 × 23 = 69.
        qualityPhase.Box.Size = new(data.phase * PhaseWidth, PhaseHeight);
    }

    void ShowFrame()
    {
        shineImg?.Object.SetActive(true);
        borderImg?.Object.SetActive(true);
        coverImg?.Sprite = isClip ? coverChip : cover;
        // Unlike the phase strip, colour 0 falls back to the first frame set, as colour 1 does. A
        // colour beyond the list leaves the sprites as they were.
        if (borders.ElementAtOrDefault(Math.Max(0, data!.color - 1)) is not { } frames)
            return;

        shineImg?.Sprite = frames.shine;
        borderImg?.Sprite = isClip ? frames.borderChip : frames.border;
    }
}
