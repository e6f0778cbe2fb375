namespace Tessaly.Client.Guide;

/// <summary>
/// Leads into the roster to the pillar man's page, where the message's button goes straight to the stage map, and onto its
/// elite stages.
/// </summary>
public sealed class WeakTip_StepElite : HeroCardGuide
{
    /// <summary>The hero whose card the guide points at: Bramble, the first to join, whom the tutorial puts into the team.</summary>
    const int PillarMan = 2001;

    public WeakTip_StepElite() => viewname = "";

    protected override void addData()
    {
        var card = new WeakTip_Vo
        {
            name = "点击柱男",
            findContTrans = "h",
            findContFunc = findFinger,
            nextTypes = ["HeroPetAwake"],
            delayShow = 0.1f,
            destroyFunc = destroyFunc,
            nextFunc = nextFunc,
            msg = Language.Get(49011),
            msgPos = new(0, -133),
        };
        var goThere = new WeakTip_Vo
        {
            name = "点击前往副本",
            findContTrans = "btnGirl/msgBtn",
            nextTypes = ["WeakTipMsgBtn"],
            msg = Language.Get(49012),
            msgPos = new(0, -61),
        };
        goThere.msgBtnShow(Language.Get("Hints/GoQuickly"), gotoCopy);
        ListStep.Add(
        [
            HeroButton(),
            card,
            new WeakTip_Vo { name = "空", nextTypes = [$"HeroPet{PillarMan}"], isFinger = false, isCricle = false },
            goThere,
            new WeakTip_Vo
            {
                name = "精英按钮", findContTrans = "Cont_Elite/btnElite", nextTypes = ["CopyBtnElite"], nextTypesFilter = ["CopyOpen"],
                delayShow = 0.1f,
            },
        ]);
    }

    /// <summary>The pillar man's card, among the rows that lie above the bottom bar, in the order of the list.</summary>
    static void findFinger(Action<SceneObject?> found)
    {
        if (Cards(topFirst: false, underTheBar: false).Find(card => card.Data?.basePet.id == PillarMan) is not { } card)
            return;

        HoldRoster();
        found(card.Object);
    }

    static void destroyFunc() => LetRosterScroll();

    /// <summary>A tap goes on only on the card with the finger.</summary>
    static GuideVerdict nextFunc(object tapped) => HasFinger(tapped);

    static void gotoCopy()
    {
        MainController.OpenUI(UIViewName.SELECTCOPY);
        MissionListController.closeOtherPanel();
    }
}
