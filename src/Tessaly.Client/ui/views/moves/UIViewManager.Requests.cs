namespace Tessaly.Client.UI;

// Asking for moves. A name that no loaded view has asks for nothing.
public sealed partial class UIViewManager
{
    const int Append = -1;

    public static UIView? SetPanelState(
        string name, ViewState target, bool additional = false, bool queued = false, bool instant = false) =>
        instance.SetPanelStateInst(name, target, additional, queued, instant);

    public static void SetPanelState(
        UIView view, ViewState target, bool additional = false, bool queued = false, bool instant = false) =>
        instance.SetPanelStateInst(view, target, additional, queued, instant);

    public static UIView? TogglePanelState(
        string name, ViewState target, ViewState toggleState, bool additional = false, bool queued = false, bool instant = false)
    {
        var view = FindPanel(name);
        if (view is not null)
            instance.TogglePanelStateInst(view, target, toggleState, additional, queued, instant);

        return view;
    }

    public static void ShowPanel(string name, bool additional = false, bool queued = false, bool instant = false) =>
        instance.ShowPanelInst(name, additional, queued, instant);

    /// <summary>Hides a view, which unlike setting its state can take time.</summary>
    public static void HidePanel(string name, bool queued = false, bool instant = false) =>
        instance.HidePanelInst(name, queued, instant);

    public UIView? SetPanelStateInst(string name, ViewState target, bool additional, bool queued, bool instant)
    {
        var view = FindPanelInst(name);
        if (view is not null)
            SetPanelStateInst(view, target, additional, queued, instant);

        return view;
    }

    /// <summary>
    /// Queues a move, unless the view is in that state or on its way there: where its last move waiting leaves it, so that a
    /// view asked for as it goes comes back. Hiding is always instant.
    /// </summary>
    public void SetPanelStateInst(UIView view, ViewState target, bool additional, bool queued, bool instant)
    {
        if ((movingViews.FindLast(move => move.panel == view)?.targetState ?? view.viewState) != target)
        {
            Asked(view.Name, target);
            movingViews.Add(new UIMovingView(view, target, queued, instant || target == ViewState.Hide, additional));
        }
    }

    public void TogglePanelStateInst(
        UIView view, ViewState target, ViewState toggleState, bool additional, bool queued, bool instant)
    {
        var pending = DeleteAllMovingPanelsExceptCurrent(view);
        if (pending is not null && pending.targetState == GetToggleState(pending))
            return;

        queued |= pending is not null;
        Asked(view.Name, view.viewState == target ? toggleState : target);
        movingViews.Add(new UIMovingView(view, target, queued, instant, additional) { toggle = true, toggleState = toggleState });
    }

    public void ShowPanelInst(string name, bool additional, bool queued, bool instant) =>
        Redirect(FindPanelInst(name), ViewState.Show, additional, queued, instant, Append);

    public void HidePanelInst(string name, bool queued, bool instant, int position = Append) =>
        Redirect(FindPanelInst(name), ViewState.Hide, additional: false, queued, instant, position);

    /// <summary>Hides the views that have the same parent as this one.</summary>
    public void HideAllPanels(UIView except, bool queued, bool instant, int position = Append)
    {
        foreach (var view in managedViews.Where(view => view != except && view.Object.Parent == except.Object.Parent))
            Redirect(view.Alive(), ViewState.Hide, additional: false, queued, instant, position);
    }

    /// <summary>Whether <see cref="HideAllPanels"/> would change the queue for this view.</summary>
    bool HasSiblingsToSendOff(UIView view) =>
        managedViews.Exists(other => other != view && other.IsAlive() && other.Object.Parent == view.Object.Parent
            && IsRedirected(other, ViewState.Hide));

    /// <summary>Whether a move of the view to this state would change the queue: it has moves to drop, or is not on its way there.</summary>
    bool IsRedirected(UIView view, ViewState target) =>
        movingViews.FindAll(move => move.panel == view) is var moves
        && (moves.Count > 1 || (moves is [var pending] ? pending.targetState : view.viewState) != target);

    /// <summary>Drops all moves of a view but the earliest, which it answers.</summary>
    public UIMovingView? DeleteAllMovingPanelsExceptCurrent(UIView view)
    {
        var earliest = movingViews.Find(move => move.panel == view);
        movingViews.RemoveAll(move => move.panel == view && move != earliest);
        return earliest;
    }

    void Redirect(UIView? view, ViewState target, bool additional, bool queued, bool instant, int position)
    {
        if (view is null)
            return;

        var pending = DeleteAllMovingPanelsExceptCurrent(view);
        if ((pending?.targetState ?? view.viewState) == target)
            return;

        // Never ahead of the view's own pending move, which would then have the last word.
        var earliest = pending is null ? 0 : movingViews.IndexOf(pending) + 1;
        Asked(view.Name, target);
        var move = new UIMovingView(view, target, queued || pending is not null, instant, additional);
        movingViews.Insert(position == Append ? movingViews.Count : Math.Clamp(position, earliest, movingViews.Count), move);
    }
}
