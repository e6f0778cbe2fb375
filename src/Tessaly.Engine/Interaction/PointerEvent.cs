namespace Tessaly.Engine.Interaction;

/// <summary>What a finger or the mouse is doing, in screen points. It is reused: keep its values, not the record.</summary>
public class PointerEvent
{
    public int Finger { get; init; }

    public Vector2 Position { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>The movement since the last event; when a drag begins, the whole way from the press.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>The notches of a wheel event.</summary>
    public Vector2 Wheel { get; set; }

    /// <summary>The object of the topmost graphic under the pointer.</summary>
    public SceneObject? Over { get; set; }

    /// <summary>The object that gets the drag. It may name another here, to hand the rest of the drag over.</summary>
    public SceneObject? DragTarget { get; set; }

    public bool IsDragging { get; set; }
}

/// <summary>A button of the mouse. Only the primary one, which a finger also counts as, presses anything.</summary>
public enum MouseButton
{
    Primary,
    Secondary,
    Middle,
}
