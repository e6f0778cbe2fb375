namespace Tessaly.Client.Battle;

/// <summary>A banner that slides across the screen, and in the end fades away.</summary>
public abstract class SlidingBanner : Widget
{
    const float FadeStep = 0.1f;

    [Wired] WidgetGroup cgroup;

    protected Tween SlideTo(float x, float seconds) => Tween.MoveLocalX(Object, x, seconds).Eased(Ease.InExpo);

    protected void FadeAfter(float seconds) => CallRepeating(seconds, FadeStep, () =>
    {
        cgroup.Alpha -= FadeStep;
        if (cgroup.Alpha <= 0)
            Object.Destroy();
    });
}
