namespace Tessaly.Client.Guide;

/// <summary>
/// A guide that leads into the roster and onto one hero's card. The card that it points at, or the one that the player taps
/// instead, names the hero whose page the guide then waits for.
/// </summary>
public abstract class HeroCardGuide : WeakTip_Step
{
    const string Roster = "card/VerticalTableView";
    const string FingerCopy = "FingCircle(Clone)";
    const string Placeholder = "空";

    /// <summary>Cards lower than this, in the main canvas, lie under the bottom bar and are passed over.</summary>
    const float LowestCard = -380;

    /// <summary>The roster closes before such a guide starts.</summary>
    protected HeroCardGuide() => viewname = UIViewName.HEROPET;

    /// <summary>The hero that the guide is about; 0 until one is chosen.</summary>
    public int pid { get; protected set; }

    public override List<WeakTip_Vo>? getData(int mainAgain) => ListStep[0];

    protected static WeakTip_Vo HeroButton() => new()
    {
        name = "打开英雄界面",
        findContTrans = "FloorBtns/BtnHero_Click",
        nextTypes = ["HeroPetAwake"],
        isOrderPass = true,
    };

    /// <summary>
    /// The step on a card: the finder points at a hero that qualifies, and a tap on another card that qualifies is as good.
    /// </summary>
    protected WeakTip_Vo OnCard(Func<User_pet, bool> qualifies, bool inFormationFirst, bool finderChooses, string sound = "")
    {
        return new WeakTip_Vo
        {
            name = "点击柱男",
            findContTrans = "h",
            findContFunc = FindCard(qualifies, inFormationFirst, finderChooses),
            nextTypes = ["HeroPetAwake"],
            delayShow = 0.1f,
            soundKey = sound,
            nextFunc = tapped => TappedCard(tapped, qualifies),
            destroyFunc = LetRosterScroll,
        };
    }

    /// <summary>
    /// The step on the first card of a hero in the team, in the order of the list, that answers the test. The finder chooses
    /// the hero, and only a tap on that very card goes on.
    /// </summary>
    protected WeakTip_Vo OnTeamCard(string name, Func<HeroPetCard, bool> qualifies) => new()
    {
        name = name,
        findContTrans = "h",
        findContFunc = FindCard(qualifies, [InFormation], topFirst: false, chooses: true),
        nextTypes = ["HeroPetAwake"],
        delayShow = 0.1f,
        nextFunc = HasFinger,
        destroyFunc = LetRosterScroll,
    };

    /// <summary>Waits for the hero's own page, of the hero that is chosen by then.</summary>
    protected static WeakTip_Vo HeroPage(string until) => new()
    {
        name = Placeholder,
        nextTypes = [until],
        isFinger = false,
        isCricle = false,
    };

    /// <summary>Whether any hero but the main role answers the test.</summary>
    protected static bool AnyHero(Func<User_pet, bool> test) =>
        DataPort.pet.GetAllUserPet().Exists(hero => !hero.IsRole() && test(hero));

    /// <summary>The divinity values of a hero, as numbers.</summary>
    protected static IEnumerable<int> Divinity(User_pet hero) =>
        hero.god.Select(value => int.TryParse(value, out var number) ? number : 0);

    protected void Choose(int hero)
    {
        pid = hero;
        if (ListStep[0].Find(step => step.name == Placeholder) is { } page)
            page.nextTypes = [$"HeroPet{hero}"];
    }

    /// <summary>Answers a tap by the card it came from; the tip's own finger is on the card that it chose.</summary>
    protected static GuideVerdict HasFinger(object tapped) =>
        tapped is SceneObject target && target.Find(FingerCopy) is not null ? GuideVerdict.Accept : GuideVerdict.End;

    protected static void LetRosterScroll() => SetRosterScrolls(true);

    /// <summary>Keeps the roster from scrolling, so that a finger on a card stays on it.</summary>
    protected static void HoldRoster() => SetRosterScrolls(false);

    static void SetRosterScrolls(bool scrolls)
    {
        if (Scenes.Find(Roster)?.Get<TableView>() is { } list)
            list.Enabled = scrolls;
    }

    GuideVerdict TappedCard(object tapped, Func<User_pet, bool> qualifies)
    {
        if (tapped is not SceneObject target || target.Get<HeroPetCard>()?.UserPet is not { } hero || !qualifies(hero))
            return GuideVerdict.End;

        Choose(hero.pid);
        return GuideVerdict.Accept;
    }

    protected static bool InFormation(User_pet hero) => hero.position > 0;

    Action<Action<SceneObject?>> FindCard(Func<User_pet, bool> qualifies, bool inFormationFirst, bool chooses) => FindCard(
        card => card.UserPet is { } hero && qualifies(hero), inFormationFirst ? [InFormation, _ => true] : [_ => true], topFirst: true,
        chooses);

    Action<Action<SceneObject?>> FindCard(Func<HeroPetCard, bool> qualifies, Func<User_pet, bool>[] passes, bool topFirst, bool chooses) =>
        found =>
        {
            var cards = Cards(topFirst);
            foreach (var pass in passes)
            {
                if (cards.Find(card => card.UserPet is { } hero && pass(hero) && qualifies(card)) is { } card)
                {
                    PointAt(card, chooses, found);
                    return;
                }
            }
        };

    /// <summary>
    /// The roster's cards, row by row, in the order of the list or from the top down. Those under the bottom bar only when
    /// asked for, as a finger on them could not be seen.
    /// </summary>
    protected static List<HeroPetCard> Cards(bool topFirst, bool underTheBar = false)
    {
        if (Scenes.Find($"{Roster}/Content") is not { } content || UIController.instance is not { } root)
            return [];

        var rows = content.Children.Where(row => row.IsActive);
        if (topFirst)
            rows = rows.OrderByDescending(row => row.LocalPosition.Y);
        return [.. rows
            .Where(row => underTheBar || row.TransformToCanvasLocalPosition(root.canvasMain).Y >= LowestCard)
            .SelectMany(row => row.Children.Where(cell => cell.IsActive).Select(cell => cell.Get<HeroPetCard>()))
            .OfType<HeroPetCard>()];
    }

    /// <summary>Shows the finger on a card, with the list standing still so that the finger stays on it.</summary>
    protected void PointAt(HeroPetCard card, bool chooses, Action<SceneObject?> found)
    {
        if (card.UserPet is not { } hero)
            return;

        HoldRoster();
        if (chooses)
            Choose(hero.pid);
        found(card.Object);
    }
}
