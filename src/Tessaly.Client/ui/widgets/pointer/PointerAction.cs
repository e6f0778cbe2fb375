namespace Tessaly.Client.UI;

/// <summary>Tells a tap from a long touch, and both from a press that slid off.</summary>
public sealed class PointerAction : Behaviour, IPressTarget, IHoverTarget, IClickTarget
{
    [Wired] float time = 1;

    bool isPointerDown, isOutSide, isLongTouch;

    public Action? OnPointerDownAction { get; set; }

    /// <summary>The press has lasted long enough.</summary>
    public Action? OnPointerLongTouchAction { get; set; }

    /// <summary>The pointer has left while pressing. The release then counts as outside, even if it comes back.</summary>
    public Action? OnPointerExitAction { get; set; }

    /// <summary>The release of a tap.</summary>
    public Action? OnPointerInsideUpAction { get; set; }

    public Action? OnPointerLongTouchUpInsideAction { get; set; }
    public Action? OnPointerUpOutSideAction { get; set; }

    public void SetLongTouchTime(float seconds) => time = seconds > 0 ? seconds : 1;

    public void OnPointerDown(PointerEvent pointer)
    {
        isPointerDown = true;
        OnPointerDownAction?.Invoke();
        if (!IsCallPending(DelayTimeAction))
            CallLater(time, DelayTimeAction);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        Log.Info("OnPointerUp");

        // A list that takes the finger over releases it here too, which must not pass for a tap.
        var isAway = isOutSide || (pointer.IsDragging && pointer.DragTarget != Object);
        var released = isAway ? OnPointerUpOutSideAction : isLongTouch ? OnPointerLongTouchUpInsideAction : OnPointerInsideUpAction;
        EndPress();
        released?.Invoke();
    }

    public void OnPointerEnter(PointerEvent pointer) { }

    public void OnPointerExit(PointerEvent pointer)
    {
        if (!isPointerDown)
            return;

        OnPointerExitAction?.Invoke();
        CancelLongTouch();
        (isOutSide, isLongTouch) = (true, false);
    }

    /// <summary>Keeps the click from a button around this object.</summary>
    public void OnPointerClick(PointerEvent pointer) { }

    // A press that its object's hiding cuts short is simply forgotten.
    protected override void OnDeactivated()
    {
        CancelCall(DelayTimeAction);
        ForgetPress();
    }

    void EndPress()
    {
        CancelLongTouch();
        ForgetPress();
    }

    void ForgetPress() => isPointerDown = isOutSide = isLongTouch = false;

    void CancelLongTouch()
    {
        Log.Info("CancelDelayTimeAction");
        CancelCall(DelayTimeAction);
    }

    void DelayTimeAction()
    {
        Log.Info("LongTouchAction");
        isLongTouch = true;
        OnPointerLongTouchAction?.Invoke();
    }
}
