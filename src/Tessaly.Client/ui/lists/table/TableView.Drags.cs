namespace Tessaly.Client.UI;

// A table inside a scrolling page can hand that page the drags in one direction.
public partial class TableView
{
    bool m_lock;

    /// <summary>The direction of the drags that are handed on.</summary>
    public enum ScrollType { Lock_Horizontal, Lock_Vertical }

    [Wired] public bool eventToParent { get; set; }
    [Wired] public ScrollView? parentView { get; set; }
    [Wired] public ScrollType m_ScrollLockType { get; set; } = ScrollType.Lock_Vertical;

    ScrollView? Taker => eventToParent && m_lock ? parentView.Alive() : null;

    public override void OnPotentialDrag(PointerEvent pointer)
    {
        if (Taker is { } outer)
            outer.OnPotentialDrag(pointer);
        else
            base.OnPotentialDrag(pointer);
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        var way = Vector2.Abs(pointer.Delta);
        m_lock = m_ScrollLockType == ScrollType.Lock_Horizontal ? way.X > way.Y : way.X < way.Y;
        if (Taker is not { } outer)
        {
            base.OnBeginDrag(pointer);
            return;
        }

        // The rest of the drag goes straight there, also if this table is recycled meanwhile.
        pointer.DragTarget = outer.Object;
        outer.OnBeginDrag(pointer);
    }
}
