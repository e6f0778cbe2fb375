/*
 * Feeds a cooldown share and a flat amount into the unit's sums.
 */
namespace Tessaly.Client.Battle;

/// <summary>Shifts the unit's cooldowns, once, as it lands.</summary>
public sealed class CDBuff : PropertyBuff<CDBuffData>;

public sealed class CDBuffData : PropertyBuffData
{
    protected override void AddTo(BuffController sums)
    {
        sums.CDPercentage += percentageValue;
        sums.CDAdd += addValue;
    }

    /// <summary>
    /// Runs after AddTo, only on a negative step; base is not called, so no icon is made.
    /// </summary>
    protected override void ImmediatelyProcessData(BaseBuff buff) => buff.Unit.ChangeSkillMaxCd(die);
}
