/*
 * Resizes the chat box while the player drags this handle. The drag events only begin and end the
 * drag and note where the pointer was. OnFrame does the resizing: it adds the pointer's movement
 * since the last change to the box and clamps the result to the limits of the MsgSender found
 * among the parents, without which nothing moves.
 */
namespace Tessaly.Client.Features.Social;

/// <summary>A handle that makes the chat box taller or shorter, or wider where the box lays its rows out by character.</summary>
public sealed class SenderResize : Behaviour, IDragTarget
{
    [Wired] bool horizontal, vertical;

    MsgSender? sender;
    Box? senderRT;
    bool isDrag;
    float lastX, lastY;

    public void OnBeginDrag(PointerEvent pointer) => Grab(pointer);

    public void OnDrag(PointerEvent pointer) => Grab(pointer);

    public void OnEndDrag(PointerEvent pointer) => isDrag = false;

    protected override void OnCreate()
    {
        sender = Object.GetInParents<MsgSender>();
        senderRT = sender?.Object.Box;
    }

    protected override void OnFrame()
    {
        if (!isDrag || sender is null || senderRT is null)
            return;

        sender.ActivateMsgSender();
        var pointer = Input.PointerPosition;
        if (sender.verticalResizable && vertical && pointer.Y != lastY)
        {
            senderRT.Height = Math.Clamp(senderRT.Height + (pointer.Y - lastY), sender.senderMinHeight, sender.senderMaxHeight);
            lastY = pointer.Y;
        }

        if (sender.IsSelfAdaptation() && sender.horizontalResizable && horizontal && pointer.X != lastX)
        {
            senderRT.Width = Math.Clamp(senderRT.Width + (pointer.X - lastX), sender.senderMinWidth, sender.senderMaxWidth);
            lastX = pointer.X;
        }
    }

    void Grab(PointerEvent pointer)
    {
        // OnDrag comes through here too, and must not reset the starting point while OnFrame is
        // still measuring from it.
        if (isDrag)
            return;

        if (vertical)
            lastY = pointer.Position.Y;
        if (horizontal && sender?.IsSelfAdaptation() == true)
            lastX = pointer.Position.X;
        isDrag = true;
    }
}
