namespace Tessaly.Client.Battle;

// One tip shows at a time; another that falls due meanwhile is tried again a little later.
public sealed partial class FightTypeTowerRune
{
    const float RetrySeconds = 2;

    TowerTuneTipType curTip;

    /// <summary>The sequencer has moved on to a later wave: its tip comes first, and the wave when the tip has played.</summary>
    public void NextWave()
    {
        if (curTip != TowerTuneTipType.None)
            CallLater(RetrySeconds, WaitTipWave);
        else
            AddTip(TowerTuneTipType.Wave);
    }

    /// <summary>Waits on game time, so that a pause holds the tip back too.</summary>
    IEnumerable<Wait> OnTimeTrigger(float waitTime, TowerTuneTipType tip)
    {
        yield return Wait.Seconds(waitTime);
        if (!GameInfo.isFightEnd)
            HandleTip(tip);
    }

    void HandleTip(TowerTuneTipType tip)
    {
        if (GameInfo.isFightEnd)
            return;

        AddTip(tip);
        if (tip == TowerTuneTipType.Energy)
            Appear(TowerTuneTipType.Energy);
    }

    // Each of these stands for every retry of its kind that is still waiting.
    void WaitTipWave()
    {
        CancelCall(WaitTipWave);
        AddTip(TowerTuneTipType.Wave);
    }

    void WaitTipEnergy()
    {
        CancelCall(WaitTipEnergy);
        AddTip(TowerTuneTipType.Energy);
    }

    /// <summary>A sneak attack that has been announced meanwhile needs no second tip.</summary>
    void WaitTipSneak()
    {
        CancelCall(WaitTipSneak);
        if (readySneak.Contains(true))
            AddTip(TowerTuneTipType.Sneak);
    }

    /// <remarks>
    /// A wave tip, too, waits for the tip that is showing: shown over it, it would take that tip's end away, and a sneak
    /// attack whose tip never ends never comes, which holds its wave for ever.
    /// </remarks>
    void AddTip(TowerTuneTipType tip)
    {
        if (GameInfo.isFightEnd)
            return;

        if (curTip != TowerTuneTipType.None)
        {
            CallLater(RetrySeconds, tip switch
            {
                TowerTuneTipType.Wave => WaitTipWave,
                TowerTuneTipType.Energy => WaitTipEnergy,
                _ => WaitTipSneak,
            });
            return;
        }

        WaveTipVo? shown = tip switch
        {
            TowerTuneTipType.Wave => new WaveTipVo_next { wave = ++curWave + 1 },
            TowerTuneTipType.Energy => new WaveTipVo_energy(),
            TowerTuneTipType.Sneak => new WaveTipVo_sneak(),
            _ => null,
        };
        if (shown is null)
            return;

        curTip = tip;
        FightWaveTip.I.View(shown, OnTipEnd);
    }

    void OnTipEnd()
    {
        if (GameInfo.isFightEnd)
            return;

        var ended = curTip;
        curTip = TowerTuneTipType.None;
        if (ended == TowerTuneTipType.Wave)
            Appear(TowerTuneTipType.Wave);
        else if (ended == TowerTuneTipType.Sneak)
            CallLater(SneakAfterWarning, AppearSneak);
    }
}
