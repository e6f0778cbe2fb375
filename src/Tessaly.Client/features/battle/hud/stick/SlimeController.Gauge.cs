/*
 * Runs the gauge style of the stick: a fill that follows the finger, and a streak that shrinks
 * away on a sprint. PowerController sets the pull and then calls ProcessNew3, which decides both
 * the fill and whether the gauge is seen. The streak's tweens share one name, so a new sprint or a
 * cancel stops them together.
 */
namespace Tessaly.Client.Battle;

public sealed partial class SlimeController
{
    const string SprintTween = "ProcessNew3Sprint";
    const float LeastFill = 0.35f, DefaultThreshold = 0.2f;

    [Wired] WidgetGroup new3CanvasGroup;

    /// <summary>The gauge's fill, its head, and the streak of a sprint.</summary>
    [Wired] Image new3Image1;
    [Wired] Image new3Image2;
    [Wired] Image new3SwiftMoveImage;

    [Wired] Ease new3SwiftMoveEase = Ease.Linear;
    [Wired] float new3SwiftMoveStartWidth = 60;
    [Wired] float new3SwiftMoveEndWidth = 8;
    [Wired] float new3SwiftMoveEndHeight = 3;
    [Wired] float new3SwiftMoveSizeTime = 0.1f;
    [Wired] float new3SwiftMoveAlphaTime = 0.12f;
    [Wired] bool doNew3SwiftMoveAlpha;

    Box m_new3RectTr1 => new3Image1.Box;
    Box m_new3RectTr2 => new3Image2.Box;
    Box m_new3SwiftMoveTr => new3SwiftMoveImage.Box;

    /// <summary>Fills the gauge as far as the finger, once that has left the dead zone.</summary>
    public void ProcessNew3()
    {
        var height = m_new3RectTr1.Height;
        // Measures from the bottom edge, not the pivot: with height 200 and pivot 0.25, a distance
        // of 50 gives (50 + 50) / 200 = 0.5.
        float ShareAt(float distance) => Math.Abs(distance + (m_new3RectTr1.Pivot.Y * height)) / height;

        // Scaling undoes the division made when the pull was set, giving stick units again.
        var share = ShareAt(GetScaleVector(m_TargetVector, Object.LocalScale).Y);
        var threshold = VirtualJoyStick.Current is { } stick ? ShareAt(stick.SkillLauncher.zeroMinDistance) : DefaultThreshold;
        new3CanvasGroup.Alpha = share < threshold ? 0 : 1;
        if (share < threshold)
            return;

        // A share just past the threshold, such as 0.25, still shows 0.35.
        new3Image1.FillAmount = Math.Clamp(share, LeastFill, 1);
        m_new3RectTr2.Y = new3Image1.FillAmount * height;
    }

    public void ProcessNew3Sprint(float ratationZ, float dis)
    {
        var streak = new3SwiftMoveImage;
        // The streak is no longer than the gauge, however far the sprint goes.
        var length = Math.Min(dis, m_new3RectTr1.Height);
        Tween.Stop(Object, SprintTween);
        streak.Object.SetActive(true);
        m_new3SwiftMoveTr.Y = length;

        Vector3 from = new(new3SwiftMoveStartWidth, length, 0), to = new(new3SwiftMoveEndWidth, new3SwiftMoveEndHeight, 0);
        m_new3SwiftMoveTr.Size = from.XY();
        Tween.Value(Object, from, to, new3SwiftMoveSizeTime, size => m_new3SwiftMoveTr.Size = size.XY())
            .Eased(new3SwiftMoveEase).Unscaled().Named(SprintTween).Then(() => streak.Object.SetActive(false));
        if (doNew3SwiftMoveAlpha)
            Tween.Value(Object, 1, 0, new3SwiftMoveAlphaTime, value => streak.Alpha = value).Unscaled().Named(SprintTween);
    }

    public void CancelNew3Sprint()
    {
        Tween.Stop(Object, SprintTween);
        // Hidden here because the size tween that would hide it at its end has been stopped.
        new3SwiftMoveImage.Object.SetActive(false);
    }

    void ShowGauge(bool isShown)
    {
        new3Image1.Object.SetActive(isShown);
        // Showing leaves the alpha alone: MoveController calls this after ProcessNew3, and raising
        // it would reveal the gauge inside the dead zone.
        if (!isShown)
            new3CanvasGroup.Alpha = 0;
    }
}
