namespace Tessaly.Client.Town;

/// <summary>One page of the map of the towns, which moves in and out by its animation.</summary>
public sealed class WorldMap : Behaviour
{
    [Wired] Animator ani;

    Action? OutEvent;

    /// <summary>The page is on its way in or out, and cannot be turned.</summary>
    public bool isPlay { get; set; } = true;

    public void PlayOut(Action CB)
    {
        (OutEvent, isPlay) = (CB, true);
        ani.Speed = 1;
        ani.Play("Out", 0);
    }

    public void PlayOutAnimEvent() => OutEvent?.Invoke();

    [Handler] public void stopAnimator() => (ani.Speed, isPlay) = (0, false);

    [Handler] public void closeUI() => Object.GetInParents<ControllerMap>()?.closeUI();
}
