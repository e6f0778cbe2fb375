namespace Tessaly.Client.Features.Farm;

/// <summary>A floating gain, "+5", that shows after its delay and goes when its animation ends.</summary>
public sealed class MaidTweenTxt : Text
{
    Action? compCB;
    string shown = "";

    /// <param name="timeNum">Kept for the callers, as is <paramref name="endY"/>: the animation sets both.</param>
    public void TweenTo(float delayTime, float timeNum, float endY, Action? onEnd)
    {
        compCB = onEnd;
        Object.SetActive(true);
        if (Object.Get<Animator>() is { } animator)
            animator.Enabled = false;
        (shown, Value) = (Value, "");
        CallLater(delayTime, Show);
    }

    [Handler]
    public void AnimComp()
    {
        compCB?.Invoke();
        compCB = null;
        Object.Destroy();
    }

    [Handler]
    public void onStart()
    {
        if (Object.Parent is { } parent)
            Object.SiblingIndex = parent.SiblingIndex;
    }

    [Handler]
    public void moveToEnd()
    {
        CancelCall(Show);
        Object.Destroy();
    }

    protected override void OnRemoved()
    {
        compCB = null;
        CancelCall(Show);
        base.OnRemoved();
    }

    void Show()
    {
        Value = shown;
        if (Object.Get<Animator>() is { } animator)
            animator.Enabled = true;
    }
}
