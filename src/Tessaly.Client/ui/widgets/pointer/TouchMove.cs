namespace Tessaly.Client.UI;

/// <summary>Notices one-finger swipes anywhere on the screen. Only the last movement before the release counts.</summary>
public sealed class TouchMove : Behaviour
{
    /// <summary>Shows the last movement, for developers.</summary>
    [Wired] Text? txt;

    Action? toLeft, toRight;
    bool isTouch;
    float vectMove;

    /// <param name="_toLeft">Asks for the item on the left, as a swipe to the right does.</param>
    public void setCallBack(Action? _toLeft, Action? _toRight) => (toLeft, toRight) = (_toLeft, _toRight);

    protected override void OnFrame()
    {
        if (Input.Touches is not [var touch])
            return;

        if (touch.Phase == TouchPhase.Began)
            (isTouch, vectMove) = (true, 0);
        else if (touch.Phase == TouchPhase.Moved)
            vectMove = touch.Delta.X;
        else if (touch.Phase == TouchPhase.Ended && isTouch)
            EndSwipe();
    }

    protected override void OnRemoved() => setCallBack(null, null);

    void EndSwipe()
    {
        isTouch = false;
        txt?.Value = $"{Func.Bare(vectMove)} ___ ";
        if (MathF.Abs(vectMove) > 1)
            (vectMove > 0 ? toLeft : toRight)?.Invoke();
    }
}
