namespace Tessaly.Client.Core;

public static partial class Util
{
    /// <summary>Whether that very object is among the widgets under a screen point.</summary>
    public static bool IsOverDownUI(Vector2 position, SceneObject obj) => Pointers.HitAll(position).Contains(obj);

    /// <summary>Whether any widget lies under a screen point, other than the ignored ones and what is inside them.</summary>
    public static bool IsOverDownUI(Vector2 position, SceneObject?[] ignore) =>
        Pointers.HitAll(position).Any(hit => !ignore.Any(ignored => ignored is not null && hit.IsWithin(ignored)));
}
