namespace Tessaly.Client.Town;

/// <summary>A rabbit that shows itself, facing either way, for one run of its animation.</summary>
public sealed class RabbitMove : Behaviour
{
    [Wired] Animator animator;
    [Wired] string anin_appear = "Appear";
    [Wired] string anin_run = "Run";
    [Wired] string anin_idle = "Idle";

    [Handler] public void ani_appear() => Play(anin_appear);

    [Handler] public void ani_run() => Play(anin_run);

    [Handler] public void ani_idle() => Play(anin_idle);

    protected override void OnActivated()
    {
        Object.FaceAlong(Dice.Value - 0.5f);
        ani_appear();
    }

    // Late, when the animator has taken up the new state and no longer reports the end of the last one.
    protected override void OnLateFrame()
    {
        if (animator.Current.NormalizedTime >= 1)
            Object.SetActive(false);
    }

    void Play(string state) => animator.Play(state, 0);
}
