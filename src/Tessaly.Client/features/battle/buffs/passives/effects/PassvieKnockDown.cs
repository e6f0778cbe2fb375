/*
 * Lets a blast loose when AddKnockDown is called, then refuses until the period has run, 45
 * seconds unless the passive sets its own.
 */
namespace Tessaly.Client.Battle;

/// <summary>Answers a knock-down with a blast, at most once a period.</summary>
public sealed class PassvieKnockDown(RoleBase unit, PassiveVo passive) : Passive(unit, passive, knockTime)
{
    const float knockTime = 45;

    public void AddKnockDown()
    {
        // Start is the status before the first blast, which therefore need not wait.
        if (pVo.ToAtkEff is null || (pVo.passiveStatus is not PassiveStatus.Start && !BoolTime()))
            return;

        (startTime, pVo.passiveStatus) = (FightClock.FixedNow, PassiveStatus.Ing);
        ShowOnce(pVo.ToAtkEff);
        EffOjbect?.Get<PassiveHitController>()?.Init(rb);
    }

    protected override void Disable()
    {
        base.Disable();
        pVo.passiveStatus = PassiveStatus.End;
    }
}
