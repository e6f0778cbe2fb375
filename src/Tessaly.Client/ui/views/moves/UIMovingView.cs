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

    /// <summary>Plays one frame of the move, and answers whether it is over.</summary>
    internal bool Advance(float seconds)
    {
        if (!instant && view.Animator is { } animator)
            return FollowAnimator(animator);

        if (instant || view.HasFinishedAnimation())
        {
            Finish();
            return true;
        }

        if (!isAnimating)
            Begin(Destination);

        view.BlendTo(Destination, view.curve.At(CurveSpeed * view.time / view.duration));
        view.time += seconds;
        return false;
    }

    bool FollowAnimator(Animator animator)
    {
        if (!isAnimating)
        {
            if (!CanTrigger)
                return !view.isMoving;

            Begin(target);
            view.SetState(target);
            view.isMoving = true;
            return false;
        }

        if (animator.Current.NormalizedTime <= 1 || animator.IsFading)
            return false;

        Current.callAfterLeaveState.Raise();
        view.viewState = target;
        Arrive();
        if (target == ViewState.Hide)
            view.Object.SetActive(false);

        return true;
    }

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
