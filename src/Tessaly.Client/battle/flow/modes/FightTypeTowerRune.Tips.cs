/*
 * Passes the tower fight's banners through one slot, curTip: AddTip fills it and shows the banner,
 * and OnTipEnd empties it and starts what the tip announced. A tip that finds the slot taken comes
 * back later through its own entry method. Once the fight has ended, both methods return without
 * doing anything.
 */
namespace Tessaly.Client.Battle;

// One tip shows at a time; another that falls due meanwhile is tried again.
public sealed partial class FightTypeTowerRune
{
    const float RetrySeconds = 2;

    TowerTuneTipType curTip;

    /// <summary>Announces the next wave, which comes on when its tip has played.</summary>
    public void NextWave() => AddTip(TowerTuneTipType.Wave);

    void WaitTipEnergy() => AddTip(TowerTuneTipType.Energy);

    void WaitTipSneak()
    {
        // Checked again on each retry, so the warning is dropped if readySneak has fallen to 0
        // meanwhile.
        if (readySneak > 0)
            AddTip(TowerTuneTipType.Sneak);
    }

    void AddTip(TowerTuneTipType tip)
    {
        if (GameInfo.isFightEnd)
            return;

        if (curTip != TowerTuneTipType.None)
        {
            Action retry = tip switch
            {
                TowerTuneTipType.Wave => NextWave,
                TowerTuneTipType.Energy => WaitTipEnergy,
                _ => WaitTipSneak,
            };
            // One pending retry per kind is enough, so repeated requests of a kind merge into it.
            if (!IsCallPending(retry))
                CallLater(RetrySeconds, retry);
            return;
        }

        // Set before View, so that even an onEnd called straight away finds the tip it has to
        // finish.
        curTip = tip;
        // Only a wave tip that is really shown moves curWave on, not one put off: from 0 it
        // becomes 1, and the banner says 2.
        WaveTipVo shown = tip switch
        {
            TowerTuneTipType.Wave => new WaveTipVo_next { wave = ++curWave + 1 },
            TowerTuneTipType.Energy => new WaveTipVo_energy(),
            _ => new WaveTipVo_sneak(),
        };
        FightWaveTip.I.View(shown, OnTipEnd);
    }

    void OnTipEnd()
    {
        if (GameInfo.isFightEnd)
            return;

        // The slot is emptied before the follow-up, so a tip requested during AppearWave would not
        // be put off by the one that just ended.
        var ended = curTip;
        curTip = TowerTuneTipType.None;
        if (ended == TowerTuneTipType.Wave)
            AppearWave();
        else if (ended == TowerTuneTipType.Sneak)
            CallLater(SneakAfterWarning, AppearSneak);
    }
}
