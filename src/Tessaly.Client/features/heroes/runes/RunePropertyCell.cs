/*
 * Draws a rune slot and answers a tap according to how the slot stands. Slot builds a new RuneSlot
 * from UserPet, index and BaseRune at each reading, and is null while either object is missing.
 * UserPet has to be set before BaseRune, whose setter calls UpdateUI. That method records the
 * state in addIndex, which taps and the two mark queries read later. After a rune is worn,
 * callBackEquipRune takes the latest hero and redraws.
 */
namespace Tessaly.Client.Heroes;

/// <summary>A rune slot of the hero screen. A tap wears its rune, or tells what the rune is or where to win it.</summary>
public sealed class RunePropertyCell : Behaviour
{
    /// <summary>
    /// These index addSprites, where 0 is the plain mark, so each is one higher than the value of
    /// the same name in RuneCell, which starts at -1.
    /// </summary>
    const int NoMark = 0, Wearable = 1, Obtainable = 2;
    const int WearText = 13054, FindText = 13055, LevelTooLowText = 13056;

    [Wired] int index;
    [Wired] CommonCellContainer cellObj;
    [Wired] Text num;
    [Wired] Image addIcon;

    int addIndex;

    public User_pet? UserPet { get; set; }

    /// <summary>Setting it redraws. There is none for a hero that has run out of grades.</summary>
    public Base_rune? BaseRune
    {
        get;
        set
        {
            field = value;
            UpdateUI();
        }
    }

    /// <summary>The marks of an empty slot: plain, wearable and obtainable.</summary>
    public Sprite[] addSprites { get; set; } = [];

    public Action? callBackRefresh { get; set; }

    public HeroPetPropertyController? heroPetPropertyController { get; set; }

    public bool IsWorn => Slot is { IsWorn: true };

    RuneSlot? Slot => UserPet is null || BaseRune is null ? null : new(UserPet, index, BaseRune);

    public bool isCanWearRune() => addIndex == Wearable;

    public bool IsCanGetRune() => addIndex == Obtainable;

    public bool is3StarCopy() => Slot is { } slot && DataPort.getWay.GetOpenCopy3Star(slot.Key);

    public void UpdateUI()
    {
        // Order matters: having enough runes to wear wins over having a stage where more are
        // found. The hero's level is not asked, so a slot may read as wearable while a tap offers
        // training.
        var slot = Slot;
        (addIndex, num.Value) = slot switch
        {
            { IsWorn: false, isEnoughNum: true } => (Wearable, $"<color=#00FF16FF>{Count(slot)}\n{Language.Get(WearText)}</color>"),
            { IsWorn: false, HasOpenStage: true } => (Obtainable, $"{Count(slot)}\n<color=#ffe519>{Language.Get(FindText)}</color>"),
            _ => (NoMark, ""),
        };
        addIcon.Sprite = addSprites.ElementAtOrDefault(addIndex);
        addIcon.Object.SetActive(slot is { IsWorn: false });

        var commonCell = cellObj.commonCell;
        commonCell.Data = new CommonCellData(BaseRune);
        commonCell.onPointerClick = OnClickRune;
        commonCell.setGrey(!IsWorn, !IsWorn);
    }

    /// <summary>Shows that its rune has just been put on.</summary>
    public void Sparkle()
    {
        if (HeroPetProperty.instance is { } screen)
            PageEffect.Play(screen.preEff[HeroPetProperty.RuneWornEffect], cellObj.Object);
    }

    /// <summary>
    /// No record of the rune counts as 0, so a need of 5 reads 0/5.
    /// </summary>
    static string Count(RuneSlot slot) => $"{Func.Obj2StringNumber(slot.userRune?.num ?? 0)}/{Func.Obj2StringNumber(slot.needNum)}";

    void OnClickRune(CommonCell cell)
    {
        WeakTip.onClickBtnNext(Object, "Rune");
        if (Slot is not { } slot || UserPet is not { } hero)
            return;

        // The level is checked before wearing, since addIndex ignores it and would let a hero of
        // too low a level through to the request.
        if (slot.IsWorn)
            DataPort.tip.ShowTipAll(new User_rune { runeId = slot.baseRune.id, num = slot.needNum });
        else if (!slot.isEnoughLv)
            OfferTraining(slot.baseRune.lv);
        else if (isCanWearRune())
            SocketController.api("Rune.EquipRune", new() { ["index"] = index, ["pid"] = hero.pid }, _ => this.Alive()?.callBackEquipRune());
        else
            DataPort.tip.ViewGetWayTo(RaidsBase.awardNeed = $"{slot.Key}:{slot.needNum}");
    }

    /// <summary>
    /// The controller may be gone when the dialog is answered, so it is checked then and not when
    /// the dialog opens.
    /// </summary>
    void OfferTraining(int level) => DataPort.tip.ViewDialog(new TipDialogVo
    {
        content = Language.Get(LevelTooLowText, Func.Bare(level)),
        isAnswer = true,
        onEnter = () => heroPetPropertyController.Alive()?.OpenExpAddView(),
    });

    void callBackEquipRune()
    {
        // Setting UserPet does not redraw, hence the call of UpdateUI. callBackRefresh comes last,
        // when this cell has already been redrawn.
        UserPet = UserPet?.Latest();
        UpdateUI();
        Sparkle();
        Sounds.Play("wearRune");
        callBackRefresh?.Invoke();
    }
}
