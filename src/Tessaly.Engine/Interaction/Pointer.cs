namespace Tessaly.Engine.Interaction;

/// <summary>Follows one finger, or the mouse, and turns what it does into events for the objects under it.</summary>
sealed class Pointer(int finger)
{
    /// <summary>The longest pause, in seconds, between the taps of one quick series.</summary>
    const float SeriesPause = 0.4f;

    /// <summary>How far, in screen points, a tap of a series may land from the one before it.</summary>
    const float SeriesReach = 48;

    /// <summary>The longest pause, in seconds, within one run of taps: more than a hammering hand rests, less than a look.</summary>
    const float RunPause = 0.8f;

    readonly PointerEvent state = new() { Finger = finger };
    readonly List<SceneObject> hovered = [];
    SceneObject? pressed, clicked;
    Vector2 frameStart, lastLift;
    float liftedAt = float.NegativeInfinity;
    bool hasMoved;

    public int Finger => finger;

    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>When the first press of the present series of quick taps at one place came.</summary>
    public float SeriesStart { get; private set; } = float.NegativeInfinity;

    /// <summary>
    /// When the first press of the present run of taps came, wherever each of them landed: a hand tapping on, whose pauses
    /// now and then outlast a series'.
    /// </summary>
    public float RunStart { get; private set; } = float.NegativeInfinity;

    /// <summary>
    /// When the pointer last went up before the first press of the present run: the start of the rest that the run ended, none
    /// for a pointer never pressed before.
    /// </summary>
    public float RunRestedSince { get; private set; } = float.NegativeInfinity;

    /// <summary>Whether the pointer is up, and a press now would still belong to that series.</summary>
    public bool IsSeriesOpen => !IsDown && Time.UnscaledNow - liftedAt <= SeriesPause;

    /// <summary>Whether the pointer is up, and a press now would still belong to that run.</summary>
    public bool IsRunOpen => !IsDown && Time.UnscaledNow - liftedAt <= RunPause;

    /// <summary>None in a frame in which the finger is not on the screen.</summary>
    public TouchPhase? Phase { get; private set; }

    public Touch? Touch => Phase is { } phase ? new(finger, phase, Position, state.PressPosition, Position - frameStart) : null;

    public void BeginFrame()
    {
        Phase = IsDown ? TouchPhase.Still : null;
        frameStart = Position;
    }

    public void MoveTo(Vector2 position)
    {
        if (position == Position)
            return;

        Position = position;
        hasMoved = true;
        if (IsDown)
            Phase = TouchPhase.Moved;
    }

    public void Press(Vector2 position)
    {
        Cancel();
        if (!IsRunOpen)
            (RunStart, RunRestedSince) = (Time.UnscaledNow, liftedAt);
        if (!IsSeriesOpen || Vector2.Distance(position, lastLift) > SeriesReach)
            SeriesStart = Time.UnscaledNow;
        state.Position = state.PressPosition = frameStart = Position = position;
        state.Delta = default;
        (IsDown, Phase, hasMoved) = (true, TouchPhase.Began, false);
        LookUnder();

        pressed = Pointers.Nearest<IPressTarget>(state.Over);
        clicked = Pointers.Nearest<IClickTarget>(state.Over);
        state.DragTarget = Pointers.Nearest<IDragTarget>(state.Over);
        if (Input.Selected != pressed)
            Input.Selected = null;
        Pointers.Send<IPressTarget>(pressed, state, static (target, e) => target.OnPointerDown(e));
        Pointers.Send<IDragTarget>(state.DragTarget, state, static (target, e) => target.OnPotentialDrag(e));
    }

    public void Release(Vector2 position)
    {
        MoveTo(position);
        if (!IsDown)
            return;

        FollowMovement();
        LookUnder();
        Lift();
    }

    /// <summary>Ends the touch without a click.</summary>
    public void Cancel()
    {
        clicked = null;
        if (IsDown)
            Lift();
    }

    public void TurnWheel(Vector2 notches)
    {
        FollowMovement();
        LookUnder();
        state.Wheel = notches;
        Pointers.Send<IWheelTarget>(Pointers.Nearest<IWheelTarget>(state.Over), state, static (target, e) => target.OnWheel(e));
        state.Wheel = default;
    }

    /// <summary>Reports the movement since the last call as one step, however many reports the host made of it.</summary>
    public void FollowMovement()
    {
        if (!hasMoved)
            return;

        hasMoved = false;
        var step = Position - state.Position;
        state.Position = Position;
        state.Delta = step;
        LookUnder();
        if (state.DragTarget is null)
            return;

        if (!state.IsDragging && Vector2.Distance(Position, state.PressPosition) >= Pointers.DragThreshold)
            BeginDrag();
        state.Delta = step;
        if (state.IsDragging)
            Pointers.Send<IDragTarget>(state.DragTarget, state, static (target, e) => target.OnDrag(e));
    }

    void BeginDrag()
    {
        state.IsDragging = true;
        state.Delta = Position - state.PressPosition;
        Pointers.Send<IDragTarget>(state.DragTarget, state, static (target, e) => target.OnBeginDrag(e));

        // Scrolling a list must not also click the row on which the finger landed.
        if (clicked != state.DragTarget)
            clicked = null;
        if (pressed != state.DragTarget)
            LetGo();
    }

    void Lift()
    {
        (IsDown, Phase, liftedAt, lastLift) = (false, TouchPhase.Ended, Time.UnscaledNow, Position);
        var isClick = Pointers.Nearest<IClickTarget>(state.Over) == clicked;
        LetGo();
        if (isClick)
            Pointers.Send<IClickTarget>(clicked, state, static (target, e) => target.OnPointerClick(e));
        if (state.IsDragging)
            Pointers.Send<IDragTarget>(state.DragTarget, state, static (target, e) => target.OnEndDrag(e));
        state.IsDragging = false;
        clicked = state.DragTarget = null;

        // The mouse stays over what it let go of; a finger is gone.
        if (this != Pointers.Mouse)
            Hover(null);
    }

    void LetGo()
    {
        Pointers.Send<IPressTarget>(pressed, state, static (target, e) => target.OnPointerUp(e));
        pressed = null;
    }

    void LookUnder() => Hover(Pointers.HitTop(Position));

    void Hover(SceneObject? over)
    {
        state.Over = over;
        for (var i = 0; i < hovered.Count; i++)
        {
            var left = hovered[i];
            if (over?.IsWithin(left) == true)
                continue;

            hovered.RemoveAt(i--);
            Pointers.Send<IHoverTarget>(left, state, static (target, e) => target.OnPointerExit(e));
        }

        for (var entered = over; entered is not null && !hovered.Contains(entered); entered = entered.Parent)
        {
            hovered.Add(entered);
            Pointers.Send<IHoverTarget>(entered, state, static (target, e) => target.OnPointerEnter(e));
        }
    }
}
