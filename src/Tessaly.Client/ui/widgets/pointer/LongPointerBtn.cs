namespace Tessaly.Client.UI;

/// <summary>A control that dips like a button, and reports its press and its release in place of a click.</summary>
public sealed class LongPointerBtn : Control
{
    public Action? onPointerDown { get; set; }
    public Action? onPointerUp { get; set; }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        onPointerDown?.Invoke();
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        onPointerUp?.Invoke();
    }
}
