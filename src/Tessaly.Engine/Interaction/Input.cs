namespace Tessaly.Engine.Interaction;

/// <summary>The pointer, fingers and keys as they are in this frame. Positions are screen points, from the bottom left.</summary>
public static class Input
{
    static readonly List<Touch> touches = [];
    static readonly HashSet<Key> heldKeys = [], pressedKeys = [];
    static SceneObject? selected;

    public static InputFeed Feed { get; } = new();

    /// <summary>Where the mouse, or the first finger, was last seen.</summary>
    public static Vector2 PointerPosition => Pointers.Mouse.Position;

    public static bool PointerHeld => Pointers.Mouse.IsDown;

    public static bool PointerWentDown => Pointers.Mouse.Phase == TouchPhase.Began;

    public static bool PointerWentUp => Pointers.Mouse.Phase == TouchPhase.Ended;

    /// <summary>
    /// When the mouse, or the first finger, began the quick series of taps at one place that its last tap ended; none while it
    /// is down or once it has paused. A player who taps fast goes on doing so for a moment after the screen has answered.
    /// </summary>
    public static float? TapSeriesBegan => Pointers.Mouse.IsSeriesOpen ? Pointers.Mouse.SeriesStart : null;

    /// <summary>
    /// The run of taps that the last tap of the mouse, or the first finger, ended, wherever each landed and however its pace
    /// wavered; none while it is down or once it has paused for a look. A player tapping a fight taps on as its end comes, all
    /// over the place, and now and then more slowly.
    /// </summary>
    public static TapRun? TapRun => Pointers.Mouse.IsRunOpen ? new(Pointers.Mouse.RunRestedSince, Pointers.Mouse.RunStart) : null;

    public static IReadOnlyList<Touch> Touches => touches;

    /// <summary>
    /// How many fingers are down now, the mouse counting as one. Unlike <see cref="Touches"/>, which is gathered as the frame's
    /// movement is followed, it is whole while the drags that this movement begins are handed out.
    /// </summary>
    public static int PointersDown => Pointers.CountDown();

    /// <summary>The notches that the wheel turned in this frame.</summary>
    public static Vector2 Wheel { get; private set; }

    /// <summary>The object that was last pressed or chosen; its <see cref="ITypingTarget"/>, if any, has the keyboard.</summary>
    public static SceneObject? Selected
    {
        get => selected.Alive();
        set
        {
            if (selected == value)
                return;

            var before = Typist;
            selected = value;
            before?.OnKeyboardLost();
            Typist?.OnKeyboardGained();
        }
    }

    /// <summary>The screen area of the text being edited. The host offers text input while there is one.</summary>
    public static Rect? TextArea => Typist?.TextArea;

    static ITypingTarget? Typist => Selected?.Get<ITypingTarget>();

    public static bool IsHeld(Key key) => heldKeys.Contains(key);

    /// <summary>Whether the key went down in this frame. Keys that an input field took do not count.</summary>
    public static bool WentDown(Key key) => pressedKeys.Contains(key);

    internal static void Step()
    {
        pressedKeys.Clear();
        Wheel = default;
        Pointers.BeginFrame();
        while (Feed.Reports.TryPeek(out var report) && !MustWait(report))
        {
            Feed.Reports.Dequeue();
            try
            {
                Apply(report);
            }
            catch (Exception error)
            {
                Log.Exception(error, Selected);
            }
        }

        touches.Clear();
        Pointers.EndFrame(touches);
        Gestures.Step(touches);
    }

    internal static void Reset()
    {
        Feed.Reports.Clear();
        touches.Clear();
        heldKeys.Clear();
        pressedKeys.Clear();
        selected = null;
        Wheel = default;
        Pointers.Reset();
        Gestures.Reset();
    }

    // A finger that just landed or lifted does nothing more in that frame, so code that polls sees every phase.
    static bool MustWait(InputReport report) => report.Kind switch
    {
        InputKind.PointerDown or InputKind.PointerMove or InputKind.PointerUp =>
            Pointers.Of(report.Finger).Phase is TouchPhase.Began or TouchPhase.Ended,
        _ => false,
    };

    static void Apply(InputReport report)
    {
        switch (report.Kind)
        {
            case InputKind.PointerDown when report.Button == MouseButton.Primary:
                Pointers.Of(report.Finger).Press(report.Vector);
                break;
            case InputKind.PointerUp when report.Button == MouseButton.Primary:
                Pointers.Of(report.Finger).Release(report.Vector);
                break;
            case InputKind.PointerMove:
                Pointers.Of(report.Finger).MoveTo(report.Vector);
                break;
            case InputKind.Wheel:
                Wheel += report.Vector;
                Pointers.Mouse.TurnWheel(report.Vector);
                break;
            case InputKind.KeyDown:
                PressKey(report.Key);
                break;
            case InputKind.KeyUp:
                heldKeys.Remove(report.Key);
                break;
            case InputKind.Type:
                Typist?.OnTyped(report.Text);
                break;
            case InputKind.Compose:
                Typist?.OnComposing(report.Text);
                break;
            case InputKind.ReleaseAll:
                heldKeys.Clear();
                Pointers.CancelAll();
                break;
        }
    }

    static void PressKey(Key key)
    {
        var isRepeat = !heldKeys.Add(key);
        if (Typist is { } typist)
            typist.OnKey(key);
        else if (!isRepeat)
            pressedKeys.Add(key);
    }
}

/// <summary>
/// A run of taps: when the hand that made it last rested, from the lift before its first press, and when that press came.
/// </summary>
public readonly record struct TapRun(float RestedSince, float Began)
{
    /// <summary>Seconds that the hand rested before the run, endless for its very first press.</summary>
    public float Rest => Began - RestedSince;
}
