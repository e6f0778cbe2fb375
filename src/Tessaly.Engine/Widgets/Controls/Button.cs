namespace Tessaly.Engine.Widgets;

/// <summary>A control that does something when it is clicked.</summary>
public class Button : Control, IClickTarget
{
    [Wired] public Signal Click { get; } = new();

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            Click.Raise();
    }
}
