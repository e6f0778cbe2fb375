namespace Tessaly.Client.Heroes;

/// <summary>How the hero pages open other views and hear of their end.</summary>
static class HeroPages
{
    public static SceneObject? FrontCanvas => UIController.instance?.canvasFront.Object;

    public static void OpenInFront(string view, object data, Action<SceneObject>? loaded = null) =>
        UIViewSwitcher.LoadToState(FrontCanvas, view, ViewState.Show, data, additional: true, loaded: loaded);

    public static void WhenShowing(this Behaviour page, SceneObject view, Action then) =>
        Once(page, view.Require<UIView>().stateTransform[ViewState.Show].callBeforeEnterState, then);

    public static void WhenHidden(this Behaviour page, SceneObject view, Action then) =>
        Once(page, view.Require<UIView>().stateTransform[ViewState.Hide].callAfterEnterState, then);

    // The other view may be cached, and so outlive the page.
    static void Once(Behaviour page, Signal signal, Action then)
    {
        signal.Add(Run);

        void Run()
        {
            signal.Remove(Run);
            if (page.IsAlive())
                then();
        }
    }
}
