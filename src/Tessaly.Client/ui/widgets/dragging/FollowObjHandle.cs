namespace Tessaly.Client.UI;

/// <summary>Something to drag by. A widget hears of drags; a model with a <see cref="RayTarget"/> hears of the mouse.</summary>
public abstract class FollowObjHandle : Behaviour, IDragTarget
{
    bool isHeld;

    [Wired] public bool dragEnable { get; set; } = true;

    /// <summary>Where the dragged thing hangs from the pointer, in screen points.</summary>
    [Wired] public Vector3 dragOffset { get; set; }

    public bool isDragging { get; protected set; }

    /// <summary>The canvas on which things are carried, so that they are above their screen and outside its masks.</summary>
    internal static Canvas Stage =>
        UIController.instance?.canvasMain ?? throw new InvalidOperationException("Dragging needs the interface root.");

    public abstract void OnBeginDrag(PointerEvent pointer);

    public abstract void OnDrag(PointerEvent pointer);

    public abstract void OnEndDrag(PointerEvent pointer);

    protected abstract void OnModelPressed(Vector2 pointer);

    protected abstract void OnModelHeld(Vector2 pointer);

    protected abstract void OnModelReleased();

    protected void Carry(FollowObjRes? res, Vector2 pointer)
    {
        if (res.IsAlive() && FollowObjVo.IsProcessing(res.tag) && Stage.Box.ScreenToPoint(pointer + dragOffset.XY()) is { } point)
            res.Object.LocalPosition = point.WithZ(res.Object.LocalPosition.Z);
    }

    protected override void OnFrame()
    {
        if (Input.PointerWentDown && IsModelUnder(Input.PointerPosition))
        {
            isHeld = true;
            OnModelPressed(Input.PointerPosition);
        }
        else if (isHeld && Input.PointerHeld)
        {
            OnModelHeld(Input.PointerPosition);
        }
        else if (isHeld)
        {
            isHeld = false;
            OnModelReleased();
        }
    }

    bool IsModelUnder(Vector2 pointer) =>
        Object.Get<RayTarget>() is not null && Stage.ViewCamera is { } camera
        && RayTarget.CastFirst(camera.ScreenToRay(pointer))?.Object == Object;
}
