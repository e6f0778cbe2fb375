namespace Tessaly.Client.UI;

public sealed partial class ValueBar
{
    const float RefillSeconds = 2;

    [Wired] Image barHitRecover;
    [Wired] SceneObject SubInfoObject;
    [Wired] Image barSubInfo;
    [Wired] Text textNumSubInfo;
    [Wired] Text? textNameSubInfo;

    float maxWidthHitRecover, lastWidthHitReCover, valueHitRecover;
    float maxWidthSubInfo, lastWidthSubInfo;

    /// <summary>Whether the recovery gauge is refilling. A boss loses none of it meanwhile.</summary>
    public static bool isRecovering { get; private set; }

    /// <summary>The first recovery maximum since a bar was made, against which the gauge is measured; 0 for none yet.</summary>
    public static float valueMaxHitRecoverInit { get; private set; }

    public void HitRecover(float value, float mx)
    {
        if (isRecovering)
            return;

        isRecovering = value == mx && valueHitRecover <= 0;
        if (valueMaxHitRecoverInit == 0)
            valueMaxHitRecoverInit = mx;

        valueHitRecover = value;
        var width = MathEx.InverseLerp(0, valueMaxHitRecoverInit, value) * maxWidthHitRecover;
        MoveGauge(barHitRecover, ref lastWidthHitReCover, width, isRecovering ? RefillSeconds : TIME_TWEEN);
    }

    /// <summary>Shows a further value under the bar, or hides that line when the value or its maximum is 0.</summary>
    public void SubInfo(float value, float mx, string name)
    {
        SubInfoObject.SetActive(value != 0 && mx != 0);
        if (!SubInfoObject.ActiveSelf)
            return;

        textNumSubInfo.Value = Func.Bare(value);
        textNameSubInfo?.Value = name;
        barSubInfo.Object.MoveToLastSibling();
        MoveGauge(barSubInfo, ref lastWidthSubInfo, MathEx.Clamp01(value / mx) * maxWidthSubInfo, TIME_TWEEN);
    }

    static void MoveGauge(Image gauge, ref float lastWidth, float width, float seconds)
    {
        gauge.Object.SetActive(true);
        Tween.Value(gauge.Object, lastWidth, width, seconds, now => gauge.Box.Width = now).Then(() => isRecovering = false);
        Tween.Value(gauge.Object, 0.7f, 1, seconds, alpha => gauge.Alpha = alpha);
        lastWidth = width;
    }

    void SetUpGauges()
    {
        (isRecovering, valueMaxHitRecoverInit) = (false, 0);
        var (rtBarHitRecover, rtBarSubInfo) = (barHitRecover.Box, barSubInfo.Box);
        maxWidthHitRecover = lastWidthHitReCover = rtBarHitRecover.Width;
        maxWidthSubInfo = lastWidthSubInfo = rtBarSubInfo.Width;
    }
}
