namespace Tessaly.Client.Guide;

/// <summary>
/// Leads to a hero with a rune slot to fill, onto that slot, and when the rune is not in the bag, on to a stage that drops it.
/// A hero whose rune is in the bag comes first, and one of the team before the others.
/// </summary>
public sealed class WeakTip_StMisPetEquip : RuneGuide
{
    const int NotInTheBagText = 49041;
    const string SourceStep = "获取路径按钮";

    static readonly Func<User_pet, bool>[] Passes = [InFormation, _ => true];
    static readonly int[] Marks = [Wearable, Obtainable];

    public override bool isCanStep(Base_openFunc _data) => true;

    protected override void addData() => ListStep.Add(
    [
        HeroButton(),
        new WeakTip_Vo
        {
            name = "点击可穿戴的卡牌",
            findContTrans = "h",
            findContFunc = CardWithASlotToFill,
            nextTypes = ["HeroPetAwake"],
            delayShow = 0.1f,
            nextFunc = TappedCard,
            destroyFunc = LetRosterScroll,
        },
        HeroPage(until: "HeroPet1000"),
        new WeakTip_Vo
        {
            name = "符文按钮", findContTrans = "Rune", findContFunc = SlotToFill, nextTypes = ["Rune"], delayShow = 0.2f,
            soundKey = "click_1",
        },
        new WeakTip_Vo
        {
            name = SourceStep,
            findContTrans = "btnGo",
            findContFunc = OpenStage,
            nextTypes = ["f"],
            delayShow = 0.2f,
            soundKey = "click_2",
            destroyFunc = LetSourcesScroll,
        },
    ]);

    /// <summary>
    /// The first card, in the order of the list, whose hero has a rune to put on; failing any such hero, one whose rune can be
    /// won. The team is looked through before all the heroes.
    /// </summary>
    void CardWithASlotToFill(Action<SceneObject?> found)
    {
        var (everyCard, shown) = (Cards(topFirst: false, underTheBar: true), Cards(topFirst: false));
        foreach (var pass in Passes)
        {
            foreach (var mark in Marks)
            {
                if (shown.Find(card => card.UserPet is { } hero && pass(hero) && card.CanEquipRuneIndex(mark)) is { } card)
                {
                    PointAt(card, chooses: true, found);
                    return;
                }

                // A rune to put on that is only out of sight still comes before any rune to win.
                if (everyCard.Exists(card => card.UserPet is { } hero && pass(hero) && card.CanEquipRuneIndex(mark)))
                    break;
            }
        }
    }

    /// <summary>
    /// A tap on the card of a hero with a slot to fill goes on with that hero. When the rune is in the bag, the way to where it
    /// drops is not needed.
    /// </summary>
    GuideVerdict TappedCard(object tapped)
    {
        if (tapped is not SceneObject target || target.Get<HeroPetCard>() is not { UserPet: { } hero } card)
            return GuideVerdict.End;

        var canWear = card.CanEquipRuneIndex(Wearable);
        if (!canWear && !card.CanEquipRuneIndex(Obtainable))
            return GuideVerdict.End;

        if (canWear)
            ListStep[0].RemoveAll(step => step.name == SourceStep);
        Choose(hero.pid);
        return GuideVerdict.Accept;
    }

    /// <summary>The first slot whose rune can be put on; failing that, the first whose rune can be won, which the bubble says.</summary>
    static void SlotToFill(Action<SceneObject?> found)
    {
        var slots = RuneSlots();
        if (slots.Find(slot => slot.isCanWearRune()) is { } wearable)
        {
            found(wearable.Object);
            return;
        }

        if (slots.Find(slot => slot.IsCanGetRune()) is not { } obtainable)
            return;

        found(obtainable.Object);
        WeakTip.instances?.setMsgTemp(Language.Get(NotInTheBagText), new(0, -50));
    }

    /// <summary>The way into the first stage of the rune's sources that the player may enter, in the order of the list.</summary>
    static void OpenStage(Action<SceneObject?> found)
    {
        if (SourceLinesShown().FirstOrDefault(line => line.getIsOpen) is { } line && line.Object.Find("btnGo") is { } go)
            PointAtLine(line, go, found);
    }
}
