/*
 * Keeps a clock for each shake and passes the shake to InGameManager once per activation.
 * OnActivated rewinds the clocks. ignoreTimeScale decides whether frames in unscaled time or
 * physics steps drive Advance, never both.
 */
namespace Tessaly.Client.Battle;

/// <summary>Shakes the camera at set delays after its object is activated.</summary>
public sealed class ShakeEffect : Behaviour
{
    [Wired] bool ignoreTimeScale;
    [Wired] ShakeEffectInfo[] shakeEffect = [];

    protected override void OnActivated()
    {
        foreach (var shake in shakeEffect)
            (shake.currentTime, shake.casted) = (0, false);
    }

    protected override void OnFrame()
    {
        if (ignoreTimeScale)
            Advance(Time.UnscaledDelta);
    }

    protected override void OnPhysicsStep()
    {
        if (!ignoreTimeScale)
            Advance(Time.FixedStep);
    }

    void Advance(float seconds)
    {
        foreach (var shake in shakeEffect)
        {
            shake.currentTime += seconds;
            // The delay must be exceeded, not just met: a delay of 0.05 with steps of 0.02 fires
            // on the third step, at 0.06.
            if (shake.casted || shake.currentTime <= shake.delayTime)
                continue;

            // Set even when there is no current InGameManager, so that shake is then dropped, not
            // retried.
            shake.casted = true;
            InGameManager.Current?.CameraShake(shake.shakeTime, shake.shakeDensity);
        }
    }
}

/// <summary>One shake of a <see cref="ShakeEffect"/>.</summary>
[Wired]
public sealed class ShakeEffectInfo
{
    public float delayTime { get; set; }
    public float shakeDensity { get; set; } = 0.2f;
    public float shakeTime { get; set; } = 0.15f;

    internal float currentTime { get; set; }
    internal bool casted { get; set; }
}
