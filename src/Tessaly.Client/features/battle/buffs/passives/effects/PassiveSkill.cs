namespace Tessaly.Client.Battle;

/// <summary>Sits on the effect of a rage, keeps it on the unit, and ends the rage after its time.</summary>
public sealed class PassiveSkill(RoleBase unit, PassiveVo passive) : Passive(unit, passive, RageTimeCd)
{
    const float RageTimeCd = 10;

    /// <summary>Starts the time afresh.</summary>
    public void Enable()
    {
        startTime = FightClock.FixedNow;
        Object.SetActive(true);
    }

    protected override void PassiveUpdate()
    {
        if (rb.IsAlive() && !BoolTime())
        {
            EffectFollowing(Object);
            return;
        }

        pVo.IsRage = false;
        Object.SetActive(false);
    }
}
