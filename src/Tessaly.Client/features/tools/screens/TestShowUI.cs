namespace Tessaly.Client.Tools;

/// <summary>
/// Opens five stand-alone panels from the built-in resources and keeps them in a stack: the top one shows, the others wait
/// hidden beneath it, and showing one of those brings it back to the top.
/// </summary>
public sealed class TestShowUI : Behaviour
{
    public const string Scene = "PanelTest";
    const string CameraTag = "UICamera";

    /// <summary>The open panels; the top one is shown.</summary>
    public static Stack<SceneObject> uiStack { get; } = new();

    /// <summary>Where panels wait while the stack is put in a new order.</summary>
    public static Stack<SceneObject> uiSwapStack { get; } = new();

    public static SceneObject? panel_buy { get; private set; }
    public static SceneObject? panel_shop { get; private set; }
    public static SceneObject? panel_equie_bag { get; private set; }
    public static SceneObject? panel_card { get; private set; }
    public static SceneObject? panel_SpringShop { get; private set; }

    [Handler]
    public void ShowBuy() => panel_buy = Show(panel_buy, "UI/Panel_Buy");

    [Handler]
    public void ShowShop() => panel_shop = Show(panel_shop, "UI/Panel_Shop");

    [Handler]
    public void ShowEquieBag() => panel_equie_bag = Show(panel_equie_bag, "UI/Panel_EquieBag");

    [Handler]
    public void ShowCard() => panel_card = Show(panel_card, "UI/Panel_Card");

    [Handler]
    public void ShowSpringShop() => panel_SpringShop = Show(panel_SpringShop, "UI/Panel_SpringShop");

    [Handler]
    public void HideBuy() => Hide(panel_buy);

    [Handler]
    public void HideShop() => Hide(panel_shop);

    [Handler]
    public void HideEquieBag() => Hide(panel_equie_bag);

    [Handler]
    public void HideCard() => Hide(panel_card);

    [Handler]
    public void HideSpringShop() => Hide(panel_SpringShop);

    /// <summary>Leaves the test for the town.</summary>
    [Handler]
    public void OnClickClose() => MainController.loadMainScene();

    /// <summary>Brings the panel to the top, made from <paramref name="respath"/> if it is not open; none if there is no such panel.</summary>
    public static SceneObject? Show(SceneObject? panel, string respath)
    {
        ForgetGone();
        if (!panel.IsAlive())
            return Open(respath);

        if (uiStack.TryPeek(out var top) && top == panel)
            return panel;

        panel.SetActive(true);
        top?.SetActive(false);
        uiSwapStack.Push(panel);
        while (uiStack.TryPop(out var below) && below != panel)
            uiSwapStack.Push(below);

        while (uiSwapStack.TryPop(out var next))
            Push(next);

        return panel;
    }

    /// <summary>Closes a panel and shows the one beneath it. One that is not on top leaves the others where they are.</summary>
    public static void Hide(SceneObject? go)
    {
        if (!go.IsAlive())
            return;

        var wasTop = uiStack.TryPeek(out var top) && top == go;
        Keep(panel => panel != go);
        go.Destroy();
        if (wasTop && uiStack.TryPeek(out var shown))
            shown.SetActive(true);
    }

    static SceneObject? Open(string respath)
    {
        if (Package.Resources.Load<SceneObject>(respath) is not { } template)
            return null;

        var panel = template.Copy();
        panel.Get<Canvas>()?.Camera = Scenes.FindByTag(CameraTag)?.Get<Camera>();
        if (uiStack.TryPeek(out var top))
            top.SetActive(false);

        Push(panel);
        Log.Info($"stack : {uiStack.Count}");
        return panel;
    }

    /// <summary>Each panel sorts above those beneath it.</summary>
    static void Push(SceneObject panel)
    {
        uiStack.Push(panel);
        panel.Get<Canvas>()?.SortingOrder = uiStack.Count;
    }

    /// <summary>Panels of a test that has been left went with its scene.</summary>
    static void ForgetGone()
    {
        if (!uiStack.All(panel => panel.IsAlive()))
            Keep(panel => panel.IsAlive());
    }

    /// <summary>Leaves only these panels in the stack, in their order.</summary>
    static void Keep(Func<SceneObject, bool> isKept)
    {
        var kept = uiStack.Where(isKept).Reverse().ToList();
        uiStack.Clear();
        kept.ForEach(Push);
    }
}
