namespace Tessaly.Engine.Physics;

/// <summary>A behaviour that hears, once a step, which boxes overlap the <see cref="Collider"/> on its own object.</summary>
public interface IOverlapListener
{
    void OnOverlapEnter(Collider other) { }

    void OnOverlapStay(Collider other) { }

    /// <summary>
    /// Also comes when either box was switched off, or the other destroyed, and then even to an inactive object.
    /// </summary>
    void OnOverlapExit(Collider other) { }
}

/// <summary>A behaviour that hears, once a step, how the <see cref="Body"/> on its own object touches the ground.</summary>
public interface IContactListener
{
    void OnContactEnter(Collider other) { }

    void OnContactStay(Collider other) { }

    void OnContactExit(Collider other) { }
}

/// <summary>
/// A behaviour that hears, every frame, that the <see cref="RayTarget"/> on its object is the first under the pointer.
/// </summary>
public interface IPointerOverListener
{
    void OnPointerOver();
}
