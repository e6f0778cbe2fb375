namespace Tessaly.Client.UI;

// Playing the queue of moves.
public sealed partial class UIViewManager
{
    public List<UIMovingView> movingViews { get; } = [];

    /// <summary>When a move that blocks touches last played.</summary>
    float lastMoveAt = float.NegativeInfinity;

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

    /// <summary>
    /// Advances the moves in order. In a frame at most one move ends or sends its siblings off. The moves behind one that has
    /// ended still begin and go on, up to the first that would end as well, so that a view asked for just as another closes
    /// is on screen in that frame.
    /// </summary>
    public void MovePanels()
    {
        movingViews.RemoveAll(static move => !move.panel.IsAlive());
        var isBlockingMove = movingViews.Exists(static move => !move.pausing && move.panel.isTweenNoTouch);
        if (isBlockingMove)
            lastMoveAt = Time.UnscaledNow;

        // Taps that were meant for the screen before go on landing for as long as the player keeps tapping: until a pause, the
        // screen that has just come takes none of them.
        if (isBlockingMove || Input.TapSeriesBegan <= lastMoveAt)
            DataPort.tip.ViewNoTouchShow();
        else
            DataPort.tip.ViewNoTouchUnLock();

        var (isAnyAhead, hasEnded) = (false, false);
        for (var i = 0; i < movingViews.Count; i++)
        {
            var move = movingViews[i];
            if (move.pausing || (move.queued && isAnyAhead))
                continue;

            switch (Handle(move, i, mayEnd: !hasEnded))
            {
                case MoveProgress.Held:
                    return;
                case MoveProgress.Over:
                    // Its listeners may have changed the queue, or even stopped it: the walk goes on behind it, if it is there.
                    var at = movingViews.IndexOf(move);
                    if (at < 0)
                        return;

                    movingViews.RemoveAt(at);
                    (i, hasEnded) = (at - 1, true);
                    break;
            }

            isAnyAhead = true;
        }
    }

    MoveProgress Handle(UIMovingView move, int position, bool mayEnd)
    {
        if (move.MustClearSiblings)
        {
            // Sending the siblings off takes a frame of its own. With none to send off, the move goes on at once.
            var isAnySibling = HasSiblingsToSendOff(move.panel);
            if (isAnySibling && !mayEnd)
                return MoveProgress.Held;

            move.additional = true;
            if (isAnySibling)
            {
                HideAllPanels(move.panel, move.queued, move.instant, position);
                return MoveProgress.Held;
            }
        }

        // Unscaled, or a dialog over a paused fight would never arrive, and the screen would stay blocked.
        return move.Advance(Settings.useFixedDeltaTime ? Time.FixedStep : Time.UnscaledDelta, mayEnd);
    }
}
