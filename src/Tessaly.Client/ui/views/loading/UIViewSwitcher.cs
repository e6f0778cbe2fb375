/*
 * Turns a wish for a view to go to a state into a move queued with UIViewManager, or into a load
 * by UIViewLoader if no view has that name. The public static methods store the opener's data in
 * UIViewPipeline first, because a controller that shows a record reads it just before its view is
 * shown. SetState and ToggleState never load, and a click does so only if its load flag is set.
 */
namespace Tessaly.Client.UI;

/// <summary>Opens and closes views by name. On a button, it makes that a switch for one view.</summary>
[Needs(typeof(Button))]
public sealed class UIViewSwitcher : Behaviour
{
    [Wired] public string viewName { get; set; } = "";
    [Wired] public ViewState targetState { get; set; }
    /// <summary>
    /// Counts only while toggle is set.
    /// </summary>
    [Wired] public ViewState toggleState { get; set; }
    [Wired] public bool toggle { get; set; }
    [Wired] public bool additional { get; set; }
    /// <summary>
    /// A click's move waits for those ahead of it by default, unlike one asked for through the
    /// static methods.
    /// </summary>
    [Wired] public bool queued { get; set; } = true;
    [Wired] public bool instant { get; set; }

    /// <summary>Loads the view under <see cref="parent"/> if it is not loaded.</summary>
    [Wired] public bool load { get; set; }

    [Wired] public SceneObject? parent { get; set; }

    /// <summary>Moves a view to a state, loading it first if need be. Unless additional, its siblings are hidden.</summary>
    public static void LoadToState(
        SceneObject? parent, string viewName, ViewState targetState, object? pipelineData = null, bool additional = false,
        bool queued = false, bool instant = false, Action<SceneObject>? loaded = null, bool isShowLoading = false)
    {
        Hand(viewName, pipelineData);
        var request = new ViewRequest(viewName, targetState, additional, queued, instant)
        {
            Parent = parent,
            Loaded = loaded,
            ShowsLoading = isShowLoading,
        };

        // HEROPET is never loaded from here: while it is not loaded, its data is stored and
        // nothing else happens.
        if (UIViewManager.FindPanel(viewName) is { } view)
        {
            Reuse(view, request);
        }
        else if (viewName != UIViewName.HEROPET)
        {
            if (isShowLoading)
                UIViewLoader.OpenLoadingScreen();

            UIViewLoader.Load(request);
        }
    }

    /// <summary>
    /// With target Show and toggle state Hide, a view at Show goes to Hide, and one at Hide goes to
    /// Show. A loaded view stays under its present parent.
    /// </summary>
    public static void LoadToggleState(
        SceneObject? parent, string viewName, ViewState targetState, ViewState toggleState, object? pipelineData = null,
        bool additional = false, bool queued = false, bool instant = false, Action<SceneObject>? loaded = null,
        bool isShowLoading = false)
    {
        Hand(viewName, pipelineData);
        var request = new ViewRequest(viewName, targetState, additional, queued, instant)
        {
            ToggleState = toggleState,
            Parent = parent,
            Loaded = loaded,
            ShowsLoading = isShowLoading,
        };
        MoveOrLoad(request, mayLoad: true);
    }

    /// <summary>Moves a view that is loaded, and ignores one that is not.</summary>
    public static void SetState(
        string viewName, ViewState targetState, object? pipelineData = null, bool additional = false, bool queued = false,
        bool instant = false, Action<SceneObject>? loaded = null)
    {
        Hand(viewName, pipelineData);
        // The view is answered even if it is at the target and no move is queued, so loaded runs
        // then too.
        if (UIViewManager.SetPanelState(viewName, targetState, additional, queued, instant) is { } view)
            loaded?.Invoke(view.Object);
    }

    public static void ToggleState(
        string viewName, ViewState targetState, ViewState toggleState, object? pipelineData = null, bool additional = false,
        bool queued = false, bool instant = false, Action<SceneObject>? loaded = null)
    {
        Hand(viewName, pipelineData);
        if (UIViewManager.TogglePanelState(viewName, targetState, toggleState, additional, queued, instant) is { } view)
            loaded?.Invoke(view.Object);
    }

    [Handler]
    public void OnClick()
    {
        if (viewName == "")
            return;

        // The enum field always holds some state, so a null made from the flag is what tells Move
        // to make a plain move.
        var request = new ViewRequest(viewName, targetState, additional, queued, instant)
        {
            ToggleState = toggle ? toggleState : null,
            Parent = parent,
        };
        MoveOrLoad(request, load);
    }

    protected override void OnCreate() => Object.GetOrAdd<Button>().Click.Add(OnClick);

    static void Hand(string viewName, object? data)
    {
        // Null leaves an earlier record in place, so a view reopened without data can show that
        // one again.
        if (data is not null)
            UIViewPipeline.Add(viewName, data);
    }

    static void MoveOrLoad(ViewRequest request, bool mayLoad)
    {
        if (UIViewManager.FindPanel(request.Name) is { } view)
        {
            request.Loaded?.Invoke(view.Object);
            request.Move(view);
        }
        else if (mayLoad)
        {
            UIViewLoader.Load(request);
        }
    }

    static void Reuse(UIView view, ViewRequest request)
    {
        // It comes back in front of its siblings, where a new copy would be.
        if (view.viewState == ViewState.Hide && request.Parent is not null)
            view.Object.MoveToLastSibling();

        request.Loaded?.Invoke(view.Object);
        // Without a living parent the view stays where it is. Siblings are looked up when the move
        // plays, so those hidden are the ones under the new parent.
        if (request.Parent.IsAlive())
            UIViewLoader.Place(view.Object, request.Parent);

        request.Move(view);
        // The loader's routine ends with this step too, but a view that is already loaded does not
        // pass through it.
        LoaderUI.instance?.SetLoaderUIShowHide(false);
    }
}
