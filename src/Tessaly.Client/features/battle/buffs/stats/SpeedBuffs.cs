/*
 * Two buffs add their entries' figures to the controller's speed sums through AddTo, which the
 * base class calls in each step that counts.
 */
namespace Tessaly.Client.Battle;

/// <summary>Changes the speed of normal attacks.</summary>
public sealed class AtkSpeedBuff : PropertyBuff<AtkSpeedBuffData>;

public sealed class AtkSpeedBuffData() : PropertyBuffData("Buff_Speed")
{
    protected override void AddTo(BuffController sums)
    {
        sums.ATKSpeedPercentage += percentageValue;
        sums.ATKSpeedAdd += addValue;
    }
}

/// <summary>Changes the speed of walking.</summary>
public sealed class MoveSpdBuff : PropertyBuff<MoveSpdBuffData>;

/// <summary>
/// Only the share is summed; a flat amount in the data has no effect here.
/// </summary>
public sealed class MoveSpdBuffData : PropertyBuffData
{
    protected override void AddTo(BuffController sums) => sums.MoveSpd += percentageValue;
}
