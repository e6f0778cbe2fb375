namespace Tessaly.Engine.Widgets;

/// <summary>A control that does something when it is clicked.</summary>
public class Button : Control, IClickTarget
{
    [Wired] public Signal Click { get; } = new();

    /// <summary>The button that the back key presses, the one of its screen or panel that leads back or closes it.</summary>
    [Wired] public bool Back { get; set; }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            Click.Raise();
    }

    /// <summary>Clicks the button as a finger lifted from its middle would, so that everything on it hears of the click.</summary>
    [Handler]
    public void Press()
    {
        var middle = Box.ScreenRect.Center;
        Pointers.Send<IClickTarget>(Object, new PointerEvent { Position = middle, PressPosition = middle },
            static (target, e) => target.OnPointerClick(e));
    }
}
