namespace Tessaly.Engine.Interaction;

/// <summary>Finds what lies under a screen point, and hands pointer events to objects.</summary>
public static class Pointers
{
    /// <summary>How far a pointer travels, in screen points, before its press becomes a drag.</summary>
    public const float DragThreshold = 10;

    static readonly List<Pointer> All = [new(0)];
    static readonly List<SceneObject> TopHit = [];

    internal static Pointer Mouse => All[0];

    internal static int CountDown() => All.Count(static pointer => pointer.IsDown);

    /// <summary>The object of the topmost graphic that takes the pointer at a screen point.</summary>
    public static SceneObject? HitTop(Vector2 screen)
    {
        TopHit.Clear();
        Canvas.CollectHits(screen, TopHit, 1);
        return TopHit.Count > 0 ? TopHit[0] : null;
    }

    /// <summary>The objects of all graphics that take the pointer at a screen point, the topmost first.</summary>
    public static List<SceneObject> HitAll(Vector2 screen)
    {
        List<SceneObject> hits = [];
        HitAll(screen, hits);
        return hits;
    }

    /// <summary>The same into a list that the caller reuses.</summary>
    public static void HitAll(Vector2 screen, List<SceneObject> hits)
    {
        hits.Clear();
        Canvas.CollectHits(screen, hits, int.MaxValue);
    }

    /// <summary>The nearest object, from <paramref name="start"/> upwards, with a live target of that kind.</summary>
    public static SceneObject? Nearest<T>(SceneObject? start) where T : IPointerTarget
    {
        for (var node = start; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Behaviours.Count; i++)
            {
                if (node.Behaviours[i] is T and Behaviour { IsLive: true })
                    return node;
            }
        }

        return null;
    }

    /// <summary>
    /// Hands an event to every live target of a kind on an object, which is also how one is forwarded:
    /// <c>Pointers.Send&lt;IDragTarget&gt;(list, pointer, (target, e) => target.OnDrag(e))</c>.
    /// </summary>
    public static void Send<T>(SceneObject? receiver, PointerEvent pointer, Action<T, PointerEvent> deliver)
        where T : IPointerTarget
    {
        if (receiver is not { IsActive: true })
            return;

        // The first target may well hide its object; the others hear of the event all the same.
        for (var i = 0; i < receiver.Behaviours.Count; i++)
        {
            if (receiver.Behaviours[i] is { Enabled: true, IsDestroyed: false } and T target)
            {
                // What a press does is the pressed one's doing, also when code presses it, as the back key does.
                var before = Starter.Become(receiver.Behaviours[i]);
                Log.Guard(static call => call.deliver(call.target, call.pointer), (deliver, target, pointer), receiver);
                Starter.Leave(before);
            }
        }
    }

    internal static Pointer Of(int finger)
    {
        foreach (var pointer in All)
        {
            if (pointer.Finger == finger)
                return pointer;
        }

        All.Add(new Pointer(finger));
        return All[^1];
    }

    internal static void BeginFrame()
    {
        All.RemoveAll(static pointer => !pointer.IsDown && pointer.Finger != 0);
        foreach (var pointer in All)
            pointer.BeginFrame();
    }

    internal static void EndFrame(List<Touch> touches)
    {
        foreach (var pointer in All)
        {
            pointer.FollowMovement();
            if (pointer.Touch is { } touch)
                touches.Add(touch);
        }
    }

    internal static void CancelAll() => All.ForEach(static pointer => pointer.Cancel());

    internal static void Reset()
    {
        All.Clear();
        All.Add(new Pointer(0));
        TopHit.Clear();
    }
}
