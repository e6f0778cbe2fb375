namespace Tessaly.Client.UI;

/// <summary>One move of a view to another state: it plays the move and raises the states' events.</summary>
public sealed class UIMovingView(UIView view, ViewState target, bool isQueued, bool isInstant, bool isAdditional)
{
    /// <summary>The curve is run through in the first third of a move; for the rest the view holds still.</summary>
    const float CurveSpeed = 3;

    public UIView panel => view;
    public ViewState targetState => target;

    /// <summary>Where a toggle goes if the view is at its target already.</summary>
    public ViewState toggleState { get; init; }

    public bool toggle { get; init; }

    /// <summary>Waits for the moves ahead of it.</summary>
    public bool queued => isQueued;

    public bool instant { get; } = isInstant || view.duration == 0;

    /// <summary>Leaves the view's siblings as they are, or has sent them off already.</summary>
    public bool additional { get; set; } = isAdditional;

    public bool pausing { get; set; }
    public bool isAnimating { get; private set; }

    internal ViewState Destination => toggle && view.viewState == target ? toggleState : target;

    /// <summary>Whether it is the siblings' turn to be sent off before this move goes on.</summary>
    internal bool MustClearSiblings => !additional && target != ViewState.Hide && (!IsAnimated || CanTrigger);

    bool IsAnimated => !instant && view.Animator is not null;
    bool CanTrigger => !isAnimating && !view.isMoving && view.viewState != target;
    ViewStateSettings Current => view.stateTransform[view.viewState];

    /// <summary>Plays one frame of the move. Unless it may end in this frame, a move that would end is left as it is.</summary>
    internal MoveProgress Advance(float seconds, bool mayEnd)
    {
        if (!instant && view.Animator is { } animator)
            return FollowAnimator(animator, mayEnd);

        if (instant || view.HasFinishedAnimation())
        {
            if (!mayEnd)
                return MoveProgress.Held;

            Finish();
            return MoveProgress.Over;
        }

        if (!isAnimating)
            Begin(Destination);

        // Read, then move on: the first frame of a move shows where it starts.
        view.BlendTo(Destination, view.curve.At(CurveSpeed * view.time / view.duration));
        view.time += seconds;
        return MoveProgress.Going;
    }

    MoveProgress FollowAnimator(Animator animator, bool mayEnd)
    {
        if (!isAnimating)
        {
            if (!CanTrigger)
                return view.isMoving ? MoveProgress.Going : Ended(mayEnd);

            Begin(target);
            view.SetState(target);
            view.isMoving = true;
            return MoveProgress.Going;
        }

        if (animator.Current.NormalizedTime <= 1 || animator.IsFading)
            return MoveProgress.Going;

        if (!mayEnd)
            return MoveProgress.Held;

        Current.callAfterLeaveState.Raise();
        view.viewState = target;
        Arrive();
        if (target == ViewState.Hide)
            view.Object.SetActive(false);

        return MoveProgress.Over;
    }

    static MoveProgress Ended(bool mayEnd) => mayEnd ? MoveProgress.Over : MoveProgress.Held;

    void Begin(ViewState next)
    {
        isAnimating = true;
        view.Object.SetActive(true);
        Current.callBeforeLeaveState.Raise();
        view.stateTransform[next].callBeforeEnterState.Raise();
        if (next != target)
            view.stateTransform[target].callAfterLeaveState.Raise();
    }

    void Finish()
    {
        view.Object.SetActive(true);
        if (instant)
            Current.callBeforeLeaveState.Raise();

        Current.callAfterLeaveState.Raise();
        view.SnapTo(Destination);
        if (instant)
            Current.callBeforeEnterState.Raise();

        Arrive();
    }

    void Arrive()
    {
        Current.callAfterEnterState.Raise();
        if (Current.FirstSelected.Alive() is { } first)
            Input.Selected = first;

        view.EndMove();
    }
}

/// <summary>What a frame did to a move.</summary>
enum MoveProgress
{
    /// <summary>It goes on in the next frame.</summary>
    Going,

    /// <summary>It has ended, and leaves the queue.</summary>
    Over,

    /// <summary>It would have ended, or sent its siblings off, but this frame has seen that happen already.</summary>
    Held,
}
