namespace Tessaly.Client.Features.Farm;

/// <summary>A critical badge, "×2", that pops up after its delay and goes when its animation ends.</summary>
public sealed class MaidTweenCrit : Behaviour
{
    const int BadgeText = 358, LeastMultiplier = 2;

    [Wired] Text txt_num;

    /// <summary>What shows and moves; its animation calls <see cref="onStart"/> and <see cref="AnimComp"/>.</summary>
    [Wired] SceneObject anim;

    FloatingEnd? end;

    FloatingEnd End => end ??= new FloatingEnd(this, () => anim.SetActive(true));

    /// <param name="time">Kept for the callers; the animation sets the time.</param>
    public void TweenTo(float num, float delayTime, float time, Action? compCB)
    {
        anim.SetActive(false);
        var shown = Func.Bare(MathF.Max(num, LeastMultiplier), "0.#");
        txt_num.Value = Language.Get(BadgeText, shown);
        End.Begin(delayTime, compCB);
    }

    [Handler]
    public void AnimComp() => End.Complete();

    [Handler]
    public void onStart() => End.TakeParentsPlace();

    [Handler]
    public void moveToEnd() => End.Drop();
}
