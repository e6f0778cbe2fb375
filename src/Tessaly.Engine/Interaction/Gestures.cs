namespace Tessaly.Engine.Interaction;

/// <summary>Recognises taps, drags and swipes anywhere on the screen, for things that are not widgets.</summary>
public static class Gestures
{
    const float LongTapSeconds = 0.5f;
    const float SwipeSeconds = 0.35f;
    const float SwipeDistance = 60;

    static readonly Dictionary<int, Stroke> strokes = [];

    /// <summary>While set, a touch that lands on a widget makes no gesture.</summary>
    public static bool SkipsWidgets { get; set; }

    public static Signal<TouchGesture> TouchDown { get; private set; } = new();

    /// <summary>Raised in every frame between a finger's landing and its lifting.</summary>
    public static Signal<TouchGesture> TouchHeld { get; private set; } = new();

    public static Signal<TouchGesture> TouchUp { get; private set; } = new();

    /// <summary>A finger was lifted soon, where it had landed.</summary>
    public static Signal<TouchGesture> Tap { get; private set; } = new();

    /// <summary>Raised once when a finger has rested for half a second where it landed.</summary>
    public static Signal<TouchGesture> LongTap { get; private set; } = new();

    /// <summary>A finger left the spot where it landed.</summary>
    public static Signal<TouchGesture> SwipeStart { get; private set; } = new();

    /// <summary>Raised in every frame after <see cref="SwipeStart"/> until the finger is lifted.</summary>
    public static Signal<TouchGesture> Drag { get; private set; } = new();

    /// <summary>A finger was lifted after a quick, long stroke.</summary>
    public static Signal<TouchGesture> Swipe { get; private set; } = new();

    internal static void Step(List<Touch> touches)
    {
        foreach (var touch in touches)
        {
            var gesture = new TouchGesture(touch.Finger, touch.StartPosition, touch.Position, touch.Delta);
            if (touch.Phase == TouchPhase.Began)
                Begin(gesture);
            else if (touch.Phase == TouchPhase.Ended)
                End(gesture);
            else
                Hold(gesture);
        }
    }

    internal static void Reset()
    {
        strokes.Clear();
        SkipsWidgets = false;
        (TouchDown, TouchHeld, TouchUp, Tap, LongTap, SwipeStart, Drag, Swipe) =
            (new(), new(), new(), new(), new(), new(), new(), new());
    }

    static void Begin(TouchGesture gesture)
    {
        if (SkipsWidgets && Pointers.HitTop(gesture.position) is not null)
            return;

        strokes[gesture.fingerIndex] = new Stroke();
        TouchDown.Raise(gesture);
    }

    static void Hold(TouchGesture gesture)
    {
        if (!strokes.TryGetValue(gesture.fingerIndex, out var stroke))
            return;

        var wasBrief = stroke.Seconds < LongTapSeconds;
        stroke.Seconds += Time.UnscaledDelta;
        TouchHeld.Raise(gesture);
        if (!stroke.HasLeft && Reach(gesture) >= Pointers.DragThreshold)
        {
            stroke.HasLeft = true;
            SwipeStart.Raise(gesture);
        }

        if (stroke.HasLeft)
            Drag.Raise(gesture);
        else if (wasBrief && stroke.Seconds >= LongTapSeconds)
            LongTap.Raise(gesture);
    }

    static void End(TouchGesture gesture)
    {
        if (!strokes.Remove(gesture.fingerIndex, out var stroke))
            return;

        if (Reach(gesture) >= SwipeDistance && stroke.Seconds < SwipeSeconds)
            Swipe.Raise(gesture);
        else if (!stroke.HasLeft && Reach(gesture) < Pointers.DragThreshold && stroke.Seconds < LongTapSeconds)
            Tap.Raise(gesture);
        TouchUp.Raise(gesture);
    }

    static float Reach(TouchGesture gesture) => Vector2.Distance(gesture.startPosition, gesture.position);

    sealed class Stroke
    {
        public float Seconds;
        public bool HasLeft;
    }
}
