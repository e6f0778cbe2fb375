namespace Tessaly.Client.UI;

/// <summary>A scroll view that hands the drags of one direction to another view, such as the list in which it lies.</summary>
public sealed class ScrollLock : ScrollView
{
    /// <summary>The drags that are handed over.</summary>
    public enum ScrollLockType { Lock_Horizontal, Lock_Vertical }

    [Wired] public ScrollView? ConflictSource { get; set; }
    [Wired] public ScrollLockType m_ScrollLockType { get; set; } = ScrollLockType.Lock_Vertical;

    public bool JudgeFlag(PointerEvent eventData)
    {
        var travel = Vector2.Abs(eventData.Delta);
        return m_ScrollLockType == ScrollLockType.Lock_Horizontal ? travel.X > travel.Y : travel.X < travel.Y;
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        if (!JudgeFlag(pointer))
        {
            base.OnBeginDrag(pointer);
            return;
        }

        // The rest of the drag goes straight to whoever is named here.
        pointer.DragTarget = ConflictSource?.Object ?? Pointers.Nearest<IDragTarget>(Object.Parent);
        Pointers.Send<IDragTarget>(pointer.DragTarget, pointer, static (outer, e) => outer.OnBeginDrag(e));
    }
}
