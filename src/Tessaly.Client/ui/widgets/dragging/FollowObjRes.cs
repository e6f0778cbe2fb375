namespace Tessaly.Client.UI;

/// <summary>An icon or a model that sits on a slot and can be dragged to another of its tag.</summary>
public sealed class FollowObjRes : FollowObjHandle, IClickTarget
{
    const string SeeThroughTag = "ExcludeFromUIRaycastCheck";

    Vector2? downMousePos;

    /// <summary>The greatest distance at which a slot takes it.</summary>
    [Wired] public float distCheck { get; set; } = 100;

    [Wired] public int tag { get; set; }

    /// <summary>False locks it to its slot.</summary>
    [Wired] public bool canChange { get; set; } = true;

    public FollowObjTarget? curTarget { get; set; }

    /// <summary>The source whose copy it is, once it has landed.</summary>
    public FollowObjDrag? fromDrag { get; set; }

    /// <summary>Runs once, when it is destroyed.</summary>
    public Action? DestoryCB { get; set; }

    static bool IsPointerOverWidget => UIController.instance?.CheckGuiRaycastObjects(SeeThroughTag) == true;

    bool IsCarried => Object.Parent == Stage.Object;

    /// <param name="breakTargetRes">Whether to empty the slot that it leaves.</param>
    public void SetTarget(FollowObjTarget? target, bool breakTargetRes)
    {
        if (breakTargetRes)
            curTarget?.curRes = null;
        curTarget = target;
        target?.curRes = this;
    }

    /// <summary>Tells the screen, empties its slot and destroys it.</summary>
    public void RemovefromTarget()
    {
        FollowObjVo.RemoveResource(this);
        SetTarget(null, true);
        Object.Destroy();
    }

    public override void OnBeginDrag(PointerEvent pointer) => PickUp();

    public override void OnDrag(PointerEvent pointer) => Follow(pointer.Position);

    public override void OnEndDrag(PointerEvent pointer) => Drop();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!isDragging)
            FollowObjVo.ClickResource(this);
    }

    /// <summary>Puts it in the middle of its slot. One that has no slot is destroyed.</summary>
    internal void Settle()
    {
        if (curTarget is null)
        {
            Object.Destroy();
            return;
        }

        Object.SetParent(curTarget.Object, keepWorldPose: true);
        (Object.LocalPosition, Object.LocalRotation) = (default, Quaternion.Identity);
    }

    protected override void OnModelPressed(Vector2 pointer) => downMousePos = IsPointerOverWidget ? null : pointer;

    protected override void OnModelHeld(Vector2 pointer)
    {
        if (isDragging)
            Follow(pointer);
        else if (downMousePos is { } start && Vector2.Distance(start, pointer) >= Pointers.DragThreshold)
            PickUp();
    }

    protected override void OnModelReleased()
    {
        if (isDragging)
            Drop();
        else if (downMousePos is not null && !IsPointerOverWidget)
            FollowObjVo.ClickResource(this);
    }

    protected override void OnRemoved()
    {
        (var onDestroyed, DestoryCB, curTarget) = (DestoryCB, null, null);
        onDestroyed?.Invoke();
    }

    void PickUp()
    {
        isDragging = true;
        if (!dragEnable)
            return;

        FollowObjVo.SetProcessing(tag, true);
        Object.SetParent(Stage.Object, keepWorldPose: true);
        FollowObjVo.BeginDragResource(this);
    }

    void Follow(Vector2 pointer) => Carry(IsCarried ? this : null, pointer);

    void Drop()
    {
        isDragging = false;
        if (!IsCarried)
            return;

        var isScreenListening = FollowObjVo.IsProcessing(tag);
        FollowObjVo.SetProcessing(tag, false);
        if (isScreenListening && FollowObjTarget.NearestTo(this) is { } target)
        {
            target.SetCurrentRes(this);
        }
        else if (isScreenListening && canChange)
        {
            RemovefromTarget();
        }
        else
        {
            Settle();
            FollowObjVo.CancelResource(this, true);
        }
    }
}
