namespace Tessaly.Client.UI;

/// <summary>
/// Knows the loaded views by name, and plays their moves. The live one outlasts scenes, as cached views and the top dialog do;
/// a manager that a scene brings only hands its views over.
/// </summary>
[KeepsOwnTime]
public sealed partial class UIViewManager : Behaviour
{
    static UIViewManager? live;

    public static UIViewManager instance => live.Alive() ?? Launch();

    public UIViewManagerSettings Settings =>
        field ??= Package.Resources.Find<UIViewManagerSettings>("UIManagerSettings") ?? new();

    [Wired] public List<UIView> managedViews { get; } = [];

    /// <summary>Raised with a view's name as soon as it is asked to come on screen, loaded or not.</summary>
    public static event Action<string>? ShowAsked;

    /// <summary>
    /// Raised with a view's name and where it is to go as soon as it is asked to move, loaded or not: whenever a view opens or
    /// closes.
    /// </summary>
    public static event Action<string, ViewState>? MoveAsked;

    public static bool IsDestroy() => !live.IsAlive();

    /// <summary>Whether any view is on its way to another state, or waits to be.</summary>
    public static bool IsAnyMoving => live.Alive()?.movingViews.Count > 0;

    /// <summary>Tells of a view asked to go to a state, and of one that this brings on screen.</summary>
    internal static void Asked(string name, ViewState destination)
    {
        var view = name.Replace("(Clone)", "");
        MoveAsked?.Invoke(view, destination);
        if (destination is ViewState.Show or ViewState.ToggleIn)
            ShowAsked?.Invoke(view);
    }

    public static UIView? FindPanel(string name) => live.Alive()?.FindPanelInst(name);

    public static bool IsKnown(string name) => FindPanel(name) is not null;

    /// <summary>Whether a view of that name is on screen, or on its way there.</summary>
    public static bool IsOpen(string name) => FindPanel(name) is { } view
        && (view.viewState != ViewState.Hide || instance.movingViews.Exists(move => move.panel == view));

    /// <summary>Takes in the views of a new copy of a template, all hidden.</summary>
    public static List<UIView> AddViews(SceneObject node)
    {
        node.Box.ClearOffsets();
        var views = node.GetAllInChildren<UIView>(includeInactive: true);
        instance.Register(views);
        views.ForEach(view => view.DirectHide());
        return views;
    }

    public static void RemoveViews(SceneObject node) =>
        live.Alive()?.managedViews.RemoveAll(view => !view.IsAlive() || view.Object.IsWithin(node));

    public UIView? FindPanelInst(string name)
    {
        foreach (var view in managedViews)
        {
            if (view.Name == name && view.IsAlive())
                return view;
        }

        return null;
    }

    /// <summary>Takes in every view that is under a canvas now.</summary>
    public void SearchViews() =>
        Register(Scenes.FindAll<UIView>(includeInactive: true).Where(view => view.Object.GetInParents<Canvas>() is not null));

    /// <summary>Hides these views, or all, and then shows the main ones among them.</summary>
    public void ShowMainView(List<UIView>? views = null)
    {
        views ??= [.. managedViews];
        views.ForEach(view => view.DirectHide());
        foreach (var (index, view) in views.Where(view => view.isMainPanel).Index())
            SetPanelStateInst(view, ViewState.Show, additional: true, index == 0, Settings.showMainPanelInstantOnSceneLoad);
    }

    protected override void OnCreate()
    {
        if (live == this)
            return;

        Enabled = false;
        instance.Register(managedViews);
        instance.ShowMainView(managedViews);
    }

    protected override void OnFrame() => MovePanels();

    static UIViewManager Launch()
    {
        var home = new SceneObject(nameof(UIViewManager));
        home.KeepAcrossScenes();
        return home.Add(live = new UIViewManager());
    }

    void Register(IEnumerable<UIView> views)
    {
        managedViews.RemoveAll(view => !view.IsAlive());
        managedViews.AddRange([.. views.Except(managedViews)]);
    }
}
