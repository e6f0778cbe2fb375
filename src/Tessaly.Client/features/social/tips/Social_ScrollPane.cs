namespace Tessaly.Client.Features.Social;

/// <summary>A scroll view of the friend screens that tells a listener when the player starts to drag it.</summary>
public sealed class Social_ScrollPane : ScrollView
{
    public Action? DragBeginCall { get; set; }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        DragBeginCall?.Invoke();
    }
}
