namespace Tessaly.Client.Battle;

/// <summary>The unit heals by a share of the damage that it deals.</summary>
public sealed class VampireBuff : PropertyBuff<VampireBuffData>;

public sealed class VampireBuffData : PropertyBuffData
{
    public override void OnHitData(BaseBuff buff, HurtVo hurt)
    {
        if (!hurt.miss)
            buff.Unit.AddHp(percentageValue * hurt.hurt + addValue);
    }
}
