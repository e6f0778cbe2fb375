/*
 * Draws a gauge that fills with the finger's distance, and a streak that changes size during a
 * sprint. ProcessNew3 reads m_TargetVector and sets the fill, the head and the visibility, while
 * ShowGauge switches the gauge as a whole. The sprint's tweens share the name SprintTween, by
 * which a new sprint or a cancel stops them.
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

    /// <summary>Fills the gauge as far as the finger, once that has left the dead zone.</summary>
    public void ProcessNew3()
    {
        var height = new3Image1.Box.Height;
        // Measures from the gauge's bottom edge, as a share of its height: with height 200, pivot
        // 0.5 and distance 50 it gives 150 / 200 = 0.75.
        float ShareAt(float distance) => Math.Abs(distance + (new3Image1.Box.Pivot.Y * height)) / height;

        var share = ShareAt(m_TargetVector.Y * Object.LocalScale.Y);
        // The dead zone goes through the same formula as the finger, so that the two can be
        // compared; without a stick a fixed share serves.
        var threshold = VirtualJoyStick.Current is { } stick ? ShareAt(stick.SkillLauncher.zeroMinDistance) : DefaultThreshold;
        new3CanvasGroup.Alpha = share < threshold ? 0 : 1;
        if (share < threshold)
            return;

        // A share past the threshold but under 0.35 still fills 0.35, and one over 1 just fills
        // the gauge. The head follows this clamped fill and not the finger: at 0.35 of 200 it sits
        // at 70.
        new3Image1.FillAmount = Math.Clamp(share, LeastFill, 1);
        new3Image2.Box.Y = new3Image1.FillAmount * height;
    }

    public void ProcessNew3Sprint(float ratationZ, float dis)
    {
        var streak = new3SwiftMoveImage;
        // A sprint longer than the gauge is drawn only as long as the gauge.
        var length = Math.Min(dis, new3Image1.Box.Height);
        // An earlier sprint must stop first, or its closing callback would hide the new streak
        // midway.
        Tween.Stop(Object, SprintTween);
        streak.Object.SetActive(true);
        streak.Box.Y = length;

        // Width and height travel in one vector with the third part unused, so a single tween
        // changes both.
        Vector3 from = new(new3SwiftMoveStartWidth, length, 0), to = new(new3SwiftMoveEndWidth, new3SwiftMoveEndHeight, 0);
        streak.Box.Size = from.XY();
        Tween.Value(Object, from, to, new3SwiftMoveSizeTime, size => streak.Box.Size = size.XY())
            .Eased(new3SwiftMoveEase).Unscaled().Named(SprintTween).Then(() => streak.Object.SetActive(false));
        // The fade carries the same name, so that stopping the sprint stops it too.
        if (doNew3SwiftMoveAlpha)
            Tween.Value(Object, 1, 0, new3SwiftMoveAlphaTime, value => streak.Alpha = value).Unscaled().Named(SprintTween);
    }

    public void CancelNew3Sprint()
    {
        Tween.Stop(Object, SprintTween);
        new3SwiftMoveImage.Object.SetActive(false);
    }

    void ShowGauge(bool isShown)
    {
        new3Image1.Object.SetActive(isShown);
        // Showing leaves the alpha as it is: ProcessNew3 raises it once the finger is past the
        // dead zone.
        if (!isShown)
            new3CanvasGroup.Alpha = 0;
    }
}
