namespace Tessaly.Journeys;

public sealed partial class Game
{
    const int Finger = 0;

    /// <summary>Waits until the object is shown and nothing covers it, then taps its middle.</summary>
    public Game Tap(string query) => TapAt(Reach(query));

    /// <summary>Taps whatever shows exactly this text.</summary>
    public Game TapText(string text) => Tap($"'{text}'");

    /// <summary>Taps a point of the screen, whose origin is at the bottom left.</summary>
    public Game TapAt(Vector2 point) => Press(point).Release(point);

    public Game Hold(string query, float seconds)
    {
        var point = Reach(query);
        return Press(point).Wait(seconds).Release(point);
    }

    public Game Press(Vector2 point, int finger = Finger)
    {
        Input.Feed.PointerMove(finger, point);
        Input.Feed.PointerDown(finger, point);
        return Deliver();
    }

    public Game MoveTo(Vector2 point, int finger = Finger)
    {
        Input.Feed.PointerMove(finger, point);
        return Deliver();
    }

    public Game Release(Vector2 point, int finger = Finger)
    {
        Input.Feed.PointerUp(finger, point);
        return Deliver().Step();
    }

    public Game Drag(string query, Vector2 by)
    {
        var from = Reach(query);
        return Drag(from, from + by);
    }

    public Game Drag(string query, string onto) => Drag(Reach(query), PointOf(Find(onto)));

    public Game Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));

        return Release(to);
    }

    /// <summary>Turns the wheel over an object; negative notches scroll down.</summary>
    public Game Wheel(string query, float notches)
    {
        Input.Feed.PointerMove(Finger, PointOf(Find(query)));
        Input.Feed.Wheel(new Vector2(0, notches));
        return Deliver();
    }

    /// <summary>Scrolls a list down until an object in it can be tapped.</summary>
    public Game ScrollTo(string list, string query)
    {
        const int mostNotches = 300;
        for (var notches = 0; Reachable(query) is null; notches++)
        {
            if (notches == mostNotches)
                throw Failure($"Scrolling \"{list}\" never brought \"{query}\" into view.");

            Wheel(list, -1).Step(4);
        }

        return this;
    }

    /// <summary>Taps an input field and types over what it holds.</summary>
    public Game Type(string query, string text)
    {
        var field = Tap(query).Find<InputField>(query);
        PressKey(Key.End);
        for (var left = field.Value.Length; left > 0; left--)
            PressKey(Key.Backspace);

        Input.Feed.Type(text);
        return Deliver();
    }

    public Game PressKey(Key key, float seconds = 0)
    {
        Input.Feed.KeyDown(key);
        Deliver().Wait(seconds);
        Input.Feed.KeyUp(key);
        return Deliver();
    }

    /// <summary>Presses the back key, which the game ignores while it waits for a reply.</summary>
    public Game Back() => WaitFor(() => MsgTimer.singleton is not { isRun: true }, what: "the last reply").PressKey(Key.Escape);

    /// <summary>Where on the screen an object is: the middle of a widget, or the position of a thing in the world.</summary>
    public static Vector2 PointOf(SceneObject target) =>
        target.Get<Box>()?.ScreenRect.Center ?? (Camera.Main?.WorldToScreen(target.Position) ?? target.Position).AsVector2();

    static SceneObject? Reachable(string query) => Query.All(query).Find(target => ObstacleTo(target) is null);

    /// <summary>Why a tap on the object would not get to it; none if it would. A label counts as part of its button or panel.</summary>
    internal static string? ObstacleTo(SceneObject target)
    {
        var point = PointOf(target);
        if (!Screen.Area.Contains(point))
            return "is off the screen";

        var hit = Pointers.HitTop(point);
        if (hit is null)
            return target.Get<Box>() is null ? null : "takes no pointer there";

        var isSameControl = Pointers.Nearest<IPressTarget>(target) is { } control
            && control == Pointers.Nearest<IPressTarget>(hit);
        var isOnItsPanel = target.Get<Text>() is not null && hit == target.GetInParents<Image>()?.Object;
        return hit.IsWithin(target) || isSameControl || isOnItsPanel ? null : $"is behind {hit.Path}";
    }

    // A press on something that is still sliding in would be released beside it.
    Vector2 Reach(string query)
    {
        const float largestDrift = 8;
        Vector2? before = null;
        var point = Vector2.Zero;
        bool IsAtRest()
        {
            var (earlier, now) = (before, before = Reachable(query) is { } target ? PointOf(target) : null);
            point = now ?? point;
            return earlier is { } last && now is not null && Vector2.Distance(last, point) < largestDrift;
        }

        WaitUntil(IsAtRest, Patience, () => Query.All(query) is [var first, ..]
            ? $"\"{query}\" {ObstacleTo(first) ?? "does not come to rest"}."
            : $"\"{query}\" is not on screen.");
        return point;
    }

    Game Deliver()
    {
        do
            Step();
        while (!Input.Feed.IsEmpty);
        return this;
    }
}
