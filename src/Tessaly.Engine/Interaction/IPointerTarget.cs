namespace Tessaly.Engine.Interaction;

/// <summary>
/// A behaviour that takes pointer events. An event climbs from the graphic that was hit to the nearest object with a live
/// target of its kind, and reaches every such target on that object.
/// </summary>
public interface IPointerTarget;

/// <summary>Takes presses. The release comes wherever the pointer is by then, or when a drag carries the pointer off.</summary>
public interface IPressTarget : IPointerTarget
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Takes a press and a release on the same object.</summary>
public interface IClickTarget : IPointerTarget
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears of the pointer coming over, and leaving, its object or anything below it.</summary>
public interface IHoverTarget : IPointerTarget
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Takes drags that start on its object.</summary>
public interface IDragTarget : IPointerTarget
{
    /// <summary>The pointer went down, so a drag may follow.</summary>
    void OnPotentialDrag(PointerEvent pointer) { }

    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Takes turns of the wheel over its object.</summary>
public interface IWheelTarget : IPointerTarget
{
    void OnWheel(PointerEvent pointer);
}
