namespace Tessaly.Client.Features.Social;

/// <summary>The scroll bar of a chat column: while the player scrolls it, the box leaves it where it is.</summary>
public sealed class ScrollController : Behaviour, IDragTarget, IHoverTarget
{
    [Wired] ScrollBar scroll;

    bool isIn, lastState;

    public MsgSender? sender { get; set; }

    public ScrollBar Bar => scroll;

    public void SetScrollBar() => sender?.scrollBar = this;

    public void OnBeginDrag(PointerEvent pointer) => Dragging(true);

    public void OnDrag(PointerEvent pointer) => Dragging(true);

    public void OnEndDrag(PointerEvent pointer) => sender?.isDragging = false;

    public void OnPointerEnter(PointerEvent pointer) => isIn = true;

    public void OnPointerExit(PointerEvent pointer) => isIn = false;

    protected override void OnFrame() => lastState = ScrollTracking.Follow(sender, isIn, lastState);

    void Dragging(bool on)
    {
        sender?.isDragging = on;
        sender?.ActivateMsgSender();
    }
}
