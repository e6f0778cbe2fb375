namespace Tessaly.Client.Guide;

/// <summary>Lets the finger of a guide's first step pulse now and then.</summary>
public sealed class WeakFingTipEff : Behaviour
{
    const float Period = 5;
    const float PulseSeconds = 0.8f;

    [Wired] SceneObject eff;

    int index = 1;

    /// <summary>Tells which step this finger belongs to; the first is 0.</summary>
    public void setVo(int step) => index = step;

    protected override void OnCreate() => Hide();

    protected override void OnFirstFrame() => CallRepeating(0, Period, Pulse);

    void Pulse()
    {
        eff.Alive()?.SetActive(index == 0);
        CancelCall(Hide);
        CallLater(PulseSeconds, Hide);
    }

    void Hide() => eff.Alive()?.SetActive(false);
}
