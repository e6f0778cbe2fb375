namespace Tessaly.Client.UI;

/// <summary>Reports the presses and releases on its object.</summary>
public class PointDownUp : Behaviour, IPressTarget
{
    public Action? onPointerDown { get; set; }
    public Action? onPointerUp { get; set; }

    public void OnPointerDown(PointerEvent pointer) => onPointerDown?.Invoke();

    public void OnPointerUp(PointerEvent pointer) => onPointerUp?.Invoke();

    protected override void OnRemoved() => onPointerDown = onPointerUp = null;
}

/// <summary>Reports when holding its object begins and ends.</summary>
public sealed class PointerButton : PointDownUp
{
    public Action? OnBeginPointerDownEvent { get => onPointerDown; set => onPointerDown = value; }
    public Action? OnEndPointerDownEvent { get => onPointerUp; set => onPointerUp = value; }
}
