namespace Tessaly.Client.Features.Forge;

/// <summary>The forge: a page that composes hero fragments, and one that takes spare equipment apart.</summary>
public sealed class ForgeController : UIViewController
{
    const int ComposeTab = 0, DecomposeTab = 1;

    // The rules shown are those of the page that the forge was opened on, whichever page shows now.
    [Explanation] const int ComposeRules = (int)ForgeOpen.COMPOSE;
    [Explanation] const int DecomposeRules = (int)ForgeOpen.DECOMPOSE;

    [Wired] TabController tabController;
    [Wired] ForgeComposeController compose;
    [Wired] ForgeDecomposeController decompose;

    public ForgeOpen openPage { get; private set; } = ForgeOpen.COMPOSE;
    public ForgeOpen currentPage { get; private set; } = ForgeOpen.COMPOSE;

    public void CallBeforeEnterState()
    {
        if (UIViewPipeline.Get(UIViewName.FORGE) is ForgeOpen page)
            openPage = currentPage = page;
    }

    public void CallAfterEnterState() => tabController.OnSwitchTab(currentPage == ForgeOpen.DECOMPOSE ? DecomposeTab : ComposeTab);

    [Handler]
    public void OnClickRuleButton() => DataPort.tip.ViewExplain(currentPage == ForgeOpen.DECOMPOSE ? DecomposeRules : ComposeRules);

    [Handler]
    public void OnClickClose() => MainController.CloseUI(UIViewName.FORGE);

    /// <summary>The furnace has no button of its own in the town; the forge, its neighbour, offers it.</summary>
    [Handler]
    public void OnClickFurnace() => MainController.OpenUI(UIViewName.FURNACE, Object.Parent, isAdd: true);

    public static void SwitchPage(int index) { }

    protected override void OnBeforeShow() => CallBeforeEnterState();

    protected override void OnAfterShow() => CallAfterEnterState();

    protected override void OnCreate()
    {
        base.OnCreate();
        tabController.clickCB = index =>
        {
            if (index == ComposeTab)
                compose.OnBeforeShow();
            else
                decompose.ShowPage();
        };
    }
}
