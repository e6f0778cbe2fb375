namespace Tessaly.Client.Features.Social;

/// <summary>The scroll view of a chat column: the same as its bar, for drags and the wheel on the messages themselves.</summary>
public sealed class ScrollViewController : Behaviour, IDragTarget, IHoverTarget
{
    bool isIn, lastState;

    public MsgSender? sender { get; set; }

    public void OnBeginDrag(PointerEvent pointer) => Dragging();

    public void OnDrag(PointerEvent pointer) => Dragging();

    public void OnEndDrag(PointerEvent pointer) => sender?.isDragging = false;

    public void OnPointerEnter(PointerEvent pointer) => isIn = true;

    public void OnPointerExit(PointerEvent pointer) => isIn = false;

    protected override void OnCreate() => sender = Object.GetInParents<MsgSender>();

    protected override void OnFrame() => lastState = ScrollTracking.Follow(sender, isIn, lastState);

    void Dragging()
    {
        sender?.isDragging = true;
        sender?.ActivateMsgSender();
    }
}

/// <summary>What both scroll trackers do every frame with the wheel and the pointer's leaving.</summary>
static class ScrollTracking
{
    /// <summary>Answers the state to remember for the next frame.</summary>
    public static bool Follow(MsgSender? sender, bool isIn, bool lastState)
    {
        if (isIn && Input.Wheel != default)
            sender?.isDragging = true;
        if (!isIn && lastState)
            sender?.isDragging = false;

        return isIn;
    }
}
