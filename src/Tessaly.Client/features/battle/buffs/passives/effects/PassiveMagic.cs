/*
 * Hands the unit its passive's buff after each full period, 30 seconds unless the passive sets its
 * own, and keeps the shown effect on the unit.
 */
namespace Tessaly.Client.Battle;

/// <summary>Gives its unit the passive's buff once every period.</summary>
public sealed class PassiveMagic(RoleBase unit, PassiveVo passive) : Passive(unit, passive, MagicTimeCd)
{
    const float MagicTimeCd = 30;

    protected override void OnFirstFrame() => startTime = FightClock.FixedNow;

    protected override void PassiveUpdate()
    {
        // While the fight is over the clock is held at its start, so no waiting time builds up.
        if (GameInfo.isFightEnd)
            startTime = FightClock.FixedNow;
        else if (BoolTime())
            Act();

        if (EffOjbect is { IsActive: true })
            EffectFollowing(EffOjbect);
    }

    void Act()
    {
        if (pVo.AtkEff is null)
        {
            Log.Info("被动->魔法记忆没有特效");
            return;
        }

        startTime = FightClock.FixedNow;
        PassiveManagement.P_BuffHandle(rb, pVo);
        ShowOnce(pVo.AtkEff);
    }
}
