using Tessaly.Engine.Drawing;
using Tessaly.Engine.Interaction;

namespace Tessaly.Engine.Physics;

/// <summary>A shape in space that rays can hit. Callers tell targets apart by their objects' names.</summary>
public abstract class RayTarget : Behaviour
{
    static readonly List<RayTarget> live = [];

    /// <summary>The nearest hit along a ray. A shape in which the ray starts is not hit.</summary>
    public static RayHit? CastFirst(Ray ray)
    {
        RayHit? nearest = null;
        foreach (var target in live)
        {
            if (target.Cast(ray) is { } hit && (nearest is null || hit.Distance < nearest.Value.Distance))
                nearest = hit;
        }

        return nearest;
    }

    /// <summary>Every hit along a ray, the nearest first.</summary>
    public static List<RayHit> CastAll(Ray ray) =>
        [.. live.Select(target => target.Cast(ray)).OfType<RayHit>().OrderBy(hit => hit.Distance)];

    /// <summary>Tells the target under the pointer, as the main camera sees it.</summary>
    internal static void ReportPointer()
    {
        if (live.Count > 0 && Camera.Main is { } camera && CastFirst(camera.ScreenToRay(Input.PointerPosition)) is { } hit)
            Log.Guard(static listener => listener?.OnPointerOver(), hit.Object.Get<IPointerOverListener>(), hit.Object);
    }

    /// <summary>How many times its direction a ray, given in the object's own space, runs until it meets the shape.</summary>
    protected abstract float? Reach(Vector3 origin, Vector3 direction);

    protected override void OnActivated() => live.Add(this);

    protected override void OnDeactivated() => live.Remove(this);

    RayHit? Cast(Ray ray)
    {
        if (Object.IsCollapsed || !Matrix4x4.Invert(Object.LocalToWorld, out var toLocal))
            return null;

        var direction = ray.Direction.Direction();
        var reach = Reach(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(direction, toLocal));
        return reach is >= 0 and float distance
            ? new RayHit(this, ray.Origin + (direction * distance), distance)
            : null;
    }
}

/// <summary>Where a ray met a target.</summary>
public readonly record struct RayHit(RayTarget Target, Vector3 Point, float Distance)
{
    public SceneObject Object => Target.Object;
}
