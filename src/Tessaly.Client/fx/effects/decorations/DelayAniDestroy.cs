namespace Tessaly.Client.Fx;

/// <summary>Destroys its object once its animation has played through.</summary>
public sealed class DelayAniDestroy : Behaviour
{
    Animator? animator;

    protected override void OnFirstFrame() => animator = Object.Get<Animator>();

    protected override void OnFrame()
    {
        if (animator?.Current.NormalizedTime >= 1)
            Object.Destroy();
    }
}
