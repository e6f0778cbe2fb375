namespace Tessaly.Client.UI;

// Playing the queue of moves.
public sealed partial class UIViewManager
{
    public List<UIMovingView> movingViews { get; } = [];

    /// <summary>Holds the moves of one view, or of all.</summary>
    public static void Pause(string? name = null)
    {
        foreach (var move in instance.movingViews.Where(move => string.IsNullOrEmpty(name) || move.panel.Name == name))
            move.pausing = true;
    }

    public static void Continue() => instance.movingViews.ForEach(move => move.pausing = false);

    /// <summary>Takes back the first move of a view; for the empty name, all moves.</summary>
    public static void Stop(string? name)
    {
        var moves = instance.movingViews;
        foreach (var move in (name == "" ? moves : moves.Where(move => move.panel.Name == name).Take(1)).ToList())
        {
            SetViewToState(move, move.panel.viewState);
            move.panel.EndMove();
            moves.Remove(move);
        }
    }

    public static ViewState GetToggleState(UIMovingView move) => move.Destination;

    public static void SetViewToState(UIMovingView move, ViewState state) => move.panel.SnapTo(state);

    /// <summary>Advances the moves in order. One that ends, or sends its siblings off, is the last for this frame.</summary>
    public void MovePanels()
    {
        movingViews.RemoveAll(static move => !move.panel.IsAlive());
        if (movingViews.Exists(static move => !move.pausing && move.panel.isTweenNoTouch))
            DataPort.tip.ViewNoTouchShow();
        else
            DataPort.tip.ViewNoTouchUnLock();

        var isAnyAhead = false;
        for (var i = 0; i < movingViews.Count; i++)
        {
            var move = movingViews[i];
            if (move.pausing || (move.queued && isAnyAhead))
                continue;

            if (Handle(move, i))
                return;

            isAnyAhead = true;
        }
    }

    bool Handle(UIMovingView move, int position)
    {
        // Sending the siblings off takes this frame, and the move goes on in the next. With no sibling to send off, it goes
        // on at once, so that a view asked for in a frame is on screen in that frame.
        if (move.MustClearSiblings)
        {
            move.additional = true;
            if (HideAllPanels(move.panel, move.queued, move.instant, position))
                return true;
        }

        // Unscaled, or a dialog over a paused fight would never arrive, and the screen would stay blocked.
        var isOver = move.Advance(Settings.useFixedDeltaTime ? Time.FixedStep : Time.UnscaledDelta);
        if (isOver)
            movingViews.Remove(move);

        return isOver;
    }
}
