namespace Tessaly.Client.UI;

/// <summary>Swallows the drags that start on its object, so that they do not scroll the list around it.</summary>
public sealed class DragNone : Behaviour, IDragTarget
{
    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer) { }
}
