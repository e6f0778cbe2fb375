namespace Tessaly.Client.Features.Farm;

/// <summary>A floating gain, "+5", that shows after its delay and goes when its animation ends.</summary>
public sealed class MaidTweenTxt : Text
{
    string shown = "";
    FloatingEnd? end;

    FloatingEnd End => end ??= new FloatingEnd(this, Show);

    /// <param name="timeNum">Kept for the callers, as is <paramref name="endY"/>: the animation sets both.</param>
    public void TweenTo(float delayTime, float timeNum, float endY, Action? compCB)
    {
        if (Object.Get<Animator>() is { } animator)
            animator.Enabled = false;
        (shown, Value) = (Value, "");
        End.Begin(delayTime, compCB);
    }

    [Handler]
    public void AnimComp() => End.Complete();

    [Handler]
    public void onStart() => End.TakeParentsPlace();

    [Handler]
    public void moveToEnd() => End.Drop();

    protected override void OnRemoved()
    {
        end?.Forget();
        base.OnRemoved();
    }

    void Show()
    {
        Value = shown;
        if (Object.Get<Animator>() is { } animator)
            animator.Enabled = true;
    }
}
