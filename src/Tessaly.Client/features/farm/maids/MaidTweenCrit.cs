namespace Tessaly.Client.Features.Farm;

/// <summary>A critical badge, "×2", that pops up after its delay and goes when its animation ends.</summary>
public sealed class MaidTweenCrit : Behaviour
{
    const int BadgeText = 358, LeastMultiplier = 2;

    [Wired] Text txt_num;

    /// <summary>What shows and moves; its animation calls <see cref="onStart"/> and <see cref="AnimComp"/>.</summary>
    [Wired] SceneObject anim;

    Action? compCB;

    /// <param name="time">Kept for the callers; the animation sets the time.</param>
    public void TweenTo(float num, float delayTime, float time, Action? onEnd)
    {
        compCB = onEnd;
        Object.SetActive(true);
        anim.SetActive(false);
        txt_num.Value = Language.Get(BadgeText, MathF.Max(num, LeastMultiplier).ToString("0.#", System.Globalization.CultureInfo.InvariantCulture));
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

    void Show() => anim.SetActive(true);
}
