namespace Tessaly.Client.UI;

/// <summary>Hands out a copy of a resource when the player pulls away from it. Other drags go on to the list it is in.</summary>
public sealed class FollowObjDrag : FollowObjHandle
{
    /// <summary>The direction in which a pull counts.</summary>
    public enum Orient { Left, Up, Right, Down, None }

    [Wired] public FollowObjRes? newObjResources { get; set; }

    /// <summary>The list that keeps scrolling until a copy is pulled out.</summary>
    [Wired] public SceneObject? objNotBlock { get; set; }

    [Wired] public float dragThreshold { get; set; }
    [Wired] public Orient dragOrient { get; set; } = Orient.None;

    /// <summary>The copy that is being dragged.</summary>
    public FollowObjRes? newObj { get; private set; }

    public override void OnBeginDrag(PointerEvent pointer) =>
        Pointers.Send<IDragTarget>(objNotBlock, pointer, static (list, e) => list.OnBeginDrag(e));

    public override void OnDrag(PointerEvent pointer)
    {
        if (isDragging)
            Carry(newObj, pointer.Position);
        else if (Pull(pointer.Position - pointer.PressPosition) >= dragThreshold)
            PickUp(pointer.Position);
        else
            Pointers.Send<IDragTarget>(objNotBlock, pointer, static (list, e) => list.OnDrag(e));
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        Release();
        Pointers.Send<IDragTarget>(objNotBlock, pointer, static (list, e) => list.OnEndDrag(e));
    }

    protected override void OnModelPressed(Vector2 pointer) => PickUp(pointer);

    protected override void OnModelHeld(Vector2 pointer) => Carry(newObj, pointer);

    protected override void OnModelReleased() => Release();

    // The copy is not under the source's screen, and would outlast it.
    protected override void OnDeactivated() => LetGo()?.Object.Destroy();

    float Pull(Vector2 travel) => dragOrient switch
    {
        Orient.Left => -travel.X,
        Orient.Up => travel.Y,
        Orient.Right => travel.X,
        Orient.Down => -travel.Y,
        _ => travel.Length(),
    };

    void PickUp(Vector2 pointer)
    {
        isDragging = true;
        if (newObjResources is null || !dragEnable)
            return;

        newObj = newObjResources.Object.Copy(Stage.Object).Require<FollowObjRes>();
        newObj.Object.SetActive(true);
        FollowObjVo.SetProcessing(newObj.tag, true);
        Carry(newObj, pointer);
        FollowObjVo.NewResource(this, newObj);
    }

    void Release()
    {
        if (LetGo() is not { } copy)
            return;

        if (FollowObjTarget.NearestTo(copy) is { } target)
        {
            copy.fromDrag = this;
            target.SetCurrentRes(copy);
        }
        else
        {
            copy.Object.Destroy();
        }
    }

    FollowObjRes? LetGo()
    {
        var copy = newObj;
        (newObj, isDragging) = (null, false);
        if (copy is not null)
            FollowObjVo.SetProcessing(copy.tag, false);
        return copy.Alive();
    }
}
