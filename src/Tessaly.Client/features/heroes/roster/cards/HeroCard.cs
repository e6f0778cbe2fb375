/*
 * Draws a card from an owned hero or from a table row. Setting UserPet or BasePet redraws it at
 * once through ShowFace, with the hero's own stars or with none. While active, the card listens
 * for hero changes and redraws when its hero's star has moved. The name may be a sprite or a text,
 * and both, like the stars, may be absent.
 */
namespace Tessaly.Client.Heroes;

/// <summary>A hero's card: portrait, name and stars, of an owned hero or of one that is only known.</summary>
public sealed class HeroCard : Control, IClickTarget, IDragTarget
{
    static readonly Color Dimmed = new(0.7f, 0.7f, 0.7f);

    [Wired] Image card;
    [Wired] Image? cardName;
    [Wired] Text? txtCardName;
    [Wired] StarImageV2? star;

    /// <summary>
    /// The star last drawn, or -1 before the first drawing.
    /// </summary>
    int uPetStar = -1;
    bool isDragging;

    public Action<HeroCard>? onClickHeroCard { get; set; }

    public bool grey { get; private set; }

    public User_pet? UserPet
    {
        get;
        set
        {
            field = value;
            UpdateUIFromUserPet();
        }
    }

    public Base_pet? BasePet
    {
        get;
        set
        {
            field = value;
            UpdateUIFromBasePet();
        }
    }

    public void SetGrey(bool grey)
    {
        if (grey == this.grey)
            return;

        this.grey = grey;
        // Set before the name, which copies the card's colour.
        card.Color = grey ? Dimmed : Color.White;
        cardName?.Color = card.Color;
        star?.SetGrey(grey);
        if (txtCardName is not null)
            Func.SetGrey(txtCardName.Object, grey);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        Sounds.Play("Click2");
        // The sound plays for each click, but the callback is held back until OnEndDrag has
        // cleared the flag.
        if (!isDragging)
            onClickHeroCard?.Invoke(this);
    }

    public void OnBeginDrag(PointerEvent pointer) => isDragging = true;

    public void OnDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer) => isDragging = false;

    protected override void OnActivated() => DataPort.pet.onValueChanged += OnValueChangedUserPet;

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        // A card deactivated in mid-drag may get no OnEndDrag, and would then go on ignoring
        // clicks.
        isDragging = false;
        DataPort.pet.onValueChanged -= OnValueChangedUserPet;
    }

    void OnValueChangedUserPet(User_pet uPet)
    {
        // A change that leaves the star alone, such as a new level, needs no redraw, since the
        // card does not show it.
        if (uPet == UserPet && uPet.BGrow.star != uPetStar)
            UpdateUIFromUserPet();
    }

    void UpdateUIFromUserPet()
    {
        // Null keeps the last face on the card.
        if (UserPet is not { } userPet)
            return;

        uPetStar = userPet.BGrow.star;
        ShowFace(userPet.BasePet);
        star?.Grow = userPet.grow;
    }

    void UpdateUIFromBasePet()
    {
        if (BasePet is not { } basePet)
            return;

        ShowFace(basePet);
        // Clears the stars that a reused card may still show from an owned hero.
        star?.Star = 0;
    }

    void ShowFace(Base_pet row)
    {
        card.Sprite = IconName.Load(IconName.HERO, row.urlPic);
        cardName?.Sprite = LanguageKit.GetSprite(row.urlPic);
        txtCardName?.Value = row.name;
    }
}
