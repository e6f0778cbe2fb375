namespace Tessaly.Engine;

// A box and its object share one position, and layout must hear of changes even where no hook runs, so the two are tied here.
public sealed partial class SceneObject
{
    /// <summary>The widget rectangle; an object that has none gets one.</summary>
    public Box Box => OwnBox ?? Add<Box>();

    internal Box? OwnBox { get; private set; }

    /// <summary>Moves the object on behalf of its box.</summary>
    internal void PlaceAt(Vector2 point)
    {
        if (localPosition.AsVector2() == point)
            return;

        localPosition = new Vector3(point, localPosition.Z);
        InvalidatePose();
    }

    void TieBox(Behaviour added)
    {
        if (added is Box box)
            (OwnBox = box).StartAt(localPosition.AsVector2());
        else
            OwnBox?.Invalidate();
    }

    void UntieBox(Behaviour removed)
    {
        OwnBox?.Invalidate();
        if (removed == OwnBox)
            OwnBox = null;
    }
}
