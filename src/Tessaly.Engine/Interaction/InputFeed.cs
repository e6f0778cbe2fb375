namespace Tessaly.Engine.Interaction;

/// <summary>Where a host reports what the player does. Reports queue up and take effect, in order, in the next frames.</summary>
public sealed class InputFeed
{
    internal Queue<InputReport> Reports { get; } = new();

    /// <summary>Whether every report has been applied.</summary>
    public bool IsEmpty => Reports.Count == 0;

    public void PointerDown(int finger, Vector2 position, MouseButton button = MouseButton.Primary) =>
        Reports.Enqueue(new(InputKind.PointerDown, finger, position, button));

    public void PointerMove(int finger, Vector2 position) => Reports.Enqueue(new(InputKind.PointerMove, finger, position));

    public void PointerUp(int finger, Vector2 position, MouseButton button = MouseButton.Primary) =>
        Reports.Enqueue(new(InputKind.PointerUp, finger, position, button));

    /// <summary>Turns the wheel by so many notches; positive y is away from the player, which scrolls up.</summary>
    public void Wheel(Vector2 notches) => Reports.Enqueue(new(InputKind.Wheel, Vector: notches));

    /// <summary>Presses a key, or repeats one that is held.</summary>
    public void KeyDown(Key key) => Reports.Enqueue(new(InputKind.KeyDown, Key: key));

    public void KeyUp(Key key) => Reports.Enqueue(new(InputKind.KeyUp, Key: key));

    public void Type(string text) => Reports.Enqueue(new(InputKind.Type, Text: text));

    /// <summary>Shows text that an input method is still putting together; the empty text ends it.</summary>
    public void Compose(string text) => Reports.Enqueue(new(InputKind.Compose, Text: text));

    /// <summary>Lets go of every finger and key without a click, as when the window loses the focus.</summary>
    public void ReleaseAll() => Reports.Enqueue(new(InputKind.ReleaseAll));
}

enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
    Type,
    Compose,
    ReleaseAll,
}

readonly record struct InputReport(
    InputKind Kind,
    int Finger = 0,
    Vector2 Vector = default,
    MouseButton Button = MouseButton.Primary,
    Key Key = Key.None,
    string Text = "");
