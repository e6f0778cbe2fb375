namespace Tessaly.Client.Battle;

/// <summary>Counts down to the tower's next layer, unless the player stops it.</summary>
public sealed class FRBtnTower : FRBtn
{
    const int TIME_HOLD = 5;
    const int CountdownText = 44017;

    [Wired] Text txtTip;

    public Action? onNextTower { get; set; }
    public Action? onCancel { get; set; }

    public override void Init(FightEndVo vo)
    {
        base.Init(vo);
        Object.SetActive(false);
    }

    public override void Reset(FightEndVo vo)
    {
        base.Reset(vo);
        Object.SetActive(true);
        // Brought forward, as by the back key, the countdown stays on this floor as Stay here does: it never climbs for the player.
        Run(CountDown()).Countdown(atRest: OnClick);
    }

    [Handler]
    public void OnClick() => Finish(onCancel);

    public void OnTimeEnd() => Finish(onNextTower);

    /// <summary>The result view that set the callbacks is gone with the bar.</summary>
    protected override void OnRemoved() => (onNextTower, onCancel) = (null, null);

    /// <summary>Hiding the bar also ends its countdown.</summary>
    void Finish(Action? outcome)
    {
        Object.SetActive(false);
        outcome?.Invoke();
    }

    IEnumerable<Wait> CountDown()
    {
        for (var seconds = TIME_HOLD; seconds >= 0; seconds--)
        {
            txtTip.Value = Language.Get(CountdownText, Func.Bare(seconds));
            yield return Wait.Seconds(1);
        }

        OnTimeEnd();
    }
}
