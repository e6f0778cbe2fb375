/*
 * Finds which objects lie under a screen point by walking the canvases in the reverse of their
 * drawing order. CollectHits gathers the shown canvases open to hits in a shared list, sorts them
 * by Height and runs HitTree on each, which adds objects to the caller's list until it is full.
 * The shared list is refilled on each call, so calls must not overlap.
 */
namespace Tessaly.Engine.Widgets;

public sealed partial class Canvas
{
    static readonly List<Canvas> HitOrder = [];

    /// <summary>The objects of this canvas's graphics at a screen point, the topmost first. Nested canvases count.</summary>
    public List<SceneObject> HitAll(Vector2 screen) => Pointers.HitAll(screen).FindAll(hit => hit.IsWithin(Object));

    /// <summary>Appends the hits of all canvases, the topmost first, until the list holds <paramref name="most"/>.</summary>
    internal static void CollectHits(Vector2 screen, List<SceneObject> hits, int most)
    {
        HitOrder.Clear();
        foreach (var canvas in Shown)
        {
            if (canvas.IsOpenToHits)
                HitOrder.Add(canvas);
        }

        // Tuples compare from the left, so Arrival decides only when all else ties: camera
        // distances 5.0001 and 5.0004 both round to 5.
        HitOrder.Sort(static (a, b) => b.Height.CompareTo(a.Height));
        for (var i = 0; i < HitOrder.Count; i++)
            HitOrder[i].HitTree(HitOrder[i].Object, screen, hits, most);
    }

    bool IsOpenToHits =>
        StandsAlone && Root.TakesPointer && (IsOverlay || ViewCamera is { IsLive: true })
        && !Object.IsCollapsed && WidgetGroup.AllowsHits(Object);

    /// <summary>The canvas's place in the order of drawing.</summary>
    (float Depth, int Layer, int Order, float Nearness, int Arrival) Height => ViewCamera is { } camera
        ? (camera.Depth, SortingLayerId, SortingOrder, -MathF.Round(camera.WorldToScreen(Object.Position).Z, 3), Arrival)
        : (float.PositiveInfinity, SortingLayerId, SortingOrder, -Object.Position.Z, Arrival);

    /// <summary>
    /// Children are drawn over their parent and later ones over earlier, so the walk goes last
    /// child first and tests the node itself at the end.
    /// </summary>
    void HitTree(SceneObject node, Vector2 screen, List<SceneObject> hits, int most)
    {
        if (hits.Count >= most || IsClosedToHits(node))
            return;

        // A mask cuts only the children; the node's own graphics can still be hit outside it.
        if (node.Get<Mask>() is not { Enabled: true } mask || mask.Shows(screen))
        {
            for (var i = node.Children.Count - 1; i >= 0; i--)
                HitTree(node.Children[i], screen, hits, most);
        }

        // The children may have filled the list meanwhile.
        if (hits.Count < most && IsHit(node, screen))
            hits.Add(node);
    }

    /// <summary>
    /// A closed node shuts out its whole subtree.
    /// </summary>
    bool IsClosedToHits(SceneObject node) =>
        !node.ActiveSelf || node.LocalScale is { X: 0 } or { Y: 0 } || EndsAt(node)
        || node.Get<WidgetGroup>() is { Enabled: true, BlocksPointer: false }
        || node.Get<Canvas>() is { TakesPointer: false };

    static bool IsHit(SceneObject node, Vector2 screen)
    {
        for (var i = 0; i < node.Behaviours.Count; i++)
        {
            if (node.Behaviours[i] is Graphic { IsLive: true } graphic && graphic.IsHitAt(screen))
                return true;
        }

        return false;
    }
}
