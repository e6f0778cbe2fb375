namespace Tessaly.Client.Heroes;

/// <summary>A small rune slot on a hero's card, with a mark when its rune can be worn or won.</summary>
public sealed class RuneCell : Behaviour
{
    public const int NoMark = -1, Wearable = 0, Obtainable = 1;

    [Wired] Image runeIcon;
    [Wired] Image addIcon;
    [Wired] Image quailtyIcon;

    int colorIndex = NoMark;

    public User_pet? userPet { get; set; }

    [Wired] public int index { get; set; }

    public int quailtyIndex { get; set; }

    /// <summary>The marks of a wearable and of an obtainable rune.</summary>
    [Wired] public Sprite[] addSprites { get; set; }

    [Wired] public Sprite[] qualityIconSpr { get; set; }

    public int GetColorIndex() => colorIndex;

    public void UpdateUI()
    {
        var slot = userPet is not null && RuneSlot.RuneOf(DataPort.rune.NextGrade(userPet), index) is { } rune
            ? new RuneSlot(userPet, index, rune)
            : null;
        colorIndex = slot switch
        {
            { IsWorn: false, isEnoughNum: true } => Wearable,
            { IsWorn: false, HasOpenStage: true } => Obtainable,
            _ => NoMark,
        };

        quailtyIcon.Sprite = qualityIconSpr[Math.Min(quailtyIndex, qualityIconSpr.Length - 1)];
        Show(addIcon, addSprites.ElementAtOrDefault(colorIndex));
        Show(runeIcon, slot is { IsWorn: true } ? IconName.Load("icon/rune", slot.baseRune.urlPic) : null);
    }

    static void Show(Image image, Sprite? picture)
    {
        image.Sprite = picture;
        image.Object.SetActive(picture is not null);
    }
}
